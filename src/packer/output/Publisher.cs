/*
 * Turns the plan's assets into files: those for plain folders as they are, the others zipped by
 * package. Publish first renders the costly recipes into the cache, stops if the plan has
 * problems, and only then opens the ledger and writes. The catalogue comes last, because it hashes
 * the packages from disk. Publish does not close the ledger; that is up to its caller.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Dovecrest.Packer;

/// <summary>Makes what the plan calls for and lays it out as the game and the content server expect it.</summary>
public static class Publisher
{
    const string Manifest = "AOS";

    public static void Publish(Plan plan, Ledger ledger, TextWriter progress)
    {
        var assets = plan.Assets.ToLookup(asset => asset.Package);
        var files = plan
            .Assets.Where(asset => Packages.IsPlainFolder(asset.Package))
            .ToDictionary(asset => $"{asset.Package}/{asset.Path}", asset => asset.Recipe);
        // A package without assets still gets a zip, since the catalogue opens a file for every
        // name.
        foreach (var package in Packages.Names)
        {
            var entries = assets[package].Select(asset => (Packages.EntryPrefix + asset.Path, asset.Recipe));
            files[PathOf(package.ToLowerInvariant())] = Zip.Of(entries, plan.Cache);
        }

        Render(plan, files.Where(file => !ledger.Holds(file.Key, file.Value)).Select(file => file.Value), progress);
        if (plan.Problems.Count > 0)
            return;

        ledger.Open();
        // Unchanged files go through Write too: it leaves them alone but notes their paths, and
        // Close deletes old files whose paths were not noted.
        Parallel.ForEach(files, file => ledger.Write(file.Key, file.Value, plan.Cache));
        WriteCatalogue(ledger, plan.Cache);
    }

    /// <summary>Fills the cache with the costly parts of the recipes, on every core.</summary>
    public static void Render(Plan plan, IEnumerable<Recipe> recipes, TextWriter progress)
    {
        // Lacks drops what is cached already and what is cheap, the zips themselves included.
        // DistinctBy keeps two threads from making the same result.
        var work = recipes.SelectMany(Flatten).DistinctBy(recipe => recipe.Key).Where(plan.Cache.Lacks).ToList();
        var done = 0;
        progress = TextWriter.Synchronized(progress);
        Parallel.ForEach(
            Partitioner.Create(work, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            recipe =>
            {
                // A ContentException becomes a problem in the plan and the other recipes go on;
                // any other exception ends the loop.
                plan.Try(() => plan.Cache.Get(recipe));
                if (Interlocked.Increment(ref done) is var count && count % 100 == 0)
                    progress.WriteLine($"Rendered {count} of {work.Count} pictures, sounds and videos.");
            }
        );

        static IEnumerable<Recipe> Flatten(Recipe recipe) => recipe.Ingredients.SelectMany(Flatten).Append(recipe);
    }

    static void WriteCatalogue(Ledger ledger, Cache cache)
    {
        var hashes = new Dictionary<string, string>();
        var sizes = new Dictionary<string, long>();
        foreach (var name in Packages.Names.Select(name => name.ToLowerInvariant()))
        {
            using var package = File.OpenRead(ledger.FileOf(PathOf(name)));
            hashes[name] = HashOf(package);
            sizes[name] = package.Length;
        }

        var manifest = Zip.Of([("AssetBundleManifest.json", Recipe.Of(JsonSource.Write(hashes)))], cache);
        ledger.Write(PathOf(Manifest), manifest, cache);
        // Making the manifest again gives the same bytes, since a zip depends only on its entries.
        var catalogue = new
        {
            MANIFEST_NAME = Manifest,
            HASH = HashOf(new MemoryStream(manifest.Make())),
            BUNDLE_SIZE = sizes,
            TOTAL_SIZE = sizes.Values.Sum(),
        };
        ledger.Write(PathOf("BundleData.json"), Recipe.Of(JsonSource.Write(catalogue)), cache);
    }

    /// <summary>
    /// Keeps the first 16 of the 32 hash bytes, which makes 32 hex digits.
    /// </summary>
    static string HashOf(Stream package) => Convert.ToHexStringLower(SHA256.HashData(package), 0, 16);

    static string PathOf(string name) => $"{Packages.Folder}/{name}";
}
