/*
 * Shows one alarm switch as a row and flips it on touch, keeping the All switch in step with the
 * rest. UpdateUI ties the pooled row to its alarm first, and OnTouch then redraws the other rows
 * through UISettingAlarm's notices.
 */
namespace Dovecrest;

public sealed class UISettingAlarmSlot : TarnObject
{
    const int kFIRST_NAME = 5013;

    UIShape m_SpriteOfFocus = null!;
    UIToggle m_SpriteOfCheck = null!;
    UILabel m_Label = null!;
    SettingAlarmData m_Data = new();

    public SettingAlarmData.kTYPE Type => m_Data.TYPE;

    public static SceneObject Template() =>
        Item<UISettingAlarmSlot>(slot =>
            [
                slot.m_SpriteOfFocus = Shape(536, 88, Palette.PaperShade, Design.Corner),
                slot.m_Label = Theme.Body("", 380, 76, Palette.Ink).Left().At(-244, 0),
                slot.m_SpriteOfCheck = Theme.Toggle(null).At(200, 0),
                Area(536, 96, slot.OnTouch),
            ]
        );

    public void UpdateUI(SettingAlarmData data)
    {
        // The same object as in SettingData.ALARM, so a flip here changes the settings in memory.
        m_Data = data;
        // Type number 2 gives id 5015; a number the enum does not define gives id 0.
        m_Label.Text = TextManager.Instance.GetBundleText(Enum.IsDefined(data.TYPE) ? kFIRST_NAME + (int)data.TYPE : 0);
        UpdateFocus(false);
        UpdateActive();
        Show();
    }

    public void UpdateActive() => m_SpriteOfCheck.Value = m_Data.IS_ACTIVE;

    public void SetActiveType(bool isActive)
    {
        m_Data.IS_ACTIVE = isActive;
        UpdateActive();
    }

    public void UpdateFocus(bool isFocused) => m_SpriteOfFocus.Enabled = isFocused;

    public override void DisposeObject() => PoolManager.Instance.Push<UISettingAlarmSlot>(this);

    void OnTouch()
    {
        var switches = DataManager.Instance.SettingData.ALARM;
        SetActiveType(!m_Data.IS_ACTIVE);
        // Touching All copies its new state to every switch. Touching another sets All to whether
        // the rest are all on: turning on the last one that was off turns All on, and turning one
        // off turns All off.
        if (Type == SettingAlarmData.kTYPE.All)
            switches.ForEach(other => other.IS_ACTIVE = m_Data.IS_ACTIVE);
        else
            switches.Find(IsMaster)?.IS_ACTIVE = switches.TrueForAll(other => other.IS_ACTIVE || IsMaster(other));

        Sfx.Button();
        GameManager.Instance.Notify<UISettingAlarm>(UISettingAlarm.kNOTIFY.DisableFocus);
        GameManager.Instance.Notify<UISettingAlarm>(UISettingAlarm.kNOTIFY.CheckAlarm);
        // Comes last, since DisableFocus clears this row too.
        UpdateFocus(true);

        static bool IsMaster(SettingAlarmData alarm) => alarm.TYPE == SettingAlarmData.kTYPE.All;
    }
}
