/*
 * Shows one character's tab, or a plain placeholder when the index is Constants.kNULL. UpdateUI
 * picks between the two and leaves the tab unselected; whoever owns the tabs then marks the chosen
 * one with SetActiveToggle. A touch does not select the tab itself but reports it to UICostume.
 */
namespace Dovecrest;

/// <summary>Whose costumes to list. The last tab may be an empty one.</summary>
public sealed class UICostumeTab : TarnObject
{
    SceneObject m_RootOfTab = null!;
    SceneObject m_RootOfEmptyImage = null!;
    UISprite m_SpriteOfEnable = null!;
    UISprite m_SpriteOfDisable = null!;
    int m_CharacterIndex;

    public static SceneObject Template() =>
        Item<UICostumeTab>(tab =>
            [
                tab.m_RootOfTab = Button(
                    92,
                    92,
                    tab.OnTouch,
                    tab.m_SpriteOfDisable = Sprite(80, 80),
                    tab.m_SpriteOfEnable = Sprite(92, 92)
                ),
                tab.m_RootOfEmptyImage = Group(
                    Shape(80, 80, Palette.PaperShade, 40),
                    Theme.Icon("shirt", 40, Palette.InkSoft.WithAlpha(0.4f))
                ),
            ]
        );

    public int GetCharacterIndex() => m_CharacterIndex;

    /// <summary>
    /// Exactly one of the two sprites is switched on, so the larger 92-unit picture replaces the
    /// 80-unit one instead of covering it.
    /// </summary>
    public void SetActiveToggle(bool isOn)
    {
        m_SpriteOfEnable.SetActive(isOn);
        m_SpriteOfDisable.SetActive(!isOn);
    }

    public void UpdateUI(int characterIndex)
    {
        m_CharacterIndex = characterIndex;
        m_RootOfTab.SetActive(characterIndex != Constants.kNULL);
        m_RootOfEmptyImage.SetActive(characterIndex == Constants.kNULL);
        if (characterIndex != Constants.kNULL)
            SpriteManager.Instance.UpdateCostumeTab(m_SpriteOfEnable, m_SpriteOfDisable, characterIndex);
        // A reused tab may still be marked as selected from its last use, so selection has to be
        // set after this call.
        SetActiveToggle(false);
        Show();
    }

    public void OnTouch()
    {
        if (m_CharacterIndex == Constants.kNULL)
            return;
        Sfx.Button();
        // The tab itself is the message, and GetCharacterIndex gives the receiver its character.
        GameManager.Instance.SendObject<UICostume>(UICostume.kNOTIFY.SelectedCharacter, this);
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UICostumeTab>(this);
}
