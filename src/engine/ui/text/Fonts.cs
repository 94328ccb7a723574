using System.Text;
using HarfBuzzSharp;
using SkiaSharp.HarfBuzz;

namespace TarnGame.UI;

public enum FontFamily
{
    Sans,
    Serif,
}

/// <summary>
/// The system's fonts: Noto CJK in the variant of the current language, colour emoji, and a fallback for each
/// character they lack. A grapheme is drawn in one font.
/// </summary>
public static class Fonts
{
    const char kBULLET = '\u2022';
    const string kSAMPLE = "Aa";

    static readonly Dictionary<(FontFamily, bool, string), Typeface> s_Preferred = [];
    static readonly Dictionary<(string, int), Typeface> s_ByName = [];
    static readonly Dictionary<(int, bool), Typeface?> s_Fallbacks = [];
    static readonly HashSet<(string, int)> s_Damaged = [];
    static readonly Lazy<Typeface?> s_Emoji = new(() =>
        SKFontManager.Default.MatchFamily("Noto Color Emoji") is { } found
            ? TryWrap(found, "Noto Color Emoji", isColor: true)
            : null
    );

    static Task s_Preload = Task.CompletedTask;

    /// <summary>A language tag such as "ko" or "zh-Hant". It applies to text laid out from now on.</summary>
    public static string Language
    {
        get;
        set
        {
            AwaitPreload();
            field = value;
        }
    } = "en";

    /// <summary>
    /// Loads a font of the current language, the shaper and the line breaker on another thread, by laying out and
    /// drawing a line in it, so that the first text on screen doesn't wait for them. Text laid out or drawn meanwhile
    /// waits for that line.
    /// </summary>
    public static void Preload(FontFamily family, bool bold)
    {
        AwaitPreload();
        s_Preload = Task.Run(() =>
        {
            try
            {
                var layout = new TextLayout(new Markup(kSAMPLE, readTags: false), family, bold, 32, 1.2f, new(600, 64));
                using var painter = new TextPainter(layout, _ => new(0, 32), int.MaxValue);
                using var surface = SKSurface.Create(new SKImageInfo(64, 64));
                painter.Draw(surface.Canvas, Color.White, default, 1);
            }
            catch (Exception error)
            {
                // The first label then loads what is still missing, and fails as it would have.
                Log.Error($"The fonts could not be loaded ahead: {error}");
            }
        });
    }

    /// <summary>Before the fonts, the shaper's buffer or the painter's are touched on the main thread.</summary>
    internal static void AwaitPreload()
    {
        if (!s_Preload.IsCompleted)
            s_Preload.Wait();
    }

    internal static Typeface For(ReadOnlySpan<char> grapheme, FontFamily family, bool bold)
    {
        Rune.DecodeFromUtf16(grapheme, out var first, out _);
        if (Emoji.IsPresentedAsEmoji(grapheme) && s_Emoji.Value is { } emoji && emoji.Has(first.Value))
            return emoji;
        // The Chinese variant draws it full width, which spaces a password's dots wide.
        var preferred = Preferred(family, bold, first.Value == kBULLET ? "KR" : Variant);
        if (first.Value < 0x80 || preferred.HasAll(grapheme))
            return preferred;
        if (!s_Fallbacks.TryGetValue((first.Value, bold), out var fallback))
        {
            var found = SKFontManager.Default.MatchCharacter(null, Style(bold), [Language], first.Value);
            s_Fallbacks[(first.Value, bold)] = fallback =
                found == null ? null : TryWrap(found, $"for U+{first.Value:X4}");
        }
        return fallback ?? preferred;
    }

    static string Variant => Language.StartsWith("zh") ? "TC" : "KR";

    static Typeface Preferred(FontFamily family, bool bold, string variant)
    {
        if (s_Preferred.TryGetValue((family, bold, variant), out var face))
            return face;
        var name = $"Noto {family} CJK {variant}";
        var found = SKFontManager.Default.MatchFamily(name, Style(bold));
        return s_Preferred[(family, bold, variant)] =
            (found == null ? null : TryWrap(found, name))
            ?? TryWrap(SKTypeface.FromFamilyName(null, Style(bold)), "that the system chooses")
            ?? AnyReadable(bold);
    }

    // The default font may be the damaged one too. Any other that has letters will do; with none, text stays blank.
    static Typeface AnyReadable(bool bold) =>
        SKFontManager
            .Default.FontFamilies.Select(name => SKFontManager.Default.MatchFamily(name, Style(bold)))
            .OfType<SKTypeface>()
            .Select(found => TryWrap(found, found.FamilyName))
            .FirstOrDefault(face => face?.Has('A') == true)
        ?? Typeface.Blank;

    static SKFontStyle Style(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    /// <summary>Null, logged once, for a font file that can't be read: it is as if it were not installed.</summary>
    /// <param name="asked">What it was looked for as, for a file too damaged to tell its own name.</param>
    static Typeface? TryWrap(SKTypeface found, string asked, bool isColor = false)
    {
        var key = (found.FamilyName is { Length: > 0 } own ? own : asked, found.FontWeight);
        if (s_Damaged.Contains(key))
            return null;
        try
        {
            return Wrap(found, isColor);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            s_Damaged.Add(key);
            Log.Error($"The font {key.Item1} is damaged: {error.Message}");
            return null;
        }
    }

    static Typeface Wrap(SKTypeface found, bool isColor = false)
    {
        var key = (found.FamilyName, found.FontWeight);
        return s_ByName.TryGetValue(key, out var face) ? face : s_ByName[key] = new Typeface(found, isColor);
    }
}

/// <summary>One font, ready for shaping and drawing.</summary>
sealed class Typeface
{
    public const int kUNITS_PER_EM = 1024;

    /// <exception cref="InvalidDataException">Its file can't be read, or holds no glyphs.</exception>
    public Typeface(SKTypeface typeface, bool isColor)
        : this(typeface, isColor, Read(typeface)) { }

    Typeface(SKTypeface typeface, bool isColor, Face face)
    {
        IsColor = isColor;
        Painter = new SKFont(typeface)
        {
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
        };
        using (face)
            Shaper = new Font(face);
        Shaper.SetScale(kUNITS_PER_EM, kUNITS_PER_EM);
        Shaper.SetFunctionsOpenType();
    }

    /// <summary>Draws nothing: for a machine whose every font is damaged.</summary>
    public static Typeface Blank => field ??= new(SKTypeface.Empty, isColor: false, Face.Empty);

    public SKFont Painter { get; }
    public Font Shaper { get; }

    /// <summary>Its glyphs are pictures, which take no colour and no rim.</summary>
    public bool IsColor { get; }

    public bool Has(int character) => Shaper.TryGetNominalGlyph(character, out _);

    static Face Read(SKTypeface typeface)
    {
        var stream = typeface.OpenStream(out var index) ?? throw new InvalidDataException("Its file can't be read.");
        using var blob = stream.ToHarfBuzzBlob();
        var face = new Face(blob, index);
        if (face.GlyphCount > 0)
            return face;
        face.Dispose();
        throw new InvalidDataException("It holds no glyphs.");
    }

    /// <summary>Whether it draws every character of the grapheme, not counting joiners and selectors.</summary>
    public bool HasAll(ReadOnlySpan<char> grapheme)
    {
        foreach (var rune in grapheme.EnumerateRunes())
            if (!Emoji.IsJoinerOrSelector(rune) && !Has(rune.Value))
                return false;
        return true;
    }
}
