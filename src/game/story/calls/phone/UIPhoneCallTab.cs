/*
 * Shows a character's face as a round button and reports touches to the screen that filled the
 * strip. Fill takes one tab from the pool per character and sets it up through UpdateUI. OnTouch
 * hands the tab itself to the callback, and the owner then calls ShowFocus on its tabs, because a
 * tab does not know its neighbours.
 */
namespace Dovecrest;

/// <summary>A character's tab, on the phone and in the call log.</summary>
public sealed class UIPhoneCallTab : TarnObject
{
    UISprite m_SpriteOfFace = null!;
    SceneObject m_RootOfFocus = null!;
    /// <summary>
    /// A dark veil over an unselected face. OnTouch does not look at it, so a dimmed tab still
    /// answers.
    /// </summary>
    SceneObject m_RootOfDisable = null!;
    Action<UIPhoneCallTab>? m_TouchCallback;
    kCHARACTER m_Character;

    public static SceneObject Template() =>
        Item<UIPhoneCallTab>(tab =>
            [
                Button(
                    120,
                    120,
                    tab.OnTouch,
                    tab.m_RootOfFocus = Theme.Tile(116, 116, Palette.Lantern, 58),
                    tab.m_SpriteOfFace = Sprite(104, 104),
                    tab.m_RootOfDisable = Shape(104, 104, Palette.Night.WithAlpha(0.45f), 52)
                ),
            ]
        );

    /// <summary>A row of tabs under the header.</summary>
    public static UIGrid Strip() => Row(128).FromTop(0, 196);

    /// <summary>
    /// The tabs keep the order of the characters, and an empty sequence gives an empty list.
    /// </summary>
    public static List<UIPhoneCallTab> Fill(
        UIGrid strip,
        IEnumerable<kCHARACTER> characters,
        Action<UIPhoneCallTab> callback
    )
    {
        List<UIPhoneCallTab> tabs = [];
        foreach (var character in characters)
        {
            tabs.Add(PoolManager.Instance.Take<UIPhoneCallTab>(Constants.kPREFAB_UI_PHONE_CALL_TAB, strip));
            tabs[^1].UpdateUI(character, callback);
        }
        return tabs;
    }

    public kCHARACTER GetCharacter() => m_Character;

    /// <summary>
    /// Overwrites the character, callback, face and focus together, since a tab from the pool may
    /// still carry those of its last use.
    /// </summary>
    public void UpdateUI(kCHARACTER character, Action<UIPhoneCallTab> callback)
    {
        (m_Character, m_TouchCallback) = (character, callback);
        SpriteManager.Instance.UpdatePhoneTab(m_SpriteOfFace, (int)character);
        ShowFocus(false);
        Show();
    }

    public void ShowFocus(bool isFocus)
    {
        m_RootOfFocus.SetActive(isFocus);
        m_RootOfDisable.SetActive(!isFocus);
    }

    public override void DisposeObject()
    {
        // Dropped before the push, so that a pooled tab neither holds on to its former screen nor
        // calls into it.
        m_TouchCallback = null;
        PoolManager.Instance.Push<UIPhoneCallTab>(this);
    }

    void OnTouch()
    {
        Sfx.Button();
        m_TouchCallback?.Invoke(this);
    }
}
