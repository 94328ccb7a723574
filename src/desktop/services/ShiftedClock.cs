using System.CommandLine.Parsing;

namespace Dovecrest.Desktop;

/// <summary>A clock that starts at a chosen local moment and runs on from there.</summary>
sealed class ShiftedClock(DateTime start) : TimeProvider
{
    readonly TimeSpan m_Shift = start.ToUniversalTime() - DateTime.UtcNow;

    public static DateTime? Parse(ArgumentResult argument)
    {
        if (DateTime.TryParse(argument.Tokens[0].Value, out var start) && start.Year is >= 2000 and < 3000)
            return start;
        argument.AddError("--clock takes a local date and time from the year 2000 on, such as 2027-07-01T21:00.");
        return null;
    }

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + m_Shift;
}
