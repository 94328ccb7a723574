namespace TarnGame.Engine;

public enum PointerAction
{
    Down,
    Move,
    Up,
}

public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Paste,
    Copy,
    Cut,
    SelectAll,

    /// <summary>To the next field, or with Shift the one before.</summary>
    Tab,
}

/// <summary>What a host reports. Positions are design pixels in screen space.</summary>
public abstract record InputEvent
{
    /// <summary>A finger or the held left button. A mouse that only hovers is not reported.</summary>
    public sealed record Pointer(PointerAction Action, Vector2 Position, long Id = 0) : InputEvent;

    /// <param name="Notches">Positive away from the user.</param>
    public sealed record Wheel(Vector2 Position, float Notches) : InputEvent;

    public sealed record Back : InputEvent;

    /// <param name="Shift">Held: arrows, Home and End then extend the selection.</param>
    public sealed record Edit(EditKey Key, bool Shift = false) : InputEvent;

    public sealed record Typed(string Text) : InputEvent;

    /// <summary>Text that an input method has not committed yet.</summary>
    public sealed record Composing(string Text) : InputEvent;
}
