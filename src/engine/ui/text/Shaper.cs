/*
 * Turns a text into glyphs for LineBreaker to measure. Shape gives each grapheme a font and joins
 * equal neighbours into runs, and ShapeRun has HarfBuzz shape each run and appends to one list, so
 * runs keep text order. The static buffer is shared, so only one thread may shape at a time.
 */
using System.Globalization;

namespace TarnGame.UI;

/// <summary>A shaped glyph. Lengths are in ems, so one shaping serves every font size.</summary>
/// <param name="Index">Of its first character in the plain text.</param>
readonly record struct Glyph(ushort Id, Typeface Face, int Index, float Advance, Vector2 Offset);

static class Shaper
{
    static readonly HarfBuzzSharp.Buffer s_Buffer = new();

    public static List<Glyph> Shape(Markup text, FontFamily family, bool bold)
    {
        List<Glyph> glyphs = new(text.Plain.Length);
        var start = 0;
        (Typeface Face, TextStyle Style, bool IsBreak)? run = null;
        for (int i = 0, length; i < text.Plain.Length; i += length)
        {
            length = StringInfo.GetNextTextElementLength(text.Plain, i);
            var style = text.Characters[i].Style;
            var grapheme = text.Plain.AsSpan(i, length);
            // The newline flag keeps line breaks out of other runs: "a\nb" makes three runs even
            // in one font and style.
            var next = (Fonts.For(grapheme, family, bold || style.Bold), style, grapheme[0] == '\n');
            if (run is { } current && current != next)
            {
                ShapeRun(text.Plain, start, i, current.Face, glyphs);
                start = i;
            }
            run = next;
        }
        if (run is { } last)
            ShapeRun(text.Plain, start, text.Plain.Length, last.Face, glyphs);
        return glyphs;
    }

    static void ShapeRun(string text, int start, int end, Typeface face, List<Glyph> glyphs)
    {
        s_Buffer.ClearContents();
        // Given the whole text and a range, HarfBuzz numbers clusters from the start of the text,
        // so they serve as Glyph.Index unshifted.
        s_Buffer.AddUtf16(text, start, end - start);
        using var language = new HarfBuzzSharp.Language(Fonts.Language);
        s_Buffer.Language = language;
        s_Buffer.GuessSegmentProperties();
        face.Shaper.Shape(s_Buffer);

        var infos = s_Buffer.GetGlyphInfoSpan();
        var positions = s_Buffer.GetGlyphPositionSpan();
        const float kEM = Typeface.kUNITS_PER_EM;
        for (var i = 0; i < infos.Length; i++)
        {
            // Y is negated because HarfBuzz counts it upwards; dividing by 1024 turns an offset of
            // 512 into 0.5 em.
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / kEM;
            glyphs.Add(
                new((ushort)infos[i].Codepoint, face, (int)infos[i].Cluster, positions[i].XAdvance / kEM, offset)
            );
        }
    }
}
