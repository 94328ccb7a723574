/*
 * Picks the rows that are valid at present: content values, title pictures, lobby skins, notices
 * and the welcome voice. Results are not cached, so validity is judged anew at each lookup and can
 * change while the game runs. Where several rows are valid, a lookup for one takes the first in
 * table order, except for the welcome voice, which is drawn at random.
 */
namespace Dovecrest;

// Content that comes and goes with the date.
public sealed partial class TableManager
{
    const string kDEFAULT_WELCOME_VOICE = "1";

    /// <summary>
    /// Gives 0 when no row of the type is valid now.
    /// </summary>
    public int GetContentValue(ContentTableData.kTYPE type) => GetContentValues(type).FirstOrDefault();

    public bool HasContentValue(ContentTableData.kTYPE type, int value) => GetContentValues(type).Contains(value);

    public TitleTableData? GetTitleTableData() => m_ListOfTitleData.Find(row => row.IsValidTime());

    /// <summary>False while the table is empty. With true, the row is still null when none is valid now.</summary>
    public bool TryGetTitleTableData(TitleTableData.kTYPE type, out TitleTableData? row)
    {
        row = m_ListOfTitleData.Find(title => title.TYPE == type && title.IsValidTime());
        return m_ListOfTitleData.Count > 0;
    }

    public TitleTableData? GetLobbySkinData() => m_ListOfTitleData.Find(row => row.LOBBY != "" && row.IsValidTime());

    public bool IsValidNotice() => m_ListOfNoticeData.Exists(row => row.IsValidTime());

    public List<NoticeTableData> GetNoticeDatas() =>
        [.. m_ListOfNoticeData.Where(row => row.IsValidTime()).OrderBy(row => row.SORT)];

    public string GetWelcomeVoiceFileName() =>
        PickRandom(m_ListOfWelcomeVoiceData.FindAll(row => row.IsValid()))?.INDEX ?? kDEFAULT_WELCOME_VOICE;

    /// <summary>
    /// Call it once the welcome voice has been chosen: afterwards no rows are left to draw from.
    /// </summary>
    public void DisposeWelcomeVoiceData() => m_ListOfWelcomeVoiceData = [];

    IEnumerable<int> GetContentValues(ContentTableData.kTYPE type) =>
        m_ListOfContentData.Where(row => row.TYPE == type && row.DATE.IsValid(TableTime.Now)).Select(row => row.VALUE);
}
