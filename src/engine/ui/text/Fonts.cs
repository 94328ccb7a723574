using HarfBuzzSharp;
using SkiaSharp.HarfBuzz;

namespace TarnGame.UI;

public enum FontFamily
{
    Sans,
    Serif,
}

/// <summary>The system's fonts: Noto CJK in the variant of the current language, and a fallback for each character it lacks.</summary>
public static class Fonts
{
    static readonly Dictionary<(FontFamily, bool, string), Typeface> s_Preferred = [];
    static readonly Dictionary<(string, int), Typeface> s_ByName = [];
    static readonly Dictionary<(int, bool), Typeface?> s_Fallbacks = [];
    static readonly HashSet<(string, int)> s_Damaged = [];

    /// <summary>A language tag such as "ko" or "zh-Hant". It applies to text laid out from now on.</summary>
    public static string Language { get; set; } = "en";

    internal static Typeface For(int character, FontFamily family, bool bold)
    {
        var preferred = Preferred(family, bold);
        if (character < 0x80 || preferred.Has(character))
            return preferred;
        if (!s_Fallbacks.TryGetValue((character, bold), out var fallback))
        {
            var found = SKFontManager.Default.MatchCharacter(null, Style(bold), [Language], character);
            s_Fallbacks[(character, bold)] = fallback = found == null ? null : TryWrap(found);
        }
        return fallback ?? preferred;
    }

    static Typeface Preferred(FontFamily family, bool bold)
    {
        var variant = Language.StartsWith("zh") ? "TC" : "KR";
        if (s_Preferred.TryGetValue((family, bold, variant), out var face))
            return face;
        var found = SKFontManager.Default.MatchFamily($"Noto {family} CJK {variant}", Style(bold));
        return s_Preferred[(family, bold, variant)] =
            (found == null ? null : TryWrap(found)) ?? Wrap(SKTypeface.FromFamilyName(null, Style(bold)));
    }

    static SKFontStyle Style(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    /// <summary>Null, logged once, for a font file that can't be read: it is as if it were not installed.</summary>
    static Typeface? TryWrap(SKTypeface found)
    {
        if (s_Damaged.Contains((found.FamilyName, found.FontWeight)))
            return null;
        try
        {
            return Wrap(found);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            s_Damaged.Add((found.FamilyName, found.FontWeight));
            Log.Error($"The font {found.FamilyName} is damaged: {error.Message}");
            return null;
        }
    }

    static Typeface Wrap(SKTypeface found)
    {
        var key = (found.FamilyName, found.FontWeight);
        return s_ByName.TryGetValue(key, out var face) ? face : s_ByName[key] = new Typeface(found);
    }
}

/// <summary>One font, ready for shaping and drawing.</summary>
sealed class Typeface
{
    public const int kUNITS_PER_EM = 1024;

    public Typeface(SKTypeface typeface)
    {
        Painter = new SKFont(typeface)
        {
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
        };
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        Shaper = new Font(face);
        Shaper.SetScale(kUNITS_PER_EM, kUNITS_PER_EM);
        Shaper.SetFunctionsOpenType();
    }

    public SKFont Painter { get; }
    public Font Shaper { get; }

    public bool Has(int character) => Shaper.TryGetNominalGlyph(character, out _);
}
