/*
 * Keeps the purchase records of each product in memory and checks purchase limits by counting
 * them. Deliver adds a record when a purchase is confirmed, and Purchase asks HasReceipt whether a
 * pending one was already granted.
 */
namespace TarnGame;

// A product's key is its store id, or its shop row's index as text.
public sealed partial class IAPManager
{
    readonly Dictionary<string, List<IAPData>> m_DicOfReceipt = [];

    public void AddReceipt(string productId, List<IAPData> records) =>
        records.ForEach(record => AddReceipt(productId, record));

    public void AddReceipt(string productId, string transactionId, long dt) =>
        AddReceipt(productId, new IAPData(dt, transactionId));

    public void AddReceipt(string productId, IAPData record)
    {
        // A known transaction id is dropped, so loading the same records twice does not raise the
        // count. Records without an id cannot be told apart, so each is kept and counted.
        if (record.TRANSACTION_ID == "" || !HasReceipt(productId, record.TRANSACTION_ID))
            m_DicOfReceipt[productId] = [.. GetReceipts(productId), record];
    }

    public bool HasReceipt(string productId, string transactionId) =>
        GetReceipts(productId).Any(record => record.TRANSACTION_ID == transactionId);

    public void Clear() => m_DicOfReceipt.Clear();

    /// <summary>
    /// With a maxPurchase of 3, IsValidProduct allows a purchase at a count of 2 and refuses it at
    /// 3.
    /// </summary>
    public int GetPurchasedCount(string productId) => GetReceipts(productId).Count;

    public int GetDailyPurchaseCount(string productId, long currentTime) =>
        GetReceipts(productId).Count(record => !UtilManager.Instance.IsDifferentDay(currentTime, record.DT));

    /// <summary>A limit of 0 is none. The total limit, when there is one, overrides the daily one.</summary>
    public bool IsValidProduct(string productId, int maxPurchase, int dailyMaxPurchase, long currentTime) =>
        maxPurchase != 0
            ? GetPurchasedCount(productId) < maxPurchase
            : dailyMaxPurchase == 0 || GetDailyPurchaseCount(productId, currentTime) < dailyMaxPurchase;

    /// <summary>
    /// The list for an unknown product is not stored, which is why AddReceipt assigns a new list to
    /// the key.
    /// </summary>
    List<IAPData> GetReceipts(string productId) => m_DicOfReceipt.GetValueOrDefault(productId) ?? [];
}
