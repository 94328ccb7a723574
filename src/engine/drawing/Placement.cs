namespace TarnGame.Engine;

/// <summary>Where and how a widget stands on the screen: if this is unchanged, so are its pixels.</summary>
/// <param name="Matrix">From the widget's object to screen space.</param>
/// <param name="Bounds">All that it may paint or be touched on, after clipping.</param>
public readonly record struct Placement(Matrix3x2 Matrix, float Alpha, Rect Clip, Rect Bounds, int Version)
{
    public bool IsUpright => Matrix.M12 == 0 && Matrix.M21 == 0;
}
