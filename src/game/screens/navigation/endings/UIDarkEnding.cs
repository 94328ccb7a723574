/*
 * Closes a route with the dark ending, where two banks of cloud gather over a fixed background
 * behind the shared epilogue. The template lays out the pictures and the motion, and
 * Initialization fills in the three that were left empty.
 */
namespace Dovecrest;

public sealed class UIDarkEnding : EndingLayer<UIDarkEnding>
{
    UITexture m_TextureOfText = null!;
    UITexture m_TextureOfCloudTop = null!;
    UITexture m_TextureOfCloudBottom = null!;

    /// <summary>
    /// The top bank starts 240 above its resting place and the bottom one 240 below. The clip moves
    /// each picture inside a group anchored to its edge, so both settle at 0 whatever the screen
    /// height.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UIDarkEnding>(
            Depths.Ending,
            ending =>
                [
                    Picture(kBUNDLE.Ending, "Ending/dark_bg"),
                    Group(ending.m_TextureOfCloudTop = Picture().Pivoted(Pivots.Top)).FromTop(0, 0),
                    Group(ending.m_TextureOfCloudBottom = Picture().Pivoted(Pivots.Bottom)).FromBottom(0, 0),
                    AutoClips(
                        new Clip("Gather")
                            .Y(ending.m_TextureOfCloudTop, (0, 240), (1.6f, 0, Ease.Out))
                            .Y(ending.m_TextureOfCloudBottom, (0, -240), (1.6f, 0, Ease.Out))
                    ),
                    ending.Epilogue(ending.m_TextureOfText = Picture(), Texts.DarkEndingTitle, Texts.DarkEndingLine),
                ]
        );

    public override void Initialization()
    {
        base.Initialization();
        SpriteManager.Instance.UpdateDarkEnding(m_TextureOfText, m_TextureOfCloudTop, m_TextureOfCloudBottom);
    }
}
