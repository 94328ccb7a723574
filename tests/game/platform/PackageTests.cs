/*
 * Takes the package manager through its course: read the catalogue and manifest, download what
 * isn't cached, then load. Check serves a catalogue and a manifest made up by the test and returns
 * the manager's verdict, and Run performs a later stage and returns the results it reported. Check
 * must come before Run, because it is what registers m_Results as the listener. The package
 * contents come from a built content folder, and the network is told to damage or drop single
 * replies.
 */
using System.IO.Compression;
using System.Text;
using static TarnGame.BundleManager;

namespace Dovecrest.Tests;

/// <summary>Against a catalogue that names three of the real packages.</summary>
public sealed class PackageTests : IDisposable
{
    static readonly string[] kNAMES = ["data", "scripts", "emoji"];
    static readonly string kBUILT = Path.Combine(HeadlessHost.Artifacts, "content/AOS/1");

    readonly Rig m_Game = Rig.Started();
    readonly List<kRESULT_TYPE> m_Results = [];

    static BundleManager Packages => BundleManager.Instance;
    /// <summary>
    /// Finding one known table is the sign that the scripts package is loaded and not just stored
    /// on disk.
    /// </summary>
    static bool HasTables => ResourceManager.Instance.LoadBundleJson(kBUNDLE.Scripts, "Scripts/VALUE") != null;

    IEnumerable<string> Downloaded =>
        m_Game.Network.Requests.Select(request => Path.GetFileName(request.Path)).Where(kNAMES.Contains);

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void PackagesAreDownloadedOnceAndThenOnlyLoaded()
    {
        // The catalogue gives 1048576 and 524288 bytes, together 1572864 or 1.50 MB. It has no
        // size for scripts, which adds nothing. Check stands first in the tuple because the size
        // is known only after it ran.
        Assert.Equal((kRESULT_TYPE.NeedToAll, "1.50"), (Check(), Packages.GetDownloadSizeToString()));
        Assert.Equal(Enumerable.Repeat(kRESULT_TYPE.ProceedToTheNext, 3), Run(Packages.ReqBundleDownloadFromServer));
        // Downloading fills the cache but opens nothing; the tables appear after Load.
        Assert.False(HasTables);
        Assert.EndsWith("/content/AOS/1/AOS", GetCachingBundleInfo(1, "AOS"));

        // With onlyUncached, packages that are already stored aren't even queued for loading. The
        // plain check on the next line queues them, which is why Load then reports three.
        Assert.Equal((kRESULT_TYPE.None, 0), (Check(onlyUncached: true), Packages.GetLoadPacketCount()));
        Assert.Equal((kRESULT_TYPE.None, "0"), (Check(), Packages.GetDownloadSizeToString()));
        Assert.Equal(3, Run(Packages.Load).Count);
        Assert.True(HasTables);
        // Three names in spite of three checks and a load: nothing was fetched a second time.
        Assert.Equal(["emoji", "scripts", "data"], Downloaded);
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("corrupted")]
    [InlineData("lost")]
    public void ABadDownloadIsOneErrorAndStaysOutOfTheCache(string fault)
    {
        Check();
        if (fault == "lost")
            m_Game.Network.FailNext("scripts");
        else
            m_Game.Network.AlterNext("scripts", bytes => fault == "corrupted" ? Corrupt(bytes) : bytes[..^100]);
        // The packages are fetched as emoji, scripts, data. The first succeeds, the second is
        // reported as an error, and nothing is reported after that.
        Assert.Equal([kRESULT_TYPE.ProceedToTheNext, kRESULT_TYPE.Error], Run(Packages.ReqBundleDownloadFromServer));
        // One package is left to fetch and two can be loaded, so data was stored although its
        // result wasn't reported, and the bad scripts wasn't.
        Assert.Equal(
            (kRESULT_TYPE.NeedToPart, 1, 2),
            (Check(), Packages.GetDownloadPacketCount(), Packages.GetLoadPacketCount())
        );
    }

