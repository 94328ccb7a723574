/*
 * Builds the butler's screen: the desk picture, the character, a talk box, the season gauge and
 * three buttons that open sub-screens. Template stores the changing parts in fields for the rest
 * of the class to fill, and MenuButton wires each button to its layer, achievement and red dot.
 * Two separate animations drive the result, one for the whole screen and one for the talk box.
 * Sheet gives sub-screens a common dimmed background and card.
 */
namespace Dovecrest;

public sealed partial class UIHelpButler
{
    /// <summary>
    /// On entry the desk fades in over 0.4 seconds and the controls follow from 0.25 to 0.55. On
    /// exit the controls are gone after 0.2, the desk after 0.5, and only then does __DESTROY_UI__
    /// run. The talk box lies inside the controls but has its own animation, so it can come and go
    /// while the screen stays; its hide clip ends by setting face 0. The enable panel starts empty
    /// at the same spot as the button row, with its own depth just above Depths.Dialog. The
    /// character is faded by none of these clips.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UIHelpButler>(
            Depths.Screen1,
            butler =>
                [
                    Blocker(),
                    Picture(kBUNDLE.BG, "BG/front_desk").As(out var desk),
                    butler.m_TransOfCharacter = Group().Scaled(0.9f).At(0, 20),
                    Group(
                            Group(
                                Theme.Shade(480).FromBottom(0, 240),
                                Group(
                                        Theme.Tile(Design.Content, 168, Palette.Paper, 28),
                                        Theme.Tile(220, 52, Palette.Raised, 26).At(-186, 88),
                                        Theme.Body(Texts.LobbyButler, 196, 40).Strong().At(-186, 88),
                                        butler.m_LabelOfTalk = Theme.Body("", 592, 120, Palette.Ink).Left().At(-296, -8)
                                    )
                                    .FromBottom(0, 408)
                                    .As(out var talk),
                                Group(
                                        Theme
                                            .Caption(Texts.ButlerSeason, 440, color: Palette.Paper)
                                            .Left()
                                            .At(-296, 36),
                                        butler.m_LabelOfGauge = Theme
                                            .Body("", 140, color: Palette.Lantern)
                                            .Right()
                                            .Strong()
                                            .At(296, 36),
                                        Theme.Gauge(kMAX_GAUGE_WIDTH, out butler.m_SpriteOfGaugeBar)
                                    )
                                    .FromBottom(0, 232)
                            ),
                            butler.m_TransOfTopUI = UITutorialButton
                                .Create(TutorialTableData.kTYPE.HelpButler)
                                .FromTop(296, 168),
                            butler.m_TransOfDisablePanel = Group(
                                    butler
                                        .MenuButton<UIHelpButlerAd>(
                                            "play",
                                            Texts.ButlerAd,
                                            Constants.kPREFAB_UI_HELP_BUTLER_AD,
                                            kACHIEVEMENT_UI.HelpButlerAd,
                                            RedDotManager.kTYPE.Ad
                                        )
                                        .Named("ButtonAd")
                                        .At(-224, 0),
                                    butler
                                        .MenuButton<UIAchievement>(
                                            "trophy",
                                            Texts.ButlerAchievements,
                                            Constants.kPREFAB_UI_ACHIEVEMENT,
                                            kACHIEVEMENT_UI.HelpButlerAchievement,
                                            RedDotManager.kTYPE.Achievement
                                        )
                                        .Named("ButtonAchievement"),
                                    butler
                                        .MenuButton<UIHelpButlerMileage>(
                                            "gift",
                                            Texts.ButlerReward,
                                            Constants.kPREFAB_UI_HELP_BUTLER_MILEADGE,
                                            kACHIEVEMENT_UI.HelpButlerMileage,
                                            RedDotManager.kTYPE.SeasonReward
                                        )
                                        .Named("ButtonReward")
                                        .At(224, 0)
                                )
                                .FromBottom(0, 108),
                            butler.m_TransOfEnablePanel = Group()
                                .With(new UIPanel { Depth = Depths.Dialog + 1 })
                                .FromBottom(0, 108)
                        )
                        .As(out var controls),
                    butler.m_AnimationOfRoot = Clips(
                        new Clip(kANIMATION.ShowHelpButler)
                            .Alpha(desk, (0, 0), (0.4f, 1))
                            .Alpha(controls, (0.25f, 0), (0.55f, 1)),
                        new Clip(kANIMATION.HideHelpButler)
                            .Alpha(desk, (0, 1), (0.5f, 0))
                            .Alpha(controls, (0, 1), (0.2f, 0))
                            .Then(__DESTROY_UI__)
                    ),
                    butler.m_AnimationOfTalk = Clips(
                        new Clip(kTALK_ANIMATION.ShowHelpButlerTalkBox)
                            .Alpha(talk, (0, 0), (0.2f, 1))
                            .Scale(talk, (0, 0.94f), (0.2f, 1, Ease.Out)),
                        new Clip(kTALK_ANIMATION.HideHelpButlerTalkBox)
                            .Alpha(talk, (0, 1), (0.2f, 0))
                            .Then(() => butler.UpdateFace(0))
                    ),
                ]
        );

    /// <summary>A sub-screen's card, which leaves the butler's buttons in view.</summary>
    public static SceneObject[] Sheet(Wording title, Action onClose, float height, params SceneObject[] children) =>
        [Theme.Dim(), Theme.Card(title, onClose, Design.Content, height, children).At(0, 80)];

    /// <summary>
    /// Makes one card of the bottom row. Cards are 208 wide and placed 224 apart, which leaves gaps
    /// of 16. T and path must name the same layer. This is an instance method because it registers
    /// the dot with this screen's m_Dots and opens the sub-screen through its ShowMenu.
    /// </summary>
    UIButton MenuButton<T>(string icon, Wording name, string path, kACHIEVEMENT_UI key, RedDotManager.kTYPE dot)
        where T : TarnLayer
    {
        // The click handler is passed as null for now, since it needs the finished button. The
        // dot's centre at (88, 62) lies 16 in from the right edge and 14 below the top, as the
        // card reaches 104 and 76 from its middle.
        var button = Button(
            208,
            152,
            null,
            Theme.Tile(208, 152),
            Theme.Icon(icon, 56, Palette.Lantern).At(0, 26),
            Label(name, 188, 52, 24, Palette.Paper).Strong().Set(label => label.LineHeight = 1.1f).At(0, -38),
            m_Dots.For(dot).At(88, 62)
        );
        // The lambda captures the button, so it can be written only once the variable has been
        // assigned.
        button.OnClick = () =>
        {
            // ShowMenu gets the touched button as well as the path, so it knows which card the
            // sub-screen belongs to.
            ShowMenu<T>(path, button);
            // Reported on each click, after ShowMenu has returned; the red dot is not cleared
            // here.
            NetworkManager.Instance.ReqProgressAchievement(key);
        };
        return button;
    }
}
