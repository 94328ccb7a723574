/*
 * Draws prizes by weighted chance, either free, limited by the days since the last free draw, or
 * paid for in Tears. Both ways lead through Draw, which picks a loot row, awards it and adds Radu
 * for owned decorations. A free draw that yields Radu leaves an offer in the ledger, which
 * CollectAdBonus uses up.
 */
using System.Text.Json;

namespace Dovecrest.Backend;

static class WishingWell
{
    /// <summary>
    /// An item and the table value that says how much Radu owning it adds to a draw. They add up:
    /// Wing and Tiara together pay DecorationBonus twice.
    /// </summary>
    static readonly (int Item, Tuning Radu)[] Decorations =
    [
        (Items.Wing, Tuning.DecorationBonus),
        (Items.Tiara, Tuning.DecorationBonus),
        (Items.Halo, Tuning.DecorationBonus),
        (Items.EvilWing, Tuning.EvilWingBonus),
        (Items.EaterCorset, Tuning.EaterCorsetBonus),
    ];

    public static void DrawFree(Call call)
    {
        var player = call.Player;
        Refusal.TooSoon.Unless(call.DaysSince(player.Rurodevi.FreeAddt) > 0);
        player.Rurodevi.FreeAddt = call.Now;
        if (player.Owns(Items.SinCorset) && call.Tables[Tuning.CorsetBonus] is > 0 and var bonus)
            Award(call, "BONUS", new(Items.Tears, bonus));
        // Set on every free draw, so an offer left uncollected lapses when the next one wins
        // something else. A paid draw leaves it alone.
        player.Ledger.DrawBonusOffered = Draw(call, LootType.Free).ItemCode == Items.Radu;
    }

    public static void DrawPaid(Call call)
    {
        call.Pay(Items.Tears, call.Tables[Tuning.PaidDrawPrice]);
        Draw(call, LootType.Pay);
    }

    public static void CollectAdBonus(Call call)
    {
        if (call.IsRepeat(!call.Player.Ledger.DrawBonusOffered, Refusal.AlreadyDone))
            return;
        call.Player.Ledger.DrawBonusOffered = false;
        call.Grant(Items.Radu, call.Tables[Tuning.DrawAdBonus]);
    }

    static Item Draw(Call call, LootType type)
    {
        var rows = call.Tables.Loot.Where(row => row.Type == type).ToArray();
        var roll = call.Chance.Next(rows.Sum(row => row.Prob));
        // The roll walks down the weights: with 50, 30 and 20, a roll of 60 falls to 10, then to
        // -20, and the second row wins. Without rows, or with zero weights only, none is found.
        var prize = rows.FirstOrDefault(row => (roll -= row.Prob) < 0).Or(Refusal.NotFound);
        Item reward =
            prize.ItemCode == Items.CallCoupon && call.Player.Owns(Items.UnlimitedCallCoupon)
                ? new(Items.Radu, call.Tables[Tuning.CallCouponExchange])
                : new(prize.ItemCode, call.Chance.Next(prize.MinQty, Math.Max(prize.MinQty, prize.MaxQty) + 1));
        // The reward is recorded as given, after any coupon was exchanged for Radu.
        Award(call, "REWARD", reward);

        // After the prize: the screen counts a decoration that was just won.
        call.Grant(Items.Radu, Decorations.Where(d => call.Player.Owns(d.Item)).Sum(d => call.Tables[d.Radu]));
        call.Player.Rurodevi.Count++;
        Achievements.Count(call, Deed.Wish);
        return reward;
    }

    static void Award(Call call, string member, Item item)
    {
        call.Grant(item.ItemCode, item.Qty);
        call.Extras[member] = JsonSerializer.SerializeToNode(item, Wire.Json);
    }
}
