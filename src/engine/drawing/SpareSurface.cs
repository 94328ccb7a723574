namespace TarnGame.Engine;

/// <summary>
/// The memory of a cached layer, kept while the layer is drawn anew: a fresh surface of a whole window's size costs a
/// page fault every few kilobytes, and clearing, before anything is drawn on it. In memory, large fresh pixels are taken
/// and touched on another thread, and the layer waits a frame or two for them: its widgets are drawn as they would be
/// without it meanwhile.
/// </summary>
sealed class SpareSurface : IDisposable
{
    // Below this, as a window at the design's density, fresh memory costs the frame less than doing without the layer.
    const long kMIN_COMING_BYTES = 8 << 20;

    static readonly SKSurfaceReleaseDelegate s_ReleaseSurface = (_, memory) => ((PixelMemory)memory).Release();
    static readonly SKImageRasterReleaseDelegate s_ReleaseImage = (_, memory) => ((PixelMemory)memory).Release();

    SKSurface? m_Surface;
    PixelMemory? m_Memory;
    SKImageInfo m_Info;
    nint m_Context;

    // Memory on its way, and the size that it is for.
    Task<PixelMemory?>? m_Coming;
    SKImageInfo m_ComingInfo;

    /// <summary>
    /// A surface for the canvas's kind of drawing, at least of that size, whose canvas is clipped to it; or null while
    /// its memory is still to come. What it held is to be drawn over, and the clip restored before a snapshot.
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
            if (canvas.Context is { } gpu)
                (m_Surface, m_Info) = (SKSurface.Create(gpu, false, size), size);
            else
                m_Surface = InMemory(size);
            if (m_Surface == null)
                return null;
            m_Context = context;
        }
        m_Surface.Canvas.Save();
        m_Surface.Canvas.ClipRect(SKRect.Create(info.Width, info.Height));
        return m_Surface;
    }

    /// <summary>
    /// A picture of the surface, which shares its pixels: it is to be disposed before the surface is drawn on again.
    /// </summary>
    public SKImage Snapshot()
    {
        if (m_Memory == null)
            return m_Surface!.Snapshot();
        m_Memory.Hold();
        using var pixmap = new SKPixmap(m_Info, m_Memory.Pixels, m_Info.RowBytes);
        return SKImage.FromPixels(pixmap, s_ReleaseImage, m_Memory);
    }

    public long Bytes =>
        m_Surface != null ? m_Info.BytesSize64
        : m_Coming != null ? m_ComingInfo.BytesSize64
        : 0;

    public void Dispose()
    {
        m_Surface?.Dispose();
        (m_Surface, m_Memory) = (null, null);
        DropComing();
    }

    SKSurface? InMemory(SKImageInfo info)
    {
        if (m_Coming != null && (info.Width > m_ComingInfo.Width || info.Height > m_ComingInfo.Height))
            DropComing();
        if (m_Coming == null && info.BytesSize64 < kMIN_COMING_BYTES)
            (m_Coming, m_ComingInfo) = (Task.FromResult(PixelMemory.Allocate(info.BytesSize64)), info);
        else if (m_Coming == null)
        {
            (m_Coming, m_ComingInfo) = (Task.Run(() => Touched(info.BytesSize64)), info);
            return null;
        }
        if (!m_Coming.IsCompleted)
            return null;
        (m_Memory, info) = (m_Coming.Result, m_ComingInfo);
        m_Coming = null;
        if (m_Memory == null)
            return null;
        var surface = SKSurface.Create(info, m_Memory.Pixels, info.RowBytes, s_ReleaseSurface, m_Memory);
        if (surface == null)
        {
            m_Memory.Release();
            m_Memory = null;
        }
        else
            m_Info = info;
        return surface;
    }

    static unsafe PixelMemory? Touched(long bytes)
    {
        var memory = PixelMemory.Allocate(bytes);
        if (memory != null)
            for (var at = 0L; at < bytes; at += 4096)
                ((byte*)memory.Pixels)[at] = 0;
        return memory;
    }

    void DropComing()
    {
        m_Coming?.ContinueWith(
            static coming => coming.Result?.Release(),
            TaskContinuationOptions.ExecuteSynchronously | TaskContinuationOptions.OnlyOnRanToCompletion
        );
        m_Coming = null;
    }
}
