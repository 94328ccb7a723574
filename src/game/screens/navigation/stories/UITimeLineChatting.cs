/*
 * Shows a day of a main route and, where more time can be bought, ends it with a slot that sells
 * the next 24 hours. UpdateUI does all the filling, and Reset calls it again with the same route
 * and day. IsPurchaseNextStory decides on the extra slot both when filling and when IsOutOfDate
 * looks for changes, so the two can't disagree about the same data.
 */
namespace Dovecrest;

/// <summary>One day of a main route.</summary>
public sealed class UITimeLineChatting : LiveStoryList
{
    protected override bool IsMissedChatFree => true;

    /// <summary>
    /// The purchase slot is recognised by having no row.
    /// </summary>
    bool HasPurchaseSlot => Slots.Any(slot => slot.GetData() == null);

    public static SceneObject Template() =>
        Layer<UITimeLineChatting>(
            Depths.Screen5,
            list =>
                [
                    .. list.LivePieces(),
                    Theme.IconButton("sofa", list.OnTouchLobby, size: 64).Named("ButtonLobby").FromTop(-288, 168),
                ]
        );

    public override void Initialization()
    {
        base.Initialization();
        Server.ReqProgressAchievement(kACHIEVEMENT_UI.TimeLine);
    }

    /// <param name="day">0 for the latest one that can be played.</param>
    public void UpdateUI(kSTORY_TYPE type, int day, kCHARACTER character)
    {
        (m_Type, m_Character, m_CurrentDay) = (
            type,
            character,
            day == 0 ? Player.GetPlayableDay(type, character) : day
        );
        var rows = Tables.GetPlayableStoryDatas(type, m_CurrentDay, character);
        const string kSLOT = Constants.kPREFAB_UI_TIME_LINE_CHATTING_SLOT;
        AddStories<UITimeLineChattingSlot>(kSLOT, rows);
        if (IsPurchaseNextStory(rows))
            m_Carousel.Add<UITimeLineChattingSlot>(kSLOT).UpdateBuyUI(type, m_CurrentDay, character);
        // Comes after the purchase slot is added, because StartDay starts the carousel, which
        // sorts what it holds.
        StartDay(m_CurrentDay);
    }

    public override void Show()
    {
        base.Show();
        Sfx.Music(kSOUND_BGM.titleinst);
    }

    /// <summary>
    /// Passes the day on show, not 0, so a rebuild doesn't jump to a newer day.
    /// </summary>
    protected override void Reset() => UpdateUI(m_Type, m_CurrentDay, m_Character);

    protected override void Refresh()
    {
        base.Refresh();
        // The saved flag makes the hint appear once, not at each Refresh.
        if (Player.SettingData.SHOW_AFTER_ENDING_POPUP || !IsCommonRouteFinished())
            return;
        Player.SettingData.SHOW_AFTER_ENDING_POPUP = true;
        Player.SaveSettingData();
        PopupManager.Instance.ShowLustraConfirm(Texts.AfterEndingHint.Text);
        RedDotManager.Instance.CheckPrivate();
    }

    /// <summary>
    /// The base ignores slots without data, so the offer needs its own check: reaching an ending
    /// may leave the rows as they were and still has to remove it.
    /// </summary>
    protected override bool IsOutOfDate(List<StoryTableData> rows) =>
        base.IsOutOfDate(rows) || IsPurchaseNextStory(rows) != HasPurchaseSlot;

    bool IsCommonRouteFinished() =>
        m_Type == kSTORY_TYPE.Coincidence
        && m_CurrentDay == Tables.GetLastDay(m_Type)
        && Slots.LastOrDefault()?.GetData() is { } last
        && last == Tables.GetLastStoryData(m_Type, m_CurrentDay, kCHARACTER.None)
        && Player.IsClearStory(last);

    /// <summary>
    /// Needs the unfiltered rows in story order, since it takes the last one as the latest reached.
    /// Nothing is sold with a free ticket, after an ending, or when no story follows that row.
    /// </summary>
    bool IsPurchaseNextStory(List<StoryTableData> rows)
    {
        if (
            Player.HasFreeStoryTicket(m_Type)
            || Player.GetClearEndingData(m_Type, m_Character) != null
            || (rows.Count > 0 && !HasNextStory(rows[^1]))
        )
            return false;
        var day = Tables.GetStoryDatas(m_Type, m_Character).Where(row => row.DAY == m_CurrentDay).ToList();
        // A day without rows can still be sold, but one made up only of branches can't: no rows or
        // a normal row with a branch give true, two branches give false.
        return day.Count == 0 || day.Exists(row => !row.IsBranch());
    }

    /// <summary>
    /// Without a following row, more is still to come on the playable day or later, except on the
    /// last day. With playable day 5 and last day 11, day 5 gives true, and days 4 and 11 give
    /// false.
    /// </summary>
    bool HasNextStory(StoryTableData row) =>
        Tables.HasNextStoryData(row)
        || (m_CurrentDay >= Player.GetPlayableDay(m_Type, m_Character) && m_CurrentDay != Tables.GetLastDay(m_Type));

    void OnTouchLobby()
    {
        Sfx.Button();
        DirectionManager.Instance.CallbackFromFade(() =>
        {
            Close();
            // Null ends the loop if no layer is left, so it stops even when there is no lobby to
            // find.
            while (Layers.GetTopLayer() is not (null or UILobby))
                Layers.DestroyTopLayer();
            Layers.ShowTopLayer();
        });
    }
}
