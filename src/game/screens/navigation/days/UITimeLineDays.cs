/*
 * Shows the days of one route as cards and opens the chat of the day that is touched. UpdateUI
 * fills the carousel and jumps to the latest playable day; UpdateInfo sets the texts, button and
 * gauge for the card it is given. A touch goes through a fade to UITimeLineChatting, and closing
 * brings back the layer below.
 */
namespace Dovecrest;

/// <summary>The days of the route being played. It opens on the latest one that can be entered.</summary>
public sealed class UITimeLineDays : DayScreen<UITimeLineDaysSlot>
{
    public static SceneObject Template() =>
        Layer<UITimeLineDays>(Depths.Screen3, days => days.DayPieces(TutorialTableData.kTYPE.Story));

    public void UpdateUI(kSTORY_TYPE type, List<int> days, kCHARACTER character)
    {
        UpdateDays(Constants.kPREFAB_UI_TIME_LINE_DAYS_SLOT, type, days, character);
        var playableDay = Player.GetPlayableDay(type, character);
        // With days 1 to 5 and a playable day of 3 the index is 2, and the third card is centred.
        // Both 0 and -1, which means that no day qualifies, leave the carousel where StartCards
        // put it.
        if (days.FindLastIndex(day => day <= playableDay) is > 0 and var index)
            m_Carousel.JumpTo(m_Carousel.Cards[index]);
    }

    public override void OnEscapeEvent() => CloseFromFade(kSOUND_EFFECT.TouchButton);

    public override void DisposeObject()
    {
        base.DisposeObject();
        Layers.ShowTopLayer();
    }

    protected override void UpdateInfo(UITimeLineDaysSlot card)
    {
        var (type, day, character) = (card.GetDirectionType(), card.GetDay(), card.GetCharacter());
        // A day that was bought brings the later ones no nearer.
        var wait = day - Player.GetCalendarDay(type);
        m_LabelOfRoot.Text = card.GetComment();
        // For day 5 on calendar day 4 the wait is 1, which reads as tomorrow; on calendar day 3 it
        // is 2, and the number is shown.
        m_LabelOfNote.Text =
            card.IsEnterable() ? Texts.NightName(day)
            : wait == 1 ? Texts.OpensTomorrow.Format(Texts.NightName(day))
            : Texts.OpensInDays.Format(Texts.NightName(day), wait);
        m_Button.SetActive(card.IsEnterable());
        UpdateProgress(day, Player.GetCompleteStoryPer(type, day, character));
        // Locks are set on the whole carousel, not just on the given card.
        foreach (var slot in m_Carousel.Cards.Cast<UITimeLineDaysSlot>())
            slot.ShowLock(!slot.IsEnterable());
    }

    protected override void OnTouch(UITimeLineDaysSlot card)
    {
        Sfx.Button();
        FadeTo(() =>
            Layers
                .AddLayer<UITimeLineChatting>(Constants.kPREFAB_UI_TIME_LINE_CHATTING)
                ?.UpdateUI(card.GetDirectionType(), card.GetDay(), card.GetCharacter())
        );
    }
}
