/*
 * Builds the popup's scene tree and fills the fields that the rest of the class writes to. Both
 * answer rows sit at the same spot, y -144, so only one may be active at a time, and Fill chooses
 * which. The single button's label is discarded, so its text stays as Theme.Answer made it.
 */
namespace TarnGame;

public sealed partial class UILustraPopup
{
    public static SceneObject Template() =>
        Layer<UILustraPopup>(
            Depths.Popup,
            popup =>
                [
                    Theme.Dim(),
                    Theme.Letter(
                        600,
                        464,
                        [
                            Theme.Seal().At(0, 224),
                            popup.m_Label = Theme.Body("", 520, 216, Palette.Ink).At(0, 36),
                            popup.m_RootOfYesNo = Theme
                                .Answers(
                                    popup.OnTouchConfirm,
                                    popup.OnEscapeEvent,
                                    out popup.m_LabelOfConfirm,
                                    out popup.m_LabelOfCancel
                                )
                                .At(0, -144),
                            popup.m_RootOfConfirm = Theme.Answer(popup.OnTouchConfirm, out _).At(0, -144),
                        ]
                    ),
                ]
        );
}
