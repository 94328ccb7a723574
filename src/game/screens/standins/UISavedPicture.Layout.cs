/*
 * Builds the notice that tells where a picture went: a dimmed layer and a sealed letter with an
 * answer button that runs OnEscapeEvent. Both labels start empty and are kept in fields, since
 * UpdateUI writes into them afterwards.
 */
namespace Dovecrest;

public sealed partial class UISavedPicture
{
    public static SceneObject Template() =>
        Layer<UISavedPicture>(
            Depths.StandIn,
            dialog =>
                [
                    Theme.Dim(),
                    Theme.Letter(
                        600,
                        424,
                        [
                            Theme.Seal().At(0, 204),
                            dialog.m_LabelOfMessage = Theme.Body("", 520, 48, Palette.Ink).At(0, 88),
                            dialog.m_LabelOfPath = Theme.Caption("", 520, 104, Palette.InkSoft).At(0, 0),
                            Theme.Answer(dialog.OnEscapeEvent, out _).At(0, -124),
                        ]
                    ),
                ]
        );
}
