namespace Dovecrest;

/// <summary>The player's state, the server's record and the device settings, with every rule and query on them.</summary>
public sealed partial class DataManager : SingletonObject<DataManager>
{
    /// <summary>Empty until <see cref="IsUserLoaded"/>.</summary>
    public UserData UserData { get; private set; } = new();
    public ServerData ServerData { get; private set; } = new();
    public SettingData SettingData { get; private set; } = new();

    /// <summary>Whether a sign-in has brought the player's state.</summary>
    public bool IsUserLoaded { get; private set; }

    public UserStoryData UserStoryData => UserData.STORY;
    public UserStoryData UserFateStoryData => UserData.STORY_FATE;
    public UserStoryData UserDestinyStoryData => UserData.STORY_DESTINY;
    public UserRurodeviData UserRurodeviData => UserData.RURODEVI;

    static TableManager Tables => TableManager.Instance;
    static NetworkManager Network => NetworkManager.Instance;

    public void Initialization()
    {
        SettingData = PreferenceManager.Instance.Load<SettingData>();
        if (SettingData.ALARM.Count == 0)
            SettingData.ALARM =
            [
                .. Enum.GetValues<SettingAlarmData.kTYPE>().Select(type => new SettingAlarmData(type, true)),
            ];
    }

    /// <summary>After signing out: the next player on this device gets nothing of the one before.</summary>
    public void ForgetUser()
    {
        (UserData, IsUserLoaded) = (new(), false);
        SettingData.LOGIN_TYPE = kLOGIN_TYPE.None;
        SaveSettingData();
        IAPManager.Instance.Clear();
    }

    public void SaveSettingData() => PreferenceManager.Instance.Save(SettingData);

    public bool IsEnableServerNotification() =>
        IsAlarmActive(SettingAlarmData.kTYPE.All) || IsAlarmActive(SettingAlarmData.kTYPE.Notice);

    public bool IsEnableStoryNotification() => IsAlarmActive(SettingAlarmData.kTYPE.RealTime);

    /// <summary>Whether this is the build that the store is reviewing.</summary>
    public bool IsReviewVersion() => ServerData.VERSION.REVIEW_CLIENT_VERSION == Constants.kVERSION;

    bool IsAlarmActive(SettingAlarmData.kTYPE type) =>
        SettingData.ALARM.Exists(alarm => alarm.TYPE == type && alarm.IS_ACTIVE);
}
