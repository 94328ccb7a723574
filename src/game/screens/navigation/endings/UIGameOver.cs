/*
 * Closes a route with the game over picture and the shared epilogue, whose emblem is fixed in the
 * template. The background is left empty there and gets its picture from SpriteManager in
 * Initialization.
 */
namespace Dovecrest;

public sealed class UIGameOver : EndingLayer<UIGameOver>
{
    UITexture m_Texture = null!;

    public static SceneObject Template() =>
        Layer<UIGameOver>(
            Depths.Ending,
            ending =>
                [
                    ending.m_Texture = Picture(),
                    ending.Epilogue(
                        Picture(kBUNDLE.Ending, "Ending/game_over_text"),
                        Texts.GameOverTitle,
                        Texts.GameOverLine
                    ),
                ]
        );

    public override void Initialization()
    {
        base.Initialization();
        SpriteManager.Instance.UpdateGameOver(m_Texture);
    }
}
