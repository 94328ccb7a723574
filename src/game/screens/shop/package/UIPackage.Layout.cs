/*
 * Lays out the package screen and stores the nodes that UIPackage fills or switches for each
 * product. m_Root holds what depends on there being a product, so AddTab can swap it for the empty
 * state while the backdrop and the header, with its way back, stay.
 */
namespace Dovecrest;

public sealed partial class UIPackage
{
    /// <summary>
    /// The pay button and the sold-out tile share the spot at (0, -548), and UpdatePayInfo shows
    /// exactly one of them. m_LabelOfPay is the pay button's own label, picked up in Set, so the
    /// price can change without a new button. The reward picture gets no place here, because
    /// UpdateProduct moves it to the POS of the selected row.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UIPackage>(
            Depths.Screen1,
            screen =>
                [
                    Theme.Backdrop(),
                    screen.m_Root = Group(
                        Theme.Tile(Design.Content, 136, Palette.Surface).At(0, 436),
                        screen.m_Grid = Row(cellWidth: 216).At(0, 436),
                        Group(
                                screen.m_TextureOfProduct = Picture(),
                                screen.m_TextureOfProductReward = Picture(),
                                screen.m_RootOfOnlyOne = Group(
                                        Theme.Tile(232, 52, Palette.Rose, radius: 8),
                                        Theme.Caption(Texts.Shop.OnlyOnce, 208, color: Palette.Ink).Strong()
                                    )
                                    .At(-200, 340)
                                    .Rotated(5)
                            )
                            .At(0, -36),
                        screen.m_RootOfSaleCount = Group(
                                Theme.Caption(Texts.Shop.Remaining, 240).Right().At(20, 0),
                                screen.m_LabelOfPurchaseCount = Theme.Body("", 120).Left().Strong().At(36, 0)
                            )
                            .At(0, -460),
                        screen.m_RootOfSale = Theme
                            .Button("", screen.OnTouchPurchase, width: 400, height: 96)
                            .Set(button => screen.m_LabelOfPay = button.Label!)
                            .Named("ButtonPay")
                            .At(0, -548),
                        screen.m_RootOfSoldOut = Group(
                                Theme.Tile(400, 96, Palette.Surface, radius: 48),
                                Theme.Body(Texts.Shop.SoldOut, 360, color: Palette.Mist).Strong()
                            )
                            .At(0, -548)
                    ),
                    screen.m_RootOfEmpty = Theme.EmptyState(Texts.Shop.NothingOnSale),
                    Theme.Header(Texts.Shop.Packages, screen.OnEscapeEvent),
                ]
        );
}
