/*
 * Shifts its object by a share of GameManager's FixPixel, in portrait only. ScreenFit triggers
 * this through Fit, and other code can call UpdatePosition directly.
 */
namespace TarnGame;

/// <summary>Keeps its object at the top or bottom edge of a screen that is taller than the design.</summary>
public sealed class FixedPosition : ScreenFit
{
    public bool kAUTOMATIC_START = true;
    public kTYPE m_Type;
    Vector2 m_Applied;

    public enum kTYPE
    {
        None,
        Top,
        HalfTop,
        Bottom,
        HalfBottom,
    }

    public void UpdatePosition(kTYPE type)
    {
        m_Type = type;
        UpdatePosition();
    }

    public void UpdatePosition()
    {
        var share = m_Type switch
        {
            kTYPE.Top => 1,
            kTYPE.HalfTop => 0.5f,
            kTYPE.Bottom => -1,
            kTYPE.HalfBottom => -0.5f,
            _ => 0,
        };
        var offset = Screen.IsPortrait ? GameManager.Instance.FixPixel * share : Vector2.Zero;
        // Moves by the difference only, so other changes of position survive: going from a shift
        // of 30 to one of 50 adds 20.
        Node.Position += offset - m_Applied;
        m_Applied = offset;
        // A direct call bypasses ScreenFit's first fit, and Refit ignores an object not marked as
        // fitted.
        m_IsFitted = true;
    }

    protected override void Fit() => UpdatePosition();

    protected override void OnCreate()
    {
        // When the flag is false, nothing is fitted until UpdatePosition is called.
        if (kAUTOMATIC_START)
            base.OnCreate();
    }
}
