/*
 * Builds the node tree of the waiting layer and hands its visible group to m_Root, which Show and
 * Update switch on and off. The blocker stands outside that group, so it stays active while the
 * group is still hidden. Linear easing lets the spinner's loops join without slowing at the seam.
 */
namespace TarnGame;

public sealed partial class UINetworkProgress
{
    public static SceneObject Template() =>
        Layer<UINetworkProgress>(
            Depths.NetworkProgress,
            progress =>
                [
                    Blocker(),
                    progress.m_Root = Group([
                        Fill(Palette.Night.WithAlpha(0.4f)),
                        Theme.Tile(168, 168, Palette.Surface, radius: 84),
                        Theme
                            .Icon("spinner", 128, Palette.Lantern)
                            .With(
                                new TweenRotation
                                {
                                    To = -360,
                                    Duration = 1.1f,
                                    Style = TweenStyle.Loop,
                                    Ease = Ease.Linear,
                                }
                            ),
                        Theme.Icon("mail", 56),
                    ]),
                ]
        );
}
