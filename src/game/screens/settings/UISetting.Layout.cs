/*
 * Builds the settings dialog as a tree of nodes and, in the same pass, stores the nodes that
 * change later in the layer's fields. Initialization, OnVolume and Save read those fields, so the
 * tree has to be built before any of them runs. Template sets the rows down at fixed offsets and
 * leaves the repeated pieces to Volume, Entry and WayOut. Clicked and Open make delegates for the
 * buttons, so the sound and the opening of a layer happen at the touch and not during the build.
 */
namespace Dovecrest;

public sealed partial class UISetting
{
    /// <summary>
    /// An assignment used as an argument yields the node it stores, so one expression both places a
    /// node and fills its field; dropping the assignment leaves that field null for Initialization.
    /// Restore, coupon and notice are kept because Initialization switches them: restore goes off,
    /// so at most six of the seven table entries show. The voice slider drives two channels, Voice
    /// and ETC, while the others drive one each. Cells of 304 by 100 around entries of 288 by 84
    /// leave 16 between neighbours both ways. The card's close handler is not wrapped in Clicked,
    /// because OnEscapeEvent plays the sound itself.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UISetting>(
            Depths.Dialog,
            setting =>
                [
                    Theme.Dim(),
                    Theme.Card(
                        Texts.SettingTitle,
                        setting.OnEscapeEvent,
                        Design.Content,
                        1136,
                        [
                            Group(
                                    Shape(592, 160, Palette.PaperShade, Design.Corner),
                                    Theme.Icon("user", 40, Palette.InkSoft).At(-252, 32),
                                    setting.m_SpriteOfAccountType = Sprite(56, 56).At(-252, 32),
                                    setting.m_LabelOfAccountType = Theme
                                        .Body("", 264, color: Palette.Ink)
                                        .Left()
                                        .Strong()
                                        .At(-212, 32),
                                    setting.m_RootOfLink = Theme
                                        .Button(
                                            Texts.LinkAccount,
                                            Clicked(Open<UIAccountLink>(Constants.kPREFAB_UI_SETTING_ACCOUNT_LINK)),
                                            width: 224,
                                            height: 60
                                        )
                                        .Named("ButtonLink")
                                        .At(164, 36),
                                    Button(
                                            560,
                                            72,
                                            Clicked(OnTouchId),
                                            setting.m_LabelOfUUID = Theme
                                                .Caption("", 500, 32, Palette.InkSoft)
                                                .Left()
                                                .At(-272, 0),
                                            Theme.Icon("copy", 30, Palette.InkSoft).At(256, 0)
                                        )
                                        .Named("ButtonId")
                                        .At(0, -42)
                                )
                                .At(0, 340),
                            Volume(
                                    "music",
                                    Texts.VolumeMusic,
                                    value => setting.OnVolume(value, kAUDIO.BGM),
                                    out setting.m_SliderOfBGM,
                                    out setting.m_LabelOfBGM
                                )
                                .Named("SliderMusic")
                                .At(0, 200),
                            Volume(
                                    "sound",
                                    Texts.VolumeEffects,
                                    value => setting.OnVolume(value, kAUDIO.SFX),
                                    out setting.m_SliderOfSFX,
                                    out setting.m_LabelOfSFX
                                )
                                .At(0, 120),
                            Volume(
                                    "chat",
                                    Texts.VolumeVoices,
                                    value => setting.OnVolume(value, kAUDIO.Voice, kAUDIO.ETC),
                                    out setting.m_SliderOfVoice,
                                    out setting.m_LabelOfVoidce
                                )
                                .At(0, 40),
                            Table(columns: 2, 304, 100)
                                .At(0, -68)
                                .Holding(
                                    Entry(
                                            "globe",
                                            Texts.SettingLanguage,
                                            Clicked(Open<UISettingLanguage>(Constants.kPREFAB_UI_SETTING_LANGUAGE))
                                        )
                                        .Named("ButtonLanguage"),
                                    Entry(
                                            "bell",
                                            Texts.SettingAlarms,
                                            Clicked(Open<UISettingAlarm>(Constants.kPREFAB_UI_SETTING_ALARM))
                                        )
                                        .Named("ButtonAlarm"),
                                    setting.m_RootOfCoupon = Entry(
                                            "gift",
                                            Texts.SettingCoupon,
                                            Clicked(Open<UIInputCoupon>(Constants.kPREFAB_UI_POPUP_COUPON))
                                        )
                                        .Named("ButtonCoupon"),
                                    setting.m_RootOfNotice = Entry("info", Texts.NoticeTitle, Clicked(OnTouchNotice))
                                        .Named("ButtonNotice"),
                                    setting.m_RootOfRestore = Entry(
                                        "refresh",
                                        Texts.SettingRestore,
                                        Clicked(setting.OnTouchRestore)
                                    ),
                                    Entry("mail", Texts.SettingInquiry, Clicked(OnTouchInquiry)).Named("ButtonInquiry"),
                                    Entry(
                                            "lock",
                                            Texts.SettingPrivacy,
                                            () => UtilManager.Instance.OpenURL(Texts.PrivacyAddress.Text)
                                        )
                                        .Named("ButtonPrivacy")
                                ),
                            Theme.Rule(592).At(0, -344),
                            Row(cellWidth: 200)
                                .At(0, -440)
                                .Holding(
                                    WayOut("refresh", Texts.Reset, OnTouchReset).Named("ButtonReset"),
                                    WayOut("exit", Texts.SignOut, OnTouchSignOut).Named("ButtonSignOut"),
                                    WayOut("trash", Texts.DeleteAccount, OnTouchDelete).Named("ButtonDelete")
                                ),
                        ]
                    ),
                ]
        );

    /// <summary>
    /// Delegates joined with + run in order, so the sound starts before the action and still plays
    /// if the action then throws. A handler passed through here, such as OnTouchNotice, must not
    /// play the sound itself, or it would be heard twice.
    /// </summary>
    static Action Clicked(Action action) => Sfx.Button + action;

    /// <summary>
    /// Returns a delegate instead of adding the layer, since Template calls this while it builds.
    /// Layers is read at the touch, so the GameManager of that moment is used. T and path are given
    /// separately, and the caller keeps them matched.
    /// </summary>
    static Action Open<T>(string path)
        where T : TarnLayer => () => Layers.AddLayer<T>(path);

    /// <summary>
    /// The out parameters write straight into the caller's fields while the Group arguments are
    /// evaluated, so both are set when this returns. onChange leads to UpdateSoundVolumn, which
    /// reads all three sliders and labels, so no slider may report a change until the third Volume
    /// call is done. Across the row, the name is 124 wide from -244 and ends at -120; the slider is
    /// 280 wide around 52, from -88 to 192; the percentage is 72 wide and ends at 296, so it starts
    /// at 224.
    /// </summary>
    static SceneObject Volume(
        string icon,
        Wording name,
        Action<float> onChange,
        out UISlider slider,
        out UILabel percent
    ) =>
        Group(
            Theme.Icon(icon, 36, Palette.InkSoft).At(-276, 0),
            Label(name, 124, 40, 26, Palette.Ink).Left().At(-244, 0),
            slider = Theme.Slider(280, onChange).At(52, 0),
            percent = Theme.Caption("", 72, color: Palette.Ink).Right().At(296, 0)
        );

    /// <summary>
    /// Passes onClick on as it is, unlike WayOut, so a caller that wants the click sound wraps its
    /// action in Clicked first. The name is 204 wide from -72 and ends at 132, which is 12 short of
    /// the button's edge at 144.
    /// </summary>
    static UIButton Entry(string icon, Wording name, Action onClick) =>
        Button(
            288,
            84,
            onClick,
            Shape(288, 84, Palette.PaperShade, Design.Corner),
            Theme.Icon(icon, 36, Palette.InkSoft).At(-104, 0),
            Label(name, 204, 64, 25, Palette.Ink).Left().Set(label => label.LineHeight = 1.1f).At(-72, 0)
        );

    /// <summary>
    /// Wraps onClick in Clicked itself, so callers pass the bare handler. At 192 wide in cells of
    /// 200, neighbouring buttons stay 8 apart.
    /// </summary>
    static UIButton WayOut(string icon, Wording name, Action onClick) =>
        Button(
            192,
            136,
            Clicked(onClick),
            Theme.Icon(icon, 40, Palette.Wine).At(0, 32),
            Theme.Caption(name, 184, 60, Palette.Wine).At(0, -28)
        );
}
