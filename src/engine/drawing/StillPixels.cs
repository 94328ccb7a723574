using TarnGame.UI;

namespace TarnGame.Engine;

/// <summary>
/// The pixels of a widget that is costly to draw, such as a turned picture or a soft shadow, kept once it has been drawn
/// twice in the same place: things that move beside it then redraw it as a copy.
/// </summary>
sealed class StillPixels : IDisposable
{
    Placement m_Placement;
    SKMatrix m_Matrix;
    SKImage? m_Image;
    SKPointI m_Corner;
    bool m_IsKnown;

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
        (m_Image, m_IsKnown) = (null, false);
    }

    bool Keep(Widget widget, SKCanvas canvas, SKMatrix matrix, float alpha)
    {
        var local = SKRect.Create(widget.Width, widget.Height);
        local.Inflate(widget.Overhang + 1, widget.Overhang + 1);
        var bounds = SKRectI.Ceiling(matrix.MapRect(local), outwards: true);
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
