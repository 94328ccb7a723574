/*
 * Closes a route with the normal ending, whose background and emblem both start empty in the
 * template. Initialization has SpriteManager fill the two once the pieces exist, which is why they
 * are kept in fields.
 */
namespace Dovecrest;

public sealed class UINormalEnding : EndingLayer<UINormalEnding>
{
    UITexture m_TextureOfBG = null!;
    UITexture m_TextureOfText = null!;

    public static SceneObject Template() =>
        Layer<UINormalEnding>(
            Depths.Ending,
            ending =>
                [
                    ending.m_TextureOfBG = Picture(),
                    ending.Epilogue(
                        ending.m_TextureOfText = Picture(),
                        Texts.NormalEndingTitle,
                        Texts.NormalEndingLine
                    ),
                ]
        );

    public override void Initialization()
    {
        base.Initialization();
        SpriteManager.Instance.UpdateNormalEnding(m_TextureOfBG, m_TextureOfText);
    }
}
