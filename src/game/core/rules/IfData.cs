/*
 * Decides from the player's own history whether a conditional story row holds. IsCondition first
 * wants UNTIL and REQUIRE played, then PassesTest picks a test by TYPE, usually one that compares
 * VALUE with a figure. That figure comes either from the choices made in the UNTIL story alone or
 * from the results of the stories between FROM and UNTIL. The route and its character are worked
 * out from the condition and the player's progress, not handed in. Nothing is stored, so the
 * answer moves with the player's results.
 */
using static Dovecrest.kCHARACTER;

namespace Dovecrest;

/// <summary>The condition under which a story is played at all. Endings and side branches are rows with one.</summary>
public sealed class IfData
{
    /// <summary>
    /// Members without a number count on from the one above, so HiWonSeock is 5 and SolIfHappy 35.
    /// GetStoryType tests the ranges 40 to 45 and 50 to 55, so a member added at the end of those
    /// blocks needs its bound moved too.
    /// </summary>
    public enum kTYPE
    {
        None = 0,
        HiRabbit = 4,
        HiWonSeock,
        HiGirl,
        HiDark,
        HiNormal,
        HiHappy,
        LeoSphinx = 10,
        LeoJames,
        LeoJamesBanz,
        LeoDark,
        LeoNormal,
        LeoHappy,
        SolSuperSaiyan = 20,
        SolStrangeStory,
        SolSiu,
        SolDark,
        SolNormal,
        SolHappy,
        SolIfSuperSaiyan = 30,
        SolIfStrangeStory,
        SolIfSiu,
        SolIfDark,
        SolIfNormal,
        SolIfHappy,
        EaterAbsurd1 = 40,
        EaterAbsurd2,
        EaterAbsurd3,
        EaterDark,
        EaterNormal,
        EaterHappy,
        ZuvuvodAbsurd1 = 50,
        ZuvuvodAbsurd2,
        ZuvuvodAbsurd3,
        ZuvuvodDark,
        ZuvuvodNormal,
        ZuvuvodHappy,
        ShaShaHappy = 1031,
        ShaShaBad,
    }

    /// <summary>A minor character who earns affection on Zuvuvod's route alone.</summary>
    const kCHARACTER kZUVUVOD_RIVAL = (kCHARACTER)305;

    /// <summary>The row is a branch point: finishing it rebuilds the time line.</summary>
    public bool CHECK;
    public kTYPE TYPE;

    /// <summary>The first story that counts; empty for the start of the route.</summary>
    public string FROM = "";

    /// <summary>The last story that counts. It must have been played.</summary>
    public string UNTIL = "";

    /// <summary>A further story that must have been played.</summary>
    public string REQUIRE = "";
    public int DLC_INDEX;

    /// <summary>The threshold.</summary>
    public int VALUE;

    static DataManager Data => DataManager.Instance;
    static TableManager Tables => TableManager.Instance;

    /// <summary>
    /// The stories come before the test: early in a route the affection is still 0, and a "less
    /// than" ending would otherwise hold from the start.
    /// </summary>
    public bool IsCondition() => TYPE == kTYPE.None || (IsPlayed(UNTIL) && IsPlayed(REQUIRE) && PassesTest());

    /// <summary>
    /// A DLC index outweighs TYPE. Without one, EaterDark (43) gives Destiny, while SolIfDark (33)
    /// and the ShaSha types give Fate.
    /// </summary>
    public kSTORY_TYPE GetStoryType() =>
        DLC_INDEX != Constants.kNONE_DLC ? kSTORY_TYPE.DLC
        : TYPE is (>= kTYPE.EaterAbsurd1 and <= kTYPE.EaterHappy) or (>= kTYPE.ZuvuvodAbsurd1 and <= kTYPE.ZuvuvodHappy)
            ? kSTORY_TYPE.Destiny
        : kSTORY_TYPE.Fate;

