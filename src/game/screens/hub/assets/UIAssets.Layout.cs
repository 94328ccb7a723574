/*
 * Lays out the currency bar: a back button and a group with the counters and the shop button. The
 * group is kept as one object so that ShowEscapeButton can shift it as a whole. Radu and the call
 * coupon share the place at x 80, which works because ShowCallCoupon shows just one of them.
 */
namespace Dovecrest;

public sealed partial class UIAssets
{
    public static SceneObject Template() =>
        Layer<UIAssets>(
            Depths.AssetBar,
            bar =>
                [
                    Group(
                            bar.m_RootOfEscapeButton = Theme.BackButton(OnTouchEscape).At(-296, 0),
                            bar.m_TransOfAssets = Group(
                                Theme.Tile(568, 68, Palette.Night.WithAlpha(0.86f), radius: 34),
                                bar.m_RootOfTicket = Counter(kITEM.Ticket, out bar.m_LabelOfTicket).At(-240, 0),
                                bar.m_RootOfTearsOfRurodevi = Counter(
                                        kITEM.TearsOfRurodevi,
                                        out bar.m_LabelOfTearsOfRurodevi
                                    )
                                    .At(-80, 0),
                                bar.m_RootOfRadu = Counter(kITEM.Radu, out bar.m_LabelOfRadu).At(80, 0),
                                bar.m_RootOfCallCoupon = Counter(kITEM.CallCoupon, out bar.m_LabelOfCallCoupon)
                                    .At(80, 0),
                                Theme.IconButton("plus", OnTouchShop, size: 52).Named("ButtonBarShop").At(250, 0)
                            )
                        )
                        .FromTop(0, 64),
                ]
        );

    /// <summary>
    /// The icon is centred on the counter and the label runs from 34 to 130. Counters stand 160
    /// apart and the next icon starts at 134, so a wider label would run into it.
    /// </summary>
    public static SceneObject Counter(kITEM item, out UILabel label) =>
        Group(Theme.ItemIcon((int)item, 52), label = Theme.Body("", 96, 36).Left().Strong().At(34, 0));
}
