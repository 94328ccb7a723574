using TarnGame.UI;

namespace TarnGame.Engine;

// While something changes under still widgets, as a picture that fades in under a scene's figures and text does, those
// widgets are one cached picture, blended over it.
public sealed partial class Stage
{
    const int kOVER_IDLE_FRAMES = 60;

    readonly SpareSurface m_OverSpare = new();
    SKImage? m_Over;
    SKPointI m_OverCorner;
    int m_OverCount;
    SKRectI m_OverViewport;
    SKRect m_OverBounds;
    int m_OverIdleFrames;

    // Widgets from the front that are as they were in the pass before, and that count a pass earlier.
    int m_UnchangedOver;
    int m_UnchangedOverBefore;

    /// <summary>Before the widgets' notes of the pass before are replaced.</summary>
    void CountUnchangedOver()
    {
        m_UnchangedOverBefore = m_UnchangedOver;
        var (count, shift) = (0, m_Before.Count - m_Entries.Count);
        for (var i = m_Entries.Count - 1; i >= 0; i--, count++)
        {
            var (widget, placement) = (m_Entries[i].Widget, m_Entries[i].Placement);
            var isSame = widget.Pass == m_Pass - 1 && widget.Rank == i + shift && widget.Placement == placement;
            if (widget is not TouchArea && !isSame)
                break;
        }
        m_UnchangedOver = count;
    }

    void KeepOver(SKCanvas canvas, Matrix3x2 toPixels, SKRectI viewport)
    {
        if (m_Over != null && (++m_OverIdleFrames > kOVER_IDLE_FRAMES || viewport != m_OverViewport))
        {
            DropOver();
            m_OverSpare.Dispose();
        }
        // More has come to rest over what changes: it joins the cached picture.
        if (m_Over != null && m_UnchangedOver > m_OverCount && m_UnchangedOver == m_UnchangedOverBefore)
            DropOver();
        if (
            m_Over != null
            || m_Painted.Count == 0
            || m_UnchangedOver != m_UnchangedOverBefore
            || m_UnchangedOver >= m_Entries.Count
            || !IsWorthOver(viewport)
        )
            return;

        // Only where the widgets are is there anything to blend, and to keep.
        var bounds = SKRect.Empty;
        for (var i = m_Entries.Count - m_UnchangedOver; i < m_Entries.Count; i++)
            if (m_Entries[i].Widget is not TouchArea)
                bounds.Union(ToSkia(m_Entries[i].Placement.Bounds.Transform(toPixels).Grow(2)));
        var corner = SKRectI.Intersect(SKRectI.Ceiling(bounds, outwards: true), viewport);
        if (corner.IsEmpty || m_OverSpare.Take(canvas, new SKImageInfo(corner.Width, corner.Height)) is not { } surface)
            return;
        var area = SKRectI.Create(corner.Size);
        surface.Canvas.Clear(SKColors.Transparent);
        var shift = Matrix3x2.CreateTranslation(-corner.Left, -corner.Top);
        var recording = m_Bands.Begin(surface.Canvas, area);
        DrawRange(
            recording ?? surface.Canvas,
            toPixels * shift,
            area,
            m_Entries.Count - m_UnchangedOver,
            m_Entries.Count,
            mayKeep: true
        );
        if (recording != null)
            m_Bands.Finish();
        (m_Over, m_OverCount, m_OverViewport, m_OverCorner, m_OverBounds, m_OverIdleFrames) = (
            surface.Snapshot(),
            m_UnchangedOver,
            viewport,
            corner.Location,
            bounds,
            0
        );
    }

    /// <summary>When much is painted, and more than one widget lies over the changes, each of which blends over what is under it.</summary>
    bool IsWorthOver(SKRectI viewport)
    {
        long painted = 0;
        foreach (var pixels in m_Painted)
            painted += (long)pixels.Width * pixels.Height;
        if (painted < kUNDER_SHARE * viewport.Width * viewport.Height)
            return false;
        var over = 0;
        for (var i = m_Entries.Count - m_UnchangedOver; i < m_Entries.Count; i++)
        {
            var widget = m_Entries[i].Widget;
            if (widget is TouchArea)
                continue;
            if (!widget.BlendsOver)
                return false;
            over++;
        }
        return over >= 2;
    }

    void DropOver()
    {
        m_Over?.Dispose();
        (m_Over, m_OverCount) = (null, 0);
    }
}
