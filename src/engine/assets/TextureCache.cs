using TarnGame.UI;

namespace TarnGame.Engine;

/// <summary>Knows which pictures have pixels in memory, and frees those that no widget in use holds.</summary>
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
        var shown = root.GetInChildren<UIPicture>()
            .Where(widget => widget.Picture != null && !IsParked(widget.Node))
            .GroupBy(widget => widget.Picture!, widget => widget.ShownSize)
            .ToDictionary(sizes => sizes.Key, sizes => sizes.ToHashSet());
        foreach (var texture in m_Decoded.ToArray())
        {
            if (shown.TryGetValue(texture, out var sizes))
            {
                texture.KeepCopiesAt(sizes);
                continue;
            }
            texture.Release();
            m_Decoded.Remove(texture);
        }
    }

    static bool IsParked(SceneObject node) => node.Parent is { } parent && (parent.IsParking || IsParked(parent));

    public void ReleaseAll()
    {
        foreach (var texture in m_Decoded)
            texture.Release();
        m_Decoded.Clear();
    }
}
