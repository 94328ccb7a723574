/*
 * Builds the contacts tab: a carousel, the name of the centred character, and a bottom row with
 * the coupon count, the call button and the odds button. The carousel is created without cards,
 * which Initialization adds.
 */
namespace Dovecrest;

public sealed partial class UIVideoPhoneCharacter
{
    /// <summary>
    /// Cells are 456 wide for cards of 448, which leaves 8 between neighbours. m_RootOfGoods wraps
    /// just the coupon icon and its count, so those are what Notify shows or hides.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UIVideoPhoneCharacter>(
            UIVideoPhone.kTAB_DEPTH,
            tab =>
                [
                    Theme.Shade(720, 1).FromBottom(0, 360),
                    tab.m_Carousel = Carousel.Create(cellWidth: 456, height: 720).At(0, 56),
                    tab.m_LabelOfName = Theme.Title("", Design.Content).Rimmed().At(0, -320),
                    Group(
                            tab.m_RootOfGoods = Group(
                                    Theme.Tile(168, 56, Palette.Surface, 28),
                                    Theme.ItemIcon((int)kITEM.VideoCallCoupon, 56).At(-48, 0),
                                    tab.m_LabelOfTicket = Theme.Body("", 88, 40).Strong().At(24, 0)
                                )
                                .At(-244, 0),
                            Theme
                                .Button(Texts.PlaceVideoCall, tab.OnTouchCall, width: 288, height: 96)
                                .Named("ButtonCall"),
                            CallTheme.OddsButton().At(244, 0),
                            Theme.Caption(Texts.VideoCallPrice, Design.Content).At(0, -84)
                        )
                        .FromBottom(0, 168),
                ]
        );
}
