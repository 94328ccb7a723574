/*
 * Times the packer on a temporary copy of the checkout's content, so that the edit to a script
 * leaves the checkout alone. The order matters: the first run starts with an empty cache and
 * output, and the second finds what the first left there. The size is summed from the packages
 * after both.
 */
using Dovecrest.Packer;

namespace Dovecrest.Benchmarks;

sealed class PackerBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run()
    {
        var root = Directory.CreateTempSubdirectory("dovecrest-");
        var folders = new Folders(At("content"), At("artifacts"), At("cache"));
        try
        {
            Copy(Folders.OfCheckout().Content, folders.Content);
            yield return new("Packing all content from nothing", Seconds(folders), Target: 90, Unit: "s");

            var script = At("content/scripts/juno/juno_1.play");
            // The script must contain this phrase, or Replace returns the same text and the next
            // run has no change to pack.
            File.WriteAllText(script, File.ReadAllText(script).Replace("two chairs", "two stools"));
            yield return new("Packing one changed script", Seconds(folders), Target: 5, Unit: "s");

            var bytes = new DirectoryInfo(At("artifacts/content"))
                .EnumerateFiles("*", SearchOption.AllDirectories)
                .Sum(file => file.Length);
            yield return new("Packages and videos", bytes / 1e6, Target: 100, Unit: "MB");
        }
        finally
        {
            root.Delete(recursive: true);
        }

        string At(string path) => Path.Combine(root.FullName, path);
    }

    static double Seconds(Folders folders) =>
        Figure.Milliseconds(() =>
        {
            // A non-empty list of problems stops the benchmark, so a failed packing can't pass for
            // a quick one.
            if (Packer.Packer.Run(folders, TextWriter.Null) is [var problem, ..])
                throw new InvalidOperationException($"{problem}");
        }) / 1000;

    static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
