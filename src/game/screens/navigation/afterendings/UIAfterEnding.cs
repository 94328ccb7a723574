/*
 * Lists the open after-ending episodes in a carousel and sells or starts the centre one.
 * CardScreen calls UpdateInfo when a card reaches the centre or the screen is shown again, and
 * OnTouch when the button is pressed. Both read the state afresh through IsBought and IsLocked, so
 * nothing about a purchase is stored here.
 */
namespace Dovecrest;

/// <summary>The episodes that follow an ending: earned first, and then bought.</summary>
public sealed class UIAfterEnding : CardScreen<UIAfterEndingSlot>
{
    public static SceneObject Template() =>
        Layer<UIAfterEnding>(
            Depths.Screen2,
            screen => screen.Pieces(Texts.AfterEndingsTitle, TutorialTableData.kTYPE.AfterEnding, "")
        );

    public override void Initialization()
    {
        base.Initialization();
        // Each card gets its row before StartCards, because the centre card's details are read
        // from it.
        foreach (var row in Tables.GetAfterEndingDatas().Where(row => row.IsOpen()))
            m_Carousel.Add<UIAfterEndingSlot>(Constants.kPREFAB_UI_AFTER_ENDING_SLOT).UpdateUI(row);
        StartCards(scale: 0.91f, lift: 7, glideIn: true);
    }

    public override void OnEscapeEvent() => ReturnToPrivateRoom();

    public override void DisposeObject()
    {
        base.DisposeObject();
        Layers.Notify<UIPrivate>(UIPrivate.kNOTIFY.UpdateNewIcon);
    }

    protected override void UpdateInfo(UIAfterEndingSlot card)
    {
        var row = card.GetData();
        m_LabelOfRoot.Text = row.SCRIPT.GetText();
        UpdateOffer(IsBought(row), row.PAY);
        m_Button.LookAvailable(!IsLocked(row));
        // Overwrites the price that UpdateOffer has just written, so it has to come after that
        // call.
        if (IsLocked(row))
            m_LabelOfNote.Text = row.CONDITION.ALERT.GetText();
        // Goes over all the cards, as UpdateInfo is the only place here that sets their locks.
        foreach (var slot in m_Carousel.Cards.Cast<UIAfterEndingSlot>())
            slot.ShowLock(IsLocked(slot.GetData()));
    }

    /// <summary>
    /// The order of the tests matters: a bought episode opens at once, a locked one only explains
    /// its condition, and the price is checked last. When the player has too little, HasItemQty is
    /// asked to show the toast and no payment popup follows.
    /// </summary>
    protected override void OnTouch(UIAfterEndingSlot card)
    {
        Sfx.Play(kSOUND_EFFECT.EnterUI);
        var row = card.GetData();
        if (IsBought(row))
            StoryManager.Instance.EnterAfterEnding(row);
        else if (IsLocked(row))
            ToastManager.Instance.ShowTextToast(row.CONDITION.ALERT.GetText());
        else if (Player.HasItemQty(row.PAY.ITEM_CODE, row.PAY.QTY, isToast: true))
            PopupManager.Instance.ShowTicketPayment(
                Texts.AskBuyAfterEnding.Format(row.PAY.QTY),
                row.PAY.QTY,
                () => Purchase(row)
            );
    }

    static bool IsBought(AfterEndingTableData row) => Player.IsPurchasedAfterEnding(row.DIRECTION_FILE);

    /// <summary>
    /// Buying outweighs the condition: a bought episode stays unlocked even if its condition does
    /// not hold.
    /// </summary>
    static bool IsLocked(AfterEndingTableData row) => !IsBought(row) && !row.CONDITION.IsCondition();

    /// <summary>
    /// The episode is entered only from the request's callback, and the private room's dots are
    /// checked after that.
    /// </summary>
    static void Purchase(AfterEndingTableData row) =>
        Server.ReqPurchaseAfterEnding(
            row,
            () =>
            {
                StoryManager.Instance.EnterAfterEnding(row);
                RedDotManager.Instance.CheckPrivate();
            }
        );
}
