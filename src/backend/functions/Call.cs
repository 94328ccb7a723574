using System.Text.Json.Nodes;

namespace Dovecrest.Backend;

/// <summary>One request of one player: what a function reads and changes.</summary>
sealed class Call(Player player, Parameters parameters, Tables tables, Random chance, long now, long zoneOffset)
{
    const long DayLength = 24 * 60 * 60 * 1000;

    public Player Player => player;
    public Parameters Parameters => parameters;
    public Tables Tables => tables;
    public Random Chance => chance;
    public long Now => now;

    /// <summary>The player's wall clock, as the tables count time.</summary>
    public long LocalNow => now + zoneOffset;

    public int MinuteOfDay => (int)(LocalNow % DayLength / 60_000);
    public long NextMidnight => PinnedZone.NextMidnight(now, zoneOffset);

    /// <summary>Members of the reply that are no part of the player.</summary>
    public Dictionary<string, JsonNode?> Extras { get; } = [];

    /// <summary>Which sections the reply carries whole, changed or not.</summary>
    public Predicate<string> SendsWhole { get; set; } = _ => false;

    public AccountAction AccountAction { get; set; }

    /// <summary>Local midnights passed since a moment.</summary>
    public int DaysSince(long moment) => (int)(LocalNow / DayLength - (moment + zoneOffset) / DayLength);

    /// <summary>The client has missed a reply since its last success, so the request may be one that was carried out.</summary>
    public bool IsCatchingUp => parameters.Optional("CATCH_UP") == "1";

    /// <summary>
    /// A request that was carried out before comes again when its reply was lost. It changes nothing more, but the
    /// reply has to bring the client up to date.
    /// </summary>
    public bool IsRepeat(bool wasDone)
    {
        if (wasDone)
            SendWholePlayer();
        return wasDone;
    }

    /// <summary>
    /// For a request that can't be told from a mistaken second one: a repeat while the client is catching up,
    /// and otherwise the refusal.
    /// </summary>
    public bool IsRepeat(bool wasDone, Refusal otherwise)
    {
        otherwise.Unless(!wasDone || IsCatchingUp);
        return IsRepeat(wasDone);
    }

    /// <summary>Marked whole, so that the client lets go of mail and results that the player no longer has.</summary>
    public void SendWholePlayer() => (SendsWhole, Extras["WHOLE"]) = (_ => true, true);

    public T Pick<T>(T[] rows) => rows[chance.Next(rows.Length)];

    public void Pay(int itemCode, int qty = 1)
    {
        Refusal.NotEnoughItems.Unless(player.Count(itemCode) >= qty);
        if (qty > 0)
            player.Item[itemCode] -= qty;
    }

    public void Pay(Item? price) => Pay(price?.ItemCode ?? 0, price?.Qty ?? 0);

    public void Grant(int itemCode, int qty = 1)
    {
        if (itemCode == 0 || qty <= 0)
            return;
        player.Item[itemCode] = int.CreateSaturating((long)player.Count(itemCode) + qty);
        if (itemCode == Items.SaveSlot)
            SaveSlots.OpenNext(this, qty);
    }

    public void Grant(IEnumerable<Item>? items)
    {
        foreach (var item in items ?? [])
            Grant(item.ItemCode, item.Qty);
    }

    public void GrantVoiceCall(int index)
    {
        if (index != 0)
            player.RecordCall[index] = true;
    }
}

enum AccountAction
{
    None,
    BackUp,
    Delete,
}
