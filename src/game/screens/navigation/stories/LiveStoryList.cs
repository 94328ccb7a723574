/*
 * Keeps a day of stories in step with the clock and the player's progress, and decides what the
 * confirm button does. A subclass sets the route fields, fills the carousel through AddStories and
 * finishes with StartDay, which picks the story to begin on. After that, CatchUp compares the
 * listed rows with the tables and calls Reset when they differ, while UpdateStates refreshes
 * slots, note, counters and countdown. Play leads to a toast, to EnterStory or to a StoryPurchase
 * offer.
 */
using State = Dovecrest.DataManager.kSTORY_STATE;

namespace Dovecrest;

/// <summary>A day of the current playthrough. It follows the clock, and sells what was missed.</summary>
public abstract partial class LiveStoryList : StoryList
{
    protected kSTORY_TYPE m_Type;
    protected kCHARACTER m_Character;
    protected int m_DlcIndex;
    UILabel m_LabelOfTicket = null!;
    UILabel m_LabelOfRadu = null!;

    /// <summary>Whether a missed chat can be read, without its choices, by refusing to pay.</summary>
    protected abstract bool IsMissedChatFree { get; }

    /// <summary>
    /// Read afresh from the carousel at each use. A card of another type would make the cast throw,
    /// and a slot may have no data, so callers check GetData.
    /// </summary>
    protected IEnumerable<LiveStorySlot> Slots => m_Carousel.Cards.Cast<LiveStorySlot>();

    /// <summary>The shop leaves its asset bar up, and may have sold tickets, or a pass that opens every story.</summary>
    public override void Show()
    {
        base.Show();
        Layers.Hide<UIAssets>();
        CatchUp();
    }

