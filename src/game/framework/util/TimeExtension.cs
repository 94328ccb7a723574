namespace TarnGame;

/// <summary>The two millisecond scales: since 1970 in UTC, and the local wall clock counted as if it were UTC.</summary>
public static class TimeExtension
{
    // A thousand years clear of either end of the calendar, so that no day or zone added to a time can leave it.
    static readonly long kEARLIEST = new DateTimeOffset(1000, 1, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();
    static readonly long kLATEST = new DateTimeOffset(9000, 1, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();

    public static long ParseToEpoch(this DateTimeOffset time) =>
        time.AddTicks(TimeSpan.TicksPerMillisecond / 2).ToUnixTimeMilliseconds();

    public static long ParseToLocalEpoch(this DateTimeOffset time) =>
        time.ParseToEpoch() + (long)Clock.Zone.GetUtcOffset(time).TotalMilliseconds;

    /// <summary>The local date and time of an epoch time.</summary>
    public static DateTimeOffset ParseToUtcTime(this long ms) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(ms), Clock.Zone);

    /// <summary>Whether a time from outside can be kept: every use of it stays within the calendar.</summary>
    public static bool IsInCalendar(long ms) => ms >= kEARLIEST && ms <= kLATEST;
}
