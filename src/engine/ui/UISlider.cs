namespace TarnGame.UI;

/// <summary>A value from 0 to 1 that is pressed or dragged along the area's width.</summary>
public sealed class UISlider : TouchArea, IDraggable
{
    /// <summary>Shows the value; called for every change.</summary>
    public required Action<float> Present { get; init; }

    /// <summary>Called only for a change that the player made.</summary>
    public Action<float>? OnChange { get; set; }

    /// <summary>The part of each end that is past 0 or 1, so that the ends are easy to hit.</summary>
    public float Margin { get; init; }

    public float Value
    {
        get;
        set => Present(field = Math.Clamp(value, 0, 1));
    }

    void IDraggable.BeginDrag() { }

    void IDraggable.Drag(Vector2 position, Vector2 delta) => SlideTo(position);

    void IDraggable.EndDrag() { }

    protected override void OnCreate() => Present(Value);

    protected internal override void SetPressed(bool isPressed, Vector2 position)
    {
        base.SetPressed(isPressed, position);
        if (isPressed)
            SlideTo(position);
    }

    void SlideTo(Vector2 position)
    {
        Value = (ToLocal(position).X - LocalRect.Min.X - Margin) / (Width - 2 * Margin);
        OnChange?.Invoke(Value);
    }
}
