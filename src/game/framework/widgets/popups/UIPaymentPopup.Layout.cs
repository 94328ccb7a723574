/*
 * Builds the payment popup's scene tree: message, price row and two answers. It fills the fields
 * that UpdateUI writes later, and the No button shares OnEscapeEvent, so refusing and escaping
 * take the same path.
 */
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
                            Theme.Price(out popup.m_SpriteOfItem, out popup.m_LabelOfPrice).At(0, -56),
                            Theme.Answers(popup.OnTouchConfirm, popup.OnEscapeEvent, out _, out _).At(0, -176),
                        ]
                    ),
                ]
        );
}
