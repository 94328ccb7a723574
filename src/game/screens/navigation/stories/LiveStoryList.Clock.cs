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

    void UpdateNextStory() => (m_Minute, m_LabelOfNext.Text) = (CurrentMinute, DescribeNextStory());

    string DescribeNextStory()
    {
        if (m_CurrentDay < Player.GetPlayableDay(m_Type, m_Character, m_DlcIndex))
            return Texts.LaterNightOpen.Text;
        if (Player.HasFreeStoryTicket(m_Type) || Player.GetClearEndingData(m_Type, m_Character, m_DlcIndex) != null)
            return Texts.NoMorePost.Text;

        var (next, seconds) = Player
            .GetUpcomingStories(m_Type, m_Character, m_DlcIndex)
            .Where(story => IsListed(story.Row) && !story.Row.IS_PROLOGUE && !story.Row.IsBranch())
            .OrderBy(story => story.Seconds)
            .FirstOrDefault();
        if (next == null)
            return Texts.NoMorePost.Text;

        var minutes = (seconds + 59) / 60;
        var time = (next.DAY == m_CurrentDay ? Texts.NextStoryToday : Texts.NextStoryTomorrow).Format(
            $"{next.TIME.HOUR:00}:{next.TIME.MIN:00}"
        );
        return $"[b]{time}[/b]\n{Texts.NextStoryWait.Format(minutes / 60, minutes % 60)}";
    }
}
