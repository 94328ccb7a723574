namespace Dovecrest;

/// <summary>Choosing a language restarts the game in it.</summary>
public sealed class UISettingLanguageSlot : TarnObject
{
    // A language's own name for itself has the id of its number from here, and reads the same in every table.
    const int kOWN_NAMES = 700600;

    UILabel m_Label = null!;
    UILabel m_LabelOfOwnName = null!;
    SceneObject m_SpriteOfFocus = null!;

    public SystemLanguage Language { get; private set; }

    public static SceneObject Template() =>
        Item<UISettingLanguageSlot>(slot =>
            [
                Button(
                    536,
                    96,
                    slot.OnTouch,
                    Shape(536, 96, Palette.PaperShade, Design.Corner),
                    slot.m_SpriteOfFocus = Group(
                        Shape(536, 96, Palette.Lantern, Design.Corner),
                        Theme.Icon("check", 36, Palette.Ink).At(-224, 0)
                    ),
                    slot.m_LabelOfOwnName = Theme.Heading("", 200, Palette.Ink).Left().At(-184, 0),
                    slot.m_Label = Theme.Caption("", 220, color: Palette.InkSoft).Right().At(244, 0)
                ),
            ]
        );

    public void UpdateUI(SystemLanguage language)
    {
        Language = language;
        (m_Label.Text, m_LabelOfOwnName.Text) = ($"{language}", Texts.Server(kOWN_NAMES + (int)language).Text);
        m_SpriteOfFocus.SetActive(LocalizationSettings.Instance.IsCurrentLanguage(language));
        Show();
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UISettingLanguageSlot>(this);

    void OnTouch()
    {
        Sfx.Button();
        // The push topic is the language's name, so it is left before the language changes.
        BackendManager.Instance.SetPushable(false);
        LocalizationSettings.Instance.SetLanguage(Language);
        Initialization.RestartGame();
    }
}
