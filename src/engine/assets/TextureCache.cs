using TarnGame.UI;

namespace TarnGame.Engine;

/// <summary>Knows which pictures have pixels in memory, and frees those that no widget holds.</summary>
sealed class TextureCache
{
    // A story changes pictures for an hour without closing a screen, so decoding this much also starts a sweep.
    const long kSWEEP_BYTES = 8 << 20;

    readonly HashSet<Texture> m_Decoded = [];
    long m_BytesSinceSweep;

    public void Add(Texture texture, long bytes)
    {
        m_Decoded.Add(texture);
        m_BytesSinceSweep += bytes;
    }

    public void RequestSweep() => m_BytesSinceSweep = kSWEEP_BYTES;

    public void Sweep(SceneObject root)
    {
        if (m_BytesSinceSweep < kSWEEP_BYTES)
            return;
        m_BytesSinceSweep = 0;
        foreach (
            var texture in m_Decoded.Except(root.GetInChildren<UIPicture>().Select(widget => widget.Picture)).ToArray()
        )
        {
            texture!.Release();
            m_Decoded.Remove(texture);
        }
    }

    public void ReleaseAll()
    {
        foreach (var texture in m_Decoded)
            texture.Release();
        m_Decoded.Clear();
    }
}
