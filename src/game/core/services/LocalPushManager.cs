/*
 * Schedule drops the pending notifications and queues new ones from the current records, first for
 * the main route and then for the extra chapters. Both lists go through Send, which skips finished
 * stories and stops at kMAX_COUNT, so one pass queues at most 20. The delays are counted from the
 * moment of the call, so a change in the records needs a new Schedule.
 */
namespace Dovecrest;

/// <summary>Has the system announce the stories that open while the game is away.</summary>
public sealed class LocalPushManager : SingletonObject<LocalPushManager>
{
    /// <summary>For the main route, and again for all extra chapters together.</summary>
    public const int kMAX_COUNT = 10;

    const int kTEXT_TITLE = 2005;

    static DataManager Data => DataManager.Instance;

    public static int GetRemainTime(StoryTableData data, kCHARACTER character, int dlcIndex) =>
        Data.GetSecondsUntilOpen(data, character, dlcIndex);

    public void Schedule()
    {
        TarnDebug.Log("[ LocalPushManager ] Schedule");
        // Comes before the setting is checked, so that a player who has turned notifications off
        // also loses those already queued.
        Clear();
        if (!Data.IsEnableStoryNotification())
            return;

        ScheduleMainStory();
        ScheduleDLCStory();
    }

    /// <summary>
    /// Neither clears nor checks the setting, as Schedule does both first. Called alone, it adds to
    /// what is already queued.
    /// </summary>
    public void ScheduleMainStory()
    {
        TarnDebug.Log("[ LocalPushManager ] ScheduleMainStory");
        Data.TryGetPlayStory(out var type, out var character);
        Send(Data.GetUpcomingStories(type, character).Where(story => !story.Row.IsGameOver() && !story.Row.IsBranch()));
    }

    public void ScheduleDLCStory()
    {
        TarnDebug.Log("[ LocalPushManager ] ScheduleDLCStory");
        // The chapters are joined in the order of the records and share one limit: with 7 stories
        // in the first and 6 in the second, 3 of the second are sent.
        Send(
            Data.UserData.STORY_DLC.SelectMany(dlc =>
                Data.GetUpcomingStories(kSTORY_TYPE.DLC, kCHARACTER.None, dlc.DLC_INDEX)
            )
        );
    }

    public void Clear() => App.Services.Notifications.CancelAll();

    static void Send(IEnumerable<(StoryTableData Row, int Seconds)> stories)
    {
        var sent = 0;
        foreach (var (row, seconds) in stories)
        {
            var isDone =
                Data.GetStoryState(row) is DataManager.kSTORY_STATE.Clear or DataManager.kSTORY_STATE.ClearMissed;
            // The count rises only after a successful send, so finished or refused stories take no
            // place among the ten.
            if (!isDone && TrySend(row, seconds) && ++sent == kMAX_COUNT)
                return;
        }
    }

    static bool TrySend(StoryTableData row, int seconds)
    {
        try
        {
            App.Services.Notifications.Send(
                TextManager.Instance.GetBundleText(kTEXT_TITLE),
                Markup.Strip(row.ALARM.GetSpeakerText()),
                TimeSpan.FromSeconds(seconds)
            );
            return true;
        }
        catch (Exception error)
        {
            // The game is on its way out: one refusal must not cost the other notifications.
            TarnDebug.LogWarning($"[ LocalPushManager::Schedule ] Error is {error.Message}");
            return false;
        }
    }
}
