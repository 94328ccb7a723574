namespace TarnGame.VisualNovel;

// Advancing, by a tap or by itself.
public abstract partial class VisualNovelManager<T>
{
    const float kSWIPE_DISTANCE = 10;

    Vector2 m_TouchPosition;
    bool m_IsTouchDown;

    // A quick tap is over within a frame, and by then the popup or choice that it was meant for is gone.
    bool m_WasListening;

    bool IsListening => IsTalking && m_Auto == kAUTO.None && !OnTouchIgnore();

    protected override void Update()
    {
        if (Input.PointerDown)
            (m_IsTouchDown, m_TouchPosition) = (m_WasListening && IsListening, Input.PointerPosition);
    }

    protected override void LateUpdate()
    {
        if (m_Auto != kAUTO.None && IsTalking)
            PlayByItself();
        else if (m_IsTouchDown)
            FollowPress();
        m_WasListening = IsListening;
    }

    void PlayByItself()
    {
        m_IsTouchDown = false;
        if (OnTouchIgnore() || IsProgress() || MoveToNext())
            return;
        Auto = kAUTO.None;
        OnLastIndex();
    }

    void FollowPress()
    {
        var isSwipe = Math.Abs(Input.PointerPosition.X - m_TouchPosition.X) >= kSWIPE_DISTANCE;
        m_IsTouchDown = Input.PointerHeld && !isSwipe;
        if (isSwipe || !Input.PointerUp || !IsListening)
            return;

        if (IsProgress())
            ForceForceDirectQuitProgressuitProgress();
        else if (!MoveToNext())
        {
            OnLastIndex();
            FinishStory(m_StoryEscape, m_StoryMode);
        }
    }
}
