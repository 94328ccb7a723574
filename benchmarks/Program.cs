using System.Text.Json;

namespace Dovecrest.Benchmarks;

static class Program
{
    /// <summary>Takes the file to write, then any parts of the names of the groups to run. Fails on a missed target.</summary>
    static int Main(string[] args)
    {
        if (args is [WindowBenchmark.kPLAY, var data, var size])
        {
            using var game = new WindowDriver(data, size);
            foreach (var figure in new WindowPlay(game).Run())
                Console.WriteLine(JsonSerializer.Serialize(figure));
            return 0;
        }
        if (args is [_, MonkeyBenchmark.kPLAY, .. var seeds])
            return MonkeyBenchmark.Play(seeds.Select(int.Parse));
        if (args is not [var output, .. var names])
        {
            Console.Error.WriteLine("Run this with ./bench.");
            return 2;
        }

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
