/*
 * A touchable face in the chooser's grid, which keeps its own focus mark and a cover for
 * characters that can't be chosen. The dialog reads the focus and the index back from it rather
 * than being told which slot was touched.
 */
namespace Dovecrest;

public sealed class UICharacterLootSlot : TarnObject
{
    SceneObject m_RootOfFocus = null!;
    SceneObject m_RootOfClose = null!;
    UISprite m_SpriteOfFace = null!;
    int m_CharacterIndex;

    public static SceneObject Template() =>
        Item<UICharacterLootSlot>(slot =>
            [
                Button(
                    136,
                    136,
                    slot.OnTouch,
                    slot.m_RootOfFocus = Shape(140, 140, Palette.Rose, 28),
                    slot.m_SpriteOfFace = Sprite(128, 128),
                    slot.m_RootOfClose = Group(Shape(122, 122, Palette.Night.WithAlpha(0.78f), 20), Theme.Icon("lock"))
                ),
            ]
        );

    public int GetCharacterIndex() => m_CharacterIndex;

    public bool IsFocus() => m_RootOfFocus.ActiveSelf;

    public void ShowFocus() => m_RootOfFocus.SetActive(true);

    public void HideFocus() => m_RootOfFocus.SetActive(false);

    public void UpdateUI(int characterIndex)
    {
        SpriteManager.Instance.UpdateCharacterLootFace(m_SpriteOfFace, m_CharacterIndex = characterIndex);
        // The cover goes on if either condition fails: an owned character that isn't lootable is
        // covered as well. OnTouch reads the cover to refuse the touch.
        m_RootOfClose.SetActive(
            !DataManager.Instance.HasCharacter(characterIndex)
                || !TableManager.Instance.IsLootableCharacter(characterIndex)
        );
        // A slot taken from the pool may still have the focus of its last use.
        HideFocus();
        Show();
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UICharacterLootSlot>(this);

    void OnTouch()
    {
        Sfx.Button();
        if (IsFocus() || m_RootOfClose.ActiveSelf)
            return;
        // Clears every slot in the dialog, this one included, so it must come before ShowFocus.
        // EnableFocus must come after it, because the dialog then searches for the focused slot.
        GameManager.Instance.Notify<UICharacterLoot>(UICharacterLoot.kNOTIFY.DisableFocus);
        ShowFocus();
        GameManager.Instance.Notify<UICharacterLoot>(UICharacterLoot.kNOTIFY.EnableFocus);
    }
}
