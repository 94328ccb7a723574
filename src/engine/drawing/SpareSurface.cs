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

    /// <summary>
    /// A surface for the canvas's kind of drawing, at least of that size, whose canvas is clipped to it. What it held is
    /// to be drawn over, and the clip restored before a snapshot.
    /// </summary>
    public SKSurface? Take(SKCanvas canvas, SKImageInfo info)
    {
        var context = canvas.Context?.Handle ?? 0;
        var size = info;
        // A layer whose widgets come and go changes its size from frame to frame: it keeps the largest.
        if (m_Surface != null && (info.Width > m_Info.Width || info.Height > m_Info.Height || context != m_Context))
        {
            if (context == m_Context)
                size = info.WithSize(Math.Max(info.Width, m_Info.Width), Math.Max(info.Height, m_Info.Height));
            Dispose();
        }
        if (m_Surface == null)
        {
            m_Surface = canvas.Context is { } gpu ? SKSurface.Create(gpu, false, size) : SKSurface.Create(size);
            (m_Info, m_Context) = (size, context);
        }
        m_Surface?.Canvas.Save();
        m_Surface?.Canvas.ClipRect(SKRect.Create(info.Width, info.Height));
        return m_Surface;
    }

    public long Bytes => m_Surface == null ? 0 : m_Info.BytesSize64;

    public void Dispose()
    {
        m_Surface?.Dispose();
        m_Surface = null;
    }
}
