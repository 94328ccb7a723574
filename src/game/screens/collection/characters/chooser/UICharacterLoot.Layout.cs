/*
 * Builds the chooser's layer: a dimmed backdrop and a card with details of the focused character,
 * the table of slots, a hint and the collect button. Widgets are assigned to fields while the tree
 * is built, and that is how the other half of the class reaches them to add slots and write texts.
 */
namespace Dovecrest;

public sealed partial class UICharacterLoot
{
    /// <summary>
    /// The name, height, job and button texts start empty because UpdateInfo writes them whenever
    /// the focus is read. The card's title is the server text of the select box item itself.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UICharacterLoot>(
            Depths.Dialog,
            loot =>
                [
                    Theme.Dim(),
                    Theme.Card(
                        Texts.Server((int)kITEM.SelectCharacterBox),
                        loot.OnEscapeEvent,
                        Design.Content,
                        944,
                        [
                            Group(
                                    Shape(592, 224, Palette.PaperShade, Design.Corner),
                                    loot.m_SpriteOfFace = Sprite(184, 184).At(-184, 0).Rotated(3),
                                    loot.m_LabelOfName = Theme.Title("", 200, Palette.Ink).Left().At(-68, 60),
                                    loot.m_GridOfGrade = Row(32).Scaled(1.3f).At(208, 58),
                                    loot.m_LabelOfHeight = Theme.Body("", 340, color: Palette.Ink).Left().At(-68, 4),
                                    loot.m_LabelOfJob = Theme.Caption("", 340, 64, Palette.InkSoft).Left().At(-68, -58)
                                )
                                .At(0, 212),
                            loot.m_Grid = Table(4, 148, 148).At(0, 8),
                            Theme.Caption(Texts.ChooserHint, 592, color: Palette.InkSoft).At(0, -262),
                            loot.m_ButtonOfCollect = Theme
                                .Button("", loot.OnTouchCollect, width: 400)
                                .Named("ButtonCollect")
                                .At(0, -356),
                        ]
                    ),
                ]
        );
}
