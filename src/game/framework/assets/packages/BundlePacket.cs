namespace TarnGame;

/// <summary>A step that gets one package: from the cache when it is there and sound, else into the cache first.</summary>
public abstract class BundlePacket(string bundleName) : BasedPacket
{
    bool m_IsAutoRelease = true;

    protected string Hash { get; private set; } = "";

    /// <summary>The address of a file that ships with the game.</summary>
    public static string InStreamingAssets(string path) =>
        new Uri(Path.GetFullPath(Path.Join(App.StreamingFolder, path))).AbsoluteUri;

    public string GetBundleName() => bundleName;

    public void SetHash(string hash) => Hash = hash;

    /// <summary>When on, the package is only cached, and the result carries none.</summary>
    public void SetBundleAutoRelease(bool isAutoRelease) => m_IsAutoRelease = isAutoRelease;

    /// <param name="result">Takes the error flag and the package.</param>
    protected IEnumerator Obtain(string address, Action<bool, AssetPackage?> result)
    {
        var package = PackageCache.Open(bundleName, Hash);
        if (package == null)
        {
            yield return Fetch(new(address) { MaxBytes = MaxBytes }, Store);
            package = PackageCache.Open(bundleName, Hash);
        }
        InvokeProgress(1);
        if (m_IsAutoRelease)
            package?.Dispose();
        result(package == null, m_IsAutoRelease ? null : package);
    }

    void Store(string error, byte[]? bytes)
    {
        if (bytes == null)
            RepeatedFailures.Report(error);
        else
            PackageCache.Store(bundleName, Hash, bytes);
    }
}
