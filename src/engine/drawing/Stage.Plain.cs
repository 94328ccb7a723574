using TarnGame.UI;

namespace TarnGame.Engine;

// Where every layer of a change is a plain picture, as in a cross-fade under a cached layer or a video under its keys,
// the change is composed in one pass rather than drawn picture after picture.
public sealed partial class Stage
{
    const int kMAX_PLAIN_LAYERS = 6;

    static readonly SKPixmap s_Window = new();
    static readonly SKPixmap[] s_Plains = [.. Enumerable.Range(0, kMAX_PLAIN_LAYERS).Select(_ => new SKPixmap())];
    readonly PlainLayer[] m_Plains = new PlainLayer[kMAX_PLAIN_LAYERS];
    RowInk? m_OverInk;
    RowCover? m_OverCover;

    /// <summary>Whether changes made of plain pictures are composed in one pass; a test may want Skia to draw them.</summary>
    public bool ComposesPlainLayers { get; set; } = true;

    /// <summary>Draws those pixels as <see cref="Draw"/> does, if they are plain pictures on a window in memory.</summary>
    unsafe bool TryDrawPlain(SKCanvas canvas, Matrix3x2 toPixels, SKRectI pixels)
    {
        if (
            !ComposesPlainLayers
            || canvas.Surface is not { } surface
            || !canvas.IsClipRect
            || !surface.PeekPixels(s_Window)
            || s_Window is not { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul }
        )
            return false;
        var (first, end, usesUnder) = Drawn(toPixels, pixels, mayUseUnder: true);
        var count = 0;
        if (usesUnder)
        {
            if (
                !PlainLayer.TryOf(
                    m_Under!,
                    s_Plains[count],
                    m_UnderViewport.Location,
                    m_UnderViewport,
                    255,
                    out var under
                )
            )
                return false;
            m_Plains[count++] = under;
        }
        else if (first < 0 || !TryPlain(first, toPixels, count, out var back) || !Holds(back, pixels))
            return false;
        else
            m_Plains[count++] = back;

        for (var i = usesUnder ? first : first + 1; i < end; i++)
        {
            var (widget, placement) = (m_Entries[i].Widget, m_Entries[i].Placement);
            if (widget is TouchArea || !ToSkia(placement.Bounds.Transform(toPixels).Grow(2)).IntersectsWith(pixels))
                continue;
            if (count == kMAX_PLAIN_LAYERS || !TryPlain(i, toPixels, count, out var layer))
                return false;
            m_Plains[count++] = layer;
        }
        if (end < m_Entries.Count)
        {
            if (
                count == kMAX_PLAIN_LAYERS
                || !PlainLayer.TryOf(m_Over!, s_Plains[count], m_OverRect.Location, m_OverRect, 255, out var over)
            )
                return false;
            // The layer's memory may be larger than the layer, kept from a larger one before.
            m_OverInk ??= new((uint*)over.Pixels, over.Stride, m_OverRect.Width, m_OverRect.Height);
            m_OverCover ??= new((uint*)over.Pixels, over.Stride, m_OverRect.Width, m_OverRect.Height);
            m_Plains[count++] = over with { Bounds = m_OverRect, Ink = m_OverInk, Cover = m_OverCover };
        }
        // What changes over that layer, as a fade does, is composed with it where it is plain too.
        var (drawnOver, underOver) = (end < m_Entries.Count ? OverEnd : m_Entries.Count, count);
        for (; drawnOver < m_Entries.Count; drawnOver++)
        {
            var (widget, placement) = (m_Entries[drawnOver].Widget, m_Entries[drawnOver].Placement);
            if (widget is TouchArea || !ToSkia(placement.Bounds.Transform(toPixels).Grow(2)).IntersectsWith(pixels))
                continue;
            if (count == kMAX_PLAIN_LAYERS || !TryPlain(drawnOver, toPixels, count, out var layer))
            {
                // Skia draws them all, one by one.
                count = underOver;
                break;
            }
            m_Plains[count++] = layer;
        }

        Compose(s_Window, pixels, m_Plains.AsSpan(0, count));
        if (usesUnder)
            m_UnderIdleFrames = 0;
        if (end < m_Entries.Count)
            m_OverIdleFrames = 0;
        if (drawnOver < m_Entries.Count)
        {
            canvas.Save();
            canvas.ClipRect(pixels);
            DrawRange(canvas, toPixels, pixels, OverEnd, m_Entries.Count, mayKeep: true);
            canvas.Restore();
        }
        return true;
    }

    /// <summary>Composes plain layers on a window in memory, on several cores where that pays.</summary>
    internal void Compose(SKPixmap window, SKRectI area, ReadOnlySpan<PlainLayer> layers) =>
        m_Bands.Compose(window, area, layers);

    bool TryPlain(int i, Matrix3x2 toPixels, int slot, out PlainLayer layer)
    {
        var (widget, placement) = (m_Entries[i].Widget, m_Entries[i].Placement);
        if (!widget.TryGetPlain(DrawMatrix(widget, placement, toPixels), placement.Alpha, s_Plains[slot], out layer))
            return false;
        var clip = PlainLayer.Round(ToSkia(placement.Clip.Transform(toPixels)));
        layer = layer with { Clip = SKRectI.Intersect(layer.Clip, clip) };
        return true;
    }

    static bool Holds(in PlainLayer layer, SKRectI pixels) =>
        layer.Alpha == 255 && SKRectI.Intersect(layer.Clip, layer.Bounds).Contains(pixels);

    /// <summary>From the widget's rectangle, y down, to the canvas's pixels.</summary>
    static Matrix3x2 DrawMatrix(Widget widget, in Placement placement, Matrix3x2 toPixels)
    {
        var rect = widget.LocalRect;
        return new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * placement.Matrix * toPixels;
    }
}
