namespace TarnGame.UI;

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>; the width is in ems.</summary>
/// <param name="SplitsWord">No proper place to break was found.</param>
readonly record struct Line(int Start, int End, float Width, bool SplitsWord = false);

/// <summary>Breaks where <see cref="LineBreaks"/> allows and, failing that, between graphemes.</summary>
static class LineBreaker
{
    /// <param name="allowed">Of <see cref="LineBreaks.Opportunities"/>.</param>
    public static List<Line> Break(string text, List<Glyph> glyphs, float maxWidth, bool[] allowed)
    {
        List<Line> lines = [];
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var character = CharacterAt(i);
            if (character == '\n')
            {
                lines.Add(Trimmed(start, i, false));
                (start, width) = (i + 1, 0);
                continue;
            }

            var startsGrapheme = i > start && glyphs[i].Index != glyphs[i - 1].Index;
            // Glyphs of a right-to-left run come in reverse: the later character begins the second cluster.
            if (startsGrapheme && allowed[Math.Max(glyphs[i].Index, glyphs[i - 1].Index)])
                lastBreak = i;
            width += glyphs[i].Advance;
            if (width <= maxWidth + 0.001f || character == ' ' || !startsGrapheme)
                continue;

            var end = lastBreak > start ? lastBreak : i;
            // A word split for want of room still keeps its closing marks.
            while (lastBreak <= start && end - 1 > start && LineBreaks.Closes(text, glyphs[end].Index))
                end--;
            lines.Add(Trimmed(start, end, splitsWord: lastBreak <= start));
            (start, width, i) = (end, 0, end - 1);
        }
        lines.Add(Trimmed(start, glyphs.Count, false));
        return lines;

        char CharacterAt(int glyph) => text[glyphs[glyph].Index];

        Line Trimmed(int from, int to, bool splitsWord)
        {
            while (to > from && to < glyphs.Count && CharacterAt(to - 1) == ' ')
                to--;
            var sum = 0f;
            for (var i = from; i < to; i++)
                sum += glyphs[i].Advance;
            return new(from, to, sum, splitsWord);
        }
    }
}
