/*
 * Push queues events, and BeginFrame applies them in order once a frame. Track keeps the list of
 * fingers, while Route passes only the primary one to the touch router and sets the flags that
 * last one frame. A wheel turn that no scroll view takes is spread over later frames as a pinch of
 * two made-up touches.
 */
using TarnGame.UI;

namespace TarnGame.Engine;

/// <summary>Collects the host's events and plays them at the start of each frame.</summary>
public sealed class InputState
{
    const int kPINCH_FRAMES_PER_NOTCH = 8;

    readonly TouchRouter m_Router;
    readonly Queue<InputEvent> m_Events = new();
    readonly List<Touch> m_Fingers = [];
    readonly Touch[] m_Pinch = new Touch[2];
    long? m_Primary;
    int m_PinchFrames;
    float m_PinchSpan = 100_000;
    bool m_IsPinching;

    internal InputState(TouchRouter router) => m_Router = router;

    internal bool PointerDown { get; private set; }
    internal bool PointerUp { get; private set; }
    internal bool PointerHeld => m_Primary != null;
    internal Vector2 PointerPosition { get; private set; }
    internal bool BackPressed { get; private set; }
    internal IReadOnlyList<Touch> Touches => m_IsPinching ? m_Pinch : m_Fingers;

    public void Push(InputEvent input) => m_Events.Enqueue(input);

    /// <summary>
    /// Events behind a release or back key stay queued: Down, Up, Down, Up plays as one click in
    /// each of two frames.
    /// </summary>
    internal void BeginFrame()
    {
        PointerDown = PointerUp = BackPressed = false;
        for (var i = 0; i < m_Fingers.Count; i++)
            m_Fingers[i] = m_Fingers[i] with { Delta = default };

        // A frame takes one tap or back key at most; the next one meets the screen that this one brings.
        while (!PointerUp && !BackPressed && m_Events.TryDequeue(out var input))
            World.Guard((self: this, input), static call => call.self.Apply(call.input));
        StepPinch();
    }

    void Apply(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.Pointer pointer:
                Track(pointer);
                Route(pointer);
                break;
            // The guard itself scrolls. When a view took the wheel it is false, and the event goes
            // on to the default case.
            case InputEvent.Wheel wheel when !m_Router.Scroll(wheel.Position, wheel.Notches):
                // One notch adds 8 frames of pinch, half a notch 4; turning back cancels frames
                // still to come.
                m_PinchFrames += (int)(wheel.Notches * kPINCH_FRAMES_PER_NOTCH);
                break;
            case InputEvent.Back:
                BackPressed = true;
                break;
            default:
                m_Router.FocusedInput?.Handle(input);
                break;
        }
    }

    void Track(InputEvent.Pointer pointer)
    {
        var index = m_Fingers.FindIndex(finger => finger.Id == pointer.Id);
        // A move or release of an unknown finger changes nothing.
        if (index < 0)
        {
            if (pointer.Action == PointerAction.Down)
                m_Fingers.Add(new(pointer.Id, pointer.Position, default));
        }
        else if (pointer.Action == PointerAction.Up)
            m_Fingers.RemoveAt(index);
        else
        {
            var old = m_Fingers[index];
            // Moves within a frame add up: from 10 to 13 to 18 gives a delta of 8.
            m_Fingers[index] = new(old.Id, pointer.Position, old.Delta + pointer.Position - old.Position);
        }
    }

    void Route(InputEvent.Pointer pointer)
    {
        if (pointer.Action == PointerAction.Down)
            m_Primary ??= pointer.Id;
        // Other fingers never take over: once the primary lifts, only a new press sets the next
        // one.
        if (m_Primary != pointer.Id)
            return;
        PointerPosition = pointer.Position;
        switch (pointer.Action)
        {
            case PointerAction.Down:
                PointerDown = true;
                m_Router.Press(pointer.Position);
                break;
            case PointerAction.Move:
                m_Router.Move(pointer.Position);
                break;
            case PointerAction.Up:
                (PointerUp, m_Primary) = (true, null);
                // The state is set first, so click handlers already see PointerUp true and
                // PointerHeld false.
                m_Router.Release(pointer.Position);
                break;
        }
    }

    void StepPinch()
    {
        // Decided before the count drops, so the last step still shows. Real fingers hide the
        // pinch, but it runs down all the same.
        m_IsPinching = m_PinchFrames != 0 && m_Fingers.Count == 0;
        var direction = Math.Sign(m_PinchFrames);
        m_PinchFrames -= direction;
        m_PinchSpan += direction;
        m_Pinch[1] = new(1, new(m_PinchSpan, 0), default);
    }
}
