namespace TarnGame.Engine;

/// <summary>
/// The memory of a cached layer, kept while the layer is drawn anew: a fresh surface of a whole window's size costs a
/// page fault every few kilobytes, and clearing, before anything is drawn on it.
/// </summary>
sealed class SpareSurface : IDisposable
{
    SKSurface? m_Surface;
    SKImageInfo m_Info;
    nint m_Context;

    /// <summary>A surface for the canvas's kind of drawing, of that size. What it held is to be drawn over.</summary>
    public SKSurface? Take(SKCanvas canvas, SKImageInfo info)
    {
        var context = canvas.Context?.Handle ?? 0;
        if (m_Surface != null && (info != m_Info || context != m_Context))
            Dispose();
        if (m_Surface == null)
        {
            m_Surface = canvas.Context is { } gpu ? SKSurface.Create(gpu, false, info) : SKSurface.Create(info);
            (m_Info, m_Context) = (info, context);
        }
        return m_Surface;
    }

    public long Bytes => m_Surface == null ? 0 : m_Info.BytesSize64;

    public void Dispose()
    {
        m_Surface?.Dispose();
        m_Surface = null;
    }
}
