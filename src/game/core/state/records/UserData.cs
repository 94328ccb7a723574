namespace Dovecrest;

/// <summary>
/// The player's whole state as the server keeps it. Only the merge of a reply writes it.
/// Every time in these records is in UTC epoch milliseconds, and 0 means "not yet".
/// </summary>
public sealed class UserData
{
    public long DT;
    public string CSRF_TOKEN = "";
    public string NICKNAME = "";
    public List<UserAchievementData> ACHIEVEMENT = [];
    public List<int> ACHIEVEMENT_SEASON_REWARD = [];
    public AdData AD = new();
    public UserRurodeviData RURODEVI = new();
    public List<UserCharacterData> CHARACTER = [];
    public List<string> COUPON = [];
    public List<int> GAME_OVER = [];
    public List<MailData> MAIL = [];
    public List<UserStorageData> STORAGE = [];
    public UserStoryData STORY = new();
    public UserStoryData STORY_FATE = new();
    public UserStoryData STORY_DESTINY = new();
    public List<UserDLCStoryData> STORY_DLC = [];
    public List<int> ALBUM = [];
    public List<ItemData> ITEM = [];
    public List<int> LOG = [];
    public List<int> RECORD_CALL = [];
    public List<UserRecordStoryData> RECORD_STORY = [];
    public List<UserStoryResultData> AFTER_ENDING = [];
    public List<int> DLC = [];
    public bool TUTORIAL;

    /// <summary>A record that shares every section with this one.</summary>
    public UserData ShallowCopy() => (UserData)MemberwiseClone();

    public UserStoryData? GetDlcStory(int dlcIndex) => STORY_DLC.Find(dlc => dlc.DLC_INDEX == dlcIndex)?.STORY;

    /// <summary>The record of any route; none for an extra chapter that was never started.</summary>
    public UserStoryData? GetStory(kSTORY_TYPE type, int dlcIndex = Constants.kNONE_DLC) =>
        type switch
        {
            kSTORY_TYPE.Coincidence => STORY,
            kSTORY_TYPE.Fate => STORY_FATE,
            kSTORY_TYPE.Destiny => STORY_DESTINY,
            kSTORY_TYPE.DLC => GetDlcStory(dlcIndex),
            _ => null,
        };
}

public sealed class UserAchievementData
{
    public AchievementTableData.kINDEX INDEX;
    public List<StringIndexData> COUNT = [];
    public long REWARD_DT;
}

public sealed class UserCharacterData
{
    public int INDEX;

    /// <summary>The item code of the costume worn; 0 for the default one.</summary>
    public int COSTUME;
}

public sealed class AdData
{
    /// <summary>Ads watched in all.</summary>
    public int SUM;

    /// <summary>Ads watched in the current period.</summary>
    public int COUNT;

    /// <summary>The end of the wait before the next ad.</summary>
    public long EDDT;
}

public sealed class UserRurodeviData
{
    /// <summary>The time of the last free draw.</summary>
    public long FREE_ADDT;
    public int COUNT;
    public int MILEAGE;
}
