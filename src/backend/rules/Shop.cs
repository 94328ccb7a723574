namespace Dovecrest.Backend;

static class Shop
{
    const int SaveSlotRow = 6101;

    public static void BuyWithItems(Call call)
    {
        var row = Row(call, call.Parameters.Int("SHOP_INDEX"));
        Refusal.NotOnSale.Unless(!row.IsStoreProduct && row.Sale && row.Holds(call.LocalNow));
        CheckAllowed(call.Player, call.Tables, row);
        Refusal.SoldOut.Unless(row.Index != SaveSlotRow || SaveSlots.Closed(call).Any());
        call.Pay(row.Pay);
        Deliver(call, row, Accounts.NewSecret());
    }

    /// <summary>A product has one open transaction at most, so limits hold however often the player pays.</summary>
    public static string Checkout(Player player, Tables tables, string productId)
    {
        var row = tables.Shop.FirstOrDefault(row => row.IsStoreProduct && row.Sale && row.AosPid == productId);
        CheckAllowed(player, tables, row.Or(Refusal.NotOnSale));
        player.Ledger.OpenTransactions.TryAdd(productId, Accounts.NewSecret());
        return player.Ledger.OpenTransactions[productId];
    }

    public static void Honour(Call call) =>
        Honour(call, call.Parameters.Int("SHOP_INDEX"), call.Parameters.Text("TRANSACTION_ID"));

    public static void Restore(Call call)
    {
        var purchases = call.Parameters.Map<string>("RESTORE_PRODUCTS");
        Refusal.MissingParameter.Unless(purchases.Count > 0);
        foreach (var (index, transactionId) in purchases)
            Honour(call, index, transactionId);
    }

    // What is paid for is delivered, even if the sale has ended since.
    static void Honour(Call call, int index, string transactionId)
    {
        var row = Row(call, index);
        if (call.IsRepeat(call.Player.Purchase.GetValueOrDefault(index)?.ContainsValue(transactionId) == true))
            return;
        Refusal.UnknownPayment.Unless(
            call.Player.Ledger.OpenTransactions.Remove(row.AosPid ?? "", out var issued) && issued == transactionId
        );
        Deliver(call, row, transactionId);
    }

    static void CheckAllowed(Player player, Tables tables, ShopRow row)
    {
        var bought = player.Purchase.GetValueOrDefault(row.Index)?.Count ?? 0;
        Refusal.SoldOut.Unless(row.MaxPurchase == 0 || bought < row.MaxPurchase);
        var isRouteTicket =
            row.Reward is [var only] && tables.CharacterRoutes.Any(route => route.Ticket == only.ItemCode);
        Refusal.SoldOut.Unless(!isRouteTicket || !player.Owns(row.Reward![0].ItemCode));

        var seen = (row.If.Condition ?? []).Select(file => player.RecordStory.ContainsKey(file.Value)).ToArray();
        Refusal.ShopCondition.Unless(
            row.If.Type switch
            {
                ShopRow.All => !seen.Contains(false),
                ShopRow.Any => seen.Length == 0 || seen.Contains(true),
                _ => true,
            }
        );
    }

    static void Deliver(Call call, ShopRow row, string transactionId)
    {
        call.Grant(row.Reward);

        // The time is the key, and the latest is the one kept: a purchase comes after every other of its row.
        var receipts = call.Player.Purchase.Ensure(row.Index);
        receipts[Math.Max(call.Now, receipts.Keys.DefaultIfEmpty(long.MinValue).Max() + 1)] = transactionId;
    }

    /// <summary>
    /// The store holds one open purchase per product, so only the latest receipt of a row can come again; a row with a
    /// limit keeps as many as the limit, which counts them.
    /// </summary>
    public static void KeepReplayable(Player player, Tables tables)
    {
        foreach (var (index, receipts) in player.Purchase.Where(row => row.Value.Count > 1))
        {
            var kept = Math.Max(1, tables.Shop.FirstOrDefault(row => row.Index == index)?.MaxPurchase ?? 0);
            foreach (var time in receipts.Keys.Order().SkipLast(kept).ToList())
                receipts.Remove(time);
        }
    }

    static ShopRow Row(Call call, int index) =>
        call.Tables.Shop.FirstOrDefault(row => row.Index == index).Or(Refusal.NotFound);
}
