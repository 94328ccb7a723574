/*
 * Lays out the sign-in card from top to bottom: title, note, name and password fields, error line
 * and submit button. Whatever UpdateUI, Submit and OnAnswer read or change is stored in a field
 * while the tree is built, so they need a dialog made by this template.
 */
namespace Dovecrest;

public sealed partial class UIStandInSignIn
{
    /// <summary>
    /// The card's own title stays empty and m_LabelOfTitle takes its place, because the title names
    /// a provider that is known only in UpdateUI. The password field is also masked there.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UIStandInSignIn>(
            Depths.StandIn,
            dialog =>
                [
                    Theme.Dim(),
                    dialog.Card(
                        "",
                        720,
                        [
                            dialog.m_LabelOfTitle = Theme.Title("", 416, Palette.Ink).At(0, 286),
                            dialog.m_LabelOfNote = Theme.Caption("", 544, 120, Palette.InkSoft).At(0, 160),
                            dialog.m_InputOfName = Theme
                                .Field(Texts.StandIns.AccountName, 544, 32)
                                .Named("InputName")
                                .At(0, 40),
                            dialog.m_InputOfPassword = Theme
                                .Field(Texts.StandIns.AccountPassword, 544, 64)
                                .Named("InputPassword")
                                .At(0, -64),
                            dialog.m_LabelOfError = Theme.Caption("", 544, 72, Color.Hex(0xB3264E)).At(0, -160),
                            dialog.m_ButtonOfSubmit = Theme
                                .Button(Texts.StandIns.SubmitAccount, dialog.Submit)
                                .Named("ButtonSubmit")
                                .At(0, -256),
                        ]
                    ),
                ]
        );
}
