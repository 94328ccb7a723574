namespace Dovecrest;

public sealed partial class TableManager
{
    public ShopTableData? GetShopData(string pid) => m_ListOfShopData.Find(row => row.AOS_PID == pid);

    public ShopTableData? GetShopDataWithIndex(int index) => m_ListOfShopData.Find(row => row.INDEX == index);

    /// <summary>Every row of a tab, on sale or not, in table order.</summary>
    public IEnumerable<ShopTableData> GetEveryShopData(ShopTableData.kTAB tab) =>
        m_ListOfShopData.Where(row => row.TAB == tab);

    /// <summary>What a tab has on sale now.</summary>
    public List<ShopTableData> GetShopDatas(ShopTableData.kTAB tab) =>
        [.. m_ListOfShopData.Where(row => row.TAB == tab && row.IsValid()).OrderBy(row => row.SORT)];

    public List<ProductData> GetProductDatas() =>
        [
            .. m_ListOfShopData
                .Where(row => row.AOS_PID != "")
                .Select(row => new ProductData(row.AOS_PID, row.PRODUCT_TYPE)),
        ];

    public ItemData? GetRandomLootBoxData(LootBoxTableData.kTYPE type)
    {
        var rows = m_ListOfLootBoxData.FindAll(row => row.TYPE == type && row.PROB > 0);
        if (rows.Count == 0)
            return null;

        var draw = Chance.Range(1, rows.Sum(row => row.PROB) + 1);
        var prize = rows.First(row => (draw -= row.PROB) <= 0);

        // A call coupon is worth nothing to a player whose calls are unlimited.
        return prize.ITEM_CODE == (int)kITEM.CallCoupon && Data.HasItemQty(kITEM.UnlimitedCallCoupon)
            ? new((int)kITEM.Radu, GetValue(Constants.kVALUE_LOOT_BOX_EXCHANGE_UNLIMITED_CALL_COUPON))
            : new(prize.ITEM_CODE, Chance.Range(prize.MIN_QTY, prize.MAX_QTY + 1));
    }
}
