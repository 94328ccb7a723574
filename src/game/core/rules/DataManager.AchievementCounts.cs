/*
 * Turns the player's records, items and server counters into one number per achievement.
 * GetAchievementProgressCount picks the rule by index, and the small helpers below it count table
 * rows that the player's data satisfies. Achievements without a rule of their own fall through to
 * the sum of the server's counters. GetAchievementProgress divides the result by the target from
 * the table. Photo, character grade and destiny video call counts also depend on CurrentSeason, so
 * they can change with the content table while the player's data stays the same.
 */
using static Dovecrest.AchievementTableData;

namespace Dovecrest;

// How far each achievement has come. What the player's state shows is counted here; the rest is the server's to count.
public sealed partial class DataManager
{
    /// <summary>
    /// Stops one character from filling the whole achievement: counters of 5, 2 and 3 add up to 3 +
    /// 2 + 3 = 8, not 10.
    /// </summary>
    const int kMAX_TOUCHES_PER_CHARACTER = 3;

    /// <param name="type">The key of one server counter; empty for all of them.</param>
    public int GetAchievementProgressCount(kINDEX index, string type = "")
    {
        // Used only by the arms that cap or grant the full target. Without a table row it is 0, so
        // those arms give 0.
        var target = Tables.GetAchievementData(index)?.COUNT ?? 0;
        // Arms are tried from the top, so the one guarded by the free ticket must stay above the
        // plain arms for the same two indexes; they are reached only without the ticket. Most arms
        // may return more than the target, and GetAchievementProgress does the capping.
        return index switch
        {
            kINDEX.QuirkyEnding => Math.Min(target, UserData.GAME_OVER.Count(IsQuirkyEnding)),
            // With the free ticket no story can be missed, so these two come with it.
            kINDEX.ClearAllSeason2MissedStory or kINDEX.ClearSeason2DarkEnding when HasItemQty(kITEM.FateFreeTicket) =>
                target,
            kINDEX.ClearAllSeason2MissedStory => SumOverFates(GetMissedStoryClearCountForAchievement),
            kINDEX.ClearAllSeason2Story => SumOverFates(GetStoryClearCountForAchievement),
            kINDEX.ClearSeason2HappyEnding => CountRecorded(Tables.GetHappyEndingStoryDatas(kSTORY_TYPE.Fate)),
            kINDEX.ClearSeason2NormalEnding => CountRecorded(Tables.GetNormalEndingStoryDatas(kSTORY_TYPE.Fate)),
            kINDEX.ClearSeason2DarkEnding => CountRecorded(Tables.GetDarkEndingStoryDatas(kSTORY_TYPE.Fate)),
            kINDEX.ClearAllEaterMissedStory => GetMissedStoryClearCountForAchievement(
                kSTORY_TYPE.Destiny,
                kCHARACTER.Eater
            ),
            kINDEX.ClearAllZuvuvodMissedStory => GetMissedStoryClearCountForAchievement(
                kSTORY_TYPE.Destiny,
                kCHARACTER.Zuvuvod
            ),
            kINDEX.ClearAllEaterStory => GetStoryClearCountForAchievement(kSTORY_TYPE.Destiny, kCHARACTER.Eater),
            kINDEX.ClearAllZuvuvodStory => GetStoryClearCountForAchievement(kSTORY_TYPE.Destiny, kCHARACTER.Zuvuvod),

            kINDEX.CollectSeason2Photo => CountPhotos(_ => true),
            kINDEX.CollectSeason2HiPhoto => CountPhotos(photo => photo.TYPE == AlbumTableData.kTYPE.Hi),
            kINDEX.CollectSeason2LeoPhoto => CountPhotos(photo => photo.TYPE == AlbumTableData.kTYPE.Leo),
            kINDEX.CollectSeason2SolPhoto => CountPhotos(photo => photo.TYPE == AlbumTableData.kTYPE.Sol),
            kINDEX.CollectEaterPhoto or kINDEX.CollectEaterPhoto2 => CountPhotos(photo =>
                photo.CHARACTER == (int)kCHARACTER.Eater
            ),
            kINDEX.CollectZuvuvodPhoto or kINDEX.CollectZuvuvodPhoto2 => CountPhotos(photo =>
                photo.CHARACTER == (int)kCHARACTER.Zuvuvod
            ),

            kINDEX.ReceptAllVoiceCall => UserData.RECORD_CALL.Count(IsSeason2StoryCall),
            kINDEX.ReceptAllEaterVoiceCall => CountDestinyVoiceCalls(kCHARACTER.Eater),
            kINDEX.ReceptAllZuvuvodVoiceCall => CountDestinyVoiceCalls(kCHARACTER.Zuvuvod),
            kINDEX.CollectAllVideoCall => GetCollectableVideoCalls().Count(HasVideoCall),
            kINDEX.CollectAllEaterVideoCall => CountSeasonVideoCalls(kCHARACTER.Eater),
            kINDEX.CollectAllZuvuvodVideoCall => CountSeasonVideoCalls(kCHARACTER.Zuvuvod),

            kINDEX.CollectAllSeason2Character or kINDEX.CollectAllSeason3Character => CountCharacterGrades(),
            kINDEX.CollectCharacterCostume => CountCostumes(CostumeTableData.kTYPE.Character),
            kINDEX.CollectPetCostume => CountCostumes(CostumeTableData.kTYPE.Pet),

            kINDEX.RegistAccount => SettingData.LOGIN_TYPE is kLOGIN_TYPE.None or kLOGIN_TYPE.Guest ? 0 : 1,
            kINDEX.AdView10 or kINDEX.AdView30 => UserData.AD.SUM,
            kINDEX.TouchLobbyCharacter => GetCounters(index, type)
                .Sum(count => Math.Min(count, kMAX_TOUCHES_PER_CHARACTER)),
            _ => GetCounters(index, type).Sum(),
        };
    }

