/*
 * Shows one save slot and turns its taps into questions, payments and server requests. UpdateUI
 * with an index must run first, because the requests use the stored m_Index. The version without
 * arguments reads the slot's data again and redraws, which is why it also serves as the reply
 * handler after saving, deleting, loading and unlocking. Whether a tap saves or loads is not kept
 * here but asked of the layer manager through IsLoadMode.
 */
using static Dovecrest.Constants;

namespace Dovecrest;

/// <summary>One save slot: locked, empty or filled.</summary>
public sealed partial class UIStorageSlot : TarnObject
{
    UISprite m_SpriteOfBG = null!;
    SceneObject m_RootOfEmpty = null!;
    SceneObject m_RootOfNotEmpty = null!;
    SceneObject m_RootOfEditMemo = null!;
    UILabel m_LabelOfNumber = null!;
    UILabel m_LabelOfEmpty = null!;
    UILabel m_LabelOfLock = null!;
    UILabel m_LabelOfDay = null!;
    UILabel m_LabelOfContent = null!;
    SceneObject m_RootOfSaveButton = null!;
    UIButton m_RootOfLoadButton = null!;
    SceneObject m_RootOfDeleteButton = null!;
    SceneObject m_RootOfAutoSave = null!;
    SceneObject m_RootOfLock = null!;
    int m_Index;
    bool m_IsAutoSaveSlot;
    /// <summary>
    /// Null when the player has no record for this index. UpdateUI replaces it on each redraw, so
    /// it is only as fresh as the last one.
    /// </summary>
    UserStorageData? m_Data;

    static Color kAUTO_SAVE_TEXT_COLOR => Palette.Lantern;
    static GameManager Layers => GameManager.Instance;
    static DataManager Player => DataManager.Instance;
    static NetworkManager Server => NetworkManager.Instance;
    static bool IsLoadMode => Layers.CheckResult<UIStorageList>(UIStorageList.kNOTIFY.Load);
    static int UnlockPrice => TableManager.Instance.GetValue(kVALUE_STORAGE_OPEN_TICKET_QTY);

    public void UpdateUI(int index, bool isAutoSaveSlot)
    {
        (m_Index, m_IsAutoSaveSlot) = (index, isAutoSaveSlot);
        UpdateUI();
    }

    public void UpdateUI()
    {
        m_Data = Player.GetStorageData(m_Index);
        // A missing record counts as filled only for the auto-save slot, which then shows the
        // NoAutoSave text with its load button off. For another slot, null means empty if it is
        // open and locked if it is not. A slot that holds a save shows it even when
        // IsOpenStorageSlot is false, because both vacant faces require !isFilled.
        var (isFilled, isOpen) = (
            m_Data == null ? m_IsAutoSaveSlot : !m_Data.IsEmpty(),
            Player.IsOpenStorageSlot(m_Index)
        );
        m_RootOfNotEmpty.SetActive(isFilled);
        m_RootOfAutoSave.SetActive(m_IsAutoSaveSlot);
        m_RootOfEmpty.SetActive(!isFilled && isOpen);
        m_RootOfLock.SetActive(!isFilled && !isOpen);
        // Padded to two digits, so index 3 reads "03". The auto-save slot leaves it blank to make
        // room for its icon.
        m_LabelOfNumber.Text = m_IsAutoSaveSlot ? "" : $"{m_Index:00}";
        m_LabelOfEmpty.Text = (IsLoadMode ? Texts.Storage.Empty : Texts.Storage.SaveHere).Text;
        m_LabelOfLock.Text = IsLoadMode ? Texts.Storage.Locked.Text : Texts.Storage.Unlock.Format(UnlockPrice);
        // The null test is still needed: an auto-save slot without a record is filled but has no
        // data to draw a background from.
        if (isFilled && m_Data != null)
            SpriteManager.Instance.UpdateStorageSlotBG(m_SpriteOfBG, m_Data);
        else
            SpriteManager.Instance.UpdateStorageEmptyBG(m_SpriteOfBG);
        if (isFilled)
            UpdateFilled();
        Show();
    }

    public override void DisposeObject()
    {
        m_Data = null;
        // The slot goes back to a pool and may be shown again for another index, so the old record
        // is dropped first.
        PoolManager.Instance.Push<UIStorageSlot>(this);
    }

    static void Ask(string question, Action onConfirm)
    {
        Sfx.Button();
        Layers.AddLayer<UISavePopup>(kPREFAB_UI_POPUP_SAVE)?.UpdateUI(question, onConfirm);
    }

