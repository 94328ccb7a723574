/*
 * Lists a route's days as cards with their progress, and opens the recorded time line of the one
 * touched. UIRecordStory supplies the route through UpdateUI, and each card then carries its own
 * type, day and character to UpdateInfo and OnTouch.
 */
namespace Dovecrest;

/// <summary>A route's days, from its first to the last one with a recorded story.</summary>
public sealed class UIRecordStoryDays : DayScreen<UIRecordStoryDaySlot>
{
    protected override bool IsDragAudible => false;

    public static SceneObject Template() =>
        Layer<UIRecordStoryDays>(Depths.Screen4, days => days.DayPieces(TutorialTableData.kTYPE.None));

    public void UpdateUI(kSTORY_TYPE type, kCHARACTER character)
    {
        var first = Tables.GetFirstDay(type);
        // Both ends count: from day 1 to day 3 gives 3 - 1 + 1 = 3 cards. With nothing recorded
        // the sum can fall below zero, which Enumerable.Range would reject with an exception, so
        // it stops at 0.
        var count = Math.Max(0, Player.GetRecordStoryDays(type, character) - first + 1);
        UpdateDays(Constants.kPREFAB_UI_RECORD_STORY_DAY_SLOT, type, Enumerable.Range(first, count), character);
    }

    public override void OnEscapeEvent() => CloseFromFade(kSOUND_EFFECT.ExitUI);

    public override void DisposeObject()
    {
        base.DisposeObject();
        Layers.ShowTopLayer();
    }

    protected override void UpdateInfo(UIRecordStoryDaySlot card)
    {
        var (type, day, character) = (card.GetStoryType(), card.GetDay(), card.GetCharacter());
        m_LabelOfRoot.Text = Texts.RecordedNight(day).Text;
        m_LabelOfNote.Text = Tables.GetStoryDayName(type, day, character) ?? "";
        // The cast comes before the division to keep the fraction, so 3 of 4 stories give 0.75 and
        // not 0. A day without stories divides by 1.
        UpdateProgress(
            day,
            (float)Player.GetClearRecordStoryCount(type, day, character)
                / Math.Max(1, Tables.GetStoryCount(type, day, character))
        );
    }

    protected override void OnTouch(UIRecordStoryDaySlot card)
    {
        Sfx.Button();
        FadeTo(() =>
            Layers
                .AddLayer<UIRecordStoryTimeLine>(Constants.kPREFAB_UI_RECORD_STORY_TIMELINE)
                ?.UpdateUI(card.GetStoryType(), card.GetDay(), card.GetCharacter())
        );
    }
}
