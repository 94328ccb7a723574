/*
 * Finds out which packages must be downloaded and fills the manager's download and load lists to
 * match. Check builds the step that reads the catalogue; the catalogue names the manifest package,
 * and OnManifest compares the manifest's entries with the cache. Server and local requests share
 * this path but fetch the manifest differently: through the packet queue, or as a routine from the
 * streaming assets. The outcome goes to the callback that Check stored.
 */
using System.Text;

namespace TarnGame;

public sealed partial class BundleManager
{
    const string kMANIFEST_ASSET = "AssetBundleManifest.json";

    public void ReqBundleDataFromServer(string fileName, bool onlyNonCacheBundle, Action<kRESULT_TYPE>? callback) =>
        PacketManager.Instance.AddPacket(
            Check(
                m_URI + fileName,
                onlyNonCacheBundle,
                callback,
                manifest =>
                {
                    // Leaves the manifest's address in the version's folder, where
                    // GetCachingBundleInfo looks; when the write fails, the manifest is not
                    // fetched.
                    var note = Path.Combine(VersionFolder(m_BundleVersion), manifest.GetBundleName());
                    if (PackageCache.Try(() => Files.Replace(note, manifest.GetPath())))
                        PacketManager.Instance.AddPacket(manifest);
                    else
                        Report(kRESULT_TYPE.Error);
                }
            )
        );

    public void ReqBundleDataFromLocal(string fileName, bool onlyNonCacheBundle, Action<kRESULT_TYPE>? callback)
    {
        // The catalogue needs its full address here, whereas the manifest's Execute converts its
        // own path.
        var address = BundlePacket.InStreamingAssets(m_URI + fileName);
        var catalogue = Check(
            address,
            onlyNonCacheBundle,
            callback,
            manifest => StartRoutine(manifest.Execute(_ => { }))
        );
        StartRoutine(catalogue.Execute(() => { }));
    }

    public static string GetCachingBundleInfo(int version, string fileName) =>
        Path.Combine(VersionFolder(version), fileName) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    public static void ClearCache(int version)
    {
        if (version != 0 && Directory.Exists(VersionFolder(version)))
            Directory.Delete(VersionFolder(version), recursive: true);
    }

    static string VersionFolder(int version) => Path.Combine(App.DataFolder, $"{version}");

    /// <summary>Starts a check, and answers the step that reads the catalogue.</summary>
    BytesPacket Check(
        string address,
        bool onlyNonCacheBundle,
        Action<kRESULT_TYPE>? callback,
        Action<BundleDownloadPacket> fetchManifest
    )
    {
        (m_IsOnlyNoneCacheBundle, m_ResultAction) = (onlyNonCacheBundle, callback);
        var packet = new BytesPacket(
            (_, bytes) =>
            {
                m_BundleData = bytes == null ? null : BundleJsonData.ParseTo(Encoding.UTF8.GetString(bytes));
                if (
                    m_BundleData is { MANIFEST_NAME: var name, HASH: var hash }
                    && PackageCache.IsValidEntry(name, hash)
                )
                    fetchManifest(
                        Aim(new BundleDownloadPacket(name, OnManifest), m_URI + name, hash, isAutoRelease: false)
                    );
                else
                    Report(kRESULT_TYPE.Error);
            }
        );
        packet.SetPath(address);
        return packet;
    }

    void OnManifest(bool isError, string manifestName, string url, string manifestHash, AssetPackage? package)
    {
        // A failed fetch gives no package and so a null text, which is why isError needs no test
        // of its own.
        var text = package?.Load<TextAsset>(kMANIFEST_ASSET)?.Text;
        package?.Dispose();
        var manifest = text == null ? null : ContentList.Parse<OrderedDictionary<string, string>>(text);
        // Names and hashes must pass before the loop, as PackageCache throws on an entry that it
        // can't turn into a path.
        if (manifest == null || !manifest.All(entry => PackageCache.IsValidEntry(entry.Key, entry.Value)))
        {
            Report(kRESULT_TYPE.Error);
            return;
        }

        // Packets left by an earlier check go only once the new manifest has been accepted.
        DropPending();
        foreach (var (name, hash) in manifest)
        {
            if (!PackageCache.Contains(name, hash))
            {
                // The package is only cached at this point; OnDownloaded then adds the load packet
                // that opens it.
                var download = Aim(
                    new BundleDownloadPacket(name, OnDownloaded),
                    m_URI + name,
                    hash,
                    isAutoRelease: true
                );
                // The catalogue's size is all that is read of it, however much the server sends.
                if (m_BundleData?.BUNDLE_SIZE.TryGetValue(name, out var size) == true)
                    download.SetMaxBytes((long)Math.Ceiling(size));
                m_DownloadPacket.Add(download);
            }
            else if (!m_IsOnlyNoneCacheBundle)
                AddLoadPacket(name, m_URI + name, hash);
        }
        // Of five packages, none missing gives None, five missing NeedToAll and two missing
        // NeedToPart. An empty manifest gives None too, as that case is tested first.
        Report(
            m_DownloadPacket.Count == 0 ? kRESULT_TYPE.None
            : m_DownloadPacket.Count == manifest.Count ? kRESULT_TYPE.NeedToAll
            : kRESULT_TYPE.NeedToPart
        );
    }
}
