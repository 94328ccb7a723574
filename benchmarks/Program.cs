/*
 * Runs the benchmarks, prints their figures and writes them to a JSON file; the exit code is 0
 * when the targets are met, 1 when one is missed and 2 without arguments. Two special forms of the
 * command line come first, in which the program is the child process of a window or monkey
 * benchmark.
 */
using System.Text.Json;

namespace Dovecrest.Benchmarks;

static class Program
{
    /// <summary>
    /// Takes the file to write, then any parts of the names of the groups to run. Fails on a missed target. The window's
    /// group may be cut short to some of its stages and sizes: ./bench window:scene:tour 1440x2560
    /// </summary>
    static int Main(string[] args)
    {
        if (args is [WindowBenchmark.kPLAY, var data, var size, .. var parts])
        {
            using var game = new WindowDriver(data, size);
            // The parent parses each line of output as one figure, so the JSON must stay on a
            // single line.
            foreach (var figure in new WindowPlay(game).Run(parts))
                Console.WriteLine(JsonSerializer.Serialize(figure));
            return 0;
        }
        // The exit code is the number of failed seeds, which the parent adds up.
        if (args is [_, MonkeyBenchmark.kPLAY, .. var seeds])
            return MonkeyBenchmark.Play(seeds.Select(int.Parse));
        if (args is not [var output, .. var names])
        {
            Console.Error.WriteLine("Run this with ./bench.");
            return 2;
        }

        // "window:scene:tour 1440x2560" gives that size, the stages scene and tour, and the name
        // window. Sizes and stages must be read before names is cut down.
        WindowBenchmark.Sizes = [.. names.Where(WindowBenchmark.IsSize)];
        WindowBenchmark.Stages = [.. names.SelectMany(name => name.Split(':').Skip(1))];
        names = [.. names.Where(name => !WindowBenchmark.IsSize(name)).Select(name => name.Split(':')[0])];
        var groups = typeof(Program)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
            .Where(type =>
                names is []
                    ? type != typeof(MonkeyBenchmark)
                    : names.Any(name => type.Name.Contains(name, StringComparison.OrdinalIgnoreCase))
            )
            .OrderBy(type => type.Name);

        List<Figure> figures = [];
        foreach (var figure in groups.SelectMany(group => ((IBenchmark)Activator.CreateInstance(group)!).Run()))
        {
            Console.WriteLine(
                $"{figure.Name, -56} {figure.Value, 9:0.00} {figure.Unit, -3} at most {figure.Target, 5}  {(figure.IsMet ? "ok" : "MISSED")}"
            );
            figures.Add(figure);
        }

        File.WriteAllText(
            output,
            JsonSerializer.Serialize(
                figures,
                new JsonSerializerOptions(JsonSerializerDefaults.Web) { WriteIndented = true }
            )
        );
        return figures.TrueForAll(figure => figure.IsMet) ? 0 : 1;
    }
}
