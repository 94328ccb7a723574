/*
 * Asks for a ticket payment and, on consent, checks the balance and sends the purchase request.
 * The public methods supply the price, the request and the usage event, and the private Offer
 * holds the steps they share. The buyer's action is handed to the request as its completion and
 * isn't run beforehand.
 */
namespace Dovecrest;

/// <summary>Stories bought with tickets: the question, the check of the purse, the request and its report.</summary>
static class StoryPurchase
{
    public static void Offer(StoryTableData row, string question, Action onBought, Action? onDeclined = null) =>
        Offer(
            question,
            TableManager.Instance.GetTicketQtyForStoryPuchase(row.STORY_TYPE),
            done => NetworkManager.Instance.ReqPurchaseStory(row, done),
            AppEventManager.kUSE_ITEM.BuyStoryPiece,
            onBought,
            onDeclined
        );

    /// <summary>
    /// Delegates run in the order they are added, so the caller's action comes before the alarms
    /// are loaded. Declining has no action here.
    /// </summary>
    public static void Offer24Hours(kSTORY_TYPE type, kCHARACTER character, string question, Action onBought) =>
        Offer(
            question,
            TableManager.Instance.GetTicketQtyForStory24HourPuchase(type),
            done => NetworkManager.Instance.ReqPurchaseStory24Hour(type, character, Constants.kNONE_DLC, done),
            AppEventManager.kUSE_ITEM.Buy24Hour,
            onBought + AlarmManager.Instance.LoadAlarm,
            null
        );

    static void Offer(
        string question,
        int price,
        Action<Action> request,
        AppEventManager.kUSE_ITEM use,
        Action onBought,
        Action? onDeclined
    ) =>
        PopupManager.Instance.ShowTicketPayment(
            question,
            price,
            () =>
            {
                // Checked on consent, not when the question opens. With too few tickets no request
                // is sent, and neither onBought nor onDeclined runs. After a purchase the usage
                // event is logged before onBought.
                if (DataManager.Instance.HasItemQty(kITEM.Ticket, price, isToast: true))
                    request((() => AppEventManager.Instance.UseItem(use)) + onBought);
            },
            onDeclined
        );
}
