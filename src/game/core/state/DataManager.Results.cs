/*
 * Answers what the player has done with a story by finding its result record and testing a
 * timestamp on it, where 0 means it has not happened. The per-story checks go through
 * GetUserStoryResult, which picks the route by type and DLC index and then the result by file. The
 * share methods build on IsClearStory. Nothing here writes; merging server replies fills the
 * records.
 */
namespace Dovecrest;

// What the player has done with each story in the current playthrough.
public sealed partial class DataManager
{
    public UserStoryResultData? GetUserStoryResult(StoryTableData? row) =>
        row is null ? null : GetUserStoryResult(row.STORY_TYPE, row.DIRECTION_FILE, row.DLC_INDEX);

    /// <summary>
    /// Null when the route or the result is absent. The property patterns in the checks below do
    /// not match null, so an unknown story reads as not done.
    /// </summary>
    public UserStoryResultData? GetUserStoryResult(kSTORY_TYPE type, string file, int dlcIndex) =>
        UserData.GetStory(type, dlcIndex)?.GetResult(file);

    public bool IsEnterStory(StoryTableData? row) => GetUserStoryResult(row) is { ENTER_DT: not 0 };

    public bool IsEnterStory(kSTORY_TYPE type, string file, int dlcIndex) =>
        GetUserStoryResult(type, file, dlcIndex) is { ENTER_DT: not 0 };

    public bool IsClearStory(StoryTableData? row) => GetUserStoryResult(row) is { CLEAR_DT: not 0 };

    public bool IsClearStory(kSTORY_TYPE type, string file, int dlcIndex) =>
        GetUserStoryResult(type, file, dlcIndex) is { CLEAR_DT: not 0 };

    /// <summary>
    /// Tests a field of its own: a story with only MISSED_CLEAR_DT set fails IsClearStory and adds
    /// nothing to the completion shares.
    /// </summary>
    public bool IsMissedClearStory(StoryTableData? row) => GetUserStoryResult(row) is { MISSED_CLEAR_DT: not 0 };

    public bool IsMissedClearStory(kSTORY_TYPE type, string file, int dlcIndex) =>
        GetUserStoryResult(type, file, dlcIndex) is { MISSED_CLEAR_DT: not 0 };

    public bool IsPurchaseStory(StoryTableData? row) => GetUserStoryResult(row) is { PURCHASE_DT: not 0 };

    public bool IsPurchaseStory(kSTORY_TYPE type, string file, int dlcIndex) =>
        GetUserStoryResult(type, file, dlcIndex) is { PURCHASE_DT: not 0 };

    /// <summary>Cleared, on time or late.</summary>
    public bool IsPlayedStory(kSTORY_TYPE type, string file, int dlcIndex) =>
        IsClearStory(type, file, dlcIndex) || IsMissedClearStory(type, file, dlcIndex);

    /// <summary>Whether a story of a main route was touched in any way.</summary>
    public bool IsLoadStoryData(StoryTableData row) =>
        row.STORY_TYPE != kSTORY_TYPE.DLC
        && GetUserStoryResult(row) is not (null or { PURCHASE_DT: 0, ENTER_DT: 0, CLEAR_DT: 0, MISSED_CLEAR_DT: 0 });

    /// <summary>
    /// One cleared result in the main route is enough; Fate, Destiny and DLC are not looked at.
    /// </summary>
    public bool IsFinishPrologue() => UserData.STORY.STORY_RESULT.Exists(result => result.CLEAR_DT != 0);

    public int GetFavor(kSTORY_TYPE type, int characterIndex) =>
        UserData.GetStory(type)?.FAVOR.Find(favor => favor.ITEM_CODE == characterIndex)?.QTY ?? 0;

    /// <summary>The share of the route's stories that are cleared, from 0 to 1.</summary>
    public float GetCompleteStoryPer(kSTORY_TYPE type, kCHARACTER character) =>
        GetClearedShare(type, Tables.GetStoryDatas(type, character));

    public float GetCompleteStoryPer(kSTORY_TYPE type, int day, kCHARACTER character) =>
        GetClearedShare(type, [.. Tables.GetStoryDatas(type, character).Where(row => row.DAY == day)]);

    /// <summary>
    /// The cast comes before the division: 3 of 4 cleared gives 0.75, where integers would give 0.
    /// An empty list returns 0 instead of dividing by zero.
    /// </summary>
    float GetClearedShare(kSTORY_TYPE type, IReadOnlyList<StoryTableData> rows) =>
        rows.Count == 0
            ? 0
            : (float)rows.Count(row => IsClearStory(type, row.DIRECTION_FILE, row.DLC_INDEX)) / rows.Count;
}
