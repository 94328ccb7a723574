namespace TarnGame;

/// <summary>The two millisecond scales: since 1970 in UTC, and the local wall clock counted as if it were UTC.</summary>
public static class TimeExtension
{
    public static long ParseToEpoch(this DateTimeOffset time) =>
        time.AddTicks(TimeSpan.TicksPerMillisecond / 2).ToUnixTimeMilliseconds();

    public static long ParseToLocalEpoch(this DateTimeOffset time) =>
        time.ParseToEpoch() + (long)Clock.Zone.GetUtcOffset(time).TotalMilliseconds;

    /// <summary>The local date and time of an epoch time.</summary>
    public static DateTimeOffset ParseToUtcTime(this long ms) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(ms), Clock.Zone);
}
