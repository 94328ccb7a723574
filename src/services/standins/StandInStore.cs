/*
 * Plays the part of a shop: a dialog asks the player, the backend issues a transaction, and the
 * purchase stays in a file until Confirm removes it. GetPending finds it again after a restart,
 * for the player who is signed in.
 */
namespace Dovecrest.Services;

sealed record PendingPurchase(string UserId, StorePurchase Purchase);

/// <summary>Charges nothing. The backend issues the transaction, and this remembers it until the game confirms it.</summary>
sealed class StandInStore(
    BackendClient client,
    IAuth auth,
    IStandInDialogs dialogs,
    PrivateFile<PendingPurchase[]> file
) : IStore
{
    readonly Lock m_Lock = new();

    public async Task<IReadOnlyList<StoreProduct>> Initialize(IEnumerable<string> productIds)
    {
        var wanted = productIds.ToHashSet();
        return
        [
            .. (await client.Post<Catalogue>("store/products").ConfigureAwait(false)).Products.Where(product =>
                wanted.Contains(product.Id)
            ),
        ];
    }

    public async Task<StorePurchase?> Purchase(StoreProduct product)
    {
        // Read before the dialog, so the purchase is filed under whoever was signed in when it
        // opened.
        var buyer = auth.UserId;
        if (!await dialogs.ShowPurchase(product).ConfigureAwait(false))
            return null;
        var receipt = await client
            .Post<Receipt>("store/checkout", new { ProductId = product.Id })
            .ConfigureAwait(false);
        var purchase = new StorePurchase(product.Id, receipt.TransactionId, receipt.Dt);
        // An older entry of the same buyer and product is replaced, so GetPending has one
        // candidate at most.
        Change(pending =>
            pending.Where(p => p.UserId != buyer || p.Purchase.ProductId != product.Id).Append(new(buyer, purchase))
        );
        return purchase;
    }

    public StorePurchase? GetPending(string productId) =>
        file.Read()?.FirstOrDefault(p => p.UserId == auth.UserId && p.Purchase.ProductId == productId)?.Purchase;

    public void Confirm(StorePurchase purchase) => Change(pending => pending.Where(p => p.Purchase != purchase));

    void Change(Func<PendingPurchase[], IEnumerable<PendingPurchase>> change)
    {
        // Reading, changing and writing are one step, or two changes at once could lose one. The
        // spread runs the lazy query before the write, inside the lock.
        lock (m_Lock)
            file.Write([.. change(file.Read() ?? [])]);
    }

    sealed record Catalogue(StoreProduct[] Products);

    sealed record Receipt(string TransactionId, long Dt);
}
