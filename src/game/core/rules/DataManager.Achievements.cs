/*
 * Decides whether an achievement is in season, how far it is, and whether it is reached or already
 * rewarded. Reached and rewarded are different states: the first is worked out from the progress
 * count, the second is read from REWARD_DT in the player's data. CheckClearAchievement builds on
 * both and adds the toast, whose flag is kept in the device's preferences and not in the player's
 * data.
 */
using static Dovecrest.AchievementTableData;

namespace Dovecrest;

public sealed partial class DataManager
{
    static int CurrentSeason => Tables.GetContentValue(ContentTableData.kTYPE.Achievement);

    /// <summary>
    /// Relies on the numeric order of kINDEX: a member placed between the two ends joins that
    /// season. In any other season nothing is current.
    /// </summary>
    public bool IsCurrentlyAchievement(kINDEX index) =>
        CurrentSeason switch
        {
            Constants.kACHIEVEMENT_SEASON_2 => index is >= kINDEX.QuirkyEnding and <= kINDEX.CollectSeason2SolPhoto,
            Constants.kACHIEVEMENT_SEASON_3 => index is >= kINDEX.CollectEaterPhoto and <= kINDEX.AdView,
            _ => false,
        };

    /// <summary>From 0 to 1.</summary>
    public float GetAchievementProgress(kINDEX index)
    {
        if (Tables.GetAchievementData(index) is not { } row)
            return 0;
        // A collected reward gives 1 without counting. A target of 0 or less also gives 1, which
        // avoids dividing by zero. Otherwise 3 of 4 gives 0.75 and 6 of 4 is capped at 1; without
        // the cast, 3 / 4 would be 0.
        return IsCompleteAchievement(index) || row.COUNT <= 0
            ? 1
            : Math.Min(1, (float)GetAchievementProgressCount(index) / row.COUNT);
    }

    /// <summary>Whether the reward has been collected.</summary>
    public bool IsCompleteAchievement(kINDEX index) => GetAchievement(index) is { REWARD_DT: not 0 };

    /// <inheritdoc cref="IsCompleteAchievement"/>
    public bool HasCompleteAchievement(kINDEX index) => IsCompleteAchievement(index);

    /// <summary>Whether the achievement is reached. Says so with a toast, once per player on this device.</summary>
    public bool CheckClearAchievement(kINDEX index)
    {
        if (IsCompleteAchievement(index))
            return true;
        if (GetAchievementProgress(index) < 1)
            return false;

        // The player's id keeps accounts on one device apart. The index is appended by its member
        // name, so renaming a member would bring its toast up again.
        var key = BackendManager.Instance.GetUUID() + index;
        if (PreferenceManager.Instance.LoadInt(key, 0) == 0)
        {
            // The flag is saved first, so later checks stay silent.
            PreferenceManager.Instance.SaveInt(key, 1);
            PoolManager.Instance.Pop<UIAchievementClearToast>()?.Show((int)index);
        }
        return true;
    }

    /// <summary>
    /// Called for the toasts; the results are dropped.
    /// </summary>
    public void CheckClearAchievements(params ReadOnlySpan<kINDEX> indexes)
    {
        foreach (var index in indexes)
            CheckClearAchievement(index);
    }

    public bool IsAchievementRewardable() =>
        Tables
            .GetAchievementDatas(CurrentSeason)
            .Exists(row => !IsCompleteAchievement(row.INDEX) && GetAchievementProgress(row.INDEX) >= 1);

    public int GetCompleteAchievementCount(int seasonIndex) =>
        UserData.ACHIEVEMENT.Count(entry =>
            entry.REWARD_DT != 0 && Tables.GetAchievementData(entry.INDEX)?.SEASON == seasonIndex
        );

    /// <summary>
    /// TrueForAll is true for an empty list, so the count test keeps a season without achievements
    /// from passing as complete.
    /// </summary>
    public bool HasCompleteSeasonAchievement(int seasonIndex) =>
        Tables.GetSeasonAchievementDatas(seasonIndex) is { Count: > 0 } rows
        && rows.TrueForAll(row => IsCompleteAchievement(row.INDEX));

    public bool HasCollectedSeasonReward(int seasonIndex) => UserData.ACHIEVEMENT_SEASON_REWARD.Contains(seasonIndex);

    UserAchievementData? GetAchievement(kINDEX index) => UserData.ACHIEVEMENT.Find(entry => entry.INDEX == index);
}