    /// <summary>
    /// Leo's Normal and Happy split at VALUE: with 30 on both rows and the same window, 29 is
    /// Normal and 30 is Happy. LeoJames and ZuvuvodAbsurd3 also accept the threshold itself.
    /// LeoJamesBanz reads the picked indexes straight from the result, so neither VALUE nor a late
    /// clear matters to it. A type without a case passes.
    /// </summary>
    bool PassesTest() =>
        TYPE switch
        {
            kTYPE.HiDark or kTYPE.LeoDark or kTYPE.SolDark or kTYPE.SolIfDark => GetMissedCountUntilStory() >= VALUE,

            kTYPE.HiRabbit => GetFavorUntilStory(Leo) >= VALUE,
            kTYPE.HiWonSeock => GetEvadeFavorSelect(JungHi) >= VALUE,
            kTYPE.HiGirl => Data.IsEnterStory(kSTORY_TYPE.Fate, UNTIL, DLC_INDEX) && GetFavorSelect(Sol) >= VALUE,
            kTYPE.HiNormal => GetFavorUntilStory(JungHi) < VALUE,
            kTYPE.HiHappy => GetFavorUntilStory(JungHi) >= VALUE,

            kTYPE.LeoSphinx => GetEvadeFavorSelect(Leo) >= VALUE,
            kTYPE.LeoJames => GetFavorUntilStory(Leo) <= VALUE,
            kTYPE.LeoJamesBanz => GetUntilResult()?.SELECT is { } taken && taken.Contains(1) && taken.Contains(3),
            kTYPE.LeoNormal => GetFavorUntilStory(Leo) < VALUE,
            kTYPE.LeoHappy => GetFavorUntilStory(Leo) >= VALUE,

            kTYPE.SolSuperSaiyan or kTYPE.SolIfSuperSaiyan or kTYPE.SolSiu or kTYPE.SolIfSiu => GetEvadeFavorSelect(Sol)
                >= VALUE,
            kTYPE.SolStrangeStory or kTYPE.SolIfStrangeStory => GetFavorUntilStory(JungHi) >= VALUE,
            kTYPE.SolNormal or kTYPE.SolIfNormal => GetFavorUntilStory(Sol) < VALUE,
            kTYPE.SolHappy or kTYPE.SolIfHappy => GetFavorUntilStory(Sol) >= VALUE,

            kTYPE.EaterAbsurd1 or kTYPE.EaterDark => GetFavorUntilStory(Zuvuvod) >= VALUE,
            kTYPE.EaterAbsurd2 or kTYPE.EaterNormal => GetFavorUntilStory(Eater) < VALUE,
            kTYPE.EaterAbsurd3 => GetFavorUntilStory(JungHi) + GetFavorUntilStory(Leo) + GetFavorUntilStory(Sol)
                >= VALUE,
            kTYPE.EaterHappy => GetFavorUntilStory(Eater) >= VALUE,

            kTYPE.ZuvuvodAbsurd1 => GetFavorUntilStory(Eater) >= VALUE,
            kTYPE.ZuvuvodAbsurd2 => GetFavorUntilStory(kZUVUVOD_RIVAL) >= VALUE,
            kTYPE.ZuvuvodAbsurd3 => GetFavorUntilStory(Eater) <= VALUE,
            kTYPE.ZuvuvodDark => GetFavorUntilStory(Zuvuvod) < VALUE,
            kTYPE.ZuvuvodNormal => IsZuvuvodDarkEndingAvoided() && GetFavorUntilStory(Zuvuvod) < VALUE,
            kTYPE.ZuvuvodHappy => GetFavorUntilStory(Zuvuvod) >= VALUE,

            kTYPE.ShaShaHappy => GetFavorUntilStory(ShaSha) >= VALUE,
            kTYPE.ShaShaBad => GetFavorUntilStory(ShaSha) < VALUE,
            _ => true,
        };

    bool IsPlayed(string file) => file == "" || Data.IsPlayedStory(GetStoryType(), file, DLC_INDEX);

