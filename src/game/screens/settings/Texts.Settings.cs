/*
 * Ties the wordings of the settings screens, account linking and coupon entry to server text ids.
 * Some are shown as they are, some are filled in through Format, and the account questions are
 * passed on by id, so a field has to keep both its number and the shape of its text.
 */
namespace Dovecrest;

public static partial class Texts
{
    public static readonly Wording LinkFailed = Server(2054);
    public static readonly Wording AccountGone = Server(2055);
    public static readonly Wording InquirySubject = Server(2057);
    public static readonly Wording IdCopied = Server(2100);
    public static readonly Wording Reset = Server(5004);
    public static readonly Wording DeleteAccount = Server(5006);
    public static readonly Wording SignOut = Server(5007);
    /// <summary>
    /// This and PlayerId are given one value through Format, the login type here and the player's
    /// id there.
    /// </summary>
    public static readonly Wording AccountType = Server(5011);
    public static readonly Wording PlayerId = Server(5012);
    /// <summary>
    /// Each question goes with a title: this with SignOut, AskReset with Reset, AskDeleteAccount
    /// with DeleteAccount.
    /// </summary>
    public static readonly Wording AskSignOut = Server(5020);
    public static readonly Wording AskReset = Server(5021);
    public static readonly Wording AskDeleteAccount = Server(5025);
    public static readonly Wording PrivacyAddress = Server(5099);
    public static readonly Wording SettingTitle = Server(700500);
    public static readonly Wording VolumeMusic = Server(700501);
    public static readonly Wording VolumeEffects = Server(700502);
    public static readonly Wording VolumeVoices = Server(700503);
    public static readonly Wording SettingAlarms = Server(700504);
    public static readonly Wording SettingLanguage = Server(700505);
    public static readonly Wording SettingInquiry = Server(700506);
    public static readonly Wording SettingPrivacy = Server(700507);
    public static readonly Wording SettingCoupon = Server(700508);
    public static readonly Wording SettingRestore = Server(700509);
    public static readonly Wording LinkAccount = Server(700510);
    public static readonly Wording CouponHint = Server(700511);
    public static readonly Wording CouponPlaceholder = Server(700512);
    /// <summary>
    /// Shown beneath the field while the typed code is one already used.
    /// </summary>
    public static readonly Wording CouponUsed = Server(700513);
    public static readonly Wording CouponRedeem = Server(700514);
}
