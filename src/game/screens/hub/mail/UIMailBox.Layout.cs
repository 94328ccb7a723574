/*
 * Builds the mail card and fills the fields that UpdateList works with: the scrolled grid, the
 * empty text and the hint.
 */
namespace Dovecrest;

public sealed partial class UIMailBox
{
    /// <summary>
    /// These parts lie under m_Root, so Initialization can hide them together until the mail has
    /// come. The view of 612 holds about two and a half rows of 236, and longer lists scroll.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UIMailBox>(
            Depths.Dialog,
            mail =>
                [
                    Theme.Dim(),
                    Theme.Card(
                        Texts.LobbyMail,
                        mail.OnEscapeEvent,
                        Design.Content,
                        840,
                        [
                            mail.m_Root = Group(
                                Group(mail.m_ScrollView = ScrollView(624, 612, [mail.m_Grid = Column(cellHeight: 236)]))
                                    .At(0, -12),
                                mail.m_RootOfEmpty = Theme.EmptyState(Texts.NoMail, Palette.InkSoft).At(0, -40),
                                mail.m_RootOfHint = Theme
                                    .Caption(Texts.MailHint, 560, color: Palette.InkSoft)
                                    .At(0, -352)
                            ),
                        ]
                    ),
                ]
        );
}
