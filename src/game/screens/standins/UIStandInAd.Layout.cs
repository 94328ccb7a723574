namespace Dovecrest;

public sealed partial class UIStandInAd
{
    /// <summary>
    /// The wait group at -288 and the collect button at -292 take the same place, so the button
    /// starts hidden and CountDown swaps the two. The gauge comes through an out parameter, because
    /// CountDown needs the shape that it resizes.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UIStandInAd>(
            Depths.StandIn,
            dialog =>
                [
                    Theme.Dim(),
                    dialog.Card(
                        Texts.StandIns.AdTitle,
                        800,
                        [
                            Group(
                                    Shape(544, 456, Palette.Night, Design.Corner)
                                        .Set(sky => sky.BottomColor = Palette.Raised),
                                    Theme.Icon("moon", 72, Palette.Lantern).At(200, 160),
                                    Theme.Icon("star_full", 28, Palette.Lantern).At(-208, 168),
                                    Theme.Icon("star_full", 18, Palette.Mist).At(-168, 72),
                                    Theme.Icon("star_full", 20, Palette.Mist).At(184, 32),
                                    Picture(kBUNDLE.Emoji, "Emoji/pip_hello").Scaled(1.2f).At(0, 68),
                                    Theme
                                        .Heading(Texts.StandIns.AdSlogan, 496)
                                        .Set(slogan => slogan.Height = 112)
                                        .At(0, -144)
                                )
                                .At(0, 20),
                            dialog.m_RootOfWait = Group(
                                    dialog.m_LabelOfCountdown = Theme.Body("", 544, 44, Palette.Ink).At(0, 24),
                                    Theme.Gauge(kGAUGE_WIDTH, out dialog.m_Gauge).At(0, -28)
                                )
                                .At(0, -288),
                            dialog.m_ButtonOfCollect = Theme
                                .Button(Texts.StandIns.AdCollect, dialog.OnEscapeEvent, width: 400)
                                .Named("ButtonCollect")
                                .At(0, -292)
                                .Hidden(),
                        ]
                    ),
                ]
        );
}
