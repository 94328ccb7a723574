/*
 * Holds the wordings of the call screens: placing, receiving and logging calls, and the video
 * phone with its contacts and collection. Each entry is made by Server from a number, and nothing
 * ties that number to the field's name, so a mistyped one compiles and only shows as a wrong text.
 * The first four have scattered numbers; the rest run from 704000 to 704024 without a gap.
 */
namespace Dovecrest;

public static partial class Texts
{
    public static readonly Wording CallMissed = Server(2017);
    public static readonly Wording CallOnFile = Server(2018);
    public static readonly Wording NoVideoCallLeft = Server(2034);
    /// <summary>
    /// The odds button opens this text as a URL, so it must be an address and not a caption.
    /// </summary>
    public static readonly Wording CallOddsAddress = Server(4128);
    public static readonly Wording PhoneTitle = Server(704000);
    public static readonly Wording PlaceCall = Server(704001);
    public static readonly Wording PlaceSelectCall = Server(704002);
    public static readonly Wording PlaceCallHint = Server(704003);
    public static readonly Wording PlaceSelectCallHint = Server(704004);
    public static readonly Wording CallOdds = Server(704005);
    public static readonly Wording CallRinging = Server(704006);
    public static readonly Wording CallIncoming = Server(704007);
    public static readonly Wording CallAccept = Server(704008);
    public static readonly Wording CallReject = Server(704009);
    public static readonly Wording CallHangUp = Server(704010);
    /// <summary>
    /// PauseKey puts this caption and CallResume on two keys in one place, with the resume key
    /// hidden at first.
    /// </summary>
    public static readonly Wording CallPause = Server(704011);
    public static readonly Wording CallResume = Server(704012);
    public static readonly Wording CallSkip = Server(704013);
    public static readonly Wording CallLogTitle = Server(704014);
    public static readonly Wording CallLogEmpty = Server(704015);
    public static readonly Wording VideoPhoneTitle = Server(704016);
    public static readonly Wording VideoPhoneContacts = Server(704017);
    public static readonly Wording VideoPhoneCollection = Server(704018);
    public static readonly Wording PlaceVideoCall = Server(704019);
    public static readonly Wording VideoCallPrice = Server(704020);
    public static readonly Wording VideoCallNobody = Server(704021);
    public static readonly Wording VideoCallsEmpty = Server(704022);
    public static readonly Wording VideoCallReplay = Server(704023);
    public static readonly Wording VideoCallLocked = Server(704024);
}
