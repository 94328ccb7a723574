/*
 * Counts what players do towards achievements and pays out the rewards. Server rules call Count
 * with a Deed, and what the client sees comes in through Report; both end in Add, which keeps a
 * capped count per key in the player's record. Collect compares the sum of those counts with the
 * row's target, and CollectSeason asks that the season's achievements have all been collected.
 * Current limits counting and Collect to the season that is open.
 */
namespace Dovecrest.Backend;

enum Deed
{
    Save,
    Load,
    Wish,
    CollectMail,
    MissedCall,
    AnsweredCall,
    WatchAd,
}

static class Achievements
{
    const int TouchAllUI = 30;
    const int ScreenCount = 34;
    /// <summary>
    /// This 34 is an achievement index; the one above is the highest screen key.
    /// </summary>
    const int TouchLobbyCharacter = 34;
    const int TouchesPerCharacter = 3;

    /// <summary>The achievements that count a deed, one to a season.</summary>
    static readonly Dictionary<Deed, int[]> Counters = new()
    {
        [Deed.Save] = [28, 308],
        [Deed.Load] = [29, 309],
        [Deed.Wish] = [31, 310],
        [Deed.CollectMail] = [32],
        [Deed.MissedCall] = [36, 313],
        [Deed.AnsweredCall] = [37, 314],
        [Deed.WatchAd] = [318],
    };

    public static void Count(Call call, Deed deed)
    {
        // The indexes of other seasons are listed too, but Add drops those that are not in the
        // open one.
        foreach (var index in Counters[deed])
            Add(call, index, key: 0, int.MaxValue);
    }

    /// <summary>What only the client can see happen: a screen visited, a figure touched.</summary>
    public static void Report(Call call)
    {
        var (index, key) = (call.Parameters.Int("ACHIEVEMENT_INDEX"), call.Parameters.Int("ACHIEVEMENT_KEY", max: 999));
        Refusal.BadParameter.Unless(
            index == TouchLobbyCharacter || (index == TouchAllUI && key is > 0 and <= ScreenCount)
        );
        // A screen counts once however often it is visited. A figure counts up to three times, so
        // four touches of the same one add 3.
        Add(call, index, key, index == TouchAllUI ? 1 : TouchesPerCharacter);
    }

    public static void Collect(Call call)
    {
        var row = Current(call, call.Parameters.Int("ACHIEVEMENT_INDEX")).Or(Refusal.NotFound);
        var progress = call.Player.Achievement.Ensure(row.Index);
        if (call.IsRepeat(progress.RewardDt != 0))
            return;
        var isCounted =
            row.Index is TouchAllUI or TouchLobbyCharacter || Counters.Values.Any(c => c.Contains(row.Index));
        // The sum runs over the keys: one figure touched 3 times and another 2 times make 5.
        Refusal.NotAchieved.Unless(!isCounted || progress.Count.Values.Sum() >= row.Count);
        progress.RewardDt = call.Now;
        call.Grant(row.Reward);
    }

    public static void CollectSeason(Call call)
    {
        var season = call.Parameters.Int("SEASON");
        var rows = call.Tables.Achievements.Where(row => row.Season == season).ToArray();
        // The length test is needed because All is true for an empty list, which is what an
        // unknown season gives.
        Refusal.NotAchieved.Unless(
            rows.Length > 0 && rows.All(row => call.Player.Achievement.GetValueOrDefault(row.Index)?.RewardDt > 0)
        );
        // TryAdd both checks and records the season, so its rewards are granted only on the first
        // collection.
        if (!call.IsRepeat(!call.Player.AchievementReward.TryAdd(season, true)))
            call.Grant(call.Tables.SeasonRewards.Where(row => row.Season == season).Select(row => row.Reward));
    }

    static void Add(Call call, int index, int key, int limit)
    {
        if (Current(call, index) == null)
            return;
        var counts = call.Player.Achievement.Ensure(index).Count;
        counts[$"{key}"] = Math.Min(limit, counts.GetValueOrDefault($"{key}") + 1);
    }

    static AchievementRow? Current(Call call, int index)
    {
        var season = call.Tables.ContentDates.FirstOrDefault(row =>
            row.Type == ContentDateRow.AchievementSeason
            && row.Date.Stdt <= call.LocalNow
            && call.LocalNow <= row.Date.Eddt
        );
        return call.Tables.Achievements.FirstOrDefault(row => row.Index == index && row.Season == season?.Value);
    }
}
