/*
 * Decides from a grapheme's code points whether it shows in colour, which Fonts.For asks before it
 * picks a font. One pass gathers the signs of an emoji, and a text selector overrules them.
 * Typeface.HasAll uses the joiner and selector test to skip characters that a font need not draw.
 */
using System.Text;
using Icu;

namespace TarnGame.UI;

/// <summary>Which graphemes show as colour emoji, as Unicode's emoji rules say.</summary>
static class Emoji
{
    const int kTEXT_SELECTOR = 0xFE0E;
    const int kEMOJI_SELECTOR = 0xFE0F;
    const int kKEYCAP = 0x20E3;
    const int kJOINER = 0x200D;

    public static bool IsPresentedAsEmoji(ReadOnlySpan<char> grapheme)
    {
        var (isFirst, isEmoji) = (true, false);
        foreach (var rune in grapheme.EnumerateRunes())
        {
            var value = rune.Value;
            // Returns at once, whatever came before: U+1F600 U+FE0E is text, though its first rune
            // had set isEmoji.
            if (value == kTEXT_SELECTOR)
                return false;
            // The digit 1 followed by U+20E3 counts through the keycap, though the digit alone
            // does not.
            isEmoji |=
                value is kEMOJI_SELECTOR or kKEYCAP or kJOINER
                || IsSkinTone(value)
                || IsTag(value)
                || (isFirst && (IsRegionalIndicator(value) || HasEmojiPresentation(value)));
            isFirst = false;
        }
        return isEmoji;
    }

    public static bool IsJoinerOrSelector(Rune rune) =>
        rune.Value is 0x200C or kJOINER or (>= 0xFE00 and <= kEMOJI_SELECTOR);

    static bool IsSkinTone(int value) => value is >= 0x1F3FB and <= 0x1F3FF;

    static bool IsTag(int value) => value is >= 0xE0020 and <= 0xE007F;

    static bool IsRegionalIndicator(int value) => value is >= 0x1F1E6 and <= 0x1F1FF;

    // Without ICU, the pictographs of the supplementary planes.
    static bool HasEmojiPresentation(int value) =>
        value >= 0x231A
        && (
            SystemIcu.IsThere
                ? Character.GetIntPropertyValue(value, Character.UProperty.EMOJI_PRESENTATION) != 0
                : value is >= 0x1F000 and <= 0x1FAFF
        );
}
