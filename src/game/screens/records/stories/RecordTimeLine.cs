/*
 * Fills a list with one day's recorded stories, making slots of type TSlot from the path that the
 * subclass passes in. Whoever adds the layer must call UpdateUI, which starts the list after the
 * slots exist.
 */
namespace Dovecrest;

/// <summary>The recorded stories of one day of a route.</summary>
public abstract class RecordTimeLine<TSlot>(string slotPath) : RecordStoryList
    where TSlot : RecordStorySlot
{
    protected override bool IsDragAudible => false;
    protected override bool ShowsFacelessSpeakers => true;

    public void UpdateUI(kSTORY_TYPE type, int day, kCHARACTER character)
    {
        foreach (var row in Player.GetRecordStoryDatas(type, character, day))
            m_Carousel.Add<TSlot>(slotPath).UpdateUI(row, isScheduled: true);
        StartList(day);
    }

    /// <summary>
    /// The music is set on each Show, so it also returns after the list was hidden.
    /// </summary>
    public override void Show()
    {
        base.Show();
        Sfx.Music(kSOUND_BGM.titleinst);
    }

    public override void OnEscapeEvent() => CloseFromFade(kSOUND_EFFECT.ExitUI);
}
