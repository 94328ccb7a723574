/*
 * Buys shop rows with items or through the store, and restores earlier purchases. For a store
 * payment, OnPurchaseComplete finds the row, has the server grant it through ReqPurchase, and only
 * then confirms the payment and refreshes the screens.
 */
using System.Text.Json.Nodes;
using static Dovecrest.Constants;

namespace Dovecrest;

public sealed partial class NetworkManager
{
    /// <summary>Buys a row that is paid with items.</summary>
    public void ReqBuyProduct(ShopTableData row) =>
        SendWithToast(
            kAPI_NAME_SHOP,
            Request(kAPI_TYPE_SHOP_PAY_ITEM, ("SHOP_INDEX", row.INDEX)),
            () => Layers.Notify<UIShop>(UIShop.kNOTIFY.RefreshState)
        );

    public void ReqPurchase(ShopTableData row, string transactionId, Action? callback) =>
        SendWithToast(
            kAPI_NAME_SHOP,
            Request(kAPI_TYPE_SHOP_PAY_PRODUCT, ("SHOP_INDEX", row.INDEX), ("TRANSACTION_ID", transactionId)),
            callback
        );

    /// <param name="transactions">Transaction ids by shop index.</param>
    public void ReqPurchaseRestore(IReadOnlyDictionary<int, string> transactions)
    {
        // Nothing to restore means no request, and so no toast.
        if (transactions.Count == 0)
            return;

        var products = ToJsonObject(transactions.Select(purchase => (purchase.Key, (JsonNode)purchase.Value)));
        SendWithToast(kAPI_NAME_SHOP, Request(kAPI_TYPE_SHOP_RESTORE, ("RESTORE_PRODUCTS", products)), null);
    }

    /// <summary>
    /// Success and failure are treated alike: the shop reads its payment info again.
    /// </summary>
    public void OnPurchaseReady(bool isError, StoreFailure reason) =>
        Layers.Notify<UIShop>(UIShop.kNOTIFY.RefreshPayInfo);

    /// <summary>A payment stays pending in the store until the server has granted it, so none is lost on the way.</summary>
    public void OnPurchaseComplete(string productId, string transactionId, long purchaseTime, Action confirm)
    {
        // A product without a shop row returns before confirm, so its payment is left pending.
        if (Tables.GetShopData(productId) is not { } row)
            return;

        ReqPurchase(
            row,
            transactionId,
            () =>
            {
                // Comes first in the callback, before the screens and the purchase event.
                confirm();
                Layers.Notify<UIShop>(UIShop.kNOTIFY.RefreshState);
                Layers.Notify<UIPackage>(UIPackage.kNOTIFY.UpdatePayInfo);
                AppEventManager.Instance.Purchase(row);
            }
        );
    }
}
