namespace TarnGame.Engine;

/// <param name="Delta">How far it moved in this frame.</param>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Delta);

/// <summary>This frame's input, for code that reads it directly rather than through widgets.</summary>
public static class Input
{
    /// <summary>The primary pointer went down in this frame.</summary>
    public static bool PointerDown => State.PointerDown;
    public static bool PointerHeld => State.PointerHeld;

    /// <summary>The primary pointer was released in this frame, which may be the frame of its press.</summary>
    public static bool PointerUp => State.PointerUp;
    public static Vector2 PointerPosition => State.PointerPosition;
    public static bool BackPressed => State.BackPressed;

    /// <summary>The fingers on the screen. A wheel turned outside any scroll view shows here as a pinch.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    static InputState State => World.Current.Input;
}
