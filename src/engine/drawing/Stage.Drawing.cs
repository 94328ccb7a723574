using TarnGame.UI;

namespace TarnGame.Engine;

public sealed partial class Stage
{
    const int kMAX_DAMAGE_RECTS = 8;
    const int kMIN_BAND_WIDGETS = 3;

    // A picture that takes longer than this is decoded while the frame waits.
    const int kMAX_HELD_FRAMES = 30;

    readonly List<Rect> m_Damage = [];
    readonly List<SKRectI> m_Painted = [];
    readonly List<Texture> m_Undecoded = [];
    readonly Bands m_Bands = new();
    int m_HeldFrames;

    // While an area is drawn in bands: the canvas whose pixels they fill, that area, and the recording under way.
    SKCanvas? m_BandTarget;
    SKRectI m_BandArea;
    SKCanvas? m_Recording;
    Matrix3x2 m_ToPixels = Matrix3x2.Identity;

    /// <summary>What shows where no widget does.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>
    /// Rather than wait for the pictures of a screen that opens, the window keeps its last frame a little longer while
    /// they are decoded on other threads.
    /// </summary>
    public bool WaitsForPictures { get; set; }

    /// <summary>Whether a large change is drawn on several cores; a test may want one.</summary>
    public bool DrawsInBands
    {
        get => m_Bands.IsEnabled;
        set => m_Bands.IsEnabled = m_OverBands.IsEnabled = value;
    }

    /// <summary>The memory of the cached layers, whose pictures share it with the surfaces that they were drawn on.</summary>
    public long CachedBytes => m_UnderSpare.Bytes + m_OverSpare.Bytes;

    /// <summary>The pixels to a design pixel in the window.</summary>
    public float PixelDensity { get; private set; } = 1;

    /// <summary>Makes the next <see cref="DrawChanges"/> draw everything, for a new or lost surface.</summary>
    public void Invalidate()
    {
        // A lost surface may take the kept pixels with it.
        DropUnder();
        DropOver();
        m_UnderSpare.Dispose();
        m_OverSpare.Dispose();
        foreach (var entry in m_Entries)
            entry.Widget.Still?.Dispose();
        Damage(Area);
    }

    /// <summary>Brings a canvas that holds the last frame up to date, and answers the pixels that it touched.</summary>
    /// <param name="viewport">The game area on the canvas.</param>
    public IReadOnlyList<SKRectI> DrawChanges(SKCanvas canvas, SKRectI viewport)
    {
        m_ToPixels = ToPixels(viewport);
        Refresh();
        m_Painted.Clear();
        if (!viewport.IsEmpty)
            PixelDensity = viewport.Width / Size.X;
        var toPixels = ToPixels(viewport);
        foreach (var damage in m_Damage)
        {
            // Pictures snap to whole pixels and edges are smoothed, so a widget may reach a little past its bounds.
            var pixels = SKRectI.Ceiling(ToSkia(damage.Transform(toPixels).Grow(2)), outwards: true);
            m_Painted.Add(SKRectI.Intersect(pixels, viewport));
        }
        if (WaitsForPictures && m_Painted.Count > 0 && !ArePicturesReady(toPixels) && ++m_HeldFrames < kMAX_HELD_FRAMES)
        {
            // The changes wait for a later frame.
            m_Painted.Clear();
            return m_Painted;
        }
        m_HeldFrames = 0;
        m_Damage.Clear();
        if (m_Painted.Count > 0)
            DecodeNewPictures();
        KeepUnder(canvas, toPixels, viewport);
        KeepOver(canvas, toPixels, viewport);
        foreach (var pixels in m_Painted)
            if (TryDrawPlain(canvas, toPixels, pixels))
                continue;
            else if (IsWorthBands(toPixels, pixels) && BeginBands(canvas, pixels))
            {
                Draw(canvas, toPixels, pixels, mayUseUnder: true);
                FinishBands();
            }
            else
                Draw(canvas, toPixels, pixels, mayUseUnder: true);
        m_OverBands.StartLater();
        return m_Painted;
    }

    public void DrawAll(SKCanvas canvas, SKRectI viewport)
    {
        Refresh();
        Draw(canvas, ToPixels(viewport), viewport);
    }

    static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    Matrix3x2 ToPixels(SKRectI viewport) =>
        new(
            viewport.Width / Size.X,
            0,
            0,
            -viewport.Height / Size.Y,
            viewport.Left + viewport.Width / 2f,
            viewport.Top + viewport.Height / 2f
        );

