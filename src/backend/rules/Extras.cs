/*
 * Sells extra chapters and after-endings, and rings the calls that belong to chapters. Owning a
 * chapter is a key in Player.Dlc, which buying adds and which resetting and ringing ask for. Its
 * progress is kept apart in StoryDlc, where BeginChapter writes a new route. An after-ending is
 * bought once under its file name and brings a voice call with it.
 */
namespace Dovecrest.Backend;

/// <summary>Extra chapters and after-endings.</summary>
static class Extras
{
    public static void BuyChapter(Call call)
    {
        var index = call.Parameters.Int("DLC_INDEX");
        var row = call.Tables.Dlc.FirstOrDefault(row => row.Index == index).Or(Refusal.NotFound);
        // TryAdd tests and records ownership in one step; a chapter already owned is neither paid
        // for nor restarted.
        if (call.IsRepeat(!call.Player.Dlc.TryAdd(index, true)))
            return;
        call.Pay(row.Pay);
        call.Grant(row.Reward);
        BeginChapter(call, index);
    }

    public static void ResetChapter(Call call)
    {
        var index = call.Parameters.Int("DLC_INDEX");
        Refusal.Locked.Unless(call.Player.Dlc.ContainsKey(index));
        BeginChapter(call, index);
        call.SendsWhole = section => section == "STORY_DLC";
    }

    /// <summary>
    /// Overwrites the chapter's route, so any earlier progress in it is gone.
    /// </summary>
    public static void BeginChapter(Call call, int index) =>
        call.Player.StoryDlc[index] = new(Route.Begin(call.Tables.Stories(StoryType.Dlc, dlcIndex: index), call.Now));

    public static void RingChapterCall(Call call)
    {
        var index = call.Parameters.Int("CALL_INDEX");
        // Without the test for 0, a request for call 0 would match any row whose VoiceCall is 0.
        Refusal.Locked.Unless(
            index != 0
                && call.Tables.DlcStories.Any(row =>
                    row.VoiceCall == index && call.Player.Dlc.ContainsKey(row.DlcIndex)
                )
        );
        call.GrantVoiceCall(index);
    }

    public static void BuyAfterEnding(Call call)
    {
        var (player, file) = (call.Player, call.Parameters.Text("DIRECTION_FILE"));
        var row = call.Tables.AfterEndings.FirstOrDefault(row => row.DirectionFile == file).Or(Refusal.NotFound);
        if (call.IsRepeat(player.AfterEnding.ContainsKey(file)))
            return;
        // One reached entry is enough, while a row without condition values stays locked.
        Refusal.Locked.Unless(row.Open && row.OpenDt < call.LocalNow && (row.Condition.Values ?? []).Any(IsReached));
        call.Pay(row.Pay);
        player.AfterEnding[file] = new() { PurchaseDt = call.Now };
        call.GrantVoiceCall(row.VoiceCall);

        bool IsReached(FileValue earlier) =>
            row.Condition.Type switch
            {
                AfterEndingRow.AfterStory => player.RecordStory.ContainsKey(earlier.Value),
                AfterEndingRow.AfterEpisode => player.AfterEnding.ContainsKey(earlier.Value),
                _ => false,
            };
    }
}
