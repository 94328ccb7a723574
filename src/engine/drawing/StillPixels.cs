using TarnGame.UI;

namespace TarnGame.Engine;

/// <summary>
/// The pixels of a widget that is costly to draw, such as a turned picture or a soft shadow, kept once it has been drawn
/// twice in the same place: things that move beside it then redraw it as a copy.
/// </summary>
sealed class StillPixels : IDisposable
{
    static readonly SKPictureRecorder s_Recorder = new();

    Placement m_Placement;
    SKMatrix m_Matrix;
    SKImage? m_Image;
    SKPointI m_Corner;
    bool m_IsKnown;

    // Pixels drawn on another thread from a recording, as a soft shadow's: its blur at twice the density would cost the
    // frame several milliseconds. The next frame takes them up, so that a window looks the same however quick the
    // thread was.
    Task<SKImage?>? m_Coming;
    long m_ComingFrame;

    /// <summary>Draws the widget as the canvas stands, through the copy when it is where it was the time before.</summary>
    /// <param name="keepsAtOnce">
    /// It draws into a recording that plays back in bands, and works on the pixels: drawn whole first, the widget looks
    /// as it does on one thread.
    /// </param>
    public void Draw(Widget widget, SKCanvas canvas, Placement placement, bool keepsAtOnce = false)
    {
        var matrix = canvas.TotalMatrix;
        if (!m_IsKnown || placement != m_Placement || matrix != m_Matrix)
        {
            Dispose();
            (m_Placement, m_Matrix, m_IsKnown) = (placement, matrix, true);
            if (!keepsAtOnce)
            {
                widget.Draw(canvas, placement.Alpha);
                return;
            }
        }
        // One that works on the pixels, as a turned picture, would be recorded as Skia draws it, not as it does.
        if (m_Image == null && !keepsAtOnce && !widget.WorksOnPixels && canvas.Context == null)
        {
            if (m_Coming == null)
                (m_Coming, m_ComingFrame) = (KeepLater(widget, matrix, placement.Alpha), Time.Frame);
            else if (Time.Frame > m_ComingFrame)
                (m_Image, m_Coming) = (m_Coming.Result, null);
            if (m_Image == null)
            {
                widget.Draw(canvas, placement.Alpha);
                return;
            }
        }
        if (m_Image == null && !Keep(widget, canvas, matrix, placement.Alpha))
        {
            widget.Draw(canvas, placement.Alpha);
            return;
        }
        canvas.ResetMatrix();
        if (!Blits.TryOver(canvas, m_Image!, m_Corner, 255))
            canvas.DrawImage(m_Image, m_Corner.X, m_Corner.Y, SKSamplingOptions.Default, null);
        canvas.SetMatrix(matrix);
    }

    /// <summary>Whether the widget was drawn last somewhere else, rather than not at all.</summary>
    public bool HasMoved(Placement placement) => m_IsKnown && placement != m_Placement;

    public void Dispose()
    {
        m_Image?.Dispose();
        m_Coming?.ContinueWith(
            static coming => coming.Result?.Dispose(),
            TaskContinuationOptions.ExecuteSynchronously | TaskContinuationOptions.OnlyOnRanToCompletion
        );
        (m_Image, m_Coming, m_IsKnown) = (null, null, false);
    }

    /// <summary>Records the widget, and plays the recording into its pixels on another thread: Skia gives them the same.</summary>
    Task<SKImage?> KeepLater(Widget widget, SKMatrix matrix, float alpha)
    {
        var bounds = Bounds(widget, matrix);
        if (bounds.IsEmpty)
            return Task.FromResult<SKImage?>(null);
        m_Corner = bounds.Location;
        var recording = s_Recorder.BeginRecording(SKRect.Create(bounds.Width, bounds.Height));
        recording.SetMatrix(SKMatrix.CreateTranslation(-bounds.Left, -bounds.Top).PreConcat(matrix));
        widget.Draw(recording, alpha);
        var picture = s_Recorder.EndRecording();
        return Task.Run(() =>
        {
            using (picture)
            using (var surface = SKSurface.Create(new SKImageInfo(bounds.Width, bounds.Height)))
            {
                if (surface == null)
                    return null;
                surface.Canvas.Clear(SKColors.Transparent);
                surface.Canvas.DrawPicture(picture);
                return surface.Snapshot();
            }
        });
    }

    static SKRectI Bounds(Widget widget, SKMatrix matrix)
    {
        var local = SKRect.Create(widget.Width, widget.Height);
        local.Inflate(widget.Overhang + 1, widget.Overhang + 1);
        return SKRectI.Ceiling(matrix.MapRect(local), outwards: true);
    }

    bool Keep(Widget widget, SKCanvas canvas, SKMatrix matrix, float alpha)
    {
        var bounds = Bounds(widget, matrix);
        if (bounds.IsEmpty)
            return false;
        var info = new SKImageInfo(bounds.Width, bounds.Height);
        using var surface = canvas.Context is { } gpu ? SKSurface.Create(gpu, false, info) : SKSurface.Create(info);
        if (surface == null)
            return false;
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.SetMatrix(SKMatrix.CreateTranslation(-bounds.Left, -bounds.Top).PreConcat(matrix));
        widget.Draw(surface.Canvas, alpha);
        (m_Image, m_Corner) = (surface.Snapshot(), bounds.Location);
        return true;
    }
}
