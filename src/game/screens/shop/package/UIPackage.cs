/*
 * Shows a tab for each package row and the pictures, price and remaining count of the selected
 * one. AddTab builds the tabs and selects the first; OnSelectedTab stores the row in
 * m_SelectedShopData, which Notify and OnTouchPurchase then work from. The assets layer is hidden
 * while this screen is open and shown again on disposal.
 */
namespace Dovecrest;

/// <summary>The bundles that are sold through the store, one at a time.</summary>
public sealed partial class UIPackage : TarnLayer
{
    readonly List<UIPackageTab> m_ListOfTab = [];
    UITexture m_TextureOfProduct = null!;
    UITexture m_TextureOfProductReward = null!;
    UIGrid m_Grid = null!;
    UILabel m_LabelOfPurchaseCount = null!;
    UILabel m_LabelOfPay = null!;
    SceneObject m_Root = null!;
    SceneObject m_RootOfEmpty = null!;
    SceneObject m_RootOfSale = null!;
    SceneObject m_RootOfSoldOut = null!;
    SceneObject m_RootOfOnlyOne = null!;
    SceneObject m_RootOfSaleCount = null!;
    /// <summary>
    /// Null until a tab is selected and again after disposal; Notify and OnTouchPurchase do nothing
    /// then.
    /// </summary>
    ShopTableData? m_SelectedShopData;

    public enum kNOTIFY
    {
        UpdatePayInfo,
    }

    static GameManager Layers => GameManager.Instance;

    public override void Initialization()
    {
        base.Initialization();
        Layers.Hide<UIAssets>();
        AddTab();
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.UpdatePayInfo && m_SelectedShopData is { } row)
            UpdatePayInfo(row);
    }

    public override void OnEscapeEvent() => DirectionManager.Instance.DestoryLayerFromFade<UIPackage>(true);

    public override void DisposeObject()
    {
        m_SelectedShopData = null;
        Layers.DisposeObject(m_ListOfTab);
        Layers.Show<UIAssets>();
        Layers.ShowTopLayer();
    }

    void AddTab()
    {
        var rows = TableManager.Instance.GetShopDatas(ShopTableData.kTAB.Package);
        foreach (var row in rows)
        {
            m_ListOfTab.Add(PoolManager.Instance.Take<UIPackageTab>(Constants.kPREFAB_UI_PACKAGE_TAB, m_Grid));
            // The flag is true for the last row only. With no rows the loop body is skipped, so
            // rows[^1] is not evaluated on an empty list.
            m_ListOfTab[^1].UpdateUI(row, row == rows[^1], OnSelectedTab);
        }
        m_Grid.Reposition();
        m_Root.SetActive(rows.Count > 0);
        m_RootOfEmpty.SetActive(rows.Count == 0);
        // Without tabs nothing is selected, and the empty state set just above stays.
        if (m_ListOfTab is [var first, ..])
            OnSelectedTab(first);
    }

    void OnSelectedTab(UIPackageTab selected)
    {
        // Clears every tab first, so that only the selected one ends up with the focus.
        m_ListOfTab.ForEach(tab => tab.HideFocus());
        selected.ShowFocus();
        m_SelectedShopData = selected.GetData();
        UpdateProduct(m_SelectedShopData);
        UpdatePayInfo(m_SelectedShopData);
    }

    void UpdateProduct(ShopTableData row)
    {
        SpriteManager.Instance.UpdatePackage(m_TextureOfProduct, row.INDEX);
        SpriteManager.Instance.UpdatePackageReward(m_TextureOfProductReward, row.INDEX);
        m_TextureOfProductReward.At(row.POS.X, row.POS.Y);
    }

    void UpdatePayInfo(ShopTableData row)
    {
        var (store, isOnSale) = (IAPManager.Instance, row.IsWithinLimit());
        m_LabelOfPay.Text = isOnSale ? store.GetLocalizedPriceString(row.AOS_PID) : "";
        m_RootOfSale.SetActive(isOnSale);
        m_RootOfSoldOut.SetActive(!isOnSale);
        // With a maximum of 3 and 1 bought this reads 2/3; Max keeps it from going below 0. A
        // maximum of 0 hides the whole count just below.
        m_LabelOfPurchaseCount.Text =
            $"{Math.Max(0, row.MAX_PURCHASE - store.GetPurchasedCount($"{row.INDEX}"))}/{row.MAX_PURCHASE}";
        m_RootOfSaleCount.SetActive(row.MAX_PURCHASE != 0);
        m_RootOfOnlyOne.SetActive(row.INDEX == Constants.kSHOP_STARTER_PACKAGE);

        var holdsSlot = row.REWARD.Exists(item => item.ITEM_CODE == (int)kITEM.SaveSlot);
        // Runs on each refresh as well as on selection, so an UpdatePayInfo notice can bring the
        // popup up again.
        if (isOnSale && holdsSlot && DataManager.Instance.HasPurchaseStorage())
            PopupManager.Instance.ShowConfirm(Texts.Shop.SlotInPackage.Id, true);
    }

    void OnTouchPurchase()
    {
        Sfx.Button();
        // The limit is asked again at the touch, as it may have been reached since the button was
        // last updated.
        if (m_SelectedShopData is { } row && row.IsWithinLimit())
            IAPManager.Instance.Purchase(row.AOS_PID);
    }
}
