namespace TarnGame.Engine;

/// <summary>The game area, in design pixels around the origin.</summary>
public static class Screen
{
    public static Vector2 Size => World.Current.Stage.Size;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static bool IsPortrait => Height >= Width;

    /// <summary>A story is read without touching it for minutes, so the display must not sleep meanwhile.</summary>
    public static bool NeverSleep
    {
        get => World.Current.Host.NeverSleeps;
        set => World.Current.Host.NeverSleeps = value;
    }

    /// <summary>The screen as it is now, as a PNG.</summary>
    public static byte[] Capture(float density = 1)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(Width * density), (int)(Height * density)));
        World.Current.Stage.DrawAll(surface.Canvas, surface.Canvas.DeviceClipBounds);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2))!;
        return png.ToArray();
    }
}
