using System.Collections.Concurrent;
using System.Diagnostics;
using Dovecrest.Tests;

namespace Dovecrest.Benchmarks;

/// <summary>A million random actions. The engine has one world to a process, so each worker is a process of its own.</summary>
sealed class MonkeyBenchmark : IBenchmark
{
    public const string kPLAY = "--monkey";

    const int kSEEDS = 200;
    const int kACTIONS = 5000;
    const int kWORKERS = 4;

    /// <summary>Writes each failure to the error stream, and the layers reached to the output.</summary>
    public static int Play(IEnumerable<int> seeds)
    {
        var failures = 0;
        foreach (var seed in seeds)
        {
            using var monkey = new Monkey(seed);
            try
            {
                monkey.Run(kACTIONS);
            }
            catch (InvalidOperationException failure)
            {
                Console.Error.WriteLine($"{failure.Message}\nRun it again with: ./bench {kPLAY} {seed}\n");
                failures++;
            }
            Console.WriteLine(string.Join(' ', monkey.Reached));
        }
        return failures;
    }

    public IEnumerable<Figure> Run()
    {
        ConcurrentBag<string> reached = [];
        var failures = 0;
        Parallel.ForEach(
            Enumerable.Range(0, kSEEDS).Chunk(kSEEDS / kWORKERS),
            seeds =>
            {
                using var worker = Process.Start(
                    new ProcessStartInfo(Environment.ProcessPath!, ["", kPLAY, .. seeds.Select(seed => $"{seed}")])
                    {
                        RedirectStandardOutput = true,
                        // The game's own settings save memory at the cost of speed, and idle threads would spin.
                        Environment =
                        {
                            ["DOTNET_GCgen0size"] = "4000000",
                            ["DOTNET_GCConserveMemory"] = "0",
                            ["DOTNET_ThreadPool_UnfairSemaphoreSpinLimit"] = "0",
                        },
                    }
                )!;
                reached.Add(worker.StandardOutput.ReadToEnd());
                worker.WaitForExit();
                Interlocked.Add(ref failures, worker.ExitCode);
            }
        );
        var missed = Monkey.AllLayers.Except(reached.SelectMany(layers => layers.Split())).Order().ToList();
        Console.WriteLine(
            $"Of {Monkey.AllLayers.Count()} layers the monkey did not reach: {string.Join(", ", missed)}"
        );
        yield return new($"monkey: failed runs in {kSEEDS * kACTIONS:N0} actions", failures, 0, "");
        yield return new("monkey: layers not reached", missed.Count, 8, "");
    }
}
