namespace Dovecrest;

/// <summary>A time of day on the local clock.</summary>
public class TimeData
{
    public int HOUR;
    public int MIN;

    /// <summary>Minutes since midnight, which is how times of day are compared.</summary>
    internal int Minutes => HOUR * 60 + MIN;
}

/// <summary>The time of day at which a story opens.</summary>
public sealed class DirectionTimeData : TimeData;

public sealed class DateTimeData
{
    public long STDT;
    public long EDDT;

    public bool IsValid(long dt) => STDT <= dt && dt <= EDDT;
}

public sealed class UserPurcasedTimeData : TimeData
{
    public int DAY;

    /// <summary>Whether the purchase reaches as far as that day and time.</summary>
    public bool IsValidTime(int day, TimeData time) => DAY == day ? Minutes >= time.Minutes : DAY > day;
}
