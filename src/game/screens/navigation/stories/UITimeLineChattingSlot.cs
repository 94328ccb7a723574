/*
 * Serves as an ordinary story slot or as the offer of the next 24 hours, told apart by whether
 * m_Data is null. For the offer, both the icon and the buy button lead to OnTouchBuyTime, and a
 * completed purchase has the list rebuild itself.
 */
namespace Dovecrest;

/// <summary>A story of a main route or, at the end of the day, the offer of its next 24 hours.</summary>
public sealed class UITimeLineChattingSlot : LiveStorySlot
{
    kSTORY_TYPE m_Type;
    kCHARACTER m_Character;
    int m_PurchaseDay;

    public static SceneObject Template() => Item<UITimeLineChattingSlot>(slot => slot.Pieces());

    public void UpdateBuyUI(kSTORY_TYPE type, int day, kCHARACTER character)
    {
        (m_Type, m_PurchaseDay, m_Character) = (type, day, character);
        // Sorts after all real times, the latest being "2359". This leaves m_Data untouched and
        // relies on its being null, as DisposeObject leaves it.
        UpdateCell("9999", Texts.NextHours.Text);
        UpdateIcon("icon_hours");
        UpdatePrice(TableManager.Instance.GetTicketQtyForStory24HourPuchase(type));
    }

    protected override void OnTouchSelect()
    {
        if (m_Data == null)
            OnTouchBuyTime();
        else
            base.OnTouchSelect();
    }

    protected override void OnTouchBuy()
    {
        if (m_Data == null)
            OnTouchBuyTime();
        else
            base.OnTouchBuy();
    }

    void OnTouchBuyTime()
    {
        Sfx.Button();
        // Changes only the question asked; the price and the request stay the same.
        var isLastDay = m_Type == kSTORY_TYPE.Coincidence && m_PurchaseDay == TableManager.Instance.GetLastDay(m_Type);
        StoryPurchase.Offer24Hours(
            m_Type,
            m_Character,
            (isLastDay ? Texts.AskBuyLastDay : Texts.AskBuyDay).Text,
            () => GameManager.Instance.Notify<UITimeLineChatting>(StoryList.kNOTIFY.Reset)
        );
    }
}
