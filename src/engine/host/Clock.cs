namespace TarnGame.Engine;

/// <summary>The device's wall clock and zone.</summary>
public static class Clock
{
    public static DateTimeOffset Now => World.Current.Host.Time.GetLocalNow();

    public static TimeZoneInfo Zone => World.Current.Host.Time.LocalTimeZone;
}
