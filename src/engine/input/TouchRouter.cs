namespace TarnGame.UI;

/// <summary>Something that follows a drag begun on it or below it.</summary>
public interface IDraggable
{
    void BeginDrag();

    /// <param name="delta">In screen space.</param>
    void Drag(Vector2 position, Vector2 delta);

    void EndDrag();
}

/// <summary>Turns the primary pointer into presses, clicks and drags on the topmost touch area.</summary>
public sealed class TouchRouter
{
    const float kDRAG_THRESHOLD = 14;

    readonly Stage m_Stage;
    TouchArea? m_Pressed;
    IDraggable? m_Dragged;
    Vector2 m_Start;
    Vector2 m_Last;

    internal TouchRouter(Stage stage) => m_Stage = stage;

    /// <summary>The text field that gets the keys.</summary>
    public UIInput? FocusedInput { get; internal set; }

    /// <summary>The areas under the pointer, topmost first; none unless it is down or was released in this frame.</summary>
    public IEnumerable<TouchArea> UnderPointer =>
        Input.PointerHeld || Input.PointerUp ? m_Stage.Pick(Input.PointerPosition) : [];

    /// <summary>The topmost of those; a story asks every frame, mostly with no pointer down.</summary>
    public TouchArea? TopUnderPointer => Input.PointerHeld || Input.PointerUp ? Top(Input.PointerPosition) : null;

    internal void Press(Vector2 position)
    {
        Cancel();
        m_Start = m_Last = position;
        m_Pressed = Top(position);
        if (FocusedInput != m_Pressed)
            FocusedInput?.Blur();
        m_Pressed?.SetPressed(true, position);
    }

    internal void Move(Vector2 position)
    {
        if (m_Dragged == null)
        {
            if (
                Vector2.Distance(position, m_Start) < kDRAG_THRESHOLD
                || m_Pressed?.Node.GetInParents<IDraggable>() is not { } target
            )
                return;
            Cancel();
            (m_Dragged = target).BeginDrag();
        }
        m_Dragged.Drag(position, position - m_Last);
        m_Last = position;
    }

    internal void Release(Vector2 position)
    {
        Move(position);
        var clicked = m_Pressed == Top(position) ? m_Pressed : null;
        Cancel();
        clicked?.Click();
    }

    /// <summary>Answers whether a scroll view took the wheel.</summary>
    internal bool Scroll(Vector2 position, float notches)
    {
        var view = Top(position)?.Node.GetInParents<UIScrollView>();
        view?.Scroll(notches);
        return view != null;
    }

    TouchArea? Top(Vector2 position) => m_Stage.Pick(position).FirstOrDefault();

    void Cancel()
    {
        m_Pressed?.SetPressed(false, m_Last);
        m_Dragged?.EndDrag();
        (m_Pressed, m_Dragged) = (null, null);
    }
}
