/*
 * Holds the progress of one playthrough, and the save slots and lasting records built around it.
 * Results are keyed by DirectionFile and created on demand through Ensure, so Touch is for writing
 * and Find for looking without adding an entry.
 */
namespace Dovecrest.Backend;

sealed class Route
{
    public int Character { get; init; }
    public long FirstDt { get; init; }
    public int Day { get; set; }
    public long DayDt { get; set; }
    public int Ending { get; set; }
    public Dictionary<string, StoryResult> StoryResult { get; init; } = [];
    public Dictionary<int, int> Favor { get; init; } = [];

    /// <summary>
    /// The cast to a nullable makes Min give null instead of throwing when there are no stories,
    /// and the day is then 0.
    /// </summary>
    public static Route Begin(StoryRow[] stories, long now, int character = 0) =>
        new()
        {
            Character = character,
            FirstDt = now,
            DayDt = now,
            Day = stories.Min(row => (int?)row.Day) ?? 0,
        };

    /// <summary>
    /// A zero FirstDt marks a route that was never begun.
    /// </summary>
    public bool HasBegun() => FirstDt != 0;

    public StoryResult? Find(StoryRow row) => StoryResult.GetValueOrDefault(row.DirectionFile);

    public StoryResult Touch(StoryRow row) => StoryResult.Ensure(row.DirectionFile);

    /// <summary>A copy on which it is <paramref name="day"/> now.</summary>
    public Route CopyOn(int day, long now)
    {
        // Changing the copy leaves this route as it was; one not begun keeps its day and time.
        var copy = Wire.Copy(this);
        if (HasBegun())
            (copy.Day, copy.DayDt) = (day, now);
        return copy;
    }
}

sealed class StoryResult
{
    public long PurchaseDt { get; set; }
    public long EnterDt { get; set; }
    public long ClearDt { get; set; }
    public long MissedClearDt { get; set; }
    public Dictionary<int, bool> Select { get; init; } = [];
}

/// <summary>
/// Kept on the player by story file, apart from the StoryResult in a route.
/// </summary>
sealed record StoryRecord(string DirectionFile, int Day)
{
    public long ClearDt { get; set; }
    public long MissedClearDt { get; set; }
    public Dictionary<int, bool> Select { get; init; } = [];
}

sealed record DlcRoute(Route Story);

sealed record Slot(int Index)
{
    public string Memo { get; set; } = "";
    public long Dt { get; init; }
    public Route Story { get; init; } = new();
    public Route StoryFate { get; init; } = new();
    public Route StoryDestiny { get; init; } = new();
}

static class DictionaryExtension
{
    /// <summary>
    /// The new value is stored before it is returned, so changes to a returned object reach the
    /// dictionary.
    /// </summary>
    public static TValue Ensure<TKey, TValue>(this Dictionary<TKey, TValue> entries, TKey key)
        where TKey : notnull
        where TValue : new() => entries.TryGetValue(key, out var value) ? value : entries[key] = new();
}
