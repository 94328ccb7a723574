namespace TarnGame;

public sealed partial class UIPaymentPopup
{
    public static SceneObject Template() =>
        Layer<UIPaymentPopup>(
            Depths.Popup,
            popup =>
                [
                    Theme.Dim(),
                    Theme.Letter(
                        600,
                        528,
                        [
                            Theme.Seal().At(0, 256),
                            popup.m_Label = Theme.Body("", 520, 176, Palette.Ink).At(0, 96),
                            Group([
                                    Shape(224, 88, Palette.PaperShade, radius: 44),
                                    popup.m_SpriteOfItem = Sprite(64, 64).At(-48, 0),
                                    popup.m_LabelOfPrice = Theme.Heading("", 96, Palette.Ink).At(40, 0),
                                ])
                                .At(0, -56),
                            Theme.Answers(popup.OnTouchConfirm, popup.OnEscapeEvent, out _, out _).At(0, -176),
                        ]
                    ),
                ]
        );
}