    [Fact]
    public void ADamagedCachedPackageIsFetchedAgain()
    {
        Check();
        Run(Packages.ReqBundleDownloadFromServer);
        var cached = Directory.GetFiles(Path.Combine(App.CacheFolder, "packages/scripts")).Single();
        // The damage happens after the download was verified, so it has to be noticed when the
        // cached file is used again.
        File.WriteAllBytes(cached, Corrupt(File.ReadAllBytes(cached)));

        Check();
        Assert.DoesNotContain(kRESULT_TYPE.Error, Run(Packages.Load));
        Assert.True(HasTables);
        // The first three requests are the original download. Just the damaged package may follow
        // them.
        Assert.Equal(["scripts"], Downloaded.Skip(3));
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("<html>", null)]
    [InlineData("""{"MANIFEST_NAME":null}""", null)]
    [InlineData("""{"MANIFEST_NAME":"../escaped","HASH":"#"}""", null)]
    [InlineData("""{"MANIFEST_NAME":"AOS","HASH":"../../../escaped"}""", null)]
    [InlineData(null, """{"../../escaped":"00000000000000000000000000000000"}""")]
    [InlineData(null, """{"..":"00000000000000000000000000000000"}""")]
    [InlineData(null, """{"scripts":null}""")]
    [InlineData(null, "[]")]
    public void AMalformedOrHostileListIsAnError(string? catalogue, string? manifest)
    {
        Assert.Equal((kRESULT_TYPE.Error, 0), (Check(catalogue, manifest), Packages.GetDownloadPacketCount()));
        // The names contain steps upwards, so the search starts above the data folder and takes in
        // its neighbours.
        Assert.Empty(
            Directory.GetFileSystemEntries(
                Path.GetDirectoryName(App.DataFolder)!,
                "escaped*",
                SearchOption.AllDirectories
            )
        );
    }

    [Fact]
    public void PackagesThatShipWithTheGameNeedNoNetwork()
    {
        AssetBundleSetting.Instance.m_BundleType = kBUNDLE_TYPE.Local;
        m_Game.Host.StreamingFolder = Path.GetDirectoryName(kBUILT)!;
        Packages.Initialization("1", 1);
        Packages.ReqBundleDataFromLocal("BundleData.json", false, m_Results.Add);
        m_Game.Until(() => m_Results is [kRESULT_TYPE.NeedToAll]);
        // Taken before the copying starts, since the same number must afterwards be waiting to be
        // loaded.
        var count = Packages.GetDownloadPacketCount();
        Packages.ReqBundleDownloadFromLocal(null);
        m_Game.Until(() => Packages.GetLoadPacketCount() == count);
        Run(Packages.Load);
        Assert.True(HasTables);
        Assert.Empty(m_Game.Network.Requests);
    }

    static byte[] Corrupt(byte[] bytes)
    {
        // Flips one bit in the middle and keeps the length, so a check of the size alone wouldn't
        // notice. The array passed in is itself changed.
        bytes[bytes.Length / 2] ^= 1;
        return bytes;
    }

    static string Hash(byte[] bytes) => AssetPackage.Hash(new MemoryStream(bytes));

    /// <param name="catalogue">"#" in it stands for the manifest's hash.</param>
    kRESULT_TYPE Check(string? catalogue = null, string? manifest = null, bool onlyUncached = false)
    {
        // An argument left null gets a valid default, so a test can spoil the catalogue or the
        // manifest by itself.
        catalogue ??= """{"MANIFEST_NAME":"AOS","HASH":"#","BUNDLE_SIZE":{"data":1048576,"emoji":524288}}""";
        manifest ??= Json.Write(
            kNAMES.ToDictionary(name => name, name => Hash(File.ReadAllBytes(Path.Combine(kBUILT, name))))
        );
        var package = new MemoryStream();
        // The archive writes its directory when it is disposed, so both must be closed before the
        // bytes are taken. ToArray still works on the closed stream.
        using (var zip = new ZipArchive(package, ZipArchiveMode.Create))
        using (var entry = zip.CreateEntry("AssetBundleManifest.json").Open())
            entry.Write(Encoding.UTF8.GetBytes(manifest));
        // The hash is computed from the very bytes served on the next line, so the manifest passes
        // verification and its content is what gets judged.
        m_Game.Network.AnswerNext("BundleData.json", catalogue.Replace("#", Hash(package.ToArray())));
        m_Game.Network.AlterNext("1/AOS", _ => package.ToArray());
        // A manifest cached by an earlier check would otherwise be used in place of the one
        // prepared here.
        PackageCache.Remove("AOS");

        Packages.DisposeObject();
        Packages.Initialization(App.Services.Settings.ContentServer + "AOS/1", 1);
        // Single also asserts that a check reports exactly one result.
        return Run(_ => Packages.ReqBundleDataFromServer("BundleData.json", onlyUncached, m_Results.Add)).Single();
    }

    /// <summary>
    /// Returns the shared list itself, which the next Run or Check clears, so look at the result
    /// before calling either.
    /// </summary>
    List<kRESULT_TYPE> Run(Action<BasedPacket.OnProgressHandler?> steps)
    {
        m_Results.Clear();
        steps(null);
        m_Game.Settle();
        return m_Results;
    }
}
