/*
 * Runs the wishing well: the player picks the free or the paid mode, makes a wish, and sees the
 * prize when the animation reaches it. A tap goes through OnTouchGet to the server, and OnDrawn
 * stores the answer and starts the clip, whose events call ShowRewardItem and then ShowDecoReward.
 * The stored items and m_Type must therefore stay unchanged until those events have run, which is
 * why leaving, switching mode and wishing again are refused while the clip plays. UpdateFreeButton
 * keeps the button, the texts and the daily wait in step.
 */
using static Dovecrest.Constants;
using kTYPE = Dovecrest.LootBoxTableData.kTYPE;

namespace Dovecrest;

/// <summary>The wishing well: one free draw a day, and as many as the player pays for.</summary>
public sealed partial class UIRurodevi : TarnLayer
{
    /// <summary>
    /// The second value is the key of a table entry, not an amount. Wing, Tiara and Halo share one
    /// key, so each of them adds the same quantity.
    /// </summary>
    static readonly (kITEM Item, int Value)[] kDECO_REWARDS =
    [
        (kITEM.Wing, kVALUE_RURODEVI_ADD_DECO_REWARD),
        (kITEM.Tiara, kVALUE_RURODEVI_ADD_DECO_REWARD),
        (kITEM.Halo, kVALUE_RURODEVI_ADD_DECO_REWARD),
        (kITEM.EvilWing, kVALUE_RURODEVI_ADD_DECO_EVIL_WING),
        (kITEM.EaterCorset, kVALUE_RURODEVI_ADD_DECO_EATER_CORSET),
    ];

    readonly List<UISprite> m_ListOfEnableNav = [];
    readonly List<UISprite> m_ListOfDisableNav = [];
    readonly Dictionary<kITEM, SceneObject> m_DicOfDeco = [];
    SceneObject m_RootOfExplain = null!;
    SceneObject m_RootOfPrice = null!;
    UILabel m_LabelOfExplain = null!;
    Animation m_Animation = null!;
    UIButton m_ButtonOfTouch = null!;
    Animation m_AnimationOfTitle = null!;
    UILabel m_LabelOfTitle = null!;
    UILabel m_LabelOfPay = null!;
    UISprite m_SpriteOfMoon = null!;
    UISprite m_SpriteOfBlood = null!;
    UISprite m_SpriteOfReward = null!;
    SceneObject m_TransOfDecoReward = null!;
    kTYPE m_Type;
    /// <summary>
    /// Holds the prize from the server's reply until ShowRewardItem hands it to the toast; null the
    /// rest of the time.
    /// </summary>
    ItemData? m_RewardItemData;
    ItemData? m_BonusItemData;
    float m_Tick;
    /// <summary>
    /// True while today's free wish is used up, in either mode. Update polls only while it is set.
    /// </summary>
    bool m_IsFreeTouchDelay;

    static GameManager Layers => GameManager.Instance;
    static DataManager Player => DataManager.Instance;
    static int Price => TableManager.Instance.GetValue(kVALUE_RURODEVI_NEED_PAY_QTY);

    public override void Initialization()
    {
        base.Initialization();
        UILobby.HideWithAssets();
        UpdateType(kTYPE.Free);
        UpdateRurodeviQty();
        UpdateDecoItem();
    }

    public override void Show()
    {
        base.Show();
        // Hidden on each Show and brought back in DisposeObject, so the two have to stay paired.
        Layers.Hide<UIAssets>();
    }

    public override void OnEscapeEvent()
    {
        // Leaving in the middle of a draw would take the screen away before the clip's events have
        // shown the prize.
        if (!m_Animation.IsPlaying)
            DirectionManager.Instance.DestoryLayerFromFade<UIRurodevi>(true);
    }

    public override void DisposeObject()
    {
        m_RewardItemData = m_BonusItemData = null;
        // A toast belongs to its pool, and must not be destroyed with the screen.
        Layers.DisposeObject(m_TransOfDecoReward.GetInChildren<UIObtainToast>().ToList());
        Layers.Show<UILobby>();
        Layers.Show<UIAssets>();
    }

    // Midnight is read off the server's clock: a count of frames would miss the time spent minimised.
    protected override void Update()
    {
        // The flag is tested first, so the tick grows only while waiting. Frames of 0.25 seconds
        // would reach 1 on the fourth, and only then is the player's state asked.
        if (!m_IsFreeTouchDelay || (m_Tick += Time.Delta) < 1)
            return;
        m_Tick = 0;
        // UpdateFreeButton also clears the flag, so the polling stops by itself once the free wish
        // is back.
        if (Player.IsFreeRurodevi())
            UpdateFreeButton();
    }

    static void OnTouchChanceTable() => UtilManager.Instance.OpenURL(Texts.Well.OddsAddress.Text);

    void UpdateType(kTYPE type)
    {
        m_Type = type;
        UpdateNav(kTYPE.Free, type == kTYPE.Free);
        UpdateNav(kTYPE.Pay, type == kTYPE.Pay);
        SpriteManager.Instance.UpdateRurodeviType(m_SpriteOfMoon, m_SpriteOfBlood, type);
        m_LabelOfTitle.Text = Texts.Well.ModeName(type).Text;
        m_AnimationOfTitle.Play();
        UpdateFreeButton();
    }

