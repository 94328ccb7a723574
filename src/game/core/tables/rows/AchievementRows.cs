/*
 * Defines the rows of the achievement table and of the seasonal reward table. An achievement is
 * keyed by kINDEX and can point through NEXT to its successor, while a reward row is tied to a
 * SEASON and not to a single achievement.
 */
namespace Dovecrest;

public sealed class AchievementTableData
{
    public enum kINDEX
    {
        /// <summary>
        /// An INDEX or NEXT that was never set has this value, as enum fields start at 0, so a real
        /// achievement numbered 0 could not be told from none.
        /// </summary>
        None = 0,

        // Season 2.
        QuirkyEnding = 6,
        CollectSeason2Photo = 22,
        ClearAllSeason2MissedStory = 23,
        ClearSeason2HappyEnding = 24,
        ClearSeason2NormalEnding = 25,
        ClearSeason2DarkEnding = 26,
        ClearAllSeason2Story = 27,
        Save = 28,
        Load = 29,
        TouchAllUI = 30,
        Wish = 31,
        GetMailReward = 32,
        RegistAccount = 33,
        TouchLobbyCharacter = 34,
        ReceptAllVoiceCall = 35,
        ReceptMissedCall = 36,
        SuccessVioceCall = 37,
        CollectAllVideoCall = 38,
        CollectAllSeason2Character = 39,
        CollectCharacterCostume = 40,
        CollectPetCostume = 41,
        AdView10 = 42,
        AdView30 = 43,
        CollectSeason2HiPhoto = 44,
        CollectSeason2LeoPhoto = 45,
        CollectSeason2SolPhoto = 46,

        // Season 3.
        CollectEaterPhoto = 300,
        CollectZuvuvodPhoto = 301,
        CollectEaterPhoto2 = 302,
        CollectZuvuvodPhoto2 = 303,
        ClearAllEaterMissedStory = 304,
        ClearAllZuvuvodMissedStory = 305,
        ClearAllEaterStory = 306,
        ClearAllZuvuvodStory = 307,
        /// <summary>
        /// The S3_ prefix is needed where season 2 already has the name, as with Save = 28: an enum
        /// can't declare a name twice.
        /// </summary>
        S3_Save = 308,
        S3_Load = 309,
        S3_Wish = 310,
        ReceptAllEaterVoiceCall = 311,
        ReceptAllZuvuvodVoiceCall = 312,
        S3_ReceptMissedCall = 313,
        /// <summary>
        /// A different member from SuccessVioceCall, 37, in the season 2 group; only the spelling
        /// tells the names apart.
        /// </summary>
        SuccessVoiceCall = 314,
        CollectAllEaterVideoCall = 315,
        CollectAllZuvuvodVideoCall = 316,
        CollectAllSeason3Character = 317,
        AdView = 318,
    }

    public kINDEX INDEX;
    public int SEASON;

    /// <summary>Whose icon it has.</summary>
    public int CHARACTER;
    public int SORT;
    public LocalizationStringData SCRIPT = new();

    /// <summary>The target.</summary>
    public int COUNT;

    /// <summary>The achievement that is listed in its place once it is collected.</summary>
    public kINDEX NEXT;
    public List<ItemData> REWARD = [];
}

public sealed class AchievementRewardTableData
{
    public int SEASON;
    public ItemData REWARD = new();
}
