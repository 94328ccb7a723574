/*
 * Gets one package through the inherited Obtain and hands the outcome to the result handler,
 * either as a queued step from the packet's own path or as a separate routine from the streaming
 * assets.
 */
namespace TarnGame;

public sealed class BundleDownloadPacket(string bundleName, BundleDownloadPacket.OnResultHandler? result)
    : BundlePacket(bundleName)
{
    public delegate void OnResultHandler(
        bool isError,
        string bundleName,
        string url,
        string hash,
        AssetPackage? package
    );

    OnResultHandler? m_Result = result;

    public override IEnumerator Execute(Action done)
    {
        yield return Obtain(GetPath(), Report);
        done();
    }

    /// <summary>Takes the package from the streaming assets, beside the queue.</summary>
    public IEnumerator Execute(Action<bool> done) =>
        Obtain(
            InStreamingAssets(GetPath()),
            (isError, package) =>
            {
                // The handler runs first, so that what it records is in place before the caller
                // starts on the next package.
                Report(isError, package);
                done(isError);
            }
        );

    public override void DisposePacket()
    {
        base.DisposePacket();
        m_Result = null;
    }

    void Report(bool isError, AssetPackage? package) =>
        m_Result?.Invoke(isError, GetBundleName(), GetPath(), Hash, package);
}