    /// <summary>
    /// The lists start at 0 and the type values at 1, hence the minus 1.
    /// </summary>
    void UpdateNav(kTYPE type, bool isOn) =>
        (m_ListOfEnableNav[(int)type - 1].Enabled, m_ListOfDisableNav[(int)type - 1].Enabled) = (isOn, !isOn);

    void UpdateRurodeviQty() => m_LabelOfPay.Text = $"{Player.GetItemQty(kITEM.TearsOfRurodevi)}";

    void CheckFreeTouchDelay() => m_IsFreeTouchDelay = !Player.IsFreeRurodevi();

    void UpdateFreeButton()
    {
        CheckFreeTouchDelay();
        // The paid mode always looks active, even when the player cannot afford it; CheckCondition
        // tells them with a toast on the tap.
        var isActive = m_Type == kTYPE.Pay || !m_IsFreeTouchDelay;
        SpriteManager.Instance.UpdateRurodeviTouchButton(m_ButtonOfTouch, isActive);
        m_ButtonOfTouch.Label!.Color = isActive ? Palette.Ink : Palette.Mist;
        m_LabelOfExplain.Text = (m_IsFreeTouchDelay ? Texts.Well.FreeUsed : Texts.Well.FreeReady).Text;
        m_RootOfExplain.SetActive(m_Type == kTYPE.Free);
        m_RootOfPrice.SetActive(m_Type == kTYPE.Pay);
    }

    void UpdateDecoItem()
    {
        foreach (var (item, root) in m_DicOfDeco)
            root.SetActive(Player.HasItemQty(item));
    }

    /// <summary>
    /// A paid wish that is too dear explains itself with a toast, while a used free wish is refused
    /// silently, as the label already says so.
    /// </summary>
    bool CheckCondition() =>
        m_Type == kTYPE.Pay ? Player.HasItemQty(kITEM.TearsOfRurodevi, Price, isToast: true) : Player.IsFreeRurodevi();

    void OnTouchChangeMode()
    {
        // ShowRewardItem reads m_Type when the clip reaches it, so a switch during a draw would
        // treat the prize as one from the other mode.
        if (m_Animation.IsPlaying)
            return;
        Sfx.Play(kSOUND_EFFECT.ChangeLootMode);
        NetworkManager.Instance.ReqProgressAchievement(kACHIEVEMENT_UI.RurodeviMode);
        UpdateType(m_Type == kTYPE.Free ? kTYPE.Pay : kTYPE.Free);
    }

    void OnTouchGet()
    {
        if (m_Animation.IsPlaying)
            return;
        Sfx.Button();
        // The draw waits for the achievement reply, and the condition is checked at that moment
        // rather than at the tap.
        NetworkManager.Instance.ReqProgressAchievement(
            kACHIEVEMENT_UI.RurodeviTouch,
            () =>
            {
                if (CheckCondition())
                    NetworkManager.Instance.ReqRurodeviLootBox(m_Type, OnDrawn);
            }
        );
    }

    /// <summary>
    /// Only the button is refreshed here. The currency count and the ornaments wait for
    /// ShowRewardItem, so they do not give the prize away before it rises. Without a reward the
    /// icon is asked for with code 0.
    /// </summary>
    void OnDrawn(ItemData? reward, ItemData? bonus)
    {
        (m_RewardItemData, m_BonusItemData) = (reward, bonus);
        SpriteManager.Instance.UpdateToastIcon(m_SpriteOfReward, reward?.ITEM_CODE ?? 0);
        SoundManager.Instance.Play(kAUDIO.SFX, kBUNDLE.Effect, "loot_box");
        m_Animation.Play();
        UpdateFreeButton();
    }

    void ShowRewardItem()
    {
        // The bonus is shown only for a free wish. OfType then drops the nulls, so a missing
        // reward or bonus leaves no gap in the toast.
        ItemData?[] shown = m_Type == kTYPE.Free ? [m_RewardItemData, m_BonusItemData] : [m_RewardItemData];
        ToastManager.Instance.ShowObtainToast(shown.OfType<ItemData>());
        // The advert is offered only when a free wish brought Radu, and the popup is told how
        // many.
        if (m_Type == kTYPE.Free && m_RewardItemData is { ITEM_CODE: (int)kITEM.Radu } seals)
            Layers.AddLayer<UIRurodeviAdPopup>(kPREFAB_UI_RURODEVI_AD_POPUP)?.UpdateUI(seals.QTY);
        m_RewardItemData = m_BonusItemData = null;
        UpdateRurodeviQty();
        UpdateDecoItem();
    }

    void ShowDecoReward()
    {
        // Adds up one table value for each listed ornament the player owns: with Wing and Tiara
        // alone, that is twice the shared value. It only displays the sum and sends no request.
        // With none owned the sum is 0 and no toast appears.
        var qty = kDECO_REWARDS
            .Where(deco => Player.HasItemQty(deco.Item))
            .Sum(deco => TableManager.Instance.GetValue(deco.Value));
        if (qty != 0)
            PoolManager.Instance.Pop<UIObtainToast>(m_TransOfDecoReward)?.Show(new((int)kITEM.Radu, qty), null);
    }

    void OnTouchChance()
    {
        Sfx.Button();
        Layers.AddLayer<UIRurodeviChacne>(kPREFAB_UI_RURODEVI_CHANCE)?.UpdateUI(m_Type);
    }
}
