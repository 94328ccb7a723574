/*
 * Binds the shared recorded time line to the slot type and prefab path for ordinary routes, and is
 * opened by UIRecordStoryDays for one day.
 */
namespace Dovecrest;

public sealed class UIRecordStoryTimeLine()
    : RecordTimeLine<UIRecordStoryTimeLineSlot>(Constants.kPREFAB_UI_RECORD_STORY_TIMELINE_SLOT)
{
    public static SceneObject Template() => Layer<UIRecordStoryTimeLine>(Depths.Screen5, list => list.RecordPieces());
}

public sealed class UIRecordStoryTimeLineSlot : RecordStorySlot
{
    public static SceneObject Template() => Item<UIRecordStoryTimeLineSlot>(slot => slot.Pieces());
}
