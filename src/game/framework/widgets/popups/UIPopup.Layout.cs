/*
 * Builds the plain popup's scene tree and fits its message to the title. The two answer rows share
 * the spot at y -132, and UpdateUI shows one of them.
 */
namespace TarnGame;

public sealed partial class UIPopup
{
    public static SceneObject Template() =>
        Layer<UIPopup>(
            Depths.Popup,
            popup =>
                [
                    Theme.Dim(),
                    Theme.Letter(
                        600,
                        440,
                        [
                            popup.m_LabelOfTitle = Theme.Heading("", 520, Palette.Ink).At(0, 140),
                            popup.m_LabelOfMessage = Theme.Body("", 520, 160, Palette.Ink),
                            popup.m_RootOfYesNo = Theme
                                .Answers(
                                    popup.OnTouchYes,
                                    popup.OnTouchNo,
                                    out popup.m_LabelOfYes,
                                    out popup.m_LabelOfNo
                                )
                                .At(0, -132),
                            popup.m_RootOfConfirm = Theme
                                .Answer(popup.OnTouchConfirm, out popup.m_LabelOfConfirm)
                                .At(0, -132),
                        ]
                    ),
                ]
        );

    /// <summary>
    /// With an empty title the message moves up from y 16 to 52 and grows from 168 to 224, taking
    /// the heading's room. It reads the title label, so it has to run after the title is set.
    /// </summary>
    void FitMessage() =>
        (m_LabelOfMessage.Node.Y, m_LabelOfMessage.Height) = m_LabelOfTitle.Text == "" ? (52, 224) : (16, 168);
}
