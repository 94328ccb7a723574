/*
 * Gives out items through mail, coupons and ads. DeliverMail puts letters that are due in the
 * player's mailbox, OpenMail stamps the unopened ones, and CollectMail grants what they hold and
 * empties the box. StartAdDay has to run before RewardAd, which takes the day's count as it finds
 * it.
 */
namespace Dovecrest.Backend;

/// <summary>Mail, coupons and the butler's ads.</summary>
static class Gifts
{
    public static void DeliverMail(Call call)
    {
        // CollectMail clears Mail but not DeliveredMail, so a collected letter doesn't come back.
        // The date is tested first, or a letter would be marked as delivered before it is due.
        foreach (var row in call.Tables.Mail)
            if (row.Holds(call.LocalNow) && call.Player.Ledger.DeliveredMail.Add(row.MailId))
                call.Player.Mail[row.MailId] = new(row.MailId, row.Type, row.Message, row.Reward ?? []);
    }

    public static void OpenMail(Call call)
    {
        foreach (var letter in call.Player.Mail.Values.Where(letter => letter.OpenDt == 0))
            letter.OpenDt = call.Now;
    }

    public static void CollectMail(Call call)
    {
        if (call.IsRepeat(call.Player.Mail.Count == 0, Refusal.AlreadyDone))
            return;
        // Granted before the clear, because the sequence is lazy and would find an empty mailbox
        // afterwards.
        call.Grant(call.Player.Mail.Values.SelectMany(letter => letter.Reward));
        call.Player.Mail.Clear();
        Achievements.Count(call, Deed.CollectMail);
    }

    public static void RedeemCoupon(Call call)
    {
        var code = call.Parameters.Text("COUPON_CODE");
        if (call.IsRepeat(call.Player.Coupon.ContainsKey(code), Refusal.CouponUsed))
            return;
        var row = call.Tables.Coupons.FirstOrDefault(row => row.Code == code && row.Holds(call.LocalNow));
        call.Grant(row.Or(Refusal.UnknownCoupon).Reward);
        call.Player.Coupon[code] = true;
    }

    /// <summary>Runs before every request: the client never resets the day's count by itself.</summary>
    public static void StartAdDay(Call call)
    {
        if (call.DaysSince(call.Player.Ledger.LastAdDt) > 0)
            call.Player.Ad.Count = 0;
    }

    public static void RewardAd(Call call)
    {
        var (ad, limit) = (call.Player.Ad, call.Tables[Tuning.AdsPerDay]);
        Refusal.TooSoon.Unless(ad.Count < limit && call.Now >= ad.Eddt);
        ad.Sum++;
        ad.Count++;
        // The day's last ad closes ads until midnight; an earlier one only adds the delay, turned
        // from seconds into milliseconds.
        ad.Eddt = ad.Count == limit ? call.NextMidnight : call.Now + call.Tables[Tuning.AdDelaySeconds] * 1000L;
        call.Player.Ledger.LastAdDt = call.Now;
        call.Grant(Items.Ticket, call.Tables[Tuning.AdReward]);
        Achievements.Count(call, Deed.WatchAd);
    }
}
