/*
 * Shows one category button in the shop's tab row. UIShop fills it with UpdateUI, then tells every
 * tab which category is selected, and each decides for itself whether it is the one. A touch only
 * sends the tab to UIShop, which changes the selection.
 */
namespace Dovecrest;

public sealed class UIShopTab : TarnObject
{
    UISprite m_SpriteOfIcon = null!;
    UIShape m_SpriteOfFocus = null!;
    UILabel m_LabelOfName = null!;
    ShopTableData.kTAB m_Tab;

    public static SceneObject Template() =>
        Item<UIShopTab>(tab =>
            [
                Button(
                    128,
                    112,
                    tab.OnTouch,
                    Theme.Tile(124, 112, Palette.Surface),
                    tab.m_SpriteOfFocus = Shape(124, 112, Palette.Paper, Design.Corner),
                    tab.m_SpriteOfIcon = Sprite(60, 60).At(0, 18),
                    tab.m_LabelOfName = Theme.Caption("", 112, 32).Strong().At(0, -32)
                ),
            ]
        );

    public ShopTableData.kTAB GetTab() => m_Tab;

    /// <summary>
    /// Leaves the focus look untouched, so UpdateFocus has to follow before a pooled tab looks
    /// right.
    /// </summary>
    public void UpdateUI(ShopTableData.kTAB tab)
    {
        m_Tab = tab;
        SpriteManager.Instance.UpdateShopTab(m_SpriteOfIcon, tab);
        m_LabelOfName.Text = Texts.Shop.TabName(tab).Text;
        Show();
    }

    public void UpdateFocus(ShopTableData.kTAB selected)
    {
        m_SpriteOfFocus.Enabled = selected == m_Tab;
        // Dark text for the selected tab, since its light focus plate is then showing behind the
        // name.
        m_LabelOfName.Color = selected == m_Tab ? Palette.Ink : Palette.Mist;
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UIShopTab>(this);

    void OnTouch()
    {
        Sfx.Button();
        GameManager.Instance.SendObject<UIShop>(UIShop.kNOTIFY.FocusTab, this);
    }
}
