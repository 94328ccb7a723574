namespace Dovecrest;

// Whether a story is open, missed or done. Nothing is cached: the answer follows the clock.
public sealed partial class DataManager
{
    public enum kSTORY_STATE
    {
        None,

        /// <summary>Can be entered now without paying.</summary>
        EntryIsPossible,

        /// <summary>Missed, or entered and left.</summary>
        NeedToBuy,

        /// <summary>Its time has not come today.</summary>
        InvalidTime,
        Clear,

        /// <summary>Cleared late.</summary>
        ClearMissed,
    }

    public kSTORY_STATE GetStoryState(StoryTableData row)
    {
        if (IsClearStory(row))
            return kSTORY_STATE.Clear;
        if (
            row.IS_PROLOGUE
            || row.IsGameOver()
            || row.IsBranch()
            || IsPurchaseStory(row)
            || HasFreeStoryTicket(row.STORY_TYPE)
        )
            return kSTORY_STATE.EntryIsPossible;
        if (IsMissedClearStory(row))
            return kSTORY_STATE.ClearMissed;
        if (IsEnterStory(row))
            return kSTORY_STATE.NeedToBuy;

        var isPastDay = row.DAY < GetPlayDay(row.STORY_TYPE, row.CHARACTER, row.DLC_INDEX);
        if (!isPastDay && !HasCome(row.TIME))
            return kSTORY_STATE.InvalidTime;

        var isFree = isPastDay
            ? IsOpenOvernight(row) || (IsOnGraceDay(row) && IsBeforeRouteStart(row, row.STORY_TYPE, row.DLC_INDEX))
            : IsOpenUntilNext(row) || IsOnGraceDay(row);
        return isFree ? kSTORY_STATE.EntryIsPossible : kSTORY_STATE.NeedToBuy;
    }

    /// <summary>Stories are played in order: the one before must be done, unless it is a branch not taken.</summary>
    public bool IsEntryPossible(StoryTableData row)
    {
        if (IsEnterStory(row))
            return true;

        var previous = Tables.GetPrevStoryData(row);
        if (previous is null && row.DAY != Tables.GetFirstDay(row.STORY_TYPE, row.DLC_INDEX))
            previous = Tables.GetLastStoryData(row.STORY_TYPE, row.DAY - 1, row.CHARACTER, row.DLC_INDEX);

        return previous is null
            || IsPlayedStory(row.STORY_TYPE, previous.DIRECTION_FILE, previous.DLC_INDEX)
            || !previous.IF.IsCondition();
    }

    /// <summary>A story stays free until the next one of its day opens.</summary>
    static bool IsOpenUntilNext(StoryTableData row) =>
        Tables.GetNextStoryData(row) is not { } next || !HasCome(next.TIME);

    /// <summary>The last story of a past day stays free until today's first one opens.</summary>
    bool IsOpenOvernight(StoryTableData row)
    {
        var (type, character, dlcIndex) = (row.STORY_TYPE, row.CHARACTER, row.DLC_INDEX);
        return Tables.GetLastStoryData(type, row.DAY, character, dlcIndex)?.DIRECTION_FILE == row.DIRECTION_FILE
            && Tables.GetFirstStoryData(type, GetPlayableDay(type, character, dlcIndex), character, dlcIndex)
                is { } first
            && !HasCome(first.TIME);
    }

    /// <summary>A chosen route can begin at any hour, so its first day is lenient. The common route's is not.</summary>
    static bool IsOnGraceDay(StoryTableData row) =>
        row.STORY_TYPE != kSTORY_TYPE.Coincidence && row.DAY == Tables.GetFirstDay(row.STORY_TYPE, row.DLC_INDEX);
}
