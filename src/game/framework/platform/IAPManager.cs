/*
 * Takes a purchase from the store's catalogue through payment to the game's grant. Initialization
 * fills m_Products, Purchase pays for one of them, and Deliver hands the result to
 * OnPurchaseComplete with a confirm action. Only that action records the receipt and confirms the
 * purchase to the store. A paid purchase that was not confirmed can therefore be delivered again
 * by the next Purchase of the same product.
 */
namespace TarnGame;

/// <summary>Store purchases. One stays pending in the store until the game server has granted it.</summary>
public sealed partial class IAPManager : SingletonGameObject<IAPManager>
{
    public delegate void OnConnectHandler(bool connected);
    public delegate void OnPurchaseReadyHandler(bool isError, StoreFailure reason);
    public delegate void OnPurchaseCompleteHandler(
        string productId,
        string transactionId,
        long purchaseTime,
        Action confirm
    );
    public delegate void OnPurchaseFailureHandler(StoreFailure reason);
    public delegate void OnRestoreHandler(bool isDone, string productId, string transactionId);

    /// <summary>
    /// Brackets a payment: true when it starts, false when it has ended. A catalogue that fails to
    /// load also raises false.
    /// </summary>
    public static event OnConnectHandler? OnConnect;
    public static event OnPurchaseReadyHandler? OnPurchaseReady;
    public static event OnPurchaseCompleteHandler? OnPurchaseComplete;
    public static event OnPurchaseFailureHandler? OnPurchaseFailure;

    IReadOnlyList<StoreProduct> m_Products = [];

    public void Initialization(IEnumerable<ProductData> products)
    {
        // Both handlers must be attached before this call. Otherwise no catalogue is requested, no
        // event is raised, and Purchase keeps returning false.
        if (OnPurchaseReady == null || OnPurchaseComplete == null)
            return;
        this.WhenDone(
            App.Services.Store.Initialize(products.Select(product => product.PID)),
            catalogue =>
            {
                if (catalogue.IsCompletedSuccessfully)
                {
                    m_Products = catalogue.Result;
                    OnPurchaseReady?.Invoke(false, StoreFailure.None);
                    return;
                }
                OnConnect?.Invoke(false);
                OnPurchaseReady?.Invoke(true, StoreFailure.Unavailable);
            }
        );
    }

    /// <summary>False while the store is not ready, or for a product it does not know.</summary>
    public bool Purchase(string productId)
    {
        if (GetProductData(productId) is not { } product)
            return false;
        // Paid for but not yet granted: it is delivered again instead of being charged twice.
        // OnPurchaseComplete then runs before Purchase returns, and OnConnect is not raised.
        if (App.Services.Store.GetPending(productId) is { } paid && !HasReceipt(productId, paid.TransactionId))
        {
            Deliver(paid);
            return true;
        }

        OnConnect?.Invoke(true);
        this.WhenDone(
            App.Services.Store.Purchase(product),
            payment =>
            {
                OnConnect?.Invoke(false);
                // A task that succeeds with a purchase is delivered, one that succeeds with null
                // counts as Cancelled, and one that did not succeed as Unavailable.
                if (payment.ResultOrDefault() is { } purchase)
                    Deliver(purchase);
                else
                    OnPurchaseFailure?.Invoke(
                        payment.IsCompletedSuccessfully ? StoreFailure.Cancelled : StoreFailure.Unavailable
                    );
            }
        );
        // True means that a payment was started, not that it went through. The outcome comes by
        // event.
        return true;
    }

    /// <summary>Never calls back: every product is a consumable, and what was granted comes with the player's state.</summary>
    public void RestoreTransactions(OnRestoreHandler callback) { }

    public StoreProduct? GetProductData(string productId) =>
        m_Products.FirstOrDefault(product => product.Id == productId);

    public StoreProduct? GetMetaData(string productId) => GetProductData(productId);

    public string GetLocalizedPriceString(string productId) => GetProductData(productId)?.PriceText ?? "";

    public override void DisposeObject()
    {
        (OnConnect, OnPurchaseReady, OnPurchaseComplete, OnPurchaseFailure) = (null, null, null, null);
        m_Products = [];
        Clear();
        base.DisposeObject();
    }

    /// <summary>
    /// The handler must call confirm once the grant is made. Until then no receipt exists here and
    /// the store is not told.
    /// </summary>
    void Deliver(StorePurchase purchase) =>
        OnPurchaseComplete?.Invoke(
            purchase.ProductId,
            purchase.TransactionId,
            purchase.Time,
            () =>
            {
                // The receipt comes first, so a purchase that the store still lists as pending is
                // not delivered a second time.
                AddReceipt(purchase.ProductId, purchase.TransactionId, purchase.Time);
                App.Services.Store.Confirm(purchase);
            }
        );
}
