/*
 * Paces the chat. UpdateUI adds a line's bubble and starts its delay; Update counts that down
 * while auto is on, then ends the line, which calls back to whoever sent it. The main button
 * changes with the notices of the story: skip, answer or leave. Between a touch on answer and the
 * next line the choices are open, and skip is locked.
 */
namespace Dovecrest;

/// <summary>The chat room: each line is a bubble, which holds the next one back until its delay has passed.</summary>
public sealed partial class UITalkRoom : UIBasedTalkRoom
{
    const float kAUTO_DELAY = 1;
    const int kMAX_SPEED = 8;

    UILabel m_LabelOfAuto = null!;

    /// <summary>Shows while the chat runs.</summary>
    SceneObject m_RootOfResumeButton = null!;

    /// <summary>Shows while the chat is paused.</summary>
    SceneObject m_RootOfPauseButton = null!;
    UIButton m_RootOfSkipButton = null!;
    SceneObject m_RootOfAnswerButton = null!;
    SceneObject m_RootOfExitButton = null!;
    SceneObject m_RootOfShareButton = null!;
    /// <summary>
    /// Seconds that the current line has run. A pause keeps the value, so the chat resumes with the
    /// rest of the delay.
    /// </summary>
    float m_Time;
    int m_Speed;
    float m_AutoDelay;

    /// <summary>From the answer button to the next line, while the choices are open.</summary>
    bool m_IsChoosing;

    public enum kNOTIFY
    {
        RefreshTalkSlot,
        ChangedAuto,
        FinishStory,
        ShowAnswerButton,
    }

    static StoryManager Story => StoryManager.Instance;

    static bool IsAuto => Story.Auto != StoryManager.kAUTO.None;

    public override void Initialization()
    {
        base.Initialization();
        PoolManager.Instance.Create<UITalkNotiSlot>(Constants.kPREFAB_UI_VN_TALK_NOTI_SLOT, 1);
    }

    public override void Show()
    {
        // A room already on screen keeps its speed, its buttons and its place.
        if (Node.ActiveSelf)
            return;
        base.Show();
        (m_Time, m_IsChoosing) = (0, false);
        // UpdateUI divides by the speed, so it has to be set before the first line arrives.
        SetSpeed(1);
        ShowMainButton(m_RootOfSkipButton);
        UpdateAutoButtons();
        m_ScrollView.ResetPosition();
    }

    /// <summary>
    /// The delay is fixed as the line arrives, so a change of speed counts from the next line on. A
    /// line with SPEED 3 at speed 2 waits 1.5 seconds, and one with SPEED 0 waits 0.5.
    /// </summary>
    public override void UpdateUI(VNScriptData data, Action? endCallback)
    {
        UpdateEndCallback(endCallback);
        // A new line means that the choices are done with, so skip can be unlocked.
        if (m_IsChoosing)
        {
            m_IsChoosing = false;
            UpdateAutoButtons();
        }
        (m_Time, m_AutoDelay, m_IsProgress) = (0, (data.SPEED == 0 ? kAUTO_DELAY : data.SPEED) / m_Speed, true);
        AddRow(data);
    }

    /// <summary>A paused chat stays where it is.</summary>
    public override void ForceQuitProgress()
    {
        if (IsAuto)
            base.ForceQuitProgress();
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.RefreshTalkSlot:
                // Takes back the space that was kept free under the newest bubble.
                LeaveRoom(0);
                break;
            case kNOTIFY.ChangedAuto:
                UpdateAutoButtons();
                break;
            case kNOTIFY.FinishStory:
                ShowMainButton(m_RootOfExitButton);
                break;
            case kNOTIFY.ShowAnswerButton:
                ShowMainButton(m_RootOfAnswerButton);
                break;
        }
    }

    protected override void Update()
    {
        // The flag outlasts the drag by the frame in which the finger lifts, so that the release
        // still counts as part of the drag.
        IsDragged = m_ScrollView.IsDragging || (IsDragged && Input.PointerUp);
        if (m_IsProgress && IsAuto && (m_Time += Time.Delta) >= m_AutoDelay)
            ForceQuitProgress();
    }

    /// <summary>
    /// Changes only the story's state. The buttons follow when ChangedAuto comes in.
    /// </summary>
    static void OnTouchAuto()
    {
        Sfx.Button();
        Story.Auto = IsAuto ? StoryManager.kAUTO.None : StoryManager.kAUTO.Auto;
    }

    static void OnTouchSkip()
    {
        Sfx.Button();
        Story.Skip();
    }

    static void OnTouchSave()
    {
        Sfx.Button();
        Story.FinishStory(Story.GetEscapeType(), StoryManager.kSTORY_MODE.None);
    }

    void OnTouchSlow()
    {
        Sfx.Button();
        SetSpeed(m_Speed - 1);
    }

    void OnTouchFast()
    {
        Sfx.Button();
        SetSpeed(m_Speed + 1);
    }

    void OnTouchAnswer()
    {
        Sfx.Button();
        // Skip takes the answer button's place at once, but locked, so the player can't ask for
        // the choices twice.
        ShowMainButton(m_RootOfSkipButton);
        // Skip can't pass open choices, so it waits for the answer.
        m_IsChoosing = true;
        UpdateAutoButtons();
        GameManager.Instance.Notify<UISelect>(UISelect.kNOTIFY.ShowSelect);
    }

    void OnTouchShare() => UIStoryOption.Share(m_RootOfShareButton);

    /// <summary>
    /// Stays between 1 and 8, so slowing down at 1 or speeding up at 8 changes nothing.
    /// </summary>
    void SetSpeed(int speed)
    {
        m_Speed = Math.Clamp(speed, 1, kMAX_SPEED);
        m_LabelOfAuto.Text = Texts.ChatSpeed.Format(m_Speed);
    }

    void ShowMainButton(SceneObject shown)
    {
        foreach (var button in (SceneObject[])[m_RootOfSkipButton, m_RootOfAnswerButton, m_RootOfExitButton])
            button.SetActive(button == shown);
    }

    /// <summary>
    /// Must run after each change of IsAuto or m_IsChoosing, since nothing here watches them.
    /// </summary>
    void UpdateAutoButtons()
    {
        m_RootOfResumeButton.SetActive(IsAuto);
        m_RootOfPauseButton.SetActive(!IsAuto);
        m_RootOfSkipButton.IsInteractable = IsAuto && !m_IsChoosing;
    }
}