    void Draw(SKCanvas canvas, Matrix3x2 toPixels, SKRectI pixels, bool mayUseUnder = false)
    {
        // In bands, the pixels are clipped already, and each recording starts from that clip.
        var isBanded = m_BandTarget != null;
        if (!isBanded)
        {
            canvas.Save();
            canvas.ClipRect(pixels);
        }
        var (first, end, usesUnder) = Drawn(toPixels, pixels, mayUseUnder);
        if (usesUnder)
        {
            Pen(canvas)
                .DrawImage(m_Under, m_UnderViewport.Left, m_UnderViewport.Top, SKSamplingOptions.Default, s_Copy);
            m_UnderIdleFrames = 0;
        }
        else if (first < 0)
            Pen(canvas).Clear(Background.ToSkia());
        DrawRange(canvas, toPixels, pixels, Math.Max(first, 0), end, mayKeep: mayUseUnder);
        if (end < m_Entries.Count)
        {
            var pen = Pen(canvas);
            pen.Save();
            pen.ClipPath(m_OverOutline);
            pen.DrawImage(m_Over, m_OverRect.Left, m_OverRect.Top, SKSamplingOptions.Default, null);
            pen.Restore();
            m_OverIdleFrames = 0;
            DrawRange(canvas, toPixels, pixels, OverEnd, m_Entries.Count, mayKeep: true);
        }
        if (!isBanded)
            canvas.Restore();
    }

    /// <summary>
    /// Starts drawing that area of the canvas in bands, until <see cref="FinishBands"/>; false where they can't be had,
    /// and the canvas is drawn on straight.
    /// </summary>
    bool BeginBands(SKCanvas canvas, SKRectI area)
    {
        canvas.Save();
        canvas.ClipRect(area);
        if (m_Bands.Begin(canvas, area) is not { } recording)
        {
            canvas.Restore();
            return false;
        }
        (m_BandTarget, m_BandArea, m_Recording) = (canvas, area, recording);
        return true;
    }

    void FinishBands()
    {
        if (m_Recording != null)
            m_Bands.Finish();
        m_BandTarget!.Restore();
        (m_BandTarget, m_Recording) = (null, null);
    }

    /// <summary>
    /// What to draw on: in bands, the recording. A widget that works on the pixels themselves, as a glow does, can't be
    /// recorded: what was recorded under it is played back first, it is drawn on the pixels, and a new recording starts.
    /// </summary>
    SKCanvas Pen(SKCanvas canvas, bool isRecordable = true)
    {
        if (m_BandTarget == null)
            return canvas;
        if (isRecordable)
            return m_Recording ??= m_Bands.Begin(m_BandTarget, m_BandArea) ?? m_BandTarget;
        if (m_Recording != null)
            m_Bands.Finish();
        m_Recording = null;
        return m_BandTarget;
    }

    /// <summary>
    /// The widgets that a redraw of those pixels draws one by one: from the topmost that covers them, or from the cached
    /// layer under the changes, up to the cached layer over them; and those over that layer.
    /// </summary>
    (int First, int End, bool UsesUnder) Drawn(Matrix3x2 toPixels, SKRectI pixels, bool mayUseUnder)
    {
        var first = m_Entries.Count - 1;
        while (first >= 0 && !Covers(m_Entries[first], toPixels, pixels))
            first--;
        var usesUnder = mayUseUnder && m_Under != null && first < m_UnderCount;
        if (usesUnder)
            first = m_UnderCount;
        var end = mayUseUnder && m_Over != null && first < m_OverFirst ? m_OverFirst : m_Entries.Count;
        return (first, end, usesUnder);
    }

    /// <summary>
    /// When several widgets are drawn there. A fade or a video frame is a copy or two of whole pictures, which memory
    /// bounds: on more cores it would take more time of the processor, not less of the clock.
    /// </summary>
    bool IsWorthBands(Matrix3x2 toPixels, SKRectI pixels)
    {
        var (first, end, _) = Drawn(toPixels, pixels, mayUseUnder: true);
        var count = CountDrawn(toPixels, pixels, Math.Max(first, 0), end);
        if (end < m_Entries.Count)
            count += CountDrawn(toPixels, pixels, OverEnd, m_Entries.Count);
        return count >= kMIN_BAND_WIDGETS;
    }

