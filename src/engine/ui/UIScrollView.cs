namespace TarnGame.UI;

public enum Axis
{
    Vertical,
    Horizontal,
}

/// <summary>
/// A window onto what hangs below it. It scrolls by moving its own object from 0 and its panel's clip offset the other
/// way, so it is placed by its parent.
/// </summary>
public sealed class UIScrollView(UIPanel panel, TouchArea backdrop, Axis axis) : Component, IDraggable
{
    const float kWHEEL_STEP = 120;
    const float kGLIDE_SECONDS = 0.28f;
    const float kSTRENGTH = 11;

    (float Min, float Max) m_Range;
    float m_Target;
    float m_Strength;
    float m_Velocity;
    float m_LastOffset;
    bool m_IsSpringing;
    bool m_IsAtStart = true;

    public UIPanel Panel => panel;
    public bool IsDragging { get; private set; }
    public bool IsMoving => IsDragging || m_IsSpringing;

    /// <summary>Where <see cref="ResetPosition"/> puts the content: 0 at the top or left, 1 at the bottom or right.</summary>
    public float Start { get; set; }

    /// <summary>Free space before and after the content.</summary>
    public float Padding { get; set; } = 16;

    /// <summary>For a carousel: it moves this far from 0 either way, whatever its content.</summary>
    public float? Limit { get; set; }

    /// <summary>For a carousel: it comes to rest on whole cells of this length.</summary>
    public float Cell { get; set; }

    /// <summary>Its object's position along the axis.</summary>
    public float Offset
    {
        get => Along(Node.Position);
        private set
        {
            var move = Direction * (value - Offset);
            Node.Position += move;
            panel.ClipOffset -= move;
            FitBackdrop();
        }
    }

    Vector2 Direction => axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX;

    public void MoveRelative(Vector2 move)
    {
        m_IsAtStart = m_IsSpringing = false;
        Offset += Along(move);
    }

    /// <summary>Glides its object to that position; a greater strength is faster.</summary>
    public void SpringTo(Vector2 position, float strength = kSTRENGTH) =>
        (m_Target, m_Strength, m_IsSpringing, m_IsAtStart) = (Along(position), strength, true, false);

    /// <summary>Jumps to the start of the content; a carousel to its first cell.</summary>
    public void ResetPosition()
    {
        Measure();
        (m_IsAtStart, m_IsSpringing) = (true, false);
        Offset = float.Lerp(m_Range.Min, m_Range.Max, axis == Axis.Vertical ? Start : 1 - Start);
    }

    /// <summary>Gives the window a new size around the same middle, and keeps it on the content.</summary>
    public void Resize(Vector2 size)
    {
        panel.ClipRegion = Rect.Around(panel.ClipRegion!.Value.Center, size);
        ContentChanged();
    }

    /// <summary>Keeps the window on the content after that has grown or shrunk. Grids call it themselves.</summary>
    public void ContentChanged()
    {
        if (IsDragging)
            return;
        if (m_IsAtStart)
        {
            ResetPosition();
            return;
        }
        Measure();
        // A glide comes back within the new ends by itself.
        (Offset, m_Target) = (m_IsSpringing ? Offset : Clamp(Offset), Clamp(m_Target));
    }

    void IDraggable.BeginDrag()
    {
        Measure();
        (IsDragging, m_IsSpringing, m_IsAtStart, m_Velocity, m_LastOffset) = (true, false, false, 0, Offset);
    }

    void IDraggable.Drag(Vector2 position, Vector2 delta)
    {
        // Past either end the content resists.
        var moved = Offset + Along(delta) * (Offset == Clamp(Offset) ? 1 : 0.35f);
        Offset = Limit == null ? moved : Clamp(moved);
    }

    void IDraggable.EndDrag()
    {
        IsDragging = false;
        Settle(Offset + m_Velocity * kGLIDE_SECONDS, 1 / kGLIDE_SECONDS);
    }

    internal void Scroll(float notches)
    {
        Measure();
        var step = Cell > 0 ? Math.Sign(notches) * Cell : notches * kWHEEL_STEP;
        Settle((m_IsSpringing ? m_Target : Offset) + (axis == Axis.Vertical ? -step : step), kSTRENGTH);
    }

    protected override void OnCreate() => FitBackdrop();

    protected override void OnDisable() => IsDragging = false;

    protected override void Animate()
    {
        if (IsDragging && Time.Delta > 0)
            (m_Velocity, m_LastOffset) = (float.Lerp(m_Velocity, (Offset - m_LastOffset) / Time.Delta, 0.4f), Offset);
        if (!m_IsSpringing)
            return;
        m_IsSpringing = Math.Abs(m_Target - Offset) > 0.5f;
        Offset = m_IsSpringing ? float.Lerp(m_Target, Offset, MathF.Exp(-m_Strength * Time.Delta)) : m_Target;
    }

    void Settle(float target, float strength)
    {
        if (Cell > 0)
            target = m_Range.Min + MathF.Round((target - m_Range.Min) / Cell) * Cell;
        SpringTo(Direction * Clamp(target), Cell > 0 || target != Clamp(target) ? kSTRENGTH : strength);
    }

    void Measure()
    {
        FitBackdrop();
        if (Limit is { } limit)
        {
            m_Range = (-limit, limit);
            return;
        }
        var content = Widget.BoundsOf(Node, except: backdrop).Grow(Padding);
        var window = panel.ClipRegion!.Value;
        m_Range = (Along(window.Max - content.Max), Along(window.Min - content.Min));
        // Content that fits stays at its start.
        if (m_Range.Min > m_Range.Max)
            m_Range.Min = m_Range.Max = float.Lerp(m_Range.Min, m_Range.Max, axis == Axis.Vertical ? Start : 1 - Start);
    }

    void FitBackdrop() => (backdrop.Size, backdrop.Center) = (panel.ClipRect!.Value.Size, panel.ClipRect.Value.Center);

    float Clamp(float offset) => Math.Clamp(offset, m_Range.Min, m_Range.Max);

    float Along(Vector2 vector) => axis == Axis.Vertical ? vector.Y : vector.X;
}
