/*
 * Lists the recorded stories of day 1 of one extra chapter, leaving video calls out. UIRecordDLC
 * adds the layer and calls UpdateUI, which makes a slot for each story and then starts the list.
 */
namespace Dovecrest;

/// <summary>The recorded stories of an extra chapter's first day.</summary>
public sealed class UIRecordCrossroads : RecordStoryList
{
    const int kDAY = 1;

    public static SceneObject Template() => Layer<UIRecordCrossroads>(Depths.Screen4, list => list.RecordPieces());

    public void UpdateUI(kSTORY_TYPE storyType, kCHARACTER character, int dlcIndex, DLCTableData.kROUTE_TYPE routeType)
    {
        // A chapter whose route type is not Crossroads still lists its stories, but with
        // isScheduled false.
        foreach (
            var row in Player.GetRecordStoryDatas(storyType, character, dlcIndex, kDAY).Where(row => !row.IsVideoCall())
        )
            m_Carousel
                .Add<UIRecordCrossroadsSlot>(Constants.kPREFAB_UI_RECORD_CROSS_ROAD_SLOT)
                .UpdateUI(row, isScheduled: routeType == DLCTableData.kROUTE_TYPE.Crossroads);
        // The list starts only once its slots are in the carousel.
        StartList(kDAY);
    }

    public override void OnEscapeEvent() => CloseFromFade(kSOUND_EFFECT.TouchButton);

    protected override void InitBG() => InitCrossroadsBG();
}

public sealed class UIRecordCrossroadsSlot : RecordStorySlot
{
    public static SceneObject Template() => Item<UIRecordCrossroadsSlot>(slot => slot.Pieces());
}
