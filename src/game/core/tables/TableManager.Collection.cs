/*
 * Finds album pictures and achievements in the tables by story file, index, type or season. The
 * lookups only filter rows, but GetAchievementDatas also reads the player's progress. In a chain
 * from A to B to C, where C has no NEXT, A and B are each listed until complete, and C appears
 * once B is complete.
 */
using static Dovecrest.AchievementTableData;

namespace Dovecrest;

// The album and the achievements.
public sealed partial class TableManager
{
    public AlbumTableData? GetAlbumData(string storyFile) =>
        m_ListOfAlbumData.Find(row => row.NAME.DEFAULT == storyFile || row.NAME.GetFileName() == storyFile);

    /// <summary>
    /// The empty name is turned away first, since a row may have an empty file name and would then
    /// match.
    /// </summary>
    public bool HasAlbum(string fileName) => fileName != "" && GetAlbumData(fileName) is not null;

    /// <summary>
    /// An unknown index gives the value 0 rather than an error.
    /// </summary>
    public AlbumTableData.kTYPE GetAlbumType(int index) => m_ListOfAlbumData.Find(row => row.INDEX == index)?.TYPE ?? 0;

    public bool IsCatAlbum(int index) => m_ListOfAlbumData.Find(row => row.INDEX == index) is { CAT: true };

    public int GetAlbumTotalCount(AlbumTableData.kTYPE type) => m_ListOfAlbumData.Count(row => row.TYPE == type);

    /// <summary>
    /// Rows without a file name are left out here but counted by GetAlbumTotalCount, so the two
    /// numbers can differ.
    /// </summary>
    public List<AlbumTableData> GetAlbumDatas(AlbumTableData.kTYPE type) =>
        m_ListOfAlbumData.FindAll(row => row.TYPE == type && row.NAME.GetFileName() != "");

    public List<AlbumTableData> GetSeasonAlbumDatas(int season) =>
        m_ListOfAlbumData.FindAll(row => row.SEASON == season);

    public AchievementTableData? GetAchievementData(kINDEX index) =>
        m_ListOfAchievementData.Find(row => row.INDEX == index);

    public int GetAchievementCount(int season) => m_ListOfAchievementData.Count(row => row.SEASON == season);

    public List<AchievementTableData> GetSeasonAchievementDatas(int seasonIndex) =>
        [.. m_ListOfAchievementData.Where(row => row.SEASON == seasonIndex).OrderBy(row => row.SORT)];

    /// <summary>The rows to list now: a link of a chain makes way for the last one once it is collected.</summary>
    public List<AchievementTableData> GetAchievementDatas(int season) =>
        GetSeasonAchievementDatas(season)
            .FindAll(row =>
                row.NEXT != kINDEX.None
                    ? !Data.IsCompleteAchievement(row.INDEX)
                    : m_ListOfAchievementData.TrueForAll(link =>
                        link.NEXT != row.INDEX || Data.IsCompleteAchievement(link.INDEX)
                    )
            );

    public List<ItemData> GetSeasonAchievementRewardDatas(int seasonIndex) =>
        [.. m_ListOfAchievementRewardData.Where(row => row.SEASON == seasonIndex).Select(row => row.REWARD)];
}
