/*
 * Lists a character's recorded voice calls under a strip of character tabs. Initialization fills
 * the tabs and opens the first one, and a tap on another goes through the same OnSelectedTab. That
 * moves the focus and has UpdateCallLogs replace all log slots with those of the chosen character.
 * Slots come from a pool, and tabs and slots are given back when the layer is disposed of.
 */
namespace Dovecrest;

/// <summary>The voice calls that the player has had, by character.</summary>
public sealed class UIRecordCallLog : TarnLayer
{
    readonly List<UIRecordCallLogSlot> m_ListOfLog = [];
    UIGrid m_GridOfTab = null!;
    UIScrollView m_ScollViewOfLog = null!;
    UIGrid m_GridOfLog = null!;
    SceneObject m_RootOfEmpty = null!;
    List<UIPhoneCallTab> m_ListOfTab = [];

    public static SceneObject Template() =>
        Layer<UIRecordCallLog>(
            Depths.Screen3,
            log =>
                [
                    CallTheme.Backdrop(),
                    log.m_ScollViewOfLog = Theme.Page(288, log.m_GridOfLog = Column(cellHeight: 168)),
                    log.m_RootOfEmpty = Theme.EmptyState(Texts.CallLogEmpty, Palette.Paper).At(0, 136),
                    log.m_GridOfTab = UIPhoneCallTab.Strip(),
                    Theme.Header(Texts.CallLogTitle, log.OnEscapeEvent),
                ]
        );

    public override void Initialization()
    {
        base.Initialization();
        UtilManager.Instance.CalculateScrollArea(m_ScollViewOfLog);
        m_ListOfTab = UIPhoneCallTab.Fill(m_GridOfTab, TableManager.Instance.GetVoiceCallCharacters(), OnSelectedTab);
        // With no characters the pattern doesn't match, and no log is filled.
        if (m_ListOfTab is [var first, ..])
            OnSelectedTab(first);
    }

    public override void Show()
    {
        base.Show();
        Sfx.Music(kSOUND_BGM.lobby);
    }

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_EFFECT.EnterUI);
        DirectionManager.Instance.DestoryLayerFromFade<UIRecordCallLog>(true);
    }

    public override void DisposeObject()
    {
        GameManager.Instance.DisposeObject(m_ListOfTab);
        GameManager.Instance.DisposeObject(m_ListOfLog);
        SoundManager.Instance.Resume(kAUDIO.BGM);
        GameManager.Instance.ShowTopLayer();
    }

    void OnSelectedTab(UIPhoneCallTab selected)
    {
        // Visits every tab, so the earlier one loses its focus in the same pass.
        m_ListOfTab.ForEach(tab => tab.ShowFocus(tab == selected));
        UpdateCallLogs(selected.GetCharacter());
    }

    void UpdateCallLogs(kCHARACTER character)
    {
        // Must come first: the empty check at the end counts m_ListOfLog, which may hold only this
        // character's slots by then.
        GameManager.Instance.DisposeObject(m_ListOfLog);
        var rows = DataManager.Instance.GetVoiceRecordDatas(character);
        // Leaves out a copy when the row it points to is listed too. With INDEX 3 as the source
        // and INDEX 8 having COPY_INDEX 3, only 3 shows; if 3 is absent, 8 shows in its place.
        foreach (
            var row in rows.Where(row => row.COPY_INDEX == 0 || !rows.Exists(other => other.INDEX == row.COPY_INDEX))
        )
        {
            m_ListOfLog.Add(
                PoolManager.Instance.Take<UIRecordCallLogSlot>(Constants.kPREFAB_UI_RECORD_CALL_LOG_SLOT, m_GridOfLog)
            );
            m_ListOfLog[^1].UpdateUI(row);
        }
        // The new slots are laid out before the scroll view is reset, so that it goes by their
        // positions and not by those of the previous character.
        m_GridOfLog.Reposition();
        m_ScollViewOfLog.ResetPosition();
        m_RootOfEmpty.SetActive(m_ListOfLog.Count == 0);
    }
}
