using System.Diagnostics;
using System.Text.Json;
using Dovecrest.Tests;

namespace Dovecrest.Benchmarks;

/// <summary>The game in its real window, at the size of the design, on a display without a GPU.</summary>
sealed class WindowBenchmark : IBenchmark
{
    public const string kPLAY = "--play-in-window";

    public IEnumerable<Figure> Run()
    {
        using var display = new VirtualDisplay();
        var data = Directory.CreateTempSubdirectory("dovecrest-");
        try
        {
            var starts = Enumerable.Range(0, 5).Select(_ => Start(display, data.FullName)).ToList();
            yield return new(
                "Start to the first picture",
                starts.Select(start => start.Picture).Order().ElementAt(2),
                600
            );
            yield return new("Start to the logo", starts.Select(start => start.Logo).Order().ElementAt(2), 1200);

            // In a process of its own, whose memory holds nothing but the game.
            using var player = Process.Start(
                new ProcessStartInfo(Environment.ProcessPath!, [kPLAY, data.FullName])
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
            while (player.StandardOutput.ReadLine() is { } line)
                yield return JsonSerializer.Deserialize<Figure>(line)!;
            player.WaitForExit();
            if (player.ExitCode != 0)
                throw new InvalidOperationException("The play in the window failed.");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static (double Picture, double Logo) Start(VirtualDisplay display, string data)
    {
        var night = Palette.Night.ToSkia();
        SpinWait.SpinUntil(() => display.ColorAt(new(0, 500)) != night);
        var clock = Stopwatch.StartNew();
        using var game = new GameProcess(display, "--data", data, "--size", "720x1280");
        // The seal's place too, or a picture that is half copied would pass for the logo.
        game.Until(() => display.ColorAt(new(0, 500)) == night && display.ColorAt(new(0, 80)) == night);
        var picture = clock.Elapsed.TotalMilliseconds;
        game.Until(() => display.ColorAt(new(0, 80)) != night);
        return (picture, clock.Elapsed.TotalMilliseconds);
    }
}
