namespace TarnGame.UI;

/// <summary>A text shaped, shrunk until it fits its box, and broken into lines.</summary>
sealed class TextLayout
{
    const float kMIN_FONT_SIZE = 8;

    // A word is shrunk this far to keep it whole; a longer one is split.
    const float kWHOLE_WORD_SHRINK = 0.7f;

    public TextLayout(Markup text, FontFamily family, bool bold, float fontSize, float lineHeight, Vector2 box)
    {
        Text = text;
        Glyphs = Shaper.Shape(text, family, bold);
        var breaks = LineBreaks.Opportunities(text.Plain);
        for (FontSize = fontSize; ; FontSize--)
        {
            Lines = LineBreaker.Break(text.Plain, Glyphs, box.X / FontSize, breaks);
            LineStep = FontSize * lineHeight;
            Size = new(Lines.Max(line => line.Width) * FontSize, (Lines.Count - 1) * LineStep + FontSize * 1.2f);
            var isTooTall = Lines.Count > 1 && Size.Y > box.Y;
            var splitsWord =
                float.IsFinite(box.Y)
                && FontSize > fontSize * kWHOLE_WORD_SHRINK
                && Lines.Exists(line => line.SplitsWord);
            if (FontSize <= kMIN_FONT_SIZE || !(isTooTall || splitsWord))
                return;
        }
    }

    public Markup Text { get; }
    public List<Glyph> Glyphs { get; }
    public List<Line> Lines { get; }
    public float FontSize { get; }
    public float LineStep { get; }
    public Vector2 Size { get; }

    /// <summary>From the top of the text.</summary>
    public float Baseline(int line) => line * LineStep + FontSize * 0.97f;

    public int SourceIndex(int glyph) => Text.Characters[Glyphs[glyph].Index].Source;

    public TextStyle Style(int glyph) => Text.Characters[Glyphs[glyph].Index].Style;
}
