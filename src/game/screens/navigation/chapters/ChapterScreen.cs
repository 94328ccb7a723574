/*
 * Shows two levels in one carousel: the kinds of chapter first, then the chapters of a chosen
 * kind. UpdateList fills either level, and each row's ROUTE tells UpdateInfo and OnTouch which one
 * a card belongs to. Subclasses supply the text and the action for a single chapter.
 */
namespace Dovecrest;

/// <summary>The kinds of extra chapter. A kind with several chapters opens into a list of those.</summary>
public abstract class ChapterScreen<TCard>(string slotPath) : CardScreen<TCard>
    where TCard : ChapterCard
{
    public override void Initialization()
    {
        base.Initialization();
        UpdateList(Tables.GetDLCTypes(), isRoute: false);
    }

    protected abstract void UpdateRouteInfo(DLCTableData row);

    protected abstract void OnTouchRoute(DLCTableData row);

    protected override void UpdateInfo(TCard card)
    {
        var row = card.GetData();
        m_LabelOfRoot.Text = row.SCRIPT.GetText();
        if (row.ROUTE)
            UpdateRouteInfo(row);
        else
            (m_LabelOfNote.Text, m_Button.Label!.Text) = (
                Texts.ChapterCount.Format(Tables.GetDLCRouteDatas(row.TYPE).Count),
                Texts.SeeChapters.Text
            );
    }

    protected override void OnTouch(TCard card)
    {
        Sfx.Play(kSOUND_EFFECT.EnterUI);
        var row = card.GetData();
        if (row.ROUTE)
            OnTouchRoute(row);
        else
            UpdateList(Tables.GetDLCRouteDatas(row.TYPE), isRoute: true);
    }

    void UpdateList(List<DLCTableData> rows, bool isRoute)
    {
        // The new level replaces the old one, so its cards and the current slot go first. With
        // m_CurrentSlot null, the first selection also makes no drag sound.
        ClearCards();
        foreach (var row in rows)
            m_Carousel.Add<TCard>(slotPath).UpdateUI(row, isRoute);
        StartCards(scale: 0.91f, lift: 7, glideIn: true);
    }
}
