using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Dovecrest.Packer;

public static class Glyphs
{
    const string Family = "Noto Sans CJK JP";

    static readonly ConcurrentDictionary<Rune, bool> s_Drawable = [];
    static readonly SKTypeface? s_GameFont = SKFontManager.Default.MatchFamily(Family);

    /// <summary>Names the first character of the text that would show as an empty box, if any would.</summary>
    public static string? Complaint(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (!character.IsAscii && !s_Drawable.GetOrAdd(character, CanDraw))
                return $"No font of the game can draw '{character}' (U+{character.Value:X4}).";
        }
        return null;
    }

    // Only the font that every player has counts: a fallback found on this machine may be absent from theirs.
    static bool CanDraw(Rune character)
    {
        if (s_GameFont?.FamilyName != Family)
            return SKFontManager.Default.MatchCharacter(character.Value) is not null;
        using var font = new SKFont(s_GameFont);
        return font.ContainsGlyph(character.Value);
    }
}