    /// <summary>
    /// Reset rebuilds the slots, while Refresh and UpdateAssets keep them and read their states
    /// again.
    /// </summary>
    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.Refresh:
                Refresh();
                break;
            case kNOTIFY.Reset:
                Reset();
                break;
            case kNOTIFY.UpdateAssets:
                UpdateStates();
                break;
        }
    }

    public override void OnEscapeEvent() =>
        CloseFromFade(Layers.IsLayer<UITimeLineDays>() ? kSOUND_EFFECT.TouchButton : kSOUND_EFFECT.ExitUI);

    protected abstract void Reset();

    protected virtual void Refresh() => UpdateStates();

    /// <summary>
    /// Compared as sets, so order doesn't matter. Slots without data are left out and can't make
    /// the list look stale by themselves.
    /// </summary>
    protected virtual bool IsOutOfDate(List<StoryTableData> rows) =>
        !rows.Where(IsListed).ToHashSet().SetEquals(Slots.Select(slot => slot.GetData()).OfType<StoryTableData>());

    protected void AddStories<T>(string slotPath, IEnumerable<StoryTableData> rows)
        where T : LiveStorySlot
    {
        ClearList();
        foreach (var row in rows.Where(IsListed))
            m_Carousel.Add<T>(slotPath).UpdateUI(row);
    }

    /// <summary>Starts on the first story that is open or, failing that, on the last one read.</summary>
    protected void StartDay(int day)
    {
        StartList(day);
        // UpdateState returns early for a slot without data, so its state means nothing and it
        // must not be picked as the focus.
        var stories = Slots.Where(slot => slot.GetData() != null).ToList();
        if (
            (
                stories.Find(slot => slot.GetStoryState() == State.EntryIsPossible)
                ?? stories.FindLast(slot => slot.GetStoryState() == State.Clear)
            ) is
            { } focus
        )
            m_Carousel.JumpTo(focus);
        // Comes last because the note needs the current story and the countdown needs
        // m_CurrentDay, both settled by the steps above.
        UpdateStates();
    }

    protected override void UpdateNote(StoryTableData row)
    {
        // For a story that can't be entered, walks back a day at a time while the day's first
        // story is barred too. If the first stories of days 5 and 4 are barred and that of day 3
        // is not, a story of day 5 gets 3, and the note names night 3. The walk also stops at the
        // route's first day, or at a day with no first story.
        var dayReached = Player.IsEntryPossible(row) ? row.DAY : FindDayReached(row.DAY);
        // The order of the arms matters: the two entry checks precede the states, so a barred
        // story is described as barred even if it is also missed.
        var (note, action) = Player.GetStoryState(row) switch
        {
            _ when dayReached < row.DAY => (Texts.AboutLaterNight, Texts.ReadStory),
            _ when !Player.IsEntryPossible(row) => (Texts.AboutLaterStory, Texts.ReadStory),
            State.Clear => (Texts.AboutReadStory, Texts.ReadStoryAgain),
            State.ClearMissed => (Texts.AboutLateStory, Texts.ReadStoryAgain),
            State.NeedToBuy when IsFreeWhenMissed(row) => (Texts.AboutMissedChat, Texts.ReadStory),
            State.NeedToBuy => (Texts.AboutMissedScene, Texts.UnlockStory),
            _ => (Texts.AboutOpenStory, Texts.ReadStory),
        };
        m_LabelOfNote.Text = note.Format(
            Tables.GetTicketQtyForStoryPuchase(row.STORY_TYPE),
            Texts.NightName(dayReached)
        );
        m_ButtonOfConfirm.Label!.Text = action.Text;
        m_ButtonOfConfirm.LookAvailable(Player.IsEntryPossible(row));
    }

    /// <summary>The latest day, up to that one, that unread stories don't bar.</summary>
    int FindDayReached(int day) =>
        Tables.GetFirstStoryData(m_Type, day, m_Character, m_DlcIndex) is { } first
        && day > Tables.GetFirstDay(m_Type, m_DlcIndex)
        && !Player.IsEntryPossible(first)
            ? FindDayReached(day - 1)
            : day;

    protected override void Play(StoryTableData row)
    {
        // A ClearMissed story is entered without payment, although its slot still shows a price;
        // only NeedToBuy leads to the offer.
        if (!Player.IsEntryPossible(row))
            ToastManager.Instance.ShowTextToast(Texts.StoryNotOpen.Text);
        else if (Player.GetStoryState(row) != State.NeedToBuy)
            EnterStory(row);
        else
            StoryPurchase.Offer(
                row,
                (IsFreeWhenMissed(row) ? Texts.AskBuyChat : Texts.AskBuyScene).Text.Replace(
                    $"{Constants.kPLAYER}",
                    Markup.Escape(Player.UserData.NICKNAME)
                ),
                () =>
                {
                    // Runs once the purchase is done. EnterStory reads the state again, so it
                    // passes on the one that holds after buying.
                    UpdateStates();
                    EnterStory(row);
                },
                IsFreeWhenMissed(row) ? () => EnterStory(row) : null
            );
    }

    /// <summary>
    /// AddStories and IsOutOfDate must share this filter. If they differed, the list would look
    /// stale at each CatchUp and be rebuilt every minute, losing the player's place.
    /// </summary>
    static bool IsListed(StoryTableData row) => !row.IsVideoCall() && (!row.IsGameOver() || Player.IsEnterStory(row));

    /// <summary>
    /// When true, declining the offer still enters the story; otherwise Play passes no decline
    /// action and the player stays on the list.
    /// </summary>
    bool IsFreeWhenMissed(StoryTableData row) => IsMissedChatFree && row.TYPE != StoryTableData.kTYPE.Story;

    void EnterStory(StoryTableData row)
    {
        // Taken now: once entered, a story counts as missed until it is cleared.
        var state = Player.GetStoryState(row);
        Server.ReqEnterStory(row, () => FadeTo(() => StoryManager.Instance.Enter(row, state)));
    }

    void CatchUp()
    {
        // UpdateStates follows even when the rows are unchanged, since a story can open or be
        // missed without the set of rows changing.
        if (IsOutOfDate(Tables.GetPlayableStoryDatas(m_Type, m_CurrentDay, m_Character, m_DlcIndex)))
            Reset();
        UpdateStates();
    }

    void UpdateStates()
    {
        foreach (var slot in Slots)
            slot.UpdateState();
        if (m_CurrentStory?.GetData() is { } row)
            UpdateNote(row);
        m_LabelOfTicket.Text = $"{Player.GetItemQty(kITEM.Ticket)}";
        m_LabelOfRadu.Text = $"{Player.GetItemQty(kITEM.Radu)}";
        UpdateNextStory();
    }

    void OnTouchShop()
    {
        Sfx.Button();
        FadeTo(() => Layers.AddLayer<UIShop>(Constants.kPREFAB_UI_SHOP));
    }
}
