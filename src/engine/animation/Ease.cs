/*
 * Maps linear progress t to eased progress, with every curve giving 0 at 0 and 1 at 1.
 */
namespace TarnGame.Engine;

public enum Ease
{
    InOut,
    Linear,
    In,
    Out,

    /// <summary>Overshoots a little and settles.</summary>
    Back,

    /// <summary>Holds the old value, then jumps.</summary>
    Step,
}

public static class EaseExtension
{
    /// <summary>
    /// Back peaks near 1.1 at about t = 0.58, so results can exceed 1.
    /// </summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.In => t * t * t,
            Ease.Out => 1 - MathF.Pow(1 - t, 3),
            Ease.Back => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2),
            Ease.Step => MathF.Floor(t),
            _ => t,
        };
}
