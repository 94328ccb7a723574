/*
 * Binds the shared recorded time line to the slot type and prefab path for extra chapters;
 * loading, music and replay come from RecordTimeLine and RecordStoryList.
 */
namespace Dovecrest;

public sealed class UIRecordStoryDLCTimeLine()
    : RecordTimeLine<UIRecordStoryDLCTimeLineSlot>(Constants.kPREFAB_UI_RECORD_STORY_DLC_TIMELINE_SLOT)
{
    public static SceneObject Template() =>
        Layer<UIRecordStoryDLCTimeLine>(Depths.Screen5, list => list.RecordPieces());
}

public sealed class UIRecordStoryDLCTimeLineSlot : RecordStorySlot
{
    public static SceneObject Template() => Item<UIRecordStoryDLCTimeLineSlot>(slot => slot.Pieces());
}
