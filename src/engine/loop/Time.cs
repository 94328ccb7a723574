namespace TarnGame.Engine;

/// <summary>Frame time, in seconds.</summary>
public static class Time
{
    /// <summary>This frame's length for things that move: at most a tenth of a second.</summary>
    public static float Delta => World.Current.Delta;

    /// <summary>This frame's true length, for things that keep the time.</summary>
    public static double Elapsed => World.Current.Elapsed;

    /// <summary>The sum of every <see cref="Delta"/> so far.</summary>
    public static double SinceStart => World.Current.SinceStart;

    /// <summary>Keeps counting while the window is minimised.</summary>
    public static double RealSinceStart => World.Current.RealSinceStart;

    public static long Frame => World.Current.Frame;
}
