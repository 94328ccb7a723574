/*
 * Builds the title's scene tree and the clip that sets its work going. The clip calls ShowLogo at
 * 0.3 and CheckBundle at 1, so the client check begins only after the pictures have had time to
 * appear. The buttons and the tap prompt both belong to the lower part of the screen, and
 * ShowPrompt shows one or the other.
 */
namespace Dovecrest;

public sealed partial class UITitle
{
    /// <summary>
    /// The clip is only stored here; Initialization starts it, after hiding the logo, the buttons
    /// and the prompt. The prompt pulses between alpha 1 and 0.35, and its tween is made without
    /// OnFinished, which OnTouchPrompt relies on to recognise the first tap. The blocker that takes
    /// the tap stands beside the pulsing group, not inside it, so the tween is attached to the
    /// words and the rule alone.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UITitle>(
            Depths.Home,
            title =>
                [
                    Fill(Palette.Night),
                    title.m_TextureOfTitle = Picture()
                        .With(title.m_TweenAlphaOfBG = new TweenAlpha { To = 1, Duration = 0.6f }),
                    title.m_RootOfLogo = Group(
                            title.m_TextureOfLogo = Picture().Scaled(0.95f),
                            Theme.Caption(Texts.Tagline, 640, color: Palette.Paper).Rimmed().At(0, -178)
                        )
                        .At(0, 440)
                        .With(new TweenAlpha { To = 1, Duration = 0.6f }),
                    title.m_RootOfButtons = Theme
                        .PopIn(
                            Group(
                                Theme
                                    .Button(Texts.PlayAsGuest, OnTouchGuest, width: 440, height: 96)
                                    .Named("ButtonGuest")
                                    .At(0, 60),
                                Theme
                                    .Button(Texts.SignIn, title.OnTouchSignIn, ButtonStyle.Plain, 440)
                                    .Named("ButtonSignIn")
                                    .At(0, -56)
                            )
                        )
                        .FromBottom(0, 208),
                    title.m_RootOfTapToStart = Group(
                        Blocker(title.OnTouchPrompt).Named("TapToStart"),
                        Group(
                                Theme.Heading(Texts.TapToStart, 560, Palette.Lantern).Rimmed(),
                                Theme.Rule(240, Palette.Lantern).At(0, -36)
                            )
                            // Below the picture's postbox, which reaches this low on the shortest screen.
                            .FromBottom(0, 160)
                            .With(
                                title.m_TweenAlphaOfTapToStart = new TweenAlpha
                                {
                                    From = 1,
                                    To = 0.35f,
                                    Duration = 1.1f,
                                    Style = TweenStyle.PingPong,
                                }
                            )
                    ),
                    Theme.Caption(App.Version, 160).Right().FromBottom(328, 40),
                    title.m_Animation = Clips(new Clip("Title").Event(0.3f, title.ShowLogo).Event(1, CheckBundle)),
                ]
        );
}
