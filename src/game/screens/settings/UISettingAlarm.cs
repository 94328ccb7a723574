/*
 * Fills a column with one pooled slot for each entry of SettingData.ALARM and passes notices on to
 * all of them. A touched slot notifies this layer, which is how a change made by one slot reaches
 * the toggles of the others.
 */
namespace Dovecrest;

/// <summary>The notification switches. They change in memory at once, and are stored when the settings close.</summary>
public sealed class UISettingAlarm : TarnLayer
{
    readonly List<UISettingAlarmSlot> m_List = [];
    UIGrid m_Grid = null!;

    public enum kNOTIFY
    {
        CheckAlarm,
        DisableFocus,
    }

    public static SceneObject Template() =>
        Layer<UISettingAlarm>(
            Depths.SubDialog,
            alarms =>
                [
                    Theme.Dim(),
                    Theme.Card(
                        Texts.SettingAlarms,
                        alarms.OnEscapeEvent,
                        600,
                        760,
                        [alarms.m_Grid = Column(cellHeight: 96, centered: true).At(0, -48)]
                    ),
                ]
        );

    public override void Initialization()
    {
        base.Initialization();
        InitSlot();
    }

    public override void Notify(Enum value)
    {
        foreach (var slot in m_List)
        {
            // A value other than CheckAlarm lands in the else branch and takes the focus from the
            // slot.
            if (value.Parse<kNOTIFY>() == kNOTIFY.CheckAlarm)
                slot.UpdateActive();
            else
                slot.UpdateFocus(false);
        }
    }

    public override void OnEscapeEvent() => GameManager.Instance.DestroyLayer<UISettingAlarm>();

    public override void DisposeObject()
    {
        // Sent once, on closing, when the switches already hold their final values.
        BackendManager.Instance.SetPushable(DataManager.Instance.IsEnableServerNotification());
        GameManager.Instance.DisposeObject(m_List);
    }

    void InitSlot()
    {
        foreach (var alarm in DataManager.Instance.SettingData.ALARM)
        {
            m_List.Add(PoolManager.Instance.Take<UISettingAlarmSlot>(Constants.kPREFAB_UI_SETTING_ALARM_SLOT, m_Grid));
            // A pooled slot may still show an earlier alarm, so it is filled as soon as it is
            // taken; [^1] is the one just added.
            m_List[^1].UpdateUI(alarm);
        }
    }
}