    /// <summary>How many widgets are drawn there into the recording.</summary>
    int CountDrawn(Matrix3x2 toPixels, SKRectI pixels, int first, int end)
    {
        var count = 0;
        for (var i = first; i < end; i++)
        {
            var (widget, placement) = (m_Entries[i].Widget, m_Entries[i].Placement);
            if (widget is TouchArea || !ToSkia(placement.Bounds.Transform(toPixels).Grow(2)).IntersectsWith(pixels))
                continue;
            // One drawn between the bands saves them nothing.
            if (!IsDrawnOnPixels(widget, placement))
                count++;
        }
        return count;
    }

    /// <summary>
    /// Whether the widget is drawn on the pixels themselves between the bands' recordings, as a glow is. So is one that
    /// works on the pixels and is on the move: recorded, its pixels would be kept anew each frame, at more cost than
    /// drawing it on one core. One that has just come, as on a screen that opens, is kept at once and stays.
    /// </summary>
    static bool IsDrawnOnPixels(Widget widget, in Placement placement) =>
        !widget.BlendsOver || (widget.WorksOnPixels && widget.Still?.HasMoved(placement) == true);

    /// <param name="mayKeep">It draws the window, whose costly widgets may be kept as pixels.</param>
    void DrawRange(SKCanvas canvas, Matrix3x2 toPixels, SKRectI pixels, int first, int end, bool mayKeep)
    {
        for (var i = first; i < end; i++)
        {
            var (widget, placement) = (m_Entries[i].Widget, m_Entries[i].Placement);
            if (widget is TouchArea || !ToSkia(placement.Bounds.Transform(toPixels).Grow(2)).IntersectsWith(pixels))
                continue;
            var pen = Pen(canvas, !IsDrawnOnPixels(widget, placement));
            pen.Save();
            pen.ClipRect(ToSkia(placement.Clip.Transform(toPixels)));
            // A widget draws as on paper: from its top left corner, y down.
            var m = DrawMatrix(widget, placement, toPixels);
            pen.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            World.Guard(
                (widget, canvas: pen, placement, mayKeep, IsRecording: m_Bands.IsRecording || m_OverBands.IsRecording),
                static call =>
                {
                    if (call.mayKeep && call.widget.IsCostly && (!call.widget.IsHeld || call.IsRecording))
                        (call.widget.Still ??= new()).Draw(
                            call.widget,
                            call.canvas,
                            call.placement,
                            call.IsRecording && call.widget.WorksOnPixels
                        );
                    else
                        call.widget.Draw(call.canvas, call.placement.Alpha);
                }
            );
            pen.Restore();
        }
    }

    static bool Covers(in Entry entry, Matrix3x2 toPixels, SKRectI pixels) =>
        entry.Placement is { Alpha: >= 1, IsUpright: true } placement
        && entry.Widget.IsOpaque
        && ToSkia(placement.Bounds.Transform(toPixels).Grow(0.01f)).Contains(pixels);

    bool ArePicturesReady(Matrix3x2 toPixels)
    {
        var isReady = true;
        for (var i = m_Entries.Count - 1; i >= 0; i--)
        {
            var (widget, placement) = (m_Entries[i].Widget, m_Entries[i].Placement);
            if (widget is UIPicture picture && IsPainted(placement.Bounds.Transform(toPixels)))
            {
                var rect = widget.LocalRect;
                isReady &= picture.IsReady(
                    new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * placement.Matrix * toPixels
                );
            }
            if (widget.IsOpaque && placement.Alpha >= 1 && placement.Bounds == Area)
                break;
        }
        return isReady;
    }

    /// <summary>
    /// Whether the pictures of those widgets are at hand at the sizes that they are drawn; those that aren't are made
    /// ready on other threads. A cached layer draws its widgets whole, where this frame may paint none of them.
    /// </summary>
    bool ArePicturesReady(Matrix3x2 toPixels, int first, int end)
    {
        var isReady = true;
        for (var i = first; i < end; i++)
            if (m_Entries[i].Widget is UIPicture picture)
                isReady &= picture.IsReady(DrawMatrix(picture, m_Entries[i].Placement, toPixels));
        return isReady;
    }

    bool IsPainted(Rect bounds)
    {
        var pixels = ToSkia(bounds.Grow(2));
        foreach (var painted in m_Painted)
            if (pixels.IntersectsWith(painted))
                return true;
        return false;
    }

