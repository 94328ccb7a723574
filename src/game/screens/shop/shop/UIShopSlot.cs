/*
 * Shows one product row of the shop and starts its purchase. UIShop takes the slot from the pool,
 * fills it with UpdateUI and later calls the narrower updates when focus, price or stock changes.
 * Touches go back to UIShop as a FocusProduct message carrying the slot. Buying takes two steps:
 * the first touch on the pay button focuses the product, and the next one runs the checks and
 * opens the payment. Everything is read from m_Data, so UpdateUI has to come first.
 */
using static Dovecrest.Constants;

namespace Dovecrest;

/// <summary>One product, paid with items or through the store.</summary>
public sealed partial class UIShopSlot : TarnObject
{
    UITexture m_TextureOfIcon = null!;
    UILabel m_LabelOfName = null!;
    UILabel m_LabelOfQTY = null!;
    UIShape m_SpriteOfFocus = null!;
    UIButton m_ButtonPay = null!;
    UISprite m_SpriteOfPayIcon = null!;
    UILabel m_LabelOfPay = null!;
    SceneObject m_RootOfPrice = null!;
    SceneObject m_RootOfSoldOut = null!;
    ShopTableData m_Data = null!;

    static DataManager Player => DataManager.Instance;

    public ShopTableData GetData() => m_Data;

    public void UpdateUI(ShopTableData row)
    {
        // Stored first, because the quantity, price and button updates below all read it.
        m_Data = row;
        SpriteManager.Instance.UpdateShopIcon(m_TextureOfIcon, row.ICON);
        m_LabelOfName.Text = row.NAME.GetString();
        m_LabelOfQTY.Text = GetQtyString();
        UpdateFocus(false);
        UpdatePayInfo();
        Show();
    }

    public void UpdateFocus(bool isFocused)
    {
        m_SpriteOfFocus.Enabled = isFocused;
        // Only the focused product's button buys, so only that one is lit.
        m_ButtonPay.Target!.Color = isFocused ? Palette.Lantern : Palette.Paper;
    }

    public void UpdatePayInfo()
    {
        // A product without an item price is sold through the store, so it shows the store's
        // localized price and no item icon.
        var isStorePaid = m_Data.PAY.IsEmpty();
        if (isStorePaid)
            m_SpriteOfPayIcon.Enabled = false;
        else
            SpriteManager.Instance.UpdateShopPayIcon(m_SpriteOfPayIcon, m_Data.PAY.ITEM_CODE);
        m_LabelOfPay.Text = isStorePaid
            ? IAPManager.Instance.GetLocalizedPriceString(m_Data.AOS_PID)
            : $"{m_Data.PAY.QTY}".ParseToCashFormat();
        // With an icon on its left the price moves 22 to the right; alone it stays centred.
        m_LabelOfPay.Node.X = isStorePaid ? 0 : 22;
        UpdatePayButton();
    }

    public void UpdatePayButton()
    {
        var isPurchasable = IsPurchasable();
        SpriteManager.Instance.UpdatePayButton(m_ButtonPay, isPurchasable);
        m_RootOfPrice.SetActive(isPurchasable);
        m_RootOfSoldOut.SetActive(!isPurchasable);
    }

    /// <summary>
    /// Three rules, tried in order. Story products sell until their route is owned, the storage
    /// ticket sells while some save slot is still locked, and the rest follow their own purchase
    /// limit.
    /// </summary>
    public bool IsPurchasable() =>
        m_Data.TAB == ShopTableData.kTAB.Story ? !IsRouteOwned()
        : m_Data.INDEX == kSHOP_STORAGE_TICKET ? HasLockedStorageSlot()
        : m_Data.IsWithinLimit();

    /// <summary>
    /// Only the first reward is counted; a bundle's other rewards are not mentioned. Tears and Radu
    /// are worded as an amount, other items as a count.
    /// </summary>
    public string GetQtyString() =>
        m_Data.REWARD is [var first, ..] && !first.IsEmpty()
            ? (
                (kITEM)first.ITEM_CODE is kITEM.TearsOfRurodevi or kITEM.Radu ? Texts.Shop.Amount : Texts.Shop.Count
            ).Format(first.QTY)
            : "";

    public override void DisposeObject() => PoolManager.Instance.Push<UIShopSlot>(this);

    /// <summary>
    /// Tests slots 0 up to the maximum less one. With a maximum of 4 and slots 0 to 2 open, slot 3
    /// makes this true; with all 4 open it is false and the ticket shows as sold out.
    /// </summary>
    static bool HasLockedStorageSlot() =>
        !Enumerable.Range(0, TableManager.Instance.GetValue(kVALUE_STORAGE_MAX_SLOT)).All(Player.IsOpenStorageSlot);

    /// <summary>
    /// The free ticket stands in for any fate ticket, so holding it marks all four fate products as
    /// owned. The destiny tickets below do not go through here and need their own item.
    /// </summary>
    static bool OwnsFate(kITEM key) => Player.HasItemQty(key) || Player.HasItemQty(kITEM.FateFreeTicket);

    /// <summary>
    /// A story product missing from this list counts as not owned and so stays on sale. A new route
    /// needs its own line here.
    /// </summary>
    bool IsRouteOwned() =>
        m_Data.INDEX switch
        {
            kSHOP_FATE_TICKET_FOR_HI => OwnsFate(kITEM.FateTicket_1),
            kSHOP_FATE_TICKET_FOR_LEO => OwnsFate(kITEM.FateTicket_2),
            kSHOP_FATE_TICKET_FOR_SOL => OwnsFate(kITEM.FateTicket_3),
            kSHOP_FATE_TICKET_FOR_SOL_IF => OwnsFate(kITEM.FateTicket_34),
            kSHOP_DESTINY_TICKET_FOR_EATER => Player.HasItemQty(kITEM.DestinyTicket_Eater),
            kSHOP_DESTINY_TICKET_FOR_ZUVUVOD => Player.HasItemQty(kITEM.DestinyTicket_Zuvuvod),
            _ => false,
        };

    void OnTouch()
    {
        Sfx.Button();
        GameManager.Instance.SendObject<UIShop>(UIShop.kNOTIFY.FocusProduct, this);
    }

    void OnTouchPurchase()
    {
        // Kept in a local so that the answer to the question buys the row that was asked about,
        // even if this slot has been refilled meanwhile.
        var row = m_Data;
        // A product that is not focused yet is only focused. The same happens when the shop layer
        // is absent, since null differs from any index.
        if (GameManager.Instance.GetLayer<UIShop>()?.GetSelectedIndex() != row.INDEX)
        {
            OnTouch();
            return;
        }

        Sfx.Button();
        // Checked again at the touch, because the button can still be pressed while it reads sold
        // out.
        if (!IsPurchasable())
            return;
        // The row's own condition comes before either way of paying, and a failed one explains
        // itself with the row's message.
        if (!row.IF.IsCondition())
            PopupManager.Instance.ShowLustraConfirm(row.IF.MESSAGE_CODE, true);
        else if (row.AOS_PID != "")
            IAPManager.Instance.Purchase(row.AOS_PID);
        else if (Player.HasItemQty(row.PAY.ITEM_CODE, row.PAY.QTY, isToast: true))
            PopupManager.Instance.ShowLustraYesNo(
                Texts.Shop.AskBuy.Text,
                () => NetworkManager.Instance.ReqBuyProduct(row)
            );
    }
}
