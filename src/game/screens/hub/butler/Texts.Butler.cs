/*
 * Names the wordings for the butler's screen and the sub-screens opened from it, such as ads,
 * achievements and season rewards. Layouts can pass these fields straight to their labels.
 */
namespace Dovecrest;

public static partial class Texts
{
    public static readonly Wording AchievementReached = Server(2007);
    public static readonly Wording AchievementCollected = Server(2009);
    /// <summary>
    /// Made with Local, unlike its neighbours, so its number must not be looked up through Server.
    /// </summary>
    public static readonly Wording SeasonNotComplete = Local(2046);
    public static readonly Wording AdWaiting = Server(51000);
    public static readonly Wording ButlerAd = Server(700300);
    public static readonly Wording ButlerAchievements = Server(700301);
    public static readonly Wording ButlerReward = Server(700302);
    public static readonly Wording ButlerSeason = Server(700303);
    public static readonly Wording AdWatch = Server(700304);
    public static readonly Wording Collect = Server(700305);
    public static readonly Wording CorsetNote = Server(700306);
    public static readonly Wording TeaserLine = Server(700307);
    public static readonly Wording TeaserEnd = Server(700308);
    public static readonly Wording NoAchievements = Server(700309);
}
