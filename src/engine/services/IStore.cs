namespace TarnGame.Services;

/// <summary>Sells consumable products. A purchase stays pending, also across a restart, until it is confirmed.</summary>
public interface IStore
{
    /// <summary>Answers those of the products that the store knows.</summary>
    Task<IReadOnlyList<StoreProduct>> Initialize(IEnumerable<string> productIds);

    /// <summary>Null when the player declines.</summary>
    Task<StorePurchase?> Purchase(StoreProduct product);

    StorePurchase? GetPending(string productId);
    void Confirm(StorePurchase purchase);
}

public sealed record StoreProduct(string Id, string Title, string PriceText, decimal Price, string CurrencyCode);

/// <param name="Time">Milliseconds since 1970, UTC.</param>
public sealed record StorePurchase(string ProductId, string TransactionId, long Time);

public enum StoreFailure
{
    None,
    Unavailable,
    Cancelled,
}
