using System.Diagnostics;

namespace Dovecrest.Packer;

public static class Packer
{
    // In order: a step sees what the steps before it have added.
    static IStep[] Steps =>
        [
            new TextStep(),
            new DataStep(),
            new ScriptStep(),
            new RowCheck(),
            new PictureStep(),
            new ScoreStep(),
            new MurmurStep(),
            new VideoStep(),
            new NameCheck(),
        ];

    /// <summary>Brings the artifacts up to date. Nothing is written while a source has a problem.</summary>
    public static IReadOnlyList<Problem> Run(Folders folders, TextWriter progress)
    {
        var clock = Stopwatch.StartNew();
        var ledger = new Ledger(folders.Artifacts);
        var sources = Stamp(folders.Content);
        if (ledger.IsCurrent(sources))
            return [];

        var plan = new Plan(folders);
        foreach (var step in Steps)
        {
            // Later steps would only report the echoes of a broken source.
            if (plan.Problems.Count == 0)
                plan.Try(() => step.Run(plan));
        }
        if (plan.Problems.Count == 0)
            Publisher.Publish(plan, ledger, progress);
        if (plan.Problems.Count == 0)
        {
            ledger.Close(sources);
            progress.WriteLine($"Packed {plan.Assets.Count} assets in {clock.Elapsed.TotalSeconds:0.0} s.");
        }
        return plan.Problems;
    }

    static string Stamp(string content) =>
        Recipe.KeyOf([
            typeof(Packer).Module.ModuleVersionId.ToString(),
            .. new DirectoryInfo(content)
                .EnumerateFiles("*", SearchOption.AllDirectories)
                .Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}")
                .Order(StringComparer.Ordinal),
        ]);
}
