/*
 * Turns a finished TextLayout into Skia text blobs once, so that drawing only replays them. The
 * constructor walks the lines, cuts each into stretches of one face and one style, and AddRun
 * places their glyphs and records the run. Draw then paints the rims, the letters, and the
 * underline and strike bars. The paint and the blob builder are shared by all instances, so each
 * use has to leave them ready for the next.
 */
namespace TarnGame.UI;

/// <summary>The glyphs of a laid-out text, gathered into runs that are drawn in one call each.</summary>
sealed class TextPainter : IDisposable
{
    static readonly SKPaint s_Paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    static readonly SKTextBlobBuilder s_Builder = new();

    readonly List<(SKTextBlob Blob, TextStyle Style, float Left, float Right, float Baseline, bool IsColor)> m_Runs =
    [];
    readonly float m_FontSize;

    /// <param name="lineStart">The left end of each line's baseline.</param>
    /// <param name="visibleLength">Glyphs from this place in the source on are left out.</param>
    public TextPainter(TextLayout layout, Func<int, Vector2> lineStart, int visibleLength)
    {
        m_FontSize = layout.FontSize;
        foreach (var (index, line) in layout.Lines.Index())
        {
            var pen = lineStart(index);
            for (
                int start = line.Start, end;
                start < line.End && layout.SourceIndex(start) < visibleLength;
                start = end
            )
            {
                // A run holds at least one glyph, so the loop always advances and Build in AddRun
                // has something to return.
                end = start + 1;
                while (end < line.End && layout.SourceIndex(end) < visibleLength && IsSameRun(layout, start, end))
                    end++;
                AddRun(layout, start, end, ref pen);
            }
        }
    }

    public void Draw(SKCanvas canvas, Color color, Color outline, float alpha)
    {
        // All rims go down before any letter, so a rim never covers the letter beside it. The
        // stroke straddles the contour: at size 30 it is 6 wide, and 3 of that lies outside.
        if (outline.A > 0)
        {
            (s_Paint.Color, s_Paint.IsStroke, s_Paint.StrokeWidth) = (outline.ToSkia(alpha), true, m_FontSize / 5);
            foreach (var run in m_Runs.Where(run => !run.IsColor))
                canvas.DrawText(run.Blob, 0, 0, s_Paint);
            // The paint is shared, and the fills below need it unstroked.
            s_Paint.IsStroke = false;
        }
        foreach (var (blob, style, left, right, baseline, _) in m_Runs)
        {
            s_Paint.Color = (style.Color ?? color).WithAlpha(alpha).ToSkia();
            canvas.DrawText(blob, 0, 0, s_Paint);
            if (style.Underline)
                canvas.DrawRect(left, baseline + m_FontSize * 0.16f, right - left, m_FontSize / 16, s_Paint);
            if (style.Strike)
                canvas.DrawRect(left, baseline - m_FontSize * 0.34f, right - left, m_FontSize / 16, s_Paint);
        }
    }

    public void Dispose() => m_Runs.ForEach(run => run.Blob.Dispose());

    static bool IsSameRun(TextLayout layout, int a, int b) =>
        layout.Glyphs[a].Face == layout.Glyphs[b].Face && layout.Style(a) == layout.Style(b);

    void AddRun(TextLayout layout, int start, int end, ref Vector2 pen)
    {
        var (style, face, left) = (layout.Style(start), layout.Glyphs[start].Face, pen.X);
        var font = face.Painter;
        (font.Size, font.SkewX) = (m_FontSize, style.Italic ? -0.2f : 0);
        var run = s_Builder.AllocatePositionedRun(font, end - start);
        for (var i = start; i < end; i++)
        {
            var glyph = layout.Glyphs[i];
            // Offset shifts this glyph alone; only Advance moves the pen, which the line's next
            // run continues from.
            var at = pen + glyph.Offset * m_FontSize;
            run.Glyphs[i - start] = glyph.Id;
            run.Positions[i - start] = new(at.X, at.Y);
            pen.X += glyph.Advance * m_FontSize;
        }
        m_Runs.Add((s_Builder.Build()!, style, left, pen.X, pen.Y, face.IsColor));
    }
}
