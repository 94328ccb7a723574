using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;
using Dovecrest.Tests;

namespace Dovecrest.Benchmarks;

/// <summary>
/// The game in its real window, on a display without a GPU: at the size of the design, and at twice its pixel density.
/// Each figure is the median of several runs, so that one noisy run doesn't decide it.
/// </summary>
sealed class WindowBenchmark : IBenchmark
{
    public const string kPLAY = "--play-in-window";
    const int kSTARTS = 5;
    const int kPLAYS = 3;

    const string kSTART = "start";

    /// <summary>The window's sizes to measure at, as "720x1280"; all of them when empty.</summary>
    public static string[] Sizes { get; set; } = [];

    /// <summary>The stages to measure, the start and those of <see cref="WindowPlay"/>; all of them when empty.</summary>
    public static string[] Stages { get; set; } = [];

    public static bool IsSize(string name) => Regex.IsMatch(name, @"^\d+x\d+$");

    public IEnumerable<Figure> Run() => AtSize(1, "").Concat(AtSize(2, " at 1440x2560"));

    static IEnumerable<Figure> AtSize(int density, string suffix)
    {
        var size = $"{Design.Width * density}x{Design.Height * density}";
        if (Sizes.Length > 0 && !Sizes.Contains(size))
            yield break;
        using var display = new VirtualDisplay(density);
        var data = Directory.CreateTempSubdirectory("dovecrest-");
        try
        {
            // The plays start from the data that a start leaves, so one start always runs.
            var isTimed = Stages.Length == 0 || Stages.Contains(kSTART);
            var starts = Enumerable.Range(0, isTimed ? kSTARTS : 1).Select(_ => Start(display, data.FullName)).ToList();
            if (isTimed)
            {
                yield return new(
                    "Start to the first picture" + suffix,
                    Median(starts.Select(start => start.Picture)),
                    600
                );
                yield return new("Start to the logo" + suffix, Median(starts.Select(start => start.Logo)), 1200);
            }
            var stages = Stages.Where(stage => stage != kSTART).ToArray();
            if (Stages.Length > 0 && stages.Length == 0)
                yield break;

            var plays = Enumerable.Range(0, kPLAYS).Select(_ => Play(display, data, stages)).ToList();
            foreach (var figures in plays[0].Select((_, i) => plays.Select(play => play[i]).ToList()))
            {
                // A figure may name where it was found, which differs from run to run: it keeps the median's name.
                var median = figures.OrderBy(figure => figure.Value).ElementAt(figures.Count / 2);
                yield return median with
                {
                    Name = median.Name + suffix,
                };
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static double Median(IEnumerable<double> values) => values.Order().ElementAt(kSTARTS / 2);

    /// <summary>A first run in a process of its own, whose memory holds nothing but the game, from a copy of the data.</summary>
    static List<Figure> Play(VirtualDisplay display, DirectoryInfo data, string[] stages)
    {
        var copy = Directory.CreateTempSubdirectory("dovecrest-");
        try
        {
            foreach (var file in data.EnumerateFiles("*", SearchOption.AllDirectories))
            {
                var target = Path.Combine(copy.FullName, Path.GetRelativePath(data.FullName, file.FullName));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                file.CopyTo(target);
            }
            using var player = Process.Start(
                new ProcessStartInfo(Environment.ProcessPath!, [kPLAY, copy.FullName, display.Size, .. stages])
                {
                    RedirectStandardOutput = true,
                    Environment =
                    {
                        ["DISPLAY"] = display.Name,
                        ["WAYLAND_DISPLAY"] = null,
                        ["SDL_AUDIO_DRIVER"] = "dummy",
                        ["LANG"] = "en_US.UTF-8",
                    },
                }
            )!;
            List<Figure> figures = [];
            while (player.StandardOutput.ReadLine() is { } line)
                figures.Add(JsonSerializer.Deserialize<Figure>(line)!);
            player.WaitForExit();
            if (player.ExitCode != 0)
                throw new InvalidOperationException("The play in the window failed.");
            return figures;
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    static (double Picture, double Logo) Start(VirtualDisplay display, string data)
    {
        var night = Palette.Night.ToSkia();
        SpinWait.SpinUntil(() => display.ColorAt(new(0, 500)) != night);
        var clock = Stopwatch.StartNew();
        using var game = new GameProcess(display, "--data", data, "--size", display.Size);
        // The seal's place too, or a picture that is half copied would pass for the logo.
        game.Until(() => display.ColorAt(new(0, 500)) == night && display.ColorAt(new(0, 80)) == night);
        var picture = clock.Elapsed.TotalMilliseconds;
        game.Until(() => display.ColorAt(new(0, 80)) != night);
        return (picture, clock.Elapsed.TotalMilliseconds);
    }
}
