/*
 * Once per minute of server time, Update runs CatchUp, which rebuilds the list if its rows have
 * changed and ends by writing the countdown. A popup, a network wait or a fade only postpones
 * this, because m_Minute keeps its old value and the comparison still differs on a later frame.
 */
namespace Dovecrest;

// When the next story opens.
public abstract partial class LiveStoryList
{
    UILabel m_LabelOfNext = null!;
    long m_Minute;

    static long CurrentMinute => Server.GetCurrentTime() / TimeSpan.MillisecondsPerMinute;

    // The list holds still while the player is deciding about one of its stories, or entering it.
    protected override void Update()
    {
        if (
            m_Minute != CurrentMinute
            && !Layers.IsPopup()
            && !Layers.IsActive<UINetworkProgress>()
            && !Layers.IsLayer<UIFade>()
        )
            CatchUp();
    }

    /// <summary>
    /// Stores the minute together with the text it belongs to, so any caller that refreshes the
    /// countdown also spares Update a second run within that minute.
    /// </summary>
    void UpdateNextStory() => (m_Minute, m_LabelOfNext.Text) = (CurrentMinute, DescribeNextStory());

    string DescribeNextStory()
    {
        var playableDay = Player.GetPlayableDay(m_Type, m_Character, m_DlcIndex);
        var isPastDay = m_CurrentDay < playableDay;
        // A null Row covers two cases: no upcoming story passes the filter, or a free ticket or an
        // ending makes waiting pointless.
        if (FindNextStory() is not ({ } next, var seconds))
            return (
                isPastDay ? Texts.LaterNightOpen
                : IsRouteOver() ? Texts.RouteOver
                : Texts.NoMorePost
            ).Text;

        // A story of the playable day is "today" even if the calendar has moved on. Otherwise DAY
        // 5 on calendar day 4 gives 1, tomorrow.
        var days = next.DAY == playableDay ? 0 : next.DAY - Player.GetCalendarDay(m_Type, m_DlcIndex);
        // Rounds up, so the text doesn't show zero while seconds remain: 3661 seconds become 62
        // minutes, shown as 1 and 2.
        var minutes = (seconds + 59) / 60;
        var opening = days switch
        {
            0 => Texts.NextStoryToday,
            1 => Texts.NextStoryTomorrow,
            _ => Texts.NextStoryInDays,
        };
        var advice = isPastDay ? Texts.LaterNightOpen.Text : Texts.NextStoryWait.Format(minutes / 60, minutes % 60);
        return $"[b]{opening.Format(StorySlot.TimeOf(next), days)}[/b]\n{advice}";
    }

    /// <summary>
    /// A DLC route never counts as over here, so with nothing to wait for it gets the NoMorePost
    /// text.
    /// </summary>
    bool IsRouteOver() =>
        m_Type == kSTORY_TYPE.Coincidence
            ? Player.IsClearLastStory(m_Type, m_Character, m_DlcIndex)
            : m_Type != kSTORY_TYPE.DLC && Player.GetClearEndingData(m_Type, m_Character, m_DlcIndex) != null;

    (StoryTableData? Row, int Seconds) FindNextStory() =>
        Player.HasFreeStoryTicket(m_Type) || Player.GetClearEndingData(m_Type, m_Character, m_DlcIndex) != null
            ? default
            : Player
                .GetUpcomingStories(m_Type, m_Character, m_DlcIndex)
                .Where(story => IsListed(story.Row) && !story.Row.IS_PROLOGUE && !story.Row.IsBranch())
                .OrderBy(story => story.Seconds)
                .FirstOrDefault();
}
