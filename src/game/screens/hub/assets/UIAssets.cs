/*
 * Keeps the currency bar up to date and switches it between its forms. Other screens steer it
 * through Notify: they can show or hide the back button, swap the usual currencies for the call
 * coupon, or ask for fresh counts. The counts are copied into labels, so a change in the inventory
 * appears only after UpdateAll or the next Show.
 */
namespace Dovecrest;

/// <summary>The bar of currencies along the top, with a way to the shop.</summary>
public sealed partial class UIAssets : TarnLayer
{
    /// <summary>
    /// The bar is 568 wide, so here it spans -332 to 236. With the escape position it spans -236 to
    /// 332, which frees the left side for the back button at -296.
    /// </summary>
    static readonly Vector2 kDEFAULT_ASSETS_POSITION = new(-48, 0);
    static readonly Vector2 kESCAPE_ASSETS_POSITION = new(48, 0);

    SceneObject m_TransOfAssets = null!;
    SceneObject m_RootOfEscapeButton = null!;
    SceneObject m_RootOfCallCoupon = null!;
    SceneObject m_RootOfTearsOfRurodevi = null!;
    SceneObject m_RootOfTicket = null!;
    SceneObject m_RootOfRadu = null!;
    UILabel m_LabelOfCallCoupon = null!;
    UILabel m_LabelOfTearsOfRurodevi = null!;
    UILabel m_LabelOfTicket = null!;
    UILabel m_LabelOfRadu = null!;

    public enum kNOTIFY
    {
        ShowEscapeButton,
        ShowCallCoupon,
        ShowDefaultAsset,
        HideEscapeButton,
        UpdateAll,
    }

    public override void Initialization()
    {
        base.Initialization();
        IsEscapeEvent = IsTopCheckable = false;
        UpdateCounters();
        ShowEscapeButton(false);
        ShowCallCoupon(false);
    }

    public override void Show()
    {
        UpdateCounters();
        base.Show();
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            // Both messages share this branch and the comparison turns them into a flag, so
            // HideEscapeButton passes false.
            case (kNOTIFY.ShowEscapeButton or kNOTIFY.HideEscapeButton) and var message:
                ShowEscapeButton(message == kNOTIFY.ShowEscapeButton);
                break;
            case (kNOTIFY.ShowCallCoupon or kNOTIFY.ShowDefaultAsset) and var message:
                ShowCallCoupon(message == kNOTIFY.ShowCallCoupon);
                break;
            case kNOTIFY.UpdateAll:
                UpdateCounters();
                break;
        }
    }

    /// <summary>
    /// Overridden to do nothing, so a call to dispose the bar leaves it as it is.
    /// </summary>
    public override void DisposeObject() { }

    static void OnTouchShop()
    {
        Sfx.Button();
        var layers = GameManager.Instance;
        // With the shop already active, a touch makes its sound and goes no further, so the shop
        // is not added again.
        if (layers.IsActive<UIShop>())
            return;
        DirectionManager.Instance.CallbackFromFade(() =>
        {
            // Hiding has to come first, since HideAll covers every TarnLayer and would take the
            // new shop with it.
            layers.HideAll<TarnLayer>();
            layers.AddLayer<UIShop>(Constants.kPREFAB_UI_SHOP);
        });
    }

    static void OnTouchEscape()
    {
        Sfx.Button();
        // The back button has no target of its own; the top layer decides what going back means,
        // and without one nothing happens.
        GameManager.Instance.GetTopLayer()?.OnEscapeEvent();
    }

    static string Count(kITEM item) => DataManager.Instance.GetItemQty(item).ToString();

    void ShowEscapeButton(bool isShown)
    {
        m_RootOfEscapeButton.SetActive(isShown);
        m_TransOfAssets.Position = isShown ? kESCAPE_ASSETS_POSITION : kDEFAULT_ASSETS_POSITION;
    }

    void ShowCallCoupon(bool isShown)
    {
        m_RootOfCallCoupon.SetActive(isShown);
        foreach (var other in (SceneObject[])[m_RootOfTearsOfRurodevi, m_RootOfTicket, m_RootOfRadu])
            other.SetActive(!isShown);
    }

    void UpdateCounters()
    {
        // Owning the unlimited coupon wins over the count: a player who also holds 3 ordinary
        // coupons sees the unlimited wording, not 3.
        m_LabelOfCallCoupon.Text = DataManager.Instance.HasItemQty(kITEM.UnlimitedCallCoupon)
            ? Texts.Unlimited.Text
            : Count(kITEM.CallCoupon);
        m_LabelOfTearsOfRurodevi.Text = Count(kITEM.TearsOfRurodevi);
        m_LabelOfTicket.Text = Count(kITEM.Ticket);
        m_LabelOfRadu.Text = Count(kITEM.Radu);
    }
}
