namespace TarnGame.Engine;

/// <summary>Random numbers from the host's generator, so that a seed repeats a run.</summary>
public static class Chance
{
    public static int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : World.Current.Host.Random.Next(min, maxExclusive);

    public static float Range(float min, float max) => float.Lerp(min, max, World.Current.Host.Random.NextSingle());
}
