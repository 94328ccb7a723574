/*
 * Binds the wordings of the boot screens to their text codes. A field holds a Wording, not a
 * string; users such as UITitle read its Text when they need it.
 */
namespace Dovecrest;

public static partial class Texts
{
    public static readonly Wording AskQuit = Local(1000);
    public static readonly Wording AskDownload = Local(1101);
    public static readonly Wording ClientTooOld = Local(1103);
    public static readonly Wording AskGuest = Local(2002);
    public static readonly Wording Studio = Local(700100);
    public static readonly Wording TapToStart = Local(700101);
    public static readonly Wording PlayAsGuest = Local(700102);
    public static readonly Wording SignIn = Local(700103);
    /// <summary>
    /// Needs the provider filled in through Format, as UISignInPopup.ProviderButton does.
    /// </summary>
    public static readonly Wording SignInWith = Local(700104);
    public static readonly Wording SignInHint = Local(700105);
    public static readonly Wording Connecting = Local(700106);
    public static readonly Wording SortingPost = Local(700107);
    public static readonly Wording DownloadFailed = Local(700108);
    public static readonly Wording Tagline = Local(700109);
    public static readonly Wording TryingAgain = Local(700120);
    /// <summary>
    /// The nickname wordings are made by Server, not Local. On a first run their screen opens after
    /// UITitle.PrepareStory has loaded the STRING_SERVER text file.
    /// </summary>
    public static readonly Wording NicknameTitle = Server(700110);
    public static readonly Wording NicknameHint = Server(700111);
    public static readonly Wording NicknamePlaceholder = Server(700112);
    public static readonly Wording NicknameConfirm = Server(700113);
}
