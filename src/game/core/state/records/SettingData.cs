namespace Dovecrest;

/// <summary>The only player data kept on the device.</summary>
public sealed class SettingData
{
    public kLOGIN_TYPE LOGIN_TYPE;
    public float BGM_VOLUMN = 1;
    public float SFX_VOLUMN = 1;
    public float VOICE_VOLUMN = 1;
    public List<SettingAlarmData> ALARM = [];

    /// <summary>The after-ending notice has been shown.</summary>
    public bool SHOW_AFTER_ENDING_POPUP;
}

/// <summary>One notification switch.</summary>
public sealed class SettingAlarmData
{
    public enum kTYPE
    {
        All,
        AssetsCharge,
        Notice,
        RealTime,
        UnConnected,
        Night,
    }

    public kTYPE TYPE;
    public bool IS_ACTIVE = true;

    public SettingAlarmData() { }

    public SettingAlarmData(kTYPE type, bool isActive) => (TYPE, IS_ACTIVE) = (type, isActive);
}
