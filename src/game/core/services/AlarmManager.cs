namespace Dovecrest;

/// <summary>Counts down to the stories still to open, and shows a banner for each.</summary>
public sealed class AlarmManager : SingletonGameObject<AlarmManager>
{
    public enum kTYPE
    {
        Messenger,
        Story,
    }

    readonly List<AlarmData> m_List = [];
    double m_Tick;

    public IReadOnlyList<AlarmData> Alarms => m_List;

    static bool IsPlayerBusy =>
        GameManager.Instance.IsLayer<UILogo>()
        || GameManager.Instance.IsLayer<UITitle>()
        || StoryManager.Instance.IsPlaying()
        || GameManager.Instance.IsActive<UIPhoneCall>()
        || GameManager.Instance.IsActive<UIVideoPhone>();

    public static double GetRemainTime(StoryTableData data, kCHARACTER character) =>
        DataManager.Instance.GetSecondsUntilOpen(data, character);

    public void LoadAlarm()
    {
        Clear();
        var data = DataManager.Instance;
        data.TryGetPlayStory(out var type, out var character);
        if (data.HasFreeStoryTicket(type))
            return;

        foreach (var (row, seconds) in data.GetUpcomingStories(type, character))
            if (!row.IsVideoCall() && !row.IsGameOver())
                Register(
                    new()
                    {
                        STORY_TYPE = row.STORY_TYPE,
                        CHARACTER = row.CHARACTER,
                        DIRECTION_FILE = row.DIRECTION_FILE,
                        TIME = seconds,
                        SPEAKER = row.ALARM.SPEAKER != 0 ? row.ALARM.SPEAKER : Constants.kPLAYER,
                        TEXT = row.SCRIPT.GetSpeakerText(),
                    }
                );
    }

    /// <summary>Rebuilds the list on the clock again, keeping the banners that are due and still waiting to show.</summary>
    public void ResumeAlarm()
    {
        var waiting = m_List.FindAll(alarm => alarm.TIME < 0);
        LoadAlarm();
        // Their stories have opened, so no rebuild would find them again; they stay last, to show first.
        m_List.AddRange(waiting);
    }

    public void Register(AlarmData alarm) => m_List.Add(alarm);

    public void Clear() => m_List.Clear();

    public override void DisposeObject()
    {
        Clear();
        base.DisposeObject();
    }

    protected override void Update()
    {
        if (m_List.Count == 0)
            return;

        m_Tick += Time.Elapsed;
        if (m_Tick < 1)
            return;

        m_Tick--;
        for (var i = m_List.Count - 1; i >= 0; i--)
        {
            // During a restart there is no pool of banners: the alarm waits, as it does for a story.
            if (--m_List[i].TIME < 0 && !IsPlayerBusy && PoolManager.Instance.Pop<UIAlarm>() is { } banner)
            {
                banner.UpdateAlarm(m_List[i]);
                m_List.RemoveAt(i);
            }
        }
    }
}

/// <summary>A story that is still to open.</summary>
public sealed class AlarmData
{
    public kSTORY_TYPE STORY_TYPE;
    public kCHARACTER CHARACTER;
    public string DIRECTION_FILE = "";

    /// <summary>The seconds left.</summary>
    public double TIME;
    public int SPEAKER;
    public string TEXT = "";
}
