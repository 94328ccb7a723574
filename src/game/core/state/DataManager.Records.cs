namespace Dovecrest;

// The stories that can be replayed, from any playthrough.
public sealed partial class DataManager
{
    public bool IsRecordStoryData(string file) => GetRecord(file) is not null;

    public bool IsRecordStoryData(string file, bool isMissed) =>
        GetRecord(file) is { } record && (isMissed ? record.MISSED_CLEAR_DT : record.CLEAR_DT) != 0;

    public List<StoryTableData> GetRecordStoryDatas(kSTORY_TYPE type, kCHARACTER character, int day) =>
        [
            .. Tables
                .GetStoryDatas(type, character)
                .Where(row => row.DAY == day && (IsDarkEndingHotfix(row) || IsRecordStoryData(row.DIRECTION_FILE))),
        ];

    public List<StoryTableData> GetRecordStoryDatas(kSTORY_TYPE type, kCHARACTER character, int dlcIndex, int day) =>
        GetRecordStoryDatas(type, character, day).FindAll(row => row.DLC_INDEX == dlcIndex);

    /// <summary>The last day of the route that has a recorded story.</summary>
    public int GetRecordStoryDays(kSTORY_TYPE type, kCHARACTER character) =>
        GetRecords(type, character).Select(record => record.DAY).DefaultIfEmpty().Max();

    public int GetClearRecordStoryCount(kSTORY_TYPE type, int day, kCHARACTER character) =>
        GetRecords(type, character)
            .Count(record => record.DAY == day && (record.SELECT.Count > 0 || record.CLEAR_DT != 0));

    /// <summary>A story with choices is only replayed in full once some of them were taken.</summary>
    public kSTORY_STATE GetRecordStoryState(StoryTableData row) =>
        IsDarkEndingHotfix(row)
        || (GetRecord(row.DIRECTION_FILE) is { } record && (record.SELECT.Count > 0 || !Tables.IsSelect(row)))
            ? kSTORY_STATE.Clear
            : kSTORY_STATE.ClearMissed;

    public IReadOnlyList<int> GetRecordStorySelectDatas(string file) => GetRecord(file)?.SELECT ?? [];

    /// <summary>
    /// A Fate dark ending takes missed stories, and the free ticket lets nobody miss one. So its holder
    /// is given the ending on reaching the story before it.
    /// </summary>
    public bool IsDarkEndingHotfix(StoryTableData? row) =>
        row is not null && IsDarkEndingOutOfReach(row) && IsRecordStoryData(row.IF.UNTIL);

    bool IsDarkEndingOutOfReach(StoryTableData row) =>
        row.IF.TYPE is IfData.kTYPE.HiDark or IfData.kTYPE.LeoDark or IfData.kTYPE.SolDark
        && HasItemQty(kITEM.FateFreeTicket);

    UserRecordStoryData? GetRecord(string file) => UserData.RECORD_STORY.Find(record => record.DIRECTION_FILE == file);

    IEnumerable<UserRecordStoryData> GetRecords(kSTORY_TYPE type, kCHARACTER character) =>
        UserData.RECORD_STORY.Where(record => Tables.GetStoryData(type, record.DIRECTION_FILE, character) is not null);
}
