/*
 * Lays out one product row: a touch area over the full width, the plate and focus frame, icon,
 * name, quantity and the pay button. The row and its button have separate handlers, so a touch on
 * the goods focuses them while the button may also buy.
 */
namespace Dovecrest;

public sealed partial class UIShopSlot
{
    /// <summary>
    /// The button's face is captured on the way through and set as its Target, which UpdateFocus
    /// tints and relies on being there. Price and sold-out notice share the button, and
    /// UpdatePayButton shows one or the other.
    /// </summary>
    public static SceneObject Template() =>
        Item<UIShopSlot>(slot =>
            [
                Area(Design.Content, 120, slot.OnTouch).Named("ButtonProduct"),
                Theme.Tile(Design.Content, 120, Palette.Surface),
                slot.m_SpriteOfFocus = Shape(Design.Content, 120, Palette.Raised, Design.Corner)
                    .Set(plate => (plate.OutlineColor, plate.OutlineWidth) = (Palette.Lantern, 3)),
                slot.m_TextureOfIcon = Picture(104, 104).At(-260, 0).Rotated(3),
                slot.m_LabelOfName = Theme.Body("", 312).Left().Strong().At(-188, 20),
                slot.m_LabelOfQTY = Theme.Body("", 312, color: Palette.Mist).Left().At(-188, -24),
                slot.m_ButtonPay = Button(
                        176,
                        96,
                        slot.OnTouchPurchase,
                        Sprite(SpriteManager.kATLAS.Shop, "btn_purchase_on", 176, 72).As(out var face),
                        slot.m_RootOfPrice = Group(
                            slot.m_SpriteOfPayIcon = Sprite(44, 44).At(-48, 0),
                            slot.m_LabelOfPay = Theme.Body("", 104, 40, Palette.Ink).Strong()
                        ),
                        slot.m_RootOfSoldOut = Theme.Caption(Texts.Shop.SoldOut, 148).Strong()
                    )
                    .Set(button => button.Target = face)
                    .Named("ButtonPay")
                    .At(220, 0),
            ]
        );
}