    /// <summary>
    /// Dark and Normal both ask for low affection, so Normal must rule Dark out. With a VALUE of 10
    /// on Dark and 30 on Normal, and Dark's stories played, an affection of 20 gives Normal and 5
    /// does not. If the table has no Dark row the answer is false.
    /// </summary>
    static bool IsZuvuvodDarkEndingAvoided() =>
        Tables.GetStoryData(kSTORY_TYPE.Destiny, Zuvuvod, kTYPE.ZuvuvodDark) is { } dark && !dark.IF.IsCondition();

    /// <summary>The affection earned in the window.</summary>
    int GetFavorUntilStory(kCHARACTER character) =>
        GetResultsInWindow()
            .SelectMany(GetChoices)
            .SelectMany(choice => choice.REWARD)
            .Where(reward => reward.CODE == (int)character)
            .Sum(reward => reward.VALUE);

    /// <summary>
    /// Counts stories cleared late and not on time as well. The same stories add nothing to
    /// GetFavorUntilStory, because GetChoices skips them.
    /// </summary>
    int GetMissedCountUntilStory() =>
        GetResultsInWindow().Count(result => result is { MISSED_CLEAR_DT: not 0, CLEAR_DT: 0 });

    /// <summary>How often the last story's choices pleased somebody else, or nobody.</summary>
    int GetEvadeFavorSelect(kCHARACTER character) =>
        GetChoices(GetUntilResult())
            .Sum(choice => choice.REWARD.Count == 0 ? 1 : choice.REWARD.Count(reward => reward.CODE != (int)character));

    /// <summary>How often the last story's choices pleased the character.</summary>
    int GetFavorSelect(kCHARACTER character) =>
        GetChoices(GetUntilResult()).Sum(choice => choice.REWARD.Count(reward => reward.CODE == (int)character));

    /// <summary>Only the choices of a story cleared on time count.</summary>
    static IEnumerable<SelectData> GetChoices(UserStoryResultData? result) =>
        result is { CLEAR_DT: not 0 }
            ? result.SELECT.Select(index => Tables.GetSelectData(result.DIRECTION_FILE, index)).OfType<SelectData>()
            : [];

    UserStoryData? GetUserStoryData() => Data.UserData.GetStory(GetStoryType(), DLC_INDEX);

    List<UserStoryResultData> GetStoryResult() => GetUserStoryData()?.STORY_RESULT ?? [];

    /// <summary>
    /// Null on a route without data; the counts built on it then come to 0.
    /// </summary>
    UserStoryResultData? GetUntilResult() => GetUserStoryData()?.GetResult(UNTIL);

    IEnumerable<UserStoryResultData> GetResultsInWindow()
    {
        var window = GetUntilDatas().Select(row => row.DIRECTION_FILE).ToHashSet();
        return GetStoryResult().Where(result => window.Contains(result.DIRECTION_FILE));
    }

    /// <summary>The window: every story from <see cref="FROM"/> to <see cref="UNTIL"/>, both included.</summary>
    IEnumerable<StoryTableData> GetUntilDatas()
    {
        var (type, character) = (GetStoryType(), GetUserStoryData()?.CHARACTER ?? None);
        // Without this row the window is empty and every sum over it is 0.
        if (Tables.GetStoryData(type, UNTIL, character, DLC_INDEX) is not { } until)
            return [];

        // A FROM that finds no row leaves the window open at its start.
        var from = Tables.GetStoryData(type, FROM, character, DLC_INDEX);
        return Tables
            .GetStoryDatas(type, character, DLC_INDEX)
            .Where(row => (from is null || Moment(row) >= Moment(from)) && Moment(row) <= Moment(until));

        // Joins day and time into one value, so that day 2 at 00:10 lies after day 1 at 23:50.
        static TimeSpan Moment(StoryTableData row) => new(row.DAY, row.TIME.HOUR, row.TIME.MIN, 0);
    }
}
