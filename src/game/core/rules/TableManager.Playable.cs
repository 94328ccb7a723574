/*
 * Works out which rows of a story day the player sees, and finds a story's neighbours in time.
 * GetPlayableStoryDatas takes the day's rows in table order and runs them through Sift, with one
 * judge for a route's first day and then another for a past or a current day. Each judge returns a
 * Verdict, and Sift acts on it. The neighbour lookups differ in what they search: the previous
 * story is sought among the visible rows, the next one among all rows of the day.
 */
namespace Dovecrest;

// What the player sees of a day, and which story comes before and after which.
public sealed partial class TableManager
{
    enum Verdict
    {
        Hide,
        Show,

        /// <summary>A branch that is taken closes the day: the rows below it in the table are hidden.</summary>
        ShowAndClose,
    }

    public List<StoryTableData> GetPlayableStoryDatas(
        kSTORY_TYPE type,
        int day,
        kCHARACTER character,
        int dlcIndex = Constants.kNONE_DLC
    )
    {
        var rows = GetDay(type, day, character, dlcIndex);
        // This pass comes on top of the one below, so a row on the first day must get through both
        // judges.
        if (day == GetFirstDay(type, dlcIndex))
            rows = Sift(rows, keepPrologues: true, row => JudgeOnFirstDay(row, type, dlcIndex));

        // On a past day prologues lose their exemption and are judged like other rows.
        if (day < Data.GetPlayableDay(type, character, dlcIndex) || day < Data.GetPlayDay(type, character, dlcIndex))
            return [.. Sift(rows, keepPrologues: false, JudgeOnPastDay)];

        var ending = Data.GetClearEndingData(type, character, dlcIndex);
        return [.. Sift(rows, keepPrologues: true, row => JudgeOnCurrentDay(row, type, ending))];
    }

    public StoryTableData? GetFirstStoryData(
        kSTORY_TYPE type,
        int day,
        kCHARACTER character,
        int dlcIndex = Constants.kNONE_DLC
    ) =>
        GetDay(type, day, character, dlcIndex)
            .Where(row => !row.IsGameOver() && !row.IsVideoCall())
            .MinBy(row => row.TIME.Minutes);

    /// <summary>
    /// The first day does not test conditions; it leaves out only those common route rows that lie
    /// before the route's start and are no prologue. On other days a branch not taken cannot be the
    /// last story.
    /// </summary>
    public StoryTableData? GetLastStoryData(
        kSTORY_TYPE type,
        int day,
        kCHARACTER character,
        int dlcIndex = Constants.kNONE_DLC
    )
    {
        var isFirstDay = day == GetFirstDay(type, dlcIndex);
        return GetDay(type, day, character, dlcIndex)
            .Where(row => !row.IsGameOver() && !row.IsVideoCall())
            .Where(row =>
                isFirstDay
                    ? row.IS_PROLOGUE
                        || type != kSTORY_TYPE.Coincidence
                        || !Data.IsBeforeRouteStart(row, type, dlcIndex)
                    : row.IF.IsCondition()
            )
            .MaxBy(row => row.TIME.Minutes);
    }

    /// <summary>
    /// Searches the visible rows, so a hidden story never blocks the one after it. A game over
    /// counts only if the player entered it. Null means the row has no predecessor on its day, and
    /// IsEntryPossible then looks at the day before.
    /// </summary>
    public StoryTableData? GetPrevStoryData(StoryTableData row) =>
        GetPlayableStoryDatas(row.STORY_TYPE, row.DAY, row.CHARACTER, row.DLC_INDEX)
            .Where(other => row.IsLaterThan(other) && other.DIRECTION_FILE != row.DIRECTION_FILE)
            .Where(other => !other.IsVideoCall() && (!other.IsGameOver() || Data.IsEnterStory(other)))
            .MaxBy(other => other.TIME.Minutes);

