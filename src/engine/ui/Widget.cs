namespace TarnGame.UI;

/// <summary>Which point of a widget sits on its object's position.</summary>
public static class Pivots
{
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 TopRight => new(1, 1);
}

/// <summary>A rectangle that is drawn or touched. Within a panel, widgets stack by depth and then in tree order.</summary>
public abstract class Widget : Component
{
    // The stage's notes from the last time it saw this widget.
    internal long Pass = -1;
    internal int Rank;
    internal StillPixels? Still;

    /// <summary>Where the stage last collected it, which a held turn may not show yet.</summary>
    internal Placement Collected;

    /// <summary>Moved a little since it was drawn, and stands where it was drawn: on the move, so its pixels aren't kept.</summary>
    internal bool IsHeld;

    /// <summary>Raised when its look or size may have changed.</summary>
    public event Action? Changed;

    public virtual Vector2 Size
    {
        get;
        set => Change(ref field, value);
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Pivots.Center;

    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(Math.Clamp(value, 0, 1));
    }

    public int Depth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In its object's space.</summary>
    public virtual Rect LocalRect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>Where it stood when the stage last had it on screen.</summary>
    public Placement Placement { get; internal set; }

    /// <summary>It has nothing to draw.</summary>
    public virtual bool IsBlank => false;

    /// <summary>It fills its rectangle, so that what lies under it need not be drawn.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>How far it may paint outside its rectangle.</summary>
    public virtual float Overhang => 0;

    /// <summary>All that it may paint, in its object's space.</summary>
    protected internal virtual Rect PaintedRect => LocalRect.Grow(Overhang);

    /// <summary>
    /// Slow enough to draw that a copy of its pixels is kept while it stands still. It must paint over what lies
    /// under it, whatever that is.
    /// </summary>
    protected internal virtual bool IsCostly => false;

    /// <summary>
    /// Costly, and drawn by our own code on the canvas's pixels: in a recording for the bands Skia would draw it, a
    /// shade apart along its edges, so its pixels are kept first.
    /// </summary>
    protected internal virtual bool WorksOnPixels => false;

    /// <summary>It paints over what lies under it, so that it can be painted apart and laid over.</summary>
    protected internal virtual bool BlendsOver => true;

    internal int Version { get; private set; }

    /// <summary>Its pixels as a draw would lay them, when that is a plain picture at whole pixels; main thread only.</summary>
    /// <param name="m">From its rectangle, y down, to the canvas's pixels.</param>
    /// <param name="pixmap">A view of the pixels to fill, kept by the caller.</param>
    internal virtual bool TryGetPlain(Matrix3x2 m, float alpha, SKPixmap pixmap, out PlainLayer layer)
    {
        layer = default;
        return false;
    }

    /// <summary>The rectangle around the shown widgets under an object, in that object's space.</summary>
    public static Rect BoundsOf(SceneObject node, Widget? except = null) => BoundsOf(node, Matrix3x2.Identity, except);

    /// <summary>Draws from (0, 0) at the top left to <see cref="Size"/>, y down.</summary>
    /// <param name="alpha">Its own alpha times that of the objects above it.</param>
    protected internal abstract void Draw(SKCanvas canvas, float alpha);

    /// <summary>From screen space to its object's space.</summary>
    protected Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(Placement.Matrix, out var inverse) ? Vector2.Transform(screenPoint, inverse) : default;

    protected void Redraw()
    {
        Version++;
        if (IsLive)
            Stage.Move(Node);
        Changed?.Invoke();
    }

    protected bool Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return false;
        slot = value;
        Redraw();
        return true;
    }

    static Rect BoundsOf(SceneObject node, Matrix3x2 matrix, Widget? except)
    {
        Rect bounds = default;
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Widget { Enabled: true, IsBlank: false } widget && widget != except)
                bounds = bounds.Union(widget.LocalRect.Transform(matrix));
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.ActiveSelf)
                continue;
            var inner = child.LocalMatrix * matrix;
            bounds = bounds.Union(child.Get<UIPanel>()?.ClipRect?.Transform(inner) ?? BoundsOf(child, inner, except));
        }
        return bounds;
    }
}
