/*
 * Animates a node's alpha, rotation, position or scale by turning elapsed time into a fraction,
 * easing it and handing it to the subclass's Apply, which interpolates between From and To. Time
 * advances only in Animate and returns to zero only through ResetToBeginning, which Restart calls
 * before enabling.
 */
namespace TarnGame.Engine;

public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>Moves one value while it is enabled. Played once, it disables itself at its end.</summary>
public abstract class Tween : Component
{
    float m_Time;

    public float Duration { get; set; } = 1;
    public TweenStyle Style { get; set; }
    public Ease Ease { get; set; }
    public Action? OnFinished { get; set; }

    public void ResetToBeginning()
    {
        m_Time = 0;
        Apply(0);
    }

    public void Restart()
    {
        ResetToBeginning();
        Enabled = true;
    }

    protected abstract void Apply(float fraction);

    /// <summary>
    /// Time is kept, so a finished Once tween enabled without Restart shows its end value again.
    /// </summary>
    protected override void OnEnable() => Apply(Ease.At(Fraction));

    protected override void Animate()
    {
        m_Time += Time.Delta;
        Apply(Ease.At(Fraction));
        if (Style != TweenStyle.Once || m_Time < Duration)
            return;
        // Disabled before the callback, so that OnFinished may call Restart without being switched
        // off afterwards.
        Enabled = false;
        OnFinished?.Invoke();
    }

    /// <summary>
    /// A duration of zero or less gives 1, avoiding the division. PingPong with Duration 2 at time
    /// 2.5: 1 - |1.25 - 1| = 0.75, on the way back.
    /// </summary>
    float Fraction =>
        Duration <= 0
            ? 1
            : Style switch
            {
                TweenStyle.Loop => m_Time / Duration % 1,
                TweenStyle.PingPong => 1 - Math.Abs(m_Time / Duration % 2 - 1),
                _ => Math.Min(m_Time / Duration, 1),
            };
}

public abstract class Tween<T> : Tween
    where T : struct
{
    public T From { get; set; }
    public T To { get; set; }
}

public sealed class TweenAlpha : Tween<float>
{
    protected override void Apply(float fraction) => Node.Alpha = float.Lerp(From, To, fraction);
}

public sealed class TweenRotation : Tween<float>
{
    protected override void Apply(float fraction) => Node.Rotation = float.Lerp(From, To, fraction);
}

public sealed class TweenPosition : Tween<Vector2>
{
    protected override void Apply(float fraction) => Node.Position = Vector2.Lerp(From, To, fraction);
}

public sealed class TweenScale : Tween<Vector2>
{
    protected override void Apply(float fraction) => Node.Scale = Vector2.Lerp(From, To, fraction);
}
