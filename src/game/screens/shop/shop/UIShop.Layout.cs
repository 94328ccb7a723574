/*
 * Builds the shop's scene and fills the fields that the rest of UIShop works with. From the top
 * come the window with the focused product, the row of tabs and the scrolling list. Tabs and slots
 * are not made here: they are added to the two grids later, when the layer is initialized.
 */
namespace Dovecrest;

public sealed partial class UIShop
{
    /// <summary>
    /// The height kept free above the list. The list and the empty notice are moved by half of it,
    /// 292, to sit in the middle of what remains.
    /// </summary>
    const float kLIST_TOP = 584;

    public static SceneObject Template() =>
        Layer<UIShop>(
            Depths.Shop,
            shop =>
                [
                    Theme.Backdrop(),
                    shop.ShopWindow().FromTop(0, 284),
                    shop.m_GridOfTab = Row(cellWidth: 132).FromTop(0, 520),
                    Group(
                            shop.m_ScrollViewOfProduct = TallScrollView(
                                Design.Width,
                                kLIST_TOP,
                                [shop.m_GridOfProduct = Column(cellHeight: 132)]
                            ),
                            shop.m_RootOfEmpty = Theme.EmptyState(Texts.Shop.NothingOnSale)
                        )
                        .At(0, -kLIST_TOP / 2),
                ]
        );

    /// <summary>
    /// The picture field is assigned earlier in the argument list than the clip that scales it, and
    /// arguments run left to right, so the clip must stay after it.
    /// </summary>
    SceneObject ShopWindow() =>
        Group(
            Picture(kBUNDLE.Shop, "Shop/Window"),
            Group(m_TextureOfFocusProduct = Picture()).At(-188, -24),
            m_LabelOfFocusName = Theme.Heading("", 288).Left().At(-48, 56),
            m_LabelOfFocusAbout = Theme.Caption("", 352, 112, Palette.Paper).Aligned(Pivots.TopLeft).At(-48, 16),
            m_RootOfRouteTutorial = Theme.Caption(Texts.Shop.KeysStay, 352, 32, Palette.Lantern).Left().At(-48, -110),
            Theme
                .IconButton("help", () => UITutorial.Open(TutorialTableData.kTYPE.Shop), size: 56)
                .Named("ButtonHelp")
                .At(284, 58),
            m_AnimationOfFocus = Clips(
                new Clip("Focus").Scale(m_TextureOfFocusProduct, (0, 0.85f), (0.25f, 1, Ease.Back))
            )
        );
}
