/*
 * Builds the logo screen and the clip that drives it. The seal shrinks from 1.6 to full size with
 * a small bounce, settling at 0.55, the name fades in from 0.4 to 0.8, and the whole mark fades
 * out from 1.7 to 2. The clip then calls OnEscapeEvent, which opens the title.
 */
namespace Dovecrest;

public sealed partial class UILogo
{
    public static SceneObject Template() =>
        Layer<UILogo>(
            Depths.Home,
            logo =>
                [
                    Fill(Palette.Night),
                    Group(
                            Theme.Seal(240).At(0, 80).As(out var seal),
                            Theme.Heading(Texts.Studio, 600).At(0, -104).As(out var name)
                        )
                        .As(out var mark),
                    AutoClips(
                        new Clip("Logo")
                            .Scale(seal, (0, 1.6f), (0.35f, 1, Ease.In), (0.45f, 1.04f), (0.55f, 1))
                            .Alpha(name, (0.4f, 0), (0.8f, 1))
                            .Alpha(mark, (0, 0), (0.3f, 1), (1.7f, 1), (2, 0))
                            .Then(logo.OnEscapeEvent)
                    ),
                ]
        );
}
