namespace TarnGame.UI;

/// <summary>Keeps the widget on its object wrapped around a sibling: the plate behind a label that changes size.</summary>
public sealed class UIAnchor(Widget target, Insets padding) : Component
{
    public Vector2 MinSize { get; init; }

    /// <summary>Fits now, for code that measures before the frame ends.</summary>
    public void Apply()
    {
        var widget = Node.Get<Widget>()!;
        var rect = target.LocalRect.Transform(target.Node.LocalMatrix).Grow(padding);
        widget.Size = Vector2.Max(rect.Size, MinSize);
        Node.Position = rect.Center + (widget.Pivot - Pivots.Center) * widget.Size;
        Sleeping = true;
    }

    protected override void OnCreate() => target.Changed += () => Sleeping = false;

    protected override void OnEnable() => Apply();

    protected override void Arrange() => Apply();
}
