using TarnGame.UI;

namespace TarnGame.Engine;

// While something changes over a still backdrop, as a fade does over a screen, the backdrop is one cached picture.
public sealed partial class Stage
{
    // Below this share of the game area, drawing the widgets costs about as much as copying the picture.
    const float kUNDER_SHARE = 0.2f;

    // A cached layer left unused through a third of a second of changes, or a second in which nothing changed, is dropped,
    // as a backdrop's memory is that of a whole window: once a fade has ended, the screen under it is as likely to go as
    // to fade again. A screen at rest between touches, as a carousel between flings, keeps its layers.
    const int kIDLE_LIMIT = 60;
    const int kIDLE_PAINTED = 3;

    // What comes to rest over a cached layer joins it only once it has rested this long: a mark that nods and pauses
    // would otherwise have the whole layer drawn anew twice in each nod.
    const int kJOIN_FRAMES = 60;

    static readonly SKPaint s_Copy = new() { BlendMode = SKBlendMode.Src };

    readonly SpareSurface m_UnderSpare = new();
    SKImage? m_Under;
    int m_UnderCount;
    int m_UnderIdleFrames;
    int m_UnderRestFrames;
    SKRectI m_UnderViewport;
    Color m_UnderBackground;

    // Widgets from the back that are as they were in the pass before, and that count a pass earlier.
    int m_Unchanged;
    int m_UnchangedBefore;

    void KeepUnder(SKCanvas canvas, Matrix3x2 toPixels, SKRectI viewport)
    {
        // Its spare goes with it, and so does the spare of a backdrop that a change dropped: it holds a window's memory too.
        if ((m_Under != null || m_UnderSpare.Bytes > 0) && IsIdle(ref m_UnderIdleFrames))
        {
            DropUnder();
            m_UnderSpare.Dispose();
        }
        if (m_Under != null && (viewport != m_UnderViewport || Background != m_UnderBackground))
            DropUnder();
        // What moved over the backdrop has come to rest, under what still changes: it joins the backdrop.
        m_UnderRestFrames =
            m_Under != null && m_Unchanged > m_UnderCount && m_Unchanged == m_UnchangedBefore
                ? m_UnderRestFrames + 1
                : 0;
        if (m_UnderRestFrames > kJOIN_FRAMES)
            DropUnder();
        if (
            m_Under != null
            || m_Painted.Count == 0
            || m_Unchanged != m_UnchangedBefore
            || !IsWorthUnder(toPixels, viewport)
        )
            return;
        var first = m_Unchanged - 1;
        while (first >= 0 && !Covers(m_Entries[first], toPixels, viewport))
            first--;
        first = Math.Max(first, 0);
        if (!ArePicturesReady(toPixels, first, m_Unchanged))
            return;

        if (m_UnderSpare.Take(canvas, new SKImageInfo(viewport.Width, viewport.Height)) is not { } surface)
        {
            // Its memory is on the way: waiting for it is no idleness, which would drop it and ask again each frame.
            m_UnderIdleFrames = 0;
            return;
        }
        var shift = Matrix3x2.CreateTranslation(-viewport.Left, -viewport.Top);
        var area = SKRectI.Create(viewport.Size);
        surface.Canvas.Clear(Background.ToSkia());
        var isBanded = BeginBands(surface.Canvas, area);
        DrawRange(surface.Canvas, toPixels * shift, area, first, m_Unchanged, mayKeep: true);
        if (isBanded)
            FinishBands();
        surface.Canvas.Restore();
        m_UnderIdleFrames = 0;
        (m_Under, m_UnderCount, m_UnderViewport, m_UnderBackground) = (
            m_UnderSpare.Snapshot(),
            m_Unchanged,
            viewport,
            Background
        );
    }

    bool IsIdle(ref int frames) => (frames += m_Painted.Count > 0 ? kIDLE_PAINTED : 1) > kIDLE_LIMIT;

    /// <summary>
    /// Whether one of this frame's changes covers enough of the window for a cached layer to pay. Small changes apart, as
    /// a room's figures, lantern and glow each make, would each draw little from a layer of the whole window, which is
    /// dropped and drawn anew as they come and go, at the cost of a frame each time.
    /// </summary>
    bool PaintsMuchOf(SKRectI viewport)
    {
        foreach (var pixels in m_Painted)
            if ((long)pixels.Width * pixels.Height >= kUNDER_SHARE * viewport.Width * viewport.Height)
                return true;
        return false;
    }

    /// <summary>When much is painted, and more than one widget lies under the changes there.</summary>
    bool IsWorthUnder(Matrix3x2 toPixels, SKRectI viewport)
    {
        if (!PaintsMuchOf(viewport) || IsHiddenByChanges(toPixels))
            return false;
        var under = 0;
        for (var i = m_Unchanged - 1; i >= 0 && under < 2; i--)
        {
            if (m_Entries[i].Widget is TouchArea)
                continue;
            under++;
            if (Covers(m_Entries[i], toPixels, viewport))
                break;
        }
        return under >= 2;
    }

    /// <summary>
    /// Whether a widget that changed covers all that is painted, as a playing video does: a backdrop would never show,
    /// and only be made anew each time it was dropped for want of use.
    /// </summary>
    bool IsHiddenByChanges(Matrix3x2 toPixels)
    {
        foreach (var pixels in m_Painted)
        {
            var top = m_Entries.Count - 1;
            while (top >= m_Unchanged && !Covers(m_Entries[top], toPixels, pixels))
                top--;
            if (top < m_Unchanged)
                return false;
        }
        return true;
    }

    void DropUnder()
    {
        m_Under?.Dispose();
        (m_Under, m_UnderCount) = (null, 0);
    }
}
