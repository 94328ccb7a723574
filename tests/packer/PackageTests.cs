/*
 * Packs a small set of sources in a temporary Workshop and reads the results back from its output
 * folder and packages. Sample supplies the same sources to each test, and Pack may be called again
 * on the same shop to see what a later run does. The tests cover where the sources end up, the
 * hashes and sizes that describe the packages, identical output from separate shops, and what is
 * rewritten, removed or left alone on later runs.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using static Dovecrest.Tests.Workshop;

namespace Dovecrest.Tests;

public class PackageTests
{
    /// <summary>
    /// The server texts are split over two files, with the higher key in the first, so that merging
    /// and sorting both show. The note after the DAY array checks that comments in a source are
    /// accepted.
    /// </summary>
    static Workshop Sample() =>
        new(
            ("texts/local/a.json", $$"""{"2000": {{Text("Yes")}}}"""),
            ("texts/server/a.json", $$"""{"9": {{Text("Nine")}}}"""),
            ("texts/server/b.json", $$"""{"5": {{Text("Five")}}}"""),
            ("tables/DAY.json", $$"""[{"DAY": 1, "SCRIPT": [{{Text("Monday")}}]}] // A note."""),
            ("data/Data/Colours.asset.json", """{"RED": 0.5}"""),
            ("server/MAIL.json", $$"""{"TITLE": {{Text("Hello")}}}"""),
            ("art/BG/hill.svg", Drawing("<rect width='5' height='5'/>")),
            ("art/resources/Textures/Title.svg", Drawing(""))
        );

    [Fact]
    public void Sources_reach_their_places_with_their_language_keys_spelt_out()
    {
        using var shop = Sample().Pack();

        Assert.Equal(
            """[{"INDEX":2000,"SCRIPT":{"ENGLISH":"Yes","KOREAN":"예","SPANISH":"Sí","CHINESETRADITIONAL":"是"}}]""",
            File.ReadAllText(shop.Output("resources/STRING_LOCAL.json"))
        );
        // Key 9 comes from a.json and 5 from b.json, so the order shows that the merged rows are
        // sorted by number and not by file.
        Assert.Equal(
            [5, 9],
            Json("scripts", "Scripts/STRING_SERVER.json").AsArray().Select(row => (int)row!["INDEX"]!)
        );
        Assert.Equal("Monday", (string?)Json("scripts", "Scripts/DAY.json")[0]!["SCRIPT"]![0]!["ENGLISH"]);
        Assert.Equal(0.5, (double)Json("data", "Data/Colours.asset")["RED"]!);
        Assert.Equal("예", (string?)shop.Json("server/MAIL.json")["TITLE"]!["KOREAN"]);

        JsonNode Json(string package, string path) => JsonNode.Parse(shop.Asset(package, path))!;
    }

    [Fact]
    public void The_catalogue_and_the_manifest_describe_every_package()
    {
        using var shop = Sample().Pack();

        var catalogue = shop.Json("content/AOS/1/BundleData.json");
        var manifest = shop.Package((string)catalogue["MANIFEST_NAME"]!);
        var hashes = JsonNode.Parse(Unzip(manifest, "AssetBundleManifest.json"))!.AsObject();
        Assert.Equal(Hash(manifest), (string?)catalogue["HASH"]);
        Assert.Equal(33, hashes.Count);
        // The catalogue vouches for the manifest and the manifest for the packages, so the hash of
        // each is recomputed from the bytes on disk.
        Assert.All(hashes, package => Assert.Equal(Hash(shop.Package(package.Key)), (string?)package.Value));
        Assert.All(
            hashes,
            package => Assert.Equal(shop.Package(package.Key).Length, (int)catalogue["BUNDLE_SIZE"]![package.Key]!)
        );

        // The hash is the first 16 bytes of the SHA-256, written as 32 lower-case hex digits.
        static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes)[..16]);
    }

    [Fact]
    public void Two_checkouts_make_the_same_packages()
    {
        using Workshop one = Sample().Pack(),
            other = Sample().Pack();

        // The manifest holds the hash of each package, so equal manifests mean equal packages
        // without comparing them one by one.
        Assert.Equal(one.Package("AOS"), other.Package("AOS"));
        using var zip = new System.IO.Compression.ZipArchive(new MemoryStream(one.Package("bg")));
        // A zip entry stores a time of its own; unless it is fixed, the same sources would give
        // different bytes on each run.
        Assert.Equal(2000, zip.Entries.Single().LastWriteTime.Year);
    }

    [Fact]
    public void A_second_run_writes_what_changed_or_went_missing_and_removes_what_is_gone()
    {
        using var shop = Sample().Pack();
        var longAgo = new DateTime(2001, 1, 1);
        // Backdated so that a needless rewrite of this untouched package would show in its time.
        File.SetLastWriteTime(shop.Output("content/AOS/1/bg"), longAgo);
        var manifest = shop.Package("AOS");

        // The source has not changed here, so the packer must notice that the output is missing
        // and not rely on the sources alone.
        File.Delete(shop.Output("server/MAIL.json"));
        Assert.True(File.Exists(shop.Pack().Output("server/MAIL.json")));

        shop.Write("tables/DAY.json", "[]");
        File.Delete(shop.Source("art/resources/Textures/Title.svg"));
        shop.Pack();

        Assert.Equal("[]"u8.ToArray(), shop.Asset("scripts", "Scripts/DAY.json"));
        Assert.NotEqual(manifest, shop.Package("AOS"));
        Assert.Equal(longAgo, File.GetLastWriteTime(shop.Output("content/AOS/1/bg")));
        Assert.False(File.Exists(shop.Output("resources/Textures/Title.png")));
    }

    [Fact]
    public void A_broken_source_fails_every_run_and_leaves_the_last_results_alone()
    {
        using var shop = Sample().Pack();
        var scripts = shop.Package("scripts");

        shop.Write("tables/DAY.json", "[]");
        shop.Write("art/BG/hill.svg", "<svg");

        // Run twice because a failed run must not count the broken source as dealt with; the
        // second run has to report it again.
        Assert.Single(shop.TryPack());
        Assert.Single(shop.TryPack());
        // The change to DAY.json is valid by itself, yet its package keeps the old bytes because
        // another source failed in the same run.
        Assert.Equal(scripts, shop.Package("scripts"));
    }
}
