using TarnGame.UI;

namespace TarnGame.Engine;

// While something changes under still widgets, as a picture that fades in under a scene's figures and text does, those
// widgets are one cached picture, blended over it. Widgets that change over them, such as a mark that nods at the end
// of a line, are drawn over that picture one by one.
public sealed partial class Stage
{
    readonly SpareSurface m_OverSpare = new();
    readonly Bands m_OverBands = new();
    SKImage? m_Over;

    // The surface of a layer whose recording plays on the other threads, until the next frame takes it up.
    SKSurface? m_OverPlaying;
    SKRectI m_OverRect;
    int m_OverFirst;
    int m_OverCount;
    SKRectI m_OverViewport;

    // Where its widgets are: the layer is blended there alone, as widgets apart at the top and the foot of a screen leave
    // most of what lies between them clear. A path, as a recording plays a region back where the band's own pixels start.
    readonly SKRegion m_OverArea = new();
    SKPath m_OverOutline = new();
    int m_OverIdleFrames;
    int m_OverRestFrames;

    // The longest run of widgets over the lowest change that are as they were in the pass before; and that run a pass
    // earlier.
    int m_OverStart;
    int m_UnchangedOver;
    int m_OverShift;
    int m_OverStartBefore;
    int m_UnchangedOverBefore;

    int OverEnd => m_OverFirst + m_OverCount;

    /// <summary>Before the widgets' notes of the pass before are replaced.</summary>
    void CountUnchangedOver()
    {
        (m_OverStartBefore, m_UnchangedOverBefore) = (m_OverStart, m_UnchangedOver);
        (m_OverStart, m_UnchangedOver, m_OverShift) = (0, 0, 0);
        var (i, count) = (0, m_Entries.Count);
        while (i < count && (m_Entries[i].Widget is TouchArea || Shift(i) == 0))
            i++;
        // Nothing moved or changed, or only went away from the top: the run stands as it was.
        if (i == count && m_OverStartBefore + m_UnchangedOverBefore <= count)
            (m_OverStart, m_UnchangedOver) = (m_OverStartBefore, m_UnchangedOverBefore);
        while (i < count)
        {
            while (i < count && m_Entries[i].Widget is not TouchArea && Shift(i) == null)
                i++;
            // A run keeps its order: nothing came or went between its widgets.
            var (start, shift) = (i, (int?)null);
            for (; i < count; i++)
            {
                if (m_Entries[i].Widget is TouchArea)
                    continue;
                var next = Shift(i);
                if (next == null || (shift != null && next != shift))
                    break;
                shift = next;
            }
            if (i - start > m_UnchangedOver)
                (m_OverStart, m_UnchangedOver, m_OverShift) = (start, i - start, shift ?? 0);
        }
    }

    /// <summary>How far the widget moved in the order since the pass before, if it is as it was then.</summary>
    int? Shift(int i)
    {
        var (widget, placement) = (m_Entries[i].Widget, m_Entries[i].Placement);
        return widget.Pass == m_Pass - 1 && widget.Placement == placement ? widget.Rank - i : null;
    }

    void KeepOver(SKCanvas canvas, Matrix3x2 toPixels, SKRectI viewport)
    {
        SettleOver();
        var isKept = m_Over != null || m_OverSpare.Bytes > 0;
        if (isKept && (IsIdle(ref m_OverIdleFrames) || viewport != m_OverViewport))
        {
            DropOver();
            m_OverSpare.Dispose();
        }
        var isSteady = (m_OverStart, m_UnchangedOver) == (m_OverStartBefore, m_UnchangedOverBefore);
        // More has come to rest over what changes: it joins the cached picture.
        m_OverRestFrames = m_Over != null && m_UnchangedOver > m_OverCount && isSteady ? m_OverRestFrames + 1 : 0;
        if (m_OverRestFrames > kJOIN_FRAMES)
            DropOver();
        if (m_Over != null || m_Painted.Count == 0 || !isSteady || m_OverStart == 0 || !IsWorthOver(viewport))
            return;
        var (first, end) = (m_OverStart, m_OverStart + m_UnchangedOver);
        if (!ArePicturesReady(toPixels, first, end))
            return;

        // Only where the widgets are is there anything to blend, and to keep.
        m_OverArea.SetEmpty();
        for (var i = first; i < end; i++)
            if (m_Entries[i].Widget is not TouchArea)
                m_OverArea.Op(
                    SKRectI.Ceiling(ToSkia(m_Entries[i].Placement.Bounds.Transform(toPixels).Grow(2)), outwards: true),
                    SKRegionOperation.Union
                );
        var corner = SKRectI.Intersect(m_OverArea.Bounds, viewport);
        m_OverOutline.Dispose();
        m_OverOutline = m_OverArea.GetBoundaryPath();
        if (corner.IsEmpty)
            return;
        if (m_OverSpare.Take(canvas, new SKImageInfo(corner.Width, corner.Height)) is not { } surface)
        {
            // Its memory is on the way, for this window: as for the backdrop, that is no reason to drop it.
            (m_OverViewport, m_OverIdleFrames) = (viewport, 0);
            return;
        }
        var area = SKRectI.Create(corner.Size);
        var shift = Matrix3x2.CreateTranslation(-corner.Left, -corner.Top);
        var recording = m_OverBands.Begin(surface.Canvas, area);
        (recording ?? surface.Canvas).Clear(SKColors.Transparent);
        DrawRange(recording ?? surface.Canvas, toPixels * shift, area, first, end, mayKeep: true);
        // Played on the other threads once this frame is drawn, without it: a frame that drew the layer too would be
        // the longest of a carousel's whole turn.
        if (recording != null)
            m_OverBands.FinishLater();
        surface.Canvas.Restore();
        (m_OverFirst, m_OverCount, m_OverViewport, m_OverRect, m_OverIdleFrames) = (
            first,
            m_UnchangedOver,
            viewport,
            corner,
            0
        );
        if (recording != null)
            m_OverPlaying = surface;
        else
            m_Over = m_OverSpare.Snapshot();
    }

    /// <summary>The cached layer, once the recording of its widgets has played into it.</summary>
    void SettleOver()
    {
        if (m_OverPlaying == null)
            return;
        m_OverBands.WaitForLater();
        m_Over = m_OverSpare.Snapshot();
        m_OverPlaying = null;
    }

    /// <summary>When much is painted, and more than one widget lies over the changes, each of which blends over what is under it.</summary>
    bool IsWorthOver(SKRectI viewport)
    {
        if (!PaintsMuchOf(viewport))
            return false;
        var over = 0;
        for (var i = m_OverStart; i < m_OverStart + m_UnchangedOver; i++)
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

    /// <summary>
    /// Keeps the cached layer where widgets came or went under it: its own widgets are all in the run found, in the same
    /// order, at new places in it.
    /// </summary>
    void FollowOver()
    {
        var first = m_OverFirst - m_OverShift;
        if (
            (m_Over != null || m_OverPlaying != null)
            && first >= m_OverStart
            && first + m_OverCount <= m_OverStart + m_UnchangedOver
        )
            m_OverFirst = first;
        else
            DropOver();
    }

    void DropOver()
    {
        if (m_OverPlaying != null)
            m_OverBands.WaitForLater();
        m_OverPlaying = null;
        m_Over?.Dispose();
        (m_Over, m_OverCount, m_OverInk, m_OverCover) = (null, 0, null, null);
    }
}
