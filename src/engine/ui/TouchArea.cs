namespace TarnGame.UI;

/// <summary>A component that wants to know when the touch area on its object is pressed and let go.</summary>
public interface IPressListener
{
    void OnPress(bool isPressed);
}

/// <summary>An unseen rectangle that takes touches, and keeps them from whatever lies under it.</summary>
public class TouchArea : Widget
{
    public Action? OnClick { get; set; }

    /// <summary>Shifts the area from its object's position.</summary>
    public Vector2 Center
    {
        get;
        set => Change(ref field, value);
    }

    public bool IsPressed { get; private set; }

    public override Rect LocalRect => new(base.LocalRect.Min + Center, base.LocalRect.Max + Center);

    protected internal sealed override void Draw(SKCanvas canvas, float alpha) { }

    protected internal virtual void Click() => OnClick?.Invoke();

    protected internal virtual void SetPressed(bool isPressed, Vector2 position)
    {
        IsPressed = isPressed;
        foreach (var listener in Node.Components.OfType<IPressListener>().ToArray())
            listener.OnPress(isPressed);
    }
}
