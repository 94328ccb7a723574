/*
 * Closes a route with the happy ending; background and emblem are both fixed pictures, so the
 * template is enough and no Initialization step fills them in.
 */
namespace Dovecrest;

public sealed class UIHappyEnding : EndingLayer<UIHappyEnding>
{
    public static SceneObject Template() =>
        Layer<UIHappyEnding>(
            Depths.Ending,
            ending =>
                [
                    Picture(kBUNDLE.Ending, "Ending/happy_bg"),
                    ending.Epilogue(
                        Picture(kBUNDLE.Ending, "Ending/happy_text"),
                        Texts.HappyEndingTitle,
                        Texts.HappyEndingLine
                    ),
                ]
        );
}