    /// <summary>
    /// Searches the whole day, because GetPlayableStoryDatas may hide a story whose hour has not
    /// come, and IsOpenUntilNext needs exactly that one.
    /// </summary>
    public StoryTableData? GetNextStoryData(StoryTableData row) =>
        GetDay(row.STORY_TYPE, row.DAY, row.CHARACTER, row.DLC_INDEX)
            .Where(other => other.IsLaterThan(row) && other.DIRECTION_FILE != row.DIRECTION_FILE)
            .Where(other => !other.IsGameOver() && !other.IsBranch())
            .MinBy(other => other.TIME.Minutes);

    public bool HasNextStoryData(StoryTableData row)
    {
        var day = GetDay(row.STORY_TYPE, row.DAY, row.CHARACTER, Constants.kNONE_DLC)
            .Where(other => !other.IsGameOver());
        // The clock is not asked here. A taken branch ends the list, so rows below it do not count
        // as next.
        return Sift(day, keepPrologues: false, ByCondition).Any(other => other.IsLaterThan(row));
    }

    static Verdict JudgeOnFirstDay(StoryTableData row, kSTORY_TYPE type, int dlcIndex)
    {
        if (row.IsVideoCall())
            return Verdict.Hide;
        // On the common route, what happened before the player arrived never happened.
        if (Data.IsBeforeRouteStart(row, type, dlcIndex))
            return type == kSTORY_TYPE.Coincidence ? Verdict.Hide : Verdict.Show;
        return ByCondition(row);
    }

    /// <summary>
    /// A purchased row gives plain Show, so even a purchased branch leaves the rows below it open.
    /// A row with saved data is shown without testing its condition again.
    /// </summary>
    static Verdict JudgeOnPastDay(StoryTableData row) =>
        Data.IsPurchaseStory(row) ? Verdict.Show
        : Data.IsLoadStoryData(row) ? Taken(row)
        : ByCondition(row);

    static Verdict JudgeOnCurrentDay(StoryTableData row, kSTORY_TYPE type, StoryTableData? ending)
    {
        if (ending is not null && (row.DAY > ending.DAY || row.IsLaterThan(ending)))
            return Verdict.Hide;
        // A branch whose condition holds is shown even before its hour.
        if (Data.IsLoadStoryData(row) || (row.IsBranch() && row.IF.IsCondition()))
            return Taken(row);

        // A ticket lifts the clock for ordinary rows, but a branch that reaches this point stays
        // hidden unless it was purchased and no ticket is held.
        var isShown = Data.HasFreeStoryTicket(type)
            ? !row.IsBranch()
            : Data.IsPurchaseStory(row) || (!row.IsBranch() && DataManager.HasCome(row.TIME));
        return isShown ? Verdict.Show : Verdict.Hide;
    }

    static Verdict ByCondition(StoryTableData row) => row.IF.IsCondition() ? Taken(row) : Verdict.Hide;

    static Verdict Taken(StoryTableData row) => row.IsBranch() ? Verdict.ShowAndClose : Verdict.Show;

    /// <summary>
    /// Relies on table order, since closing affects only later rows. With prologues kept, the rows
    /// A, a taken branch B, C and a prologue P yield A, B and P. A prologue kept this way never
    /// closes the day, and the judge is not called for rows already closed off.
    /// </summary>
    static IEnumerable<StoryTableData> Sift(
        IEnumerable<StoryTableData> rows,
        bool keepPrologues,
        Func<StoryTableData, Verdict> judge
    )
    {
        var isClosed = false;
        foreach (var row in rows)
        {
            var verdict =
                keepPrologues && row.IS_PROLOGUE ? Verdict.Show
                : isClosed ? Verdict.Hide
                : judge(row);
            isClosed |= verdict == Verdict.ShowAndClose;
            if (verdict != Verdict.Hide)
                yield return row;
        }
    }

    IEnumerable<StoryTableData> GetDay(kSTORY_TYPE type, int day, kCHARACTER character, int dlcIndex) =>
        GetStoryDatas(type, character, dlcIndex).Where(row => row.DAY == day);
}
