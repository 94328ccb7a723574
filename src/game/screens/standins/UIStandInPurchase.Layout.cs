/*
 * Lays out the card of a test purchase: a panel with the product's title and price, a note that
 * nothing is charged, and the buy button. The two product labels are built empty and kept in
 * fields, so UpdateUI must run after the template to give them their text.
 */
namespace Dovecrest;

public sealed partial class UIStandInPurchase
{
    /// <summary>
    /// The field takes what the last call of its chain returns, here the label after Left and At,
    /// and the same value becomes a child of the group.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UIStandInPurchase>(
            Depths.StandIn,
            dialog =>
                [
                    Theme.Dim(),
                    dialog.Card(
                        Texts.StandIns.TestPurchase,
                        560,
                        [
                            Group(
                                    Shape(544, 144, Palette.PaperShade, Design.Corner),
                                    Theme.Tile(96, 96).At(-200, 0),
                                    Theme.Icon("gift", 60, Palette.Lantern).At(-200, 0),
                                    dialog.m_LabelOfProduct = Theme.Heading("", 376, Palette.Ink).Left().At(-128, 24),
                                    dialog.m_LabelOfPrice = Theme
                                        .Body("", 376, 44, Palette.InkSoft)
                                        .Left()
                                        .At(-128, -24)
                                )
                                .At(0, 52),
                            Theme.Caption(Texts.StandIns.NothingCharged, 544, 64, Palette.InkSoft).At(0, -72),
                            Theme
                                .Button(Texts.StandIns.ConfirmPurchase, dialog.OnTouchBuy)
                                .Named("ButtonBuy")
                                .At(0, -176),
                        ]
                    ),
                ]
        );
}
