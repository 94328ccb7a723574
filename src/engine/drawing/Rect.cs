/*
 * Computes with rectangles as immutable values, by which the stage merges and grows damage and
 * maps it to pixels; nothing orders the corners, so IsEmpty tells whether any area remains.
 */
namespace TarnGame.Engine;

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }
}

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>
    /// Rectangles that lie apart give a Min beyond Max: 0 to 1 with 3 to 4 gives 3 to 1, which
    /// IsEmpty reports.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// An empty one is left out, or its corners would stretch the result.
    /// </summary>
    public Rect Union(Rect other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Grow(Insets margin) =>
        new(Min - new Vector2(margin.Left, margin.Bottom), Max + new Vector2(margin.Right, margin.Top));

    /// <summary>The upright rectangle around this one after the transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Absolute factors keep a flip or turn from cancelling size: a quarter turn makes 4 by 2
        // into 2 by 4.
        var size = new Vector2(
            Math.Abs(matrix.M11) * Size.X + Math.Abs(matrix.M21) * Size.Y,
            Math.Abs(matrix.M12) * Size.X + Math.Abs(matrix.M22) * Size.Y
        );
        return Around(Vector2.Transform(Center, matrix), size);
    }
}
