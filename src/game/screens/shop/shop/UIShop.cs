/*
 * Runs the shop screen: it builds the tabs once, rebuilds the product slots whenever a tab is
 * chosen, and keeps one product focused for the window. Tabs and slots do not call it directly but
 * send themselves through GameManager, which arrives in ReceiveObject. Notify covers changes from
 * outside, such as a new price or stock state. The chosen tab and the focused slot are the shared
 * state, and FocusTab, InitProduct and FocusProduct pass control down in that order.
 */
using kTAB = Dovecrest.ShopTableData.kTAB;

namespace Dovecrest;

/// <summary>The shop counter: a row of tabs, the goods of one of them, and the focused product in the window.</summary>
public sealed partial class UIShop : TarnLayer
{
    readonly List<UIShopSlot> m_ListOfProduct = [];
    readonly List<UIShopTab> m_ListOfTab = [];
    UITexture m_TextureOfFocusProduct = null!;
    UILabel m_LabelOfFocusName = null!;
    UILabel m_LabelOfFocusAbout = null!;
    Animation m_AnimationOfFocus = null!;
    SceneObject m_RootOfRouteTutorial = null!;
    SceneObject m_RootOfEmpty = null!;
    UIScrollView m_ScrollViewOfProduct = null!;
    UIGrid m_GridOfProduct = null!;
    UIGrid m_GridOfTab = null!;
    kTAB m_Tab;
    /// <summary>
    /// Null when the tab has no products. It must point into m_ListOfProduct, so it is cleared
    /// before those slots are disposed of.
    /// </summary>
    UIShopSlot? m_FocusedProduct;

    public enum kNOTIFY
    {
        FocusTab,
        FocusProduct,
        RefreshPayInfo,
        RefreshState,
    }

    static GameManager Layers => GameManager.Instance;

    public override void Initialization()
    {
        base.Initialization();
        Layers.Show<UIAssets>();
        Layers.Notify<UIAssets>(UIAssets.kNOTIFY.ShowEscapeButton);
        if (Layers.IsActive<UIHelpButler>())
            Layers.EscapeLayer<UIHelpButler>();
        InitTab();
    }

    public override void Show()
    {
        base.Show();
        Layers.Show<UIAssets>();
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            // Redoes the price as well as the button, whereas RefreshState redoes only the button.
            case kNOTIFY.RefreshPayInfo:
                m_ListOfProduct.ForEach(product => product.UpdatePayInfo());
                break;
            case kNOTIFY.RefreshState:
                m_ListOfProduct.ForEach(product => product.UpdatePayButton());
                break;
        }
    }

    public override void ReceiveObject(Enum value, TarnObject? obj)
    {
        switch (value.Parse<kNOTIFY>(), obj)
        {
            // A touch on the tab already open is ignored, which spares a rebuild and a request.
            case (kNOTIFY.FocusTab, UIShopTab tab) when tab.GetTab() != m_Tab:
                FocusTab(tab.GetTab());
                // FocusTab has already stored the new tab, so m_Tab is the one just opened. The
                // achievement lies as far from ShopFunction as the tab lies from Function: one tab
                // further on gives ShopFunction + 1. Both enums must therefore keep the same
                // order.
                NetworkManager.Instance.ReqProgressAchievement(kACHIEVEMENT_UI.ShopFunction + (m_Tab - kTAB.Function));
                break;
            case (kNOTIFY.FocusProduct, UIShopSlot product):
                FocusProduct(product);
                break;
        }
    }

    public override void OnEscapeEvent() => DirectionManager.Instance.DestoryLayerFromFade<UIShop>(true);

    public override void DisposeObject()
    {
        m_FocusedProduct = null;
        Layers.DisposeObject(m_ListOfProduct);
        Layers.DisposeObject(m_ListOfTab);
        // First, so that a screen which needs the bar's back button can ask for it again as it is shown.
        Layers.Notify<UIAssets>(UIAssets.kNOTIFY.HideEscapeButton);
        Layers.ShowTopLayer();
    }

    /// <summary>
    /// Slots compare this with their own row to decide whether a touch on the pay button buys or
    /// only focuses. It gives 0 when nothing is focused.
    /// </summary>
    public int GetSelectedIndex() => m_FocusedProduct?.GetData().INDEX ?? 0;

    void InitTab()
    {
        // Tabs appear in the order of their enum values. None and Package get no tab in this row.
        foreach (var tab in Enum.GetValues<kTAB>().Except([kTAB.None, kTAB.Package]))
        {
            m_ListOfTab.Add(PoolManager.Instance.Take<UIShopTab>(Constants.kPREFAB_UI_SHOP_TAB, m_GridOfTab));
            m_ListOfTab[^1].UpdateUI(tab);
        }
        // Called directly rather than through ReceiveObject, so opening the shop reports no
        // achievement.
        FocusTab(kTAB.Asset);
    }

    void FocusTab(kTAB selected)
    {
        m_Tab = selected;
        m_ListOfTab.ForEach(tab => tab.UpdateFocus(selected));
        InitProduct();
    }

    void InitProduct()
    {
        // Dropped before the slots go, or FocusProduct below would unlight a slot that has already
        // been disposed of.
        m_FocusedProduct = null;
        Layers.DisposeObject(m_ListOfProduct);
        foreach (var row in TableManager.Instance.GetShopDatas(m_Tab))
        {
            m_ListOfProduct.Add(PoolManager.Instance.Take<UIShopSlot>(Constants.kPREFAB_UI_SHOP_SLOT, m_GridOfProduct));
            m_ListOfProduct[^1].UpdateUI(row);
        }
        // An empty tab passes null here, which blanks the window.
        FocusProduct(m_ListOfProduct.FirstOrDefault());
        m_RootOfEmpty.SetActive(m_ListOfProduct.Count == 0);
        // The grid is laid out only after every slot is in it, and the scroll is reset after that,
        // so that a new tab starts from its beginning.
        m_GridOfProduct.Reposition();
        m_ScrollViewOfProduct.ResetPosition();
    }

    void FocusProduct(UIShopSlot? product)
    {
        // The old slot is unlit before the new one is lit, so touching the same product again
        // leaves it lit.
        m_FocusedProduct?.UpdateFocus(false);
        (m_FocusedProduct = product)?.UpdateFocus(true);
        var row = product?.GetData();
        // The note about keys belongs to story products only; with no product the comparison is
        // false and it stays hidden.
        m_RootOfRouteTutorial.SetActive(row?.TAB == kTAB.Story);
        m_LabelOfFocusName.Text = row?.NAME.GetString() ?? "";
        m_LabelOfFocusAbout.Text = row == null ? "" : Texts.Shop.About(row).Text;
        if (row == null)
            (m_TextureOfFocusProduct.Texture, m_TextureOfFocusProduct.Enabled) = (null, false);
        else
            SpriteManager.Instance.UpdateShopFocusProduct(m_TextureOfFocusProduct, row.ICON);
        m_AnimationOfFocus.Play();
    }
}
