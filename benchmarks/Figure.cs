using System.Diagnostics;

namespace Dovecrest.Benchmarks;

/// <summary>A group of figures. Every class that implements this is found and run.</summary>
interface IBenchmark
{
    IEnumerable<Figure> Run();
}

/// <summary>A measurement, and the most that it may be.</summary>
sealed record Figure(string Name, double Value, double Target, string Unit = "ms")
{
    public bool IsMet => Value <= Target;

    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double MedianMilliseconds(Action action, int runs = 21) =>
        Enumerable.Range(0, runs).Select(_ => Milliseconds(action)).Order().ElementAt(runs / 2);
}
