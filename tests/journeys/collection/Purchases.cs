namespace Dovecrest.Tests;

static class Purchases
{
    /// <summary>Buys one of the item at the shop's price, and waits out the toast.</summary>
    public static void Acquire(this Rig game, int itemCode)
    {
        var before = DataManager.Instance.GetItemQty(itemCode);
        var row = Enum.GetValues<ShopTableData.kTAB>()
            .SelectMany(TableManager.Instance.GetShopDatas)
            .First(row => row.AOS_PID == "" && row.REWARD is [var only] && only.ITEM_CODE == itemCode);
        NetworkManager.Instance.ReqBuyProduct(row);
        game.Until(() => DataManager.Instance.GetItemQty(itemCode) > before);
        game.WaitOutToasts();
    }
}