    /// <summary>
    /// Counts messenger stories outside the prologue that are on record as missed. Other story
    /// types don't count, even if they were missed.
    /// </summary>
    int GetMissedStoryClearCountForAchievement(kSTORY_TYPE type, kCHARACTER character) =>
        Tables
            .GetStoryDatas(type, character)
            .Count(row =>
                row is { IS_PROLOGUE: false, TYPE: StoryTableData.kTYPE.Messenger }
                && IsRecordStoryData(row.DIRECTION_FILE, isMissed: true)
            );

    /// <summary>
    /// A row counts once if any of three tests holds: it is recorded as not missed, it is a branch
    /// with a record of either kind, or it is a dark ending out of reach. The last test lets the
    /// total be reached without that ending. Video calls are left out before the tests.
    /// </summary>
    int GetStoryClearCountForAchievement(kSTORY_TYPE type, kCHARACTER character) =>
        Tables
            .GetStoryDatas(type, character)
            .Where(row => !row.IsVideoCall())
            .Count(row =>
                IsRecordStoryData(row.DIRECTION_FILE, isMissed: false)
                || (row.IsBranch() && IsRecordStoryData(row.DIRECTION_FILE))
                || IsDarkEndingOutOfReach(row)
            );

    /// <summary>
    /// Adds the results for three characters on the Fate route, for example 4 + 5 + 6 = 15. Sol's
    /// second route, id 34, is not among them.
    /// </summary>
    static int SumOverFates(Func<kSTORY_TYPE, kCHARACTER, int> count) =>
        new[] { kCHARACTER.JungHi, kCHARACTER.Leo, kCHARACTER.Sol }.Sum(character =>
            count(kSTORY_TYPE.Fate, character)
        );

    /// <summary>Sol's second route repeats the endings of his first.</summary>
    static bool IsQuirkyEnding(int ending) =>
        (IfData.kTYPE)ending
            is not (IfData.kTYPE.None or (>= IfData.kTYPE.SolIfSuperSaiyan and <= IfData.kTYPE.SolIfHappy));

    /// <summary>
    /// Counts rows and not distinct files, so two rows with the same DIRECTION_FILE would both
    /// count.
    /// </summary>
    int CountRecorded(List<StoryTableData> rows) => rows.Count(row => IsRecordStoryData(row.DIRECTION_FILE));

    /// <summary>
    /// Looks only at albums of the current season, whichever season the achievement's name
    /// mentions.
    /// </summary>
    int CountPhotos(Func<AlbumTableData, bool> match) =>
        Tables.GetSeasonAlbumDatas(CurrentSeason).Count(photo => match(photo) && HasAlbum(photo.INDEX));

    /// <summary>
    /// An index without a table row gives null, which fails the pattern, so it is not counted.
    /// Calls with a COPY_INDEX other than 0 are left out too.
    /// </summary>
    static bool IsSeason2StoryCall(int index) =>
        Tables.GetVoiceCallData(index)
            is { SEASON: Constants.kACHIEVEMENT_SEASON_2, COPY_INDEX: 0, TYPE: VoiceCallTableData.kTYPE.Story };

    /// <summary>
    /// Starts from the recorded calls and asks the table whether each belongs to the character's
    /// Destiny route.
    /// </summary>
    int CountDestinyVoiceCalls(kCHARACTER character) =>
        UserData.RECORD_CALL.Count(index => Tables.IsContainsVoiceCall(kSTORY_TYPE.Destiny, character, index));

    /// <summary>
    /// Leaves out the calls of type Achievement, for both the overall count and the counts per
    /// character.
    /// </summary>
    static IEnumerable<VideoCallTableData> GetCollectableVideoCalls() =>
        Tables.GetVideoCallDatas().Where(call => call.TYPE != VideoCallTableData.kTYPE.Achievement);

    /// <summary>
    /// The call's own INDEX serves as its item code here, so owning the call means holding that
    /// item.
    /// </summary>
    int CountSeasonVideoCalls(kCHARACTER character) =>
        GetCollectableVideoCalls()
            .Count(call => call.CHARACTER == (int)character && call.SEASON == CurrentSeason && HasItemQty(call.INDEX));

    /// <summary>
    /// Grades start at 0, and the added 1 makes owning a character count. Two owned characters of
    /// grades 0 and 2 give 1 + 3 = 4; one not owned adds nothing.
    /// </summary>
    int CountCharacterGrades() =>
        Tables
            .GetSeasonCharacterDatas(CurrentSeason)
            .Where(row => HasCharacter(row.INDEX))
            .Sum(row => GetCharacterGrade(row.INDEX) + 1);

    int CountCostumes(CostumeTableData.kTYPE type) =>
        Tables.GetCostumeDatas(type).Count(costume => HasItemQty(costume.ITEM_CODE));

    /// <summary>
    /// A player without an entry for the achievement yields no counters, so the sums above become
    /// 0. An empty key lets every counter through.
    /// </summary>
    IEnumerable<int> GetCounters(kINDEX index, string key) =>
        (GetAchievement(index)?.COUNT ?? [])
            .Where(counter => key == "" || counter.INDEX == key)
            .Select(counter => counter.VALUE);
}
