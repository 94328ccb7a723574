namespace TarnGame.UI;

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>; the width is in ems.</summary>
/// <param name="SplitsWord">No proper place to break was found.</param>
readonly record struct Line(int Start, int End, float Width, bool SplitsWord = false);

/// <summary>Breaks at spaces, between ideographs and, failing both, between graphemes.</summary>
static class LineBreaker
{
    const string kCLOSING = ",.!?:;)]}%…‥—’”、。，．！？：；）】》〉」』〕～ー·";
    const string kOPENING = "([{¿¡‘“（【《〈「『〔";

    public static List<Line> Break(string text, List<Glyph> glyphs, float maxWidth)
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
            if (startsGrapheme && CanBreak(CharacterAt(i - 1), character))
                lastBreak = i;
            width += glyphs[i].Advance;
            if (width <= maxWidth + 0.001f || character == ' ' || !startsGrapheme)
                continue;

            var end = lastBreak > start ? lastBreak : i;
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

    static bool CanBreak(char before, char after) =>
        after != ' '
        && (
            before == ' '
            || (!kCLOSING.Contains(after) && !kOPENING.Contains(before) && (IsIdeograph(before) || IsIdeograph(after)))
        );

    // Hangul is left out: Korean breaks at its spaces.
    static bool IsIdeograph(char c) =>
        c is (>= '\u2E80' and <= '\u312F') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');
}
