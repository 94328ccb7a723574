/*
 * Lists the playable stories of one day of a branching extra chapter. UpdateUI takes the chapter
 * and the day from the first row, so the rows should share both. Reset fetches the stories again
 * for the same chapter.
 */
namespace Dovecrest;

/// <summary>One day of an extra chapter that branches.</summary>
public sealed class UICrossroads : LiveStoryList
{
    protected override bool IsMissedChatFree => false;

    public static SceneObject Template() => Layer<UICrossroads>(Depths.Screen4, list => list.LivePieces());

    public static List<StoryTableData> GetPlayableStories(int dlcIndex) =>
        Tables.GetPlayableStoryDatas(
            kSTORY_TYPE.DLC,
            Player.GetPlayableDay(kSTORY_TYPE.DLC, kCHARACTER.None, dlcIndex),
            kCHARACTER.None,
            dlcIndex
        );

    public void UpdateUI(List<StoryTableData> rows)
    {
        // With no rows the chapter becomes kNONE_DLC and the day 1.
        var first = rows.FirstOrDefault();
        (m_Type, m_DlcIndex) = (kSTORY_TYPE.DLC, first?.DLC_INDEX ?? Constants.kNONE_DLC);
        AddStories<UICrossroadsSlot>(Constants.kPREFAB_UI_CROSS_ROAD_SLOT, rows);
        StartDay(first?.DAY ?? 1);
    }

    protected override void InitBG() => InitCrossroadsBG();

    protected override void Reset()
    {
        // Without slots there is no chapter to reload, as m_DlcIndex may be kNONE_DLC.
        if (Slots.Any())
            UpdateUI(GetPlayableStories(m_DlcIndex));
    }
}
