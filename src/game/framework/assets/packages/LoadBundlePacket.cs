/*
 * Gets one package through the inherited Obtain and passes it to a handler; the two sealed classes
 * differ in where they fetch it from, the packet's path as it stands or that path within the
 * streaming assets.
 */
namespace TarnGame;

public abstract class LoadBundlePacket(string bundleName, LoadBundlePacket.OnResultHandler? result)
    : BundlePacket(bundleName)
{
    public delegate void OnResultHandler(bool isError, string bundleName, AssetPackage? package);

    OnResultHandler? m_Result = result;

    /// <summary>
    /// Obtain turns to this address only when the cache has no sound copy.
    /// </summary>
    protected abstract string Address { get; }

    public override IEnumerator Execute(Action done)
    {
        yield return Obtain(Address, (isError, package) => m_Result?.Invoke(isError, GetBundleName(), package));
        done();
    }

    public override void DisposePacket()
    {
        m_Result = null;
        base.DisposePacket();
    }
}

public sealed class LoadServerBundlePacket(string bundleName, LoadBundlePacket.OnResultHandler? result)
    : LoadBundlePacket(bundleName, result)
{
    protected override string Address => GetPath();
}

public sealed class LoadLocalBundlePacket(string bundleName, LoadBundlePacket.OnResultHandler? result)
    : LoadBundlePacket(bundleName, result)
{
    protected override string Address => InStreamingAssets(GetPath());
}