    void DecodeNewPictures()
    {
        for (var i = m_Entries.Count - 1; i >= 0; i--)
        {
            var (widget, placement) = (m_Entries[i].Widget, m_Entries[i].Placement);
            if (widget is UIPicture { Picture: { IsDecoded: false } picture } && !m_Undecoded.Contains(picture))
                m_Undecoded.Add(picture);
            if (widget.IsOpaque && placement.Alpha >= 1 && placement.Bounds == Area)
                break;
        }
        if (m_Undecoded.Count > 1)
            Texture.DecodeAll(m_Undecoded);
        m_Undecoded.Clear();
    }

    void FindDamage()
    {
        var latest = -1;
        (m_UnchangedBefore, m_Unchanged) = (m_Unchanged, -1);
        HoldSlowTurns();
        CountUnchangedOver();
        for (var i = 0; i < m_Entries.Count; i++)
        {
            var (widget, placement) = (m_Entries[i].Widget, m_Entries[i].Placement);
            var wasShown = widget.Pass == m_Pass - 1;
            if (
                m_Unchanged < 0
                && widget is not TouchArea
                && !(wasShown && widget.Rank == i && widget.Placement == placement)
            )
                m_Unchanged = i;
            var wasOvertaken = wasShown && widget.Rank < latest;
            if (
                widget is not TouchArea
                && (!wasShown || wasOvertaken || !LooksAlike(widget, widget.Placement, placement))
            )
            {
                Damage(placement.Bounds);
                if (wasShown)
                    Damage(widget.Placement.Bounds);
            }
            if (wasShown)
                latest = Math.Max(latest, widget.Rank);
            (widget.Placement, widget.Pass, widget.Rank) = (placement, m_Pass, i);
        }
        foreach (var entry in m_Before)
            if (entry.Widget.Pass != m_Pass && entry.Widget is not TouchArea)
            {
                Damage(entry.Placement.Bounds);
                entry.Widget.Still?.Dispose();
            }
        m_Before.Clear();
        if (m_Unchanged < 0)
            m_Unchanged = m_Entries.Count;
        if (m_Unchanged < m_UnderCount)
            DropUnder();
        FollowOver();
    }

    /// <summary>
    /// A turned picture stands where it was drawn until it has moved half a pixel, as an upright one stands on whole
    /// pixels: a figure's slow sway then redraws its parts a few times a second, not every frame.
    /// </summary>
    void HoldSlowTurns()
    {
        for (var i = 0; i < m_Entries.Count; i++)
        {
            var (widget, now) = (m_Entries[i].Widget, m_Entries[i].Placement);
            widget.IsHeld =
                widget is UIPicture
                && widget.Pass == m_Pass - 1
                && widget.Placement is { IsUpright: false } before
                && !now.IsUpright
                && before != now
                && before with { Matrix = now.Matrix, Bounds = now.Bounds } == now
                && MovesLittle(widget.PaintedRect, before.Matrix * m_ToPixels, now.Matrix * m_ToPixels);
            if (widget.IsHeld)
                m_Entries[i] = m_Entries[i] with { Placement = widget.Placement };
        }

        // As the map is affine, no point of the rectangle moves further than its corners do.
        static bool MovesLittle(Rect rect, Matrix3x2 before, Matrix3x2 now)
        {
            const float kHALF_PIXEL_SQUARED = 0.25f;
            foreach (
                var corner in (ReadOnlySpan<Vector2>)
                    [rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)]
            )
                if (
                    Vector2.DistanceSquared(Vector2.Transform(corner, before), Vector2.Transform(corner, now))
                    >= kHALF_PIXEL_SQUARED
                )
                    return false;
            return true;
        }
    }

    // The pixels of the last frame drawn stand in for those of a frame still to come.
    bool LooksAlike(Widget widget, in Placement before, in Placement now)
    {
        if (before == now)
            return true;
        if (widget is not UIPicture picture || before with { Matrix = now.Matrix, Bounds = now.Bounds } != now)
            return false;
        var rect = widget.LocalRect;
        var corner = new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y);
        return picture.LandsAlike(corner * before.Matrix * m_ToPixels, corner * now.Matrix * m_ToPixels);
    }

    void Damage(Rect rect)
    {
        for (var i = m_Damage.Count - 1; i >= 0; i--)
        {
            if (m_Damage.Count < kMAX_DAMAGE_RECTS && m_Damage[i].Intersect(rect).IsEmpty)
                continue;
            rect = rect.Union(m_Damage[i]);
            m_Damage.RemoveAt(i);
            // The larger rectangle may now touch one that was passed.
            i = m_Damage.Count;
        }
        m_Damage.Add(rect);
    }
}
