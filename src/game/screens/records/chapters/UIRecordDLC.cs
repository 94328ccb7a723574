/*
 * Shows the extra chapters as cards and opens the recorded stories of the one that is touched.
 * OnTouchRoute adds UIRecordCrossroads and passes it the row's index and route type, with no
 * character.
 */
namespace Dovecrest;

/// <summary>The extra chapters, bought or not, each leading to what is recorded of it.</summary>
public sealed class UIRecordDLC() : ChapterScreen<UIRecordDLCSlot>(Constants.kPREFAB_UI_RECORD_DLC_SLOT)
{
    public static SceneObject Template() =>
        Layer<UIRecordDLC>(
            Depths.Screen3,
            screen => screen.Pieces(Texts.ChapterRecordsTitle, TutorialTableData.kTYPE.Record, "")
        );

    public override void OnEscapeEvent() => CloseFromFade(kSOUND_EFFECT.ExitUI);

    public override void DisposeObject()
    {
        base.DisposeObject();
        // Comes after the base clean-up, so a layer beneath is on view again once this one closes.
        Layers.ShowTopLayer();
    }

    /// <summary>
    /// Owning a chapter changes only the note, which is empty otherwise; the button reads the same
    /// either way.
    /// </summary>
    protected override void UpdateRouteInfo(DLCTableData row) =>
        (m_LabelOfNote.Text, m_Button.Label!.Text) = (
            Player.IsPurchasedDLC(row.INDEX) ? Texts.StoryOwned.Text : "",
            Texts.OpenRecords.Text
        );

    protected override void OnTouchRoute(DLCTableData row) =>
        Layers
            .AddLayer<UIRecordCrossroads>(Constants.kPREFAB_UI_RECORD_CROSS_ROAD)
            ?.UpdateUI(kSTORY_TYPE.DLC, kCHARACTER.None, row.INDEX, row.ROUTE_TYPE);
}

public sealed class UIRecordDLCSlot : ChapterCard
{
    public static SceneObject Template() => Card<UIRecordDLCSlot>();
}
