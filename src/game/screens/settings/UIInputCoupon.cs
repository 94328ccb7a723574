/*
 * Takes a coupon code and sends it to the server. The field limits what can be typed, each change
 * runs ShowValidity to set the button and the used notice, and OnTouchConfirm checks again before
 * it sends. These checks work on the trimmed text, and both the used check and the request put it
 * in upper case.
 */
namespace Dovecrest;

public sealed class UIInputCoupon : TarnLayer
{
    const int kMIN_LENGTH = 4;
    const int kMAX_LENGTH = 16;

    UIInput m_Label = null!;
    UILabel m_LabelOfHint = null!;
    UIButton m_ButtonOfConfirm = null!;
    SceneObject m_RootOfUsed = null!;

    /// <summary>
    /// Read afresh from the field on each use, so there is no copy to fall out of step.
    /// </summary>
    string Code => m_Label.Value.Trim();
    /// <summary>
    /// Upper case matches the form that is sent, so a code typed as ab12 is looked up as AB12.
    /// </summary>
    bool IsUsed => DataManager.Instance.HasCoupon(Code.ToUpperInvariant());
    bool IsValid => Code.Length is >= kMIN_LENGTH and <= kMAX_LENGTH && Code.IsEnglishAndNumber() && !IsUsed;

    /// <summary>
    /// Counts as Code does, so outer spaces take none of the 16 places: " AB12 " counts as 4.
    /// </summary>
    static int Counted(string code) => code.Trim().Length;

    /// <summary>
    /// Empty text is let through, or the field could not be cleared. It judges only the characters;
    /// the minimum length is left to IsValid.
    /// </summary>
    static bool IsMadeOfLettersAndDigits(string code) =>
        code.Trim() is var trimmed && (trimmed == "" || trimmed.IsEnglishAndNumber());

    public static SceneObject Template() =>
        Layer<UIInputCoupon>(
            Depths.SubDialog,
            coupon =>
                [
                    Theme.Dim(),
                    Theme.Card(
                        Texts.SettingCoupon,
                        coupon.OnEscapeEvent,
                        600,
                        552,
                        [
                            coupon.m_LabelOfHint = Theme.Caption(Texts.CouponHint, 520, 68, Palette.InkSoft).At(0, 96),
                            coupon.m_Label = Theme
                                .Field(Texts.CouponPlaceholder, 504, kMAX_LENGTH, Counted)
                                .Set(field => field.Admits = IsMadeOfLettersAndDigits)
                                .Named("Field")
                                .At(0, 0),
                            coupon.m_RootOfUsed = Theme.Caption(Texts.CouponUsed, 520, color: Palette.Wine).At(0, -76),
                            coupon.m_ButtonOfConfirm = Theme
                                .Button(Texts.CouponRedeem, coupon.OnTouchConfirm)
                                .Named("ButtonConfirm")
                                .At(0, -172),
                        ]
                    ),
                ]
        );

    public override void Initialization()
    {
        base.Initialization();
        (m_Label.OnChange, m_Label.OnSubmit) = (_ => ShowValidity(), OnTouchConfirm);
        m_LabelOfHint.States(m_Label);
        m_Label.Focus();
        // Sets the first state, since OnChange has not run yet and an empty code must not be
        // confirmable.
        ShowValidity();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Button();
        GameManager.Instance.DestroyLayer<UIInputCoupon>();
    }

    public override void DisposeObject() { }

    void ShowValidity()
    {
        m_ButtonOfConfirm.IsInteractable = IsValid;
        m_RootOfUsed.SetActive(IsUsed);
    }

    void OnTouchConfirm()
    {
        Sfx.Button();
        // The field's submit also leads here and doesn't pass through the button, so a disabled
        // button alone would not stop a bad code.
        if (!IsValid)
            return;
        m_Label.Blur();
        // The popup closes from the request's callback, not at once.
        NetworkManager.Instance.ReqCoupon(Code.ToUpperInvariant(), GameManager.Instance.DestroyLayer<UIInputCoupon>);
    }
}
