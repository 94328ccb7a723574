namespace Dovecrest;

// The lists from which a route, an extra chapter, an after-ending or a sub-story is chosen.
public sealed partial class TableManager
{
    /// <summary>One row per type of extra chapter: its heading, or its only row.</summary>
    public List<DLCTableData> GetDLCTypes() =>
        m_ListOfDLCData.FindAll(row => !row.ROUTE || m_ListOfDLCData.Count(other => other.TYPE == row.TYPE) == 1);

    public List<DLCTableData> GetDLCRouteDatas(DLCTableData.kTYPE type) =>
        m_ListOfDLCData.FindAll(row => row.TYPE == type && row.ROUTE);

    /// <summary>The chapter of a kind that starts by itself just now.</summary>
    public DLCTableData? GetDLCRouteData(DLCTableData.kROUTE_TYPE routeType) =>
        m_ListOfDLCData.Find(row => row.ROUTE_TYPE == routeType && row.IsValidAutoStart());

    public List<kSTORY_TYPE> GetTimelineStoryTypes() =>
        [.. m_ListOfTimelineRootData.Select(row => row.TYPE).Distinct()];

    public List<kCHARACTER> GetTimelineRoots(kSTORY_TYPE type) =>
        [.. m_ListOfTimelineRootData.Where(row => row.TYPE == type).Select(row => row.CHARACTER)];

    public IReadOnlyList<RecordStoryRootTableData> GetRecordStoryRootDatas() => m_ListOfRecordStoryRootData;

    public IReadOnlyList<AfterEndingTableData> GetAfterEndingDatas() => m_ListOfAfterEndingData;

    public SubDirectionData? GetSubStoryData(int characterIndex, int grade) =>
        m_ListOfSubDirectionData.Find(row => row.CHARACTER == characterIndex && row.GRADE == grade);

    public bool HasSubStory(int characterIndex) =>
        m_ListOfSubDirectionData.Exists(row => row.CHARACTER == characterIndex);
}
