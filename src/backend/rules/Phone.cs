/*
 * Spends coupons on voice and video calls drawn at random. Both kinds list the calls still new to
 * the player, refuse when there are none, then take the coupon, draw a call, grant it and put its
 * index in REWARD. A voice call may also go unanswered, with odds from AnswerChance, and then a
 * row of the Missed type is drawn instead.
 */
namespace Dovecrest.Backend;

static class Phone
{
    public static void VoiceCall(Call call)
    {
        var (character, coupon) = (call.Parameters.Int("CHARACTER_ID"), call.Parameters.Int("ITEM_CODE"));
        Refusal.BadParameter.Unless(coupon is Items.CallCoupon or Items.SelectCallCoupon or Items.UnlimitedCallCoupon);
        var rows = call
            .Tables.VoiceCalls.Where(row => row.Character == character && !row.Lock)
            .ToLookup(row => row.Type);
        var unheard = rows[VoiceCallRow.Ordinary]
            .Where(row => !call.Player.RecordCall.ContainsKey(row.Index))
            .ToArray();
        Refusal.NoMoreVoiceCalls.Unless(unheard.Length > 0);
        Refusal.NotEnoughItems.Unless(call.Player.Owns(coupon));
        // The unlimited coupon only has to be owned and is not used up.
        if (coupon != Items.UnlimitedCallCoupon)
            call.Pay(coupon);

        var missed = rows[VoiceCallRow.Missed].ToArray();
        // Next(100) gives 0 to 99, so a chance of 70 means 70 in 100. The select coupon, or a
        // character without missed rows, gets an answer with no draw at all.
        var answers =
            coupon == Items.SelectCallCoupon
            || missed.Length == 0
            || call.Chance.Next(100) < AnswerChance(call, character);
        // Missed rows are not filtered by what the player has had before, so the same one can come
        // up again.
        var index = call.Pick(answers ? unheard : missed).Index;
        call.GrantVoiceCall(index);
        call.Extras["REWARD"] = index;
        Achievements.Count(call, answers ? Deed.AnsweredCall : Deed.MissedCall);
    }

    public static void VideoCall(Call call)
    {
        var (player, character) = (call.Player, call.Parameters.Int("CHARACTER_ID"));
        // Season 2 calls count as seen once the player owns the Season 2 ticket.
        var unseen = call
            .Tables.VideoCalls.Where(row =>
                row.Character == character && row.Type == VideoCallRow.Drawn && row.Stdt <= call.LocalNow
            )
            .Where(row => !player.Owns(row.Index) && !(row.Season == 2 && player.Owns(Items.Season2VideoTicket)))
            .ToArray();
        Refusal.NoMoreVideoCalls.Unless(unseen.Length > 0);
        call.Pay(Items.VideoCallCoupon);
        var index = call.Pick(unseen).Index;
        call.Grant(index);
        call.Extras["REWARD"] = $"{index}";
    }

    static int AnswerChance(Call call, int character)
    {
        var hours = call.Tables.BoostedHours.FirstOrDefault(row => row.Character == character);
        var boosted = hours != null && hours.Min.Minutes <= call.MinuteOfDay && call.MinuteOfDay <= hours.Max.Minutes;
        return call.Tables[boosted ? Tuning.BoostedAnswerChance : Tuning.AnswerChance];
    }
}
