/*
 * Lets the player pick a character on a carousel and spend a coupon on a video call.
 * Initialization adds the cards and starts the carousel, which reports the centred card to
 * OnCenter. OnTouchCall sends a request only if that character has a call left to win and a coupon
 * is held. OnWon takes the index of the call won, updates the collection and the coupon count, and
 * starts the ring.
 */
namespace Dovecrest;

/// <summary>The video phone's carousel, where a coupon wins a new call of the character in the centre.</summary>
public sealed partial class UIVideoPhoneCharacter : TarnLayer
{
    SceneObject m_RootOfGoods = null!;
    Carousel m_Carousel = null!;
    UILabel m_LabelOfName = null!;
    UILabel m_LabelOfTicket = null!;
    /// <summary>
    /// Null until the carousel first reports a card. GetCurrentCharacterIndex then gives 0, the
    /// same as for the closing card.
    /// </summary>
    UIVideoPhoneCharacterSlot? m_SelectedCharacter;

    public enum kNOTIFY
    {
        ShowStoryMode,
        ShowRecordMode,
    }

    static TableManager Tables => TableManager.Instance;
    static DataManager Player => DataManager.Instance;

    public static string NameOf(int character) =>
        character == 0 ? Texts.VideoCallNobody.Text : CallTheme.NameOf(character);

    public override void Initialization()
    {
        base.Initialization();
        IsEscapeEvent = IsTopCheckable = false;
        // The 0 is appended after the filter, so the row ends with the closing card even if
        // HasCard turns everyone else away.
        foreach (var character in Tables.GetVideoCallCharacters().Where(HasCard).Append(0))
            m_Carousel
                .Add<UIVideoPhoneCharacterSlot>(Constants.kPREFAB_UI_PHONE_VIDEO_CHARACTER_SLOT)
                .UpdateUI(character);
        m_Carousel.Start<UIVideoPhoneCharacterSlot>(OnCenter);
        UpdateTicket();
    }

    public int GetCurrentCharacterIndex() => m_SelectedCharacter?.GetCharacterIndex() ?? 0;

    /// <summary>
    /// Any value other than ShowStoryMode hides the coupon count.
    /// </summary>
    public override void Notify(Enum value) => m_RootOfGoods.SetActive(value.Parse<kNOTIFY>() == kNOTIFY.ShowStoryMode);

    public override void DisposeObject()
    {
        m_SelectedCharacter = null;
        m_Carousel.Clear();
    }

    // The clerk calls only on Soren's side, where the player is Soren; elsewhere the clerk is the player.
    static bool HasCard(int character) =>
        character switch
        {
            (int)kCHARACTER.Eater => Tables.HasContentValue(ContentTableData.kTYPE.Phone, character),
            Constants.kPLAYER => Player.IsEnterStory(kSTORY_TYPE.Fate, (kCHARACTER)Constants.kFATE_SOL_IF_CHARACTER_ID),
            _ => true,
        };

    /// <summary>
    /// One valid Gacha call that the player lacks is enough. With three such calls and two owned it
    /// is true; with all three owned it is false.
    /// </summary>
    static bool HasCallLeft(int character) =>
        Tables
            .GetVideoCallDatas(VideoCallTableData.kTYPE.Gacha)
            .Exists(call => call.CHARACTER == character && call.IsValid() && !Player.HasVideoCall(call));

    void OnCenter(UIVideoPhoneCharacterSlot slot)
    {
        // Nothing is selected at the first report, so opening the tab stays silent and only later
        // changes play the drag sound.
        if (m_SelectedCharacter != null)
            Sfx.Play(kSOUND_EFFECT.CharacterDrag);
        m_SelectedCharacter = slot;
        m_LabelOfName.Text = NameOf(slot.GetCharacterIndex());
    }

    void UpdateTicket() => m_LabelOfTicket.Text = $"{Player.GetItemQty(kITEM.VideoCallCoupon)}";

    void OnTouchCall()
    {
        Sfx.Button();
        // Checked before the coupon, so a player without coupons is still told that no call is
        // left, and no request goes out for one.
        if (!HasCallLeft(GetCurrentCharacterIndex()))
            PopupManager.Instance.ShowLustraConfirm(Texts.NoVideoCallLeft.Text);
        else if (Player.HasItemQty(kITEM.VideoCallCoupon, isToast: true))
            NetworkManager.Instance.ReqBuyVideoCall(GetCurrentCharacterIndex(), OnWon);
    }

    void OnWon(string index)
    {
        AppEventManager.Instance.UseItem(AppEventManager.kUSE_ITEM.VideoCall);
        // Makes the collection's slots check ownership again, so the call just won unlocks without
        // a rebuild of the list.
        GameManager.Instance.Notify<UIVideoPhoneCollection>(UIVideoPhoneCollection.kNOTIFY.Refresh);
        UpdateTicket();
        UIPhoneCall.Open()?.UpdateCallUI(UIPhoneCall.kTYPE.Video, index);
    }
}
