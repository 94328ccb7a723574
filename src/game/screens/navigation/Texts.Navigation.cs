/*
 * Names the wordings used by the story, route and chapter screens, each tied to a numeric text id
 * through Server. The fixed ones are made once, when the class is first used. The methods below
 * add a day or an enum value to a base id, so those numbers and the text table must stay in step.
 * Wordings with placeholders are filled by the screens through Format, in an argument order the
 * text has to match.
 */
namespace Dovecrest;

public static partial class Texts
{
    public static readonly Wording AskUnlockStory = Server(2000);
    public static readonly Wording AskBuyDay = Server(2006);
    public static readonly Wording AskBuyScene = Server(2044);
    public static readonly Wording AskBuyChat = Server(2045);
    public static readonly Wording AskBuyLastDay = Server(2048);
    public static readonly Wording AfterEndingHint = Server(2049);
    /// <summary>
    /// UIAfterEnding formats it with the price's quantity before asking for payment.
    /// </summary>
    public static readonly Wording AskBuyAfterEnding = Server(2050);
    public static readonly Wording AskRestartChapter = Server(2063);
    public static readonly Wording RestartChapter = Server(2064);
    public static readonly Wording ContinueChapter = Server(2065);
    public static readonly Wording AskSecondRoute = Server(2067);
    public static readonly Wording RoutesTitle = Server(703000);
    public static readonly Wording ChooseRoute = Server(703001);
    public static readonly Wording RouteHint = Server(703002);
    public static readonly Wording CharacterHint = Server(703003);
    public static readonly Wording OtherRouteChosen = Server(703004);
    public static readonly Wording OpenNight = Server(703010);
    public static readonly Wording OpensTomorrow = Server(703011);
    public static readonly Wording OpensInDays = Server(703012);
    public static readonly Wording StoryOpen = Server(703020);
    public static readonly Wording StoryRead = Server(703021);
    public static readonly Wording StoryMissed = Server(703022);
    public static readonly Wording StoryWaiting = Server(703023);
    public static readonly Wording NextHours = Server(703024);
    /// <summary>
    /// CardScreen.UpdateOffer puts it on the button when the story is owned or its price is 0, and
    /// UnlockStory in other cases.
    /// </summary>
    public static readonly Wording ReadStory = Server(703025);
    public static readonly Wording ReadStoryAgain = Server(703026);
    public static readonly Wording UnlockStory = Server(703027);
    public static readonly Wording NoStoryYet = Server(703028);
    public static readonly Wording AboutOpenStory = Server(703030);
    public static readonly Wording AboutReadStory = Server(703031);
    public static readonly Wording AboutMissedScene = Server(703032);
    public static readonly Wording AboutMissedChat = Server(703033);
    public static readonly Wording AboutLateStory = Server(703034);
    public static readonly Wording AboutLaterStory = Server(703035);
    public static readonly Wording AboutLaterNight = Server(703036);
    public static readonly Wording NextStoryToday = Server(703040);
    public static readonly Wording NextStoryTomorrow = Server(703041);
    public static readonly Wording NextStoryWait = Server(703042);
    public static readonly Wording LaterNightOpen = Server(703043);
    public static readonly Wording NoMorePost = Server(703044);
    public static readonly Wording NextStoryInDays = Server(703045);
    public static readonly Wording RouteOver = Server(703046);
    public static readonly Wording ChaptersTitle = Server(703050);
    /// <summary>
    /// The button's text on the card of a whole kind, where a press lists the chapters instead of
    /// opening one.
    /// </summary>
    public static readonly Wording SeeChapters = Server(703051);
    /// <summary>
    /// Takes one argument, the number of chapters of the kind.
    /// </summary>
    public static readonly Wording ChapterCount = Server(703052);
    /// <summary>
    /// UpdateOffer checks for ownership first, so an owned story with a price of 0 gets this note
    /// and not StoryFree.
    /// </summary>
    public static readonly Wording StoryOwned = Server(703053);
    public static readonly Wording StoryFree = Server(703054);
    /// <summary>
    /// Takes three arguments in this order: the price item's name, the quantity asked, and the
    /// quantity the player has.
    /// </summary>
    public static readonly Wording StoryPrice = Server(703055);
    public static readonly Wording AfterEndingsTitle = Server(703056);
    public static readonly Wording StoryRecordsTitle = Server(703060);
    public static readonly Wording ChapterRecordsTitle = Server(703061);
    public static readonly Wording OpenRecords = Server(703062);
    /// <summary>
    /// CardScreen shows it in place of the card's details when the carousel holds no cards.
    /// </summary>
    public static readonly Wording NoStoryRecorded = Server(703063);
    public static readonly Wording AboutRecordedStory = Server(703064);

    /// <summary>The name of a route's character or, with none, of its type.</summary>
    public static Wording RouteName(kSTORY_TYPE type, kCHARACTER character) =>
        Server(character == kCHARACTER.None ? 40000 + (int)type : 41000 + (int)character);

    /// <summary>
    /// Follows RouteName's 41000 block, so a character's value must stay below 1000 to keep the two
    /// apart. Renumbering kCHARACTER would move both to other texts.
    /// </summary>
    public static Wording RouteLock(kCHARACTER character) => Server(42000 + (int)character);

    /// <summary>
    /// Day 3 gives text 2103. The day is not checked, so one without a text of its own asks for an
    /// id that may belong to something else.
    /// </summary>
    public static Wording NightOrdinal(int day) => Server(2100 + day);

    /// <summary>
    /// Day 3 joins texts 2103 and 2056 with a space. The result is a plain string, fixed at the
    /// moment of the call.
    /// </summary>
    public static string NightName(int day) => $"{NightOrdinal(day)} {Server(2056)}";

    /// <summary>
    /// A block apart from NightOrdinal's: day 3 is 210003 here.
    /// </summary>
    public static Wording RecordedNight(int day) => Server(210000 + day);
}