    void UpdateFilled()
    {
        // The null case has to come first, since the other two read m_Data. A save without a memo
        // is titled by its night instead.
        m_LabelOfDay.Text = m_Data switch
        {
            null => Texts.Storage.NoAutoSave.Text,
            { MEMO: "" } => Texts.NightName(m_Data.GetDay()),
            _ => m_Data.MEMO,
        };
        // The null-forgiving mark holds because only the auto-save slot gets here without data,
        // and it takes the other branch.
        m_LabelOfContent.Text = m_IsAutoSaveSlot ? Texts.Storage.AutoSave.Text : m_Data!.GetStorageTitle();
        m_LabelOfContent.Color = m_IsAutoSaveSlot ? kAUTO_SAVE_TEXT_COLOR : Color.White;
        m_RootOfEditMemo.SetActive(!m_IsAutoSaveSlot);
        m_RootOfDeleteButton.SetActive(!m_IsAutoSaveSlot);
        m_RootOfSaveButton.SetActive(!IsLoadMode);
        m_RootOfLoadButton.SetActive(IsLoadMode);
        m_RootOfLoadButton.IsInteractable = m_Data != null;
    }

    void OnTouchEmpty()
    {
        // In load mode an empty slot has nothing to load, so the tap does nothing.
        if (!IsLoadMode)
            Ask(Texts.Storage.AskSave.Text, Save);
    }

    void OnTouchSave() => Ask(Texts.Storage.AskOverwrite.Format(m_Index), Save);

    void OnTouchDelete() => Ask(Texts.Storage.AskDelete.Text, () => Server.ReqDeleteStorage(m_Index, UpdateUI));

    void OnTouchLoad()
    {
        Sfx.Button();
        Layers.AddLayer<UILoadPopup>(kPREFAB_UI_POPUP_LOAD)?.UpdateUI(m_Index, Load);
    }

    void OnTouchLock()
    {
        if (IsLoadMode)
            return;
        Sfx.Button();
        // A first-time buyer reads a note and reaches the payment question through its callback;
        // someone who has bought a slot before goes straight to the question.
        if (Player.HasPurchaseStorage())
            AskPayment();
        else
            PopupManager.Instance.ShowConfirm(Texts.Storage.FirstUnlockNote.Id, true, callback: AskPayment);
    }

    void OnTouchEditMemo()
    {
        Sfx.Button();
        // The field opens with the title on show, so a save without a memo starts from its night
        // name. Once the server has accepted the new memo, only this label is changed, with no
        // full redraw.
        Layers
            .AddLayer<UIStorageMemoPopup>(kPREFAB_UI_POPUP_STORAGE_MEMO)
            ?.UpdateUI(m_Index, m_LabelOfDay.Text, memo => m_LabelOfDay.Text = memo);
    }

    void AskPayment() => PopupManager.Instance.ShowTicketPayment(Texts.Storage.AskUnlock.Text, UnlockPrice, Unlock);

    void Save() => Server.ReqSaveStorage(m_Index, UpdateUI);

    void Load()
    {
        // Tickets are checked again after the popup is confirmed, and a shortage shows a toast and
        // sends nothing.
        if (!Player.HasItemQty(kITEM.Ticket, UILoadPopup.Price, isToast: true))
            return;
        Server.ReqLoadStorage(
            m_Index,
            () =>
            {
                AlarmManager.Instance.LoadAlarm();
                AppEventManager.Instance.UseItem(AppEventManager.kUSE_ITEM.LoadStorage);
                // Read after the reply, so the toast names the night now held in the slot. Without
                // a record it falls back to day 1.
                var day = Player.GetStorageData(m_Index)?.GetDay() ?? 1;
                ToastManager.Instance.ShowTextToast(Texts.Storage.Loaded.Format(Texts.NightName(day)));
                UpdateUI();
            }
        );
    }

    void Unlock()
    {
        if (!Player.HasItemQty(kITEM.Ticket, UnlockPrice, isToast: true))
            return;
        // The slot opens only in the reply: UpdateUI asks IsOpenStorageSlot again and swaps the
        // locked face for the empty one.
        Server.ReqStoragePay(
            m_Index,
            () =>
            {
                AppEventManager.Instance.UseItem(AppEventManager.kUSE_ITEM.BuyStorage);
                UpdateUI();
            }
        );
    }
}
