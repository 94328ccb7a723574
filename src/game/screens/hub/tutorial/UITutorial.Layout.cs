/*
 * Lays out the help pages: a dim that takes taps, two layers of shade, the page's picture, and the
 * page controls above them. The fields assigned here are the ones ShowPage fills and switches, so
 * they must exist before ShowUI is called.
 */
namespace Dovecrest;

public sealed partial class UITutorial
{
    /// <summary>
    /// The buttons and the tap hint share one group but are not seen together: ShowPage shows the
    /// hint for the overall set, and the arrows and the close button for other sets.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UITutorial>(
            Depths.Tutorial,
            help =>
                [
                    Theme.Dim(help.OnTouchPage).Named("HelpPage"),
                    Fill(Palette.Night.WithAlpha(0.7f)),
                    // The page number sits over the lobby's dock, whose labels would show through a dim alone.
                    Theme.Shade(320, 1).Pivoted(Pivots.Bottom).FromBottom(0, 0),
                    help.m_Texture = Picture(),
                    Group(
                            help.m_RootOfPrevButton = Theme
                                .IconButton("back", () => help.Turn(-1))
                                .Named("ButtonPrev")
                                .At(-136, 0),
                            help.m_LabelOfPage = Theme.Body("", 160).Strong(),
                            help.m_RootOfNextButton = Theme
                                .IconButton("next", () => help.Turn(1), ButtonStyle.Main)
                                .Named("ButtonNext")
                                .At(136, 0),
                            help.m_RootOfTapHint = Theme
                                .Caption(Texts.TapToContinue, 560, color: Palette.Lantern)
                                .At(0, -40)
                        )
                        .At(0, -560),
                    help.m_RootOfEscapeButton = Theme
                        .CloseButton(help.OnEscapeEvent, ButtonStyle.Plain)
                        .FromTop(288, 64),
                ]
        );
}
