namespace Dovecrest;

// The story calendar. A route gains a day at each local midnight, and a story opens at its time of day.
public sealed partial class DataManager
{
    /// <summary>The number of local midnights from <paramref name="compareDT"/> to <paramref name="curTime"/>.</summary>
    public static int GetDifferentDay(long curTime, long compareDT) =>
        (TimeExtension.ParseToUtcTime(curTime).Date - TimeExtension.ParseToUtcTime(compareDT).Date).Days;

    /// <summary>The furthest main route that has begun.</summary>
    public kSTORY_TYPE GetPlayType() =>
        UserData.STORY_DESTINY.DAY_DT != 0 ? kSTORY_TYPE.Destiny
        : UserData.STORY_FATE.DAY_DT != 0 ? kSTORY_TYPE.Fate
        : kSTORY_TYPE.Coincidence;

    public void TryGetPlayStory(out kSTORY_TYPE type, out kCHARACTER character)
    {
        type = GetPlayType();
        character = type == kSTORY_TYPE.Coincidence ? kCHARACTER.None : UserData.GetStory(type)!.CHARACTER;
    }

    /// <summary>A route's free ticket opens all its days and times.</summary>
    public bool HasFreeStoryTicket(kSTORY_TYPE type) =>
        type switch
        {
            kSTORY_TYPE.Coincidence => HasItemQty(kITEM.CoincidenceFreeTicket),
            kSTORY_TYPE.Fate => HasItemQty(kITEM.FateFreeTicket),
            kSTORY_TYPE.Destiny => HasItemQty(kITEM.DestinyFreeTicket),
            _ => false,
        };

    /// <summary>The day by the calendar alone. It runs on past the route's end.</summary>
    public int GetCalendarDay(kSTORY_TYPE type, int dlcIndex = Constants.kNONE_DLC) =>
        UserData.GetStory(type, dlcIndex) is { } route
            ? route.DAY + GetDifferentDay(Network.GetCurrentTime(), route.DAY_DT)
            : Tables.GetFirstDay(type, dlcIndex);

    /// <summary>The day by the calendar, or the last day bought.</summary>
    public int GetPlayDay(kSTORY_TYPE type, kCHARACTER character, int dlcIndex = Constants.kNONE_DLC) =>
        Math.Max(
            GetCalendarDay(type, dlcIndex),
            Math.Min(Tables.GetLastDay(type), GetLastPurchasedDay(type, character, dlcIndex))
        );

    /// <summary>The furthest day that can be opened.</summary>
    public int GetPlayableDay(kSTORY_TYPE type, kCHARACTER character, int dlcIndex = Constants.kNONE_DLC) =>
        HasFreeStoryTicket(type)
            ? Tables.GetLastDay(type)
            : Math.Min(Tables.GetLastDay(type), GetPlayDay(type, character, dlcIndex));

    public int GetLastPurchasedDay(kSTORY_TYPE type, kCHARACTER character, int dlcIndex = Constants.kNONE_DLC) =>
        (UserData.GetStory(type, dlcIndex)?.STORY_RESULT ?? [])
            .Where(result => result.PURCHASE_DT != 0)
            .Select(result => Tables.GetStoryData(type, result.DIRECTION_FILE, character, dlcIndex)?.DAY ?? 0)
            .DefaultIfEmpty()
            .Max();

    public bool IsEnterableDay(kSTORY_TYPE type, int day, kCHARACTER character, int dlcIndex = Constants.kNONE_DLC) =>
        HasFreeStoryTicket(type)
        || GetLastPurchasedDay(type, character, dlcIndex) >= day
        || GetPlayableDay(type, character, dlcIndex) >= day;

    /// <summary>Whole seconds until a story opens; 0 or fewer once it has.</summary>
    public int GetSecondsUntilOpen(StoryTableData row, kCHARACTER character, int dlcIndex = Constants.kNONE_DLC)
    {
        var now = Network.GetCurrentDateTime();
        var playableDay = GetPlayableDay(row.STORY_TYPE, character, dlcIndex);
        // A day that was bought runs on today's clock, but brings the later ones no nearer.
        var days = row.DAY - (row.DAY > playableDay ? GetCalendarDay(row.STORY_TYPE, dlcIndex) : playableDay);
        var opening = now.Date.AddDays(days).AddMinutes(row.TIME.Minutes);
        // The offset then need not be the offset now: the clocks may change in between.
        return (int)(new DateTimeOffset(opening, Clock.Zone.GetUtcOffset(opening)) - now).TotalSeconds;
    }

    /// <summary>The stories that the player still has to wait for, in table order.</summary>
    public IEnumerable<(StoryTableData Row, int Seconds)> GetUpcomingStories(
        kSTORY_TYPE type,
        kCHARACTER character,
        int dlcIndex = Constants.kNONE_DLC
    )
    {
        var today = GetPlayDay(type, character, dlcIndex);
        return Tables
            .GetStoryDatas(type, character, dlcIndex)
            .Where(row => row.DAY >= today && !IsPurchaseStory(row) && row.IF.IsCondition())
            .Select(row => (Row: row, Seconds: GetSecondsUntilOpen(row, character, dlcIndex)))
            .Where(story => story.Seconds > 0);
    }

    /// <summary>Whether the local clock has reached a time of day.</summary>
    internal static bool HasCome(TimeData time) => time.Minutes <= MinutesOfDay(Network.GetCurrentTime());

    /// <summary>Whether a story's time of day had come when its route began.</summary>
    internal bool IsBeforeRouteStart(StoryTableData row, kSTORY_TYPE type, int dlcIndex) =>
        row.TIME.Minutes <= MinutesOfDay(UserData.GetStory(type, dlcIndex)?.FIRST_DT ?? Network.GetCurrentTime());

    internal static int MinutesOfDay(long time) => (int)TimeExtension.ParseToUtcTime(time).TimeOfDay.TotalMinutes;
}
