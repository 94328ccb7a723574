using TarnGame.UI;

namespace TarnGame.Engine;

/// <summary>Knows which pictures have pixels in memory, and frees those that no widget in use holds.</summary>
sealed class TextureCache
{
    // A story changes pictures for an hour without closing a screen, so decoding this much also starts a sweep.
    const long kSWEEP_BYTES = 8 << 20;

    readonly HashSet<Texture> m_Decoded = [];
    readonly Dictionary<Texture, HashSet<SKSizeI>> m_Shown = [];
    long m_BytesSinceSweep;

    // Giving a closed screen's pictures back to the system takes the frame that opens the next one a dozen milliseconds:
    // they are freed on another thread, one sweep's after another's.
    Task m_Freeing = Task.CompletedTask;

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
        m_Shown.Clear();
        CollectShown(root);
        List<SKImage> freed = [];
        foreach (var texture in m_Decoded.ToArray())
        {
            if (m_Shown.TryGetValue(texture, out var sizes))
            {
                texture.KeepCopiesAt(sizes, freed);
                continue;
            }
            texture.Release(freed);
            m_Decoded.Remove(texture);
        }
        m_Shown.Clear();
        if (freed.Count > 0)
            m_Freeing = m_Freeing.ContinueWith(
                static (_, freed) => ((List<SKImage>)freed!).ForEach(image => image.Dispose()),
                freed,
                TaskScheduler.Default
            );
    }

    /// <summary>Waits until the pixels let go of by the sweeps so far have been freed.</summary>
    public void FinishFreeing() => m_Freeing.Wait();

    // The pictures of every widget, hidden ones too, and the sizes they are shown at; a pool's parked rows go without
    // a look, as they show their pictures anew when taken. The frame that opens a screen sweeps the one that closed.
    void CollectShown(SceneObject node)
    {
        foreach (var component in node.ComponentList)
            if (component is UIPicture { Picture: { } picture } widget)
            {
                if (!m_Shown.TryGetValue(picture, out var sizes))
                    m_Shown[picture] = sizes = [];
                sizes.Add(widget.ShownSize);
            }
        if (node.IsParking)
            return;
        foreach (var child in node.ChildList)
            CollectShown(child);
    }

    public void ReleaseAll()
    {
        List<SKImage> freed = [];
        foreach (var texture in m_Decoded)
            texture.Release(freed);
        m_Decoded.Clear();
        FinishFreeing();
        freed.ForEach(image => image.Dispose());
    }
}
