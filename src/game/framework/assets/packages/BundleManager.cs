/*
 * Keeps the packets still to run in two lists and the packages already loaded in a dictionary by
 * name. Initialization comes before a check, which builds its addresses from m_URI. A finished
 * download adds a load packet, so Load has to wait until the downloads have reported. Results go
 * through Report to the callback of the latest check. After Unload that callback is gone, and a
 * package that still arrives is disposed instead of mounted.
 */
namespace TarnGame;

/// <summary>The asset packages: first a check, then the downloads it found necessary, then the loads.</summary>
public sealed partial class BundleManager : SingletonGameObject<BundleManager>
{
    public enum kRESULT_TYPE
    {
        None,
        NeedToAll,
        NeedToPart,
        ProceedToTheNext,
        Error,
    }

    readonly List<BundleDownloadPacket> m_DownloadPacket = [];
    readonly List<LoadBundlePacket> m_LoadPacket = [];
    readonly Dictionary<string, AssetPackage> m_DicBundle = [];
    BundleJsonData? m_BundleData;
    Action<kRESULT_TYPE>? m_ResultAction;
    int m_BundleVersion;
    string m_URI = "";
    bool m_IsOnlyNoneCacheBundle;
    bool m_IsUnloaded;

    public void Initialization(string uri, int bundleVersion) =>
        (m_URI, m_BundleVersion) = (uri.AppendLastSlash(), bundleVersion);

    public int GetDownloadPacketCount() => m_DownloadPacket.Count;

    public int GetLoadPacketCount() => m_LoadPacket.Count;

    /// <summary>In megabytes.</summary>
    public double GetDownloadSize() =>
        m_DownloadPacket.Sum(packet => m_BundleData?.BUNDLE_SIZE.GetValueOrDefault(packet.GetBundleName()) ?? 0)
        / (1 << 20);

    /// <summary>
    /// Only an exact zero is shown as "0"; a few bytes come out as 0.00.
    /// </summary>
    public string GetDownloadSizeToString() => GetDownloadSize() is not 0 and var size ? $"{size:f2}" : "0";

    /// <summary>
    /// The member's name is lower-cased before the comparison, so a package whose name has capitals
    /// is not matched.
    /// </summary>
    public void RemoveDownloadBundle(Enum bundleName) =>
        m_DownloadPacket.RemoveAll(packet => packet.GetBundleName() == bundleName.ToString().ToLowerInvariant());

    public void ReqBundleDownloadFromServer(BasedPacket.OnProgressHandler? progress)
    {
        m_DownloadPacket.ForEach(packet => PackageCache.Remove(packet.GetBundleName()));
        Enqueue(m_DownloadPacket, progress);
    }

    public void ReqBundleDownloadFromLocal(BasedPacket.OnProgressHandler? progress)
    {
        // Runs the packets one after another: each is taken off the list before it starts, and
        // starts the next when it succeeds. If the second of three fails, the third stays on the
        // list.
        if (m_DownloadPacket is not [var packet, ..])
            return;
        packet.SetProgressCallback(progress);
        m_DownloadPacket.RemoveAt(0);
        StartRoutine(
            packet.Execute(isError =>
            {
                if (!isError)
                    ReqBundleDownloadFromLocal(progress);
            })
        );
    }

    public void Load(BasedPacket.OnProgressHandler? progress) => Enqueue(m_LoadPacket, progress);

    /// <summary>Makes a package's assets available under its name, and owns it from now on.</summary>
    public void Mount(string bundleName, AssetPackage package)
    {
        // The manager owns what it has mounted, so a package that is being replaced is disposed
        // here.
        m_DicBundle.GetValueOrDefault(bundleName)?.Dispose();
        m_DicBundle[bundleName] = package;
    }

    public bool IsMounted(string bundleName) => m_DicBundle.ContainsKey(bundleName);

    /// <summary>The package mounted under that name, for what is read from it once and kept while it is mounted.</summary>
    public AssetPackage? GetMounted(string bundleName) => m_DicBundle.GetValueOrDefault(bundleName);

    public T? LoadBundleObject<T>(string bundleName, string assetName)
        where T : Asset => m_DicBundle.GetValueOrDefault(bundleName)?.Load<T>(assetName);

    public override void DisposeObject()
    {
        Unload();
        base.DisposeObject();
    }

    protected override void OnDestroy()
    {
        Unload();
        base.OnDestroy();
    }

    static void Enqueue<T>(List<T> packets, BasedPacket.OnProgressHandler? progress)
        where T : BasedPacket
    {
        foreach (var packet in Enumerable.Reverse(packets))
        {
            packet.SetProgressCallback(progress);
            PacketManager.Instance.AddPacket(packet);
        }
        // The queue has the packets now. Left in the list, they would be queued again by a second
        // call and be within reach of DropPending. The download count and size read zero from here
        // on.
        packets.Clear();
    }

    void Unload()
    {
        (m_BundleData, m_ResultAction, m_IsUnloaded) = (null, null, true);
        DropPending();
        foreach (var package in m_DicBundle.Values)
            package.Dispose();
        m_DicBundle.Clear();
    }

    void DropPending()
    {
        PacketManager.DisposeObject(m_DownloadPacket);
        PacketManager.DisposeObject(m_LoadPacket);
    }

    void AddLoadPacket(string name, string address, string hash)
    {
        // With None no load packet is made, so a package is not mounted by this route even when it
        // is cached.
        LoadBundlePacket? packet = AssetBundleSetting.Instance.GetBundleType() switch
        {
            kBUNDLE_TYPE.Server => new LoadServerBundlePacket(name, OnLoaded),
            kBUNDLE_TYPE.Local => new LoadLocalBundlePacket(name, OnLoaded),
            _ => null,
        };
        if (packet != null)
            m_LoadPacket.Add(Aim(packet, address, hash, isAutoRelease: false));
    }

    static T Aim<T>(T packet, string address, string hash, bool isAutoRelease)
        where T : BundlePacket
    {
        // Has to happen before Execute: Obtain looks the package up by this hash, and PackageCache
        // throws when it is not 32 hex digits.
        packet.SetPath(address);
        packet.SetHash(hash);
        packet.SetBundleAutoRelease(isAutoRelease);
        return packet;
    }

    void OnDownloaded(bool isError, string name, string address, string hash, AssetPackage? package)
    {
        // The load packet is listed before the report, so a callback that counts the loads or
        // starts them finds it there.
        if (!isError)
            AddLoadPacket(name, address, hash);
        ReportStep(isError, name);
    }

    void OnLoaded(bool isError, string name, AssetPackage? package)
    {
        // Steps that were already queued outlive the manager.
        if (m_IsUnloaded)
            package?.Dispose();
        else if (package != null)
            Mount(name, package);
        ReportStep(isError, name);
    }

    void ReportStep(bool isError, string name)
    {
        // With the cached files gone, the next check finds the package missing and lists it for
        // download again.
        if (isError)
            PackageCache.Remove(name);
        Report(isError ? kRESULT_TYPE.Error : kRESULT_TYPE.ProceedToTheNext);
    }

    /// <summary>After an error the check reports nothing more.</summary>
    void Report(kRESULT_TYPE result)
    {
        // The field is cleared before the call, not after it, so that a callback which starts a
        // new check keeps the callback it has just set.
        var callback = m_ResultAction;
        if (result == kRESULT_TYPE.Error)
            m_ResultAction = null;
        callback?.Invoke(result);
    }
}
