/*
 * Draws a story's icon, price, missed stamp and caption from its current state. UpdateUI stores
 * the row and its fixed parts, then calls UpdateState, which the list repeats when time or
 * purchases may have changed something. UpdatePrice switches between the buy button and the
 * caption. A purchase made here is reported to the owning list, which then updates its slots.
 */
using State = Dovecrest.DataManager.kSTORY_STATE;

namespace Dovecrest;

/// <summary>A story of the current playthrough: open, read, or missed and for sale.</summary>
public abstract class LiveStorySlot : StorySlot
{
    SceneObject m_RootOfUnlock = null!;
    SceneObject m_RootOfMissed = null!;
    UILabel m_LabelOfPrice = null!;
    UILabel m_LabelOfState = null!;
    State m_State;

    /// <summary>
    /// The state as of the last UpdateState, not a live reading.
    /// </summary>
    public State GetStoryState() => m_State;

    public void UpdateUI(StoryTableData row)
    {
        UpdateStory(row, isScheduled: true);
        UpdateState();
    }

    public void UpdateUI() => UpdateState();

    public void UpdateTime() => UpdateTime(isScheduled: true);

    public void UpdateState()
    {
        // A slot without a row keeps the icon and price it was given, so refreshing the whole list
        // leaves it intact.
        if (m_Data == null)
            return;
        m_State = DataManager.Instance.GetStoryState(m_Data);
        var isInTurn = DataManager.Instance.IsEntryPossible(m_Data);
        // The last arm covers a story that is neither open, read nor missed: it is for sale only
        // if it is next in turn, which lets the player buy it ahead of its time. ClearMissed keeps
        // the normal icon but can still be bought.
        var (suffix, isForSale) = m_State switch
        {
            State.EntryIsPossible => ("_in_progress", false),
            State.Clear => ("", false),
            State.NeedToBuy => ("_disable", true),
            State.ClearMissed => ("", true),
            _ => ("_disable", isInTurn),
        };
        UpdateStoryIcon(suffix);
        UpdatePrice(isForSale ? TableManager.Instance.GetTicketQtyForStoryPuchase(m_Data.STORY_TYPE) : null);
        // Must follow UpdatePrice, which hides the stamp.
        m_RootOfMissed.SetActive(m_State is State.NeedToBuy or State.ClearMissed);
        (m_LabelOfState.Text, m_LabelOfState.Color) =
            m_State == State.Clear ? (Texts.StoryRead.Text, Palette.Mist)
            : isInTurn ? (Texts.StoryOpen.Text, Palette.Lantern)
            : (Texts.StoryWaiting.Text, Palette.Paper);
    }

    /// <param name="price">In tickets; null when there is nothing to buy.</param>
    protected void UpdatePrice(int? price)
    {
        m_RootOfUnlock.SetActive(price != null);
        m_RootOfMissed.SetActive(false);
        // The caption and the buy button share one spot, so just one of them may show.
        m_LabelOfState.Enabled = price == null;
        // A null price formats as an empty text.
        m_LabelOfPrice.Text = $"{price}";
    }

    protected virtual void OnTouchBuy()
    {
        Sfx.Button();
        // Taken before the popup opens, because the slot may have gone back to the pool, with
        // m_Data null, by the time the purchase is done.
        var (row, list) = (m_Data!, Owner);
        StoryPurchase.Offer(row, Texts.AskUnlockStory.Text, () => list.Notify(StoryList.kNOTIFY.UpdateAssets));
    }

    protected override SceneObject[] Pieces() =>
        [
            .. base.Pieces(),
            m_RootOfMissed = Group(
                    Theme.Tile(176, 44, Palette.Rose, radius: 8),
                    Theme.Caption(Texts.StoryMissed, 160, color: Palette.Ink).Strong()
                )
                .At(0, -28)
                .Rotated(6),
            m_LabelOfState = Label("", 184, 60, 26, Palette.Paper).Strong().Rimmed().At(0, -150),
            m_RootOfUnlock = Button(
                    184,
                    Design.MinTouch,
                    OnTouchBuy,
                    Theme.Face(172, 60, ButtonStyle.Plain),
                    Theme.Icon("lock", 28).At(-54, 0),
                    Theme.ItemIcon((int)kITEM.Ticket, 44).At(-4, 0),
                    m_LabelOfPrice = Theme.Body("", 52, 40).Strong().At(46, 0)
                )
                .Named("ButtonBuy")
                .At(0, -150),
        ];
}
