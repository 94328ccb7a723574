using System.Globalization;
using System.Text;
using Icu;

namespace TarnGame.UI;

/// <summary>
/// Where a line may end: Unicode's line-breaking rules, through the system's ICU, as the game tailors them.
/// Korean keeps its words whole and breaks at spaces; no line starts with closing punctuation.
/// </summary>
public static class LineBreaks
{
    // Read as closing what stands before them, even after a space: Unicode takes the dot and the wave dash for
    // a letter and an ideograph, and lets an ellipsis follow a space onto the next line.
    const string kNO_LINE_START = "\u00B7\uFF5E\u2025\u2026";

    [ThreadStatic]
    static RuleBasedBreakIterator? t_Iterator;

    /// <summary>For each place in the text, from 0 to its length, whether a new line may start there.</summary>
    /// <param name="tailored">False gives Unicode's rules as they stand.</param>
    public static bool[] Opportunities(string text, bool tailored = true)
    {
        var allowed = new bool[text.Length + 1];
        if (SystemIcu.IsThere)
        {
            var iterator = t_Iterator ??= new RuleBasedBreakIterator(
                BreakIterator.UBreakIteratorType.LINE,
                new Locale("")
            );
            iterator.SetText(text);
            foreach (var boundary in iterator.Boundaries)
                allowed[boundary] = boundary > 0;
        }
        else
            for (var i = 1; i < text.Length; i++)
                allowed[i] = text[i - 1] == ' ' && text[i] != ' ';

        if (tailored)
            for (var i = 1; i < text.Length; i++)
                allowed[i] &= !IsTailoredAway(text, i);
        return allowed;
    }

    /// <summary>Whether the character there closes what stands before it, so that no line may start with it.</summary>
    public static bool Closes(string text, int at)
    {
        Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out _);
        return IsClosing(rune)
            || SystemIcu.IsThere
                && Character.GetIntPropertyValue(rune.Value, Character.UProperty.LINE_BREAK)
                    is kCL
                        or kCP
                        or kEX
                        or kIS
                        or kNS
                        or kIN;
    }

    // Line-breaking classes, as ICU numbers them.
    const int kCL = 8,
        kEX = 11,
        kIN = 15,
        kIS = 16,
        kNS = 18,
        kCP = 36;

    static bool IsClosing(Rune rune) =>
        (rune.IsBmp && kNO_LINE_START.Contains((char)rune.Value))
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.ClosePunctuation or UnicodeCategory.FinalQuotePunctuation;

    static bool IsTailoredAway(string text, int at)
    {
        Rune.DecodeLastFromUtf16(text.AsSpan(0, at), out var before, out _);
        if (before.Value is '\n' or '\r' or '\v' or '\f' or 0x85 or 0x200B or 0x2028 or 0x2029)
            return false;
        Rune.DecodeFromUtf16(text.AsSpan(at), out var after, out _);
        return IsClosing(after) || (IsHangul(before) && IsHangul(after));
    }

    static bool IsHangul(Rune rune) =>
        rune.Value
            is (>= 0x1100 and <= 0x11FF)
                or (>= 0x3130 and <= 0x318F)
                or (>= 0xA960 and <= 0xA97F)
                or (>= 0xAC00 and <= 0xD7FF);
}
