/*
 * Runs the phone screen, where the player picks a character from a row of tabs and spends a coupon
 * on a voice call. Initialization writes the coupon counts, fills the tabs and selects the first,
 * which also creates the portrait. Both call buttons end in Call, which checks the item and sends
 * the request. OnCall takes the row that comes back and passes it to UIPhoneCall, which does the
 * ringing.
 */
namespace Dovecrest;

/// <summary>Spends a coupon to call a character. The server picks the call.</summary>
public sealed partial class UIPhone : TarnLayer
{
    UIGrid m_GridOfTab = null!;
    SceneObject m_RootOfCharacter = null!;
    UILabel m_LabelOfName = null!;
    UILabel m_LabelOfCallCoupon = null!;
    UILabel m_LabelOfSelectCallCoupon = null!;
    /// <summary>
    /// Null until a tab is selected and again after disposal. Call sends nothing while it is null,
    /// so with no tabs the buttons only make their sound.
    /// </summary>
    UICharacterTexture? m_Character;
    List<UIPhoneCallTab> m_ListOfTab = [];

    static GameManager Layers => GameManager.Instance;
    static DataManager Player => DataManager.Instance;
    /// <summary>
    /// Affects the plain call alone: its label shows ∞ and OnTouchCall sends this item in place of
    /// CallCoupon. Select calls are still counted.
    /// </summary>
    static bool IsUnlimited => Player.HasItemQty(kITEM.UnlimitedCallCoupon);

    public override void Initialization()
    {
        base.Initialization();
        Layers.Hide<UILobby>();
        Layers.Hide<UIAssets>();
        UpdateCoupons();
        m_ListOfTab = UIPhoneCallTab.Fill(
            m_GridOfTab,
            TableManager.Instance.GetVoiceCallCharacters().Where(HasTab),
            OnSelectedTab
        );
        // Comes after the assignment above, since OnSelectedTab walks m_ListOfTab to move the
        // focus. An empty list matches nothing and leaves the portrait unset.
        if (m_ListOfTab is [var first, ..])
            OnSelectedTab(first);
    }

    public override void Show()
    {
        base.Show();
        Sfx.Music(kSOUND_BGM.lobby);
    }

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_EFFECT.EnterUI);
        // The swap waits for the fade's callback. Lobby and assets were hidden in Initialization,
        // so they are shown again here.
        DirectionManager.Instance.CallbackFromFade(() =>
        {
            Layers.DestroyLayer<UIPhone>();
            Layers.Show<UILobby>();
            Layers.Show<UIAssets>();
        });
    }

    public override void DisposeObject()
    {
        m_Character?.DisposeObject();
        m_Character = null;
        Layers.DisposeObject(m_ListOfTab);
    }

    /// <summary>
    /// Eater needs an entry in the content table, and Zuvuvod needs either that or the collected
    /// season reward. Other characters pass whatever the table says.
    /// </summary>
    static bool HasTab(kCHARACTER character)
    {
        var isListed = TableManager.Instance.HasContentValue(ContentTableData.kTYPE.Phone, (int)character);
        return character switch
        {
            kCHARACTER.Eater => isListed,
            kCHARACTER.Zuvuvod => isListed || Player.HasCollectedSeasonReward(Constants.kACHIEVEMENT_SEASON_2),
            _ => true,
        };
    }

    void UpdateCoupons()
    {
        m_LabelOfCallCoupon.Text = IsUnlimited ? "∞" : $"{Player.GetItemQty(kITEM.CallCoupon)}";
        m_LabelOfSelectCallCoupon.Text = $"{Player.GetItemQty(kITEM.SelectCallCoupon)}";
    }

    void OnSelectedTab(UIPhoneCallTab selected)
    {
        m_ListOfTab.ForEach(tab => tab.ShowFocus(tab == selected));
        // Taken from the pool once and then reused: later selections only change the character it
        // shows. Its index also names the character in the server request.
        m_Character ??= PoolManager.Instance.Take<UICharacterTexture>(
            Constants.kPREFAB_UI_CHARACTER_TEXTURE,
            m_RootOfCharacter
        );
        m_Character.UpdateUI((int)selected.GetCharacter(), 0, 0);
        m_LabelOfName.Text = CallTheme.NameOf(m_Character.GetIndex());
    }

    void OnTouchCall() => Call(IsUnlimited ? kITEM.UnlimitedCallCoupon : kITEM.CallCoupon);

    void OnTouchSelectCall() => Call(kITEM.SelectCallCoupon);

    void Call(kITEM item)
    {
        Sfx.Button();
        if (m_Character != null && Player.HasItemQty(item, isToast: true))
            NetworkManager.Instance.ReqVoiceCall(m_Character.GetIndex(), (int)item, row => OnCall(item, row));
    }

    /// <summary>
    /// A null row leaves the screen as it is, with no event sent and no label changed.
    /// </summary>
    void OnCall(kITEM item, VoiceCallTableData? row)
    {
        if (row == null)
            return;
        // The unlimited coupon counts as a plain VoiceCall here, since only SelectCallCoupon is
        // singled out.
        AppEventManager.Instance.UseItem(
            item == kITEM.SelectCallCoupon
                ? AppEventManager.kUSE_ITEM.VoicePerfectCall
                : AppEventManager.kUSE_ITEM.VoiceCall
        );
        UpdateCoupons();
        // Done before the ring is opened, so the new layer is not among those hidden.
        Layers.HideAll<TarnLayer>();
        UIPhoneCall.Open()?.UpdateCallUI(UIPhoneCall.kTYPE.Voice, row);
    }
}
