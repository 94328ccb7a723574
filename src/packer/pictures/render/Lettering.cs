/*
 * Turns a words element into one path of glyph outlines, so that the SVG renderer has no type to
 * set. Outline picks a shaper, lets Wrap break the text by measuring it with the same shaper and
 * font that later place the glyphs, and joins the moved glyphs. Attributes that aren't about
 * layout pass to the path. Shapers are shared between threads, so each is used under its lock.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Dovecrest.Packer;

/// <summary>Sets a <c>words</c> element in wrapped lines and gives its outline as a path.</summary>
static partial class Lettering
{
    const float LineHeight = 1.35f;
    static readonly string[] s_Layout = ["x", "y", "width", "height", "size", "align", "font", "bold", "region"];
    static readonly ConcurrentDictionary<(string Family, bool Bold), Lazy<SKShaper>> s_Shapers = [];

    public static XElement Outline(XElement words)
    {
        var family = $"Noto {(Text("font") == "serif" ? "Serif" : "Sans")} CJK {Text("region")}";
        // GetOrAdd may run its factory twice when threads race, but only one Lazy is stored, so a
        // face is loaded once.
        var shaper = s_Shapers.GetOrAdd((family, Text("bold") == "true"), face => new(() => Load(face))).Value;
        var width = Number("width");
        var share = Text("align") switch
        {
            "center" => 0.5f,
            "right" => 1,
            _ => 0,
        };

        using var font = new SKFont(shaper.Typeface, Number("size") ?? 28) { Hinting = SKFontHinting.None };
        var outline = new System.Text.StringBuilder();
        var lines = Wrap(words.Value, line => width is null || Shape(line).Width <= width).ToList();
        // Without a height the subtraction is null and spare is 0. With height 100, size 20 and
        // two lines, 100 - 2 * 20 * 1.35 leaves 46, so the block moves down by 23. Text taller
        // than its height moves up instead.
        var spare = Number("height") - lines.Count * font.Size * LineHeight ?? 0;
        var baseline = (Number("y") ?? 0) + spare / 2 + font.Size;
        foreach (var line in lines)
        {
            var shaped = Shape(line);
            // Without a width, x itself is the anchor: centred text has half its width on either
            // side of it.
            var left = (Number("x") ?? 0) + ((width ?? 0) - shaped.Width) * share;
            foreach (var (glyph, at) in shaped.Codepoints.Zip(shaped.Points))
            {
                using var path = font.GetGlyphPath((ushort)glyph);
                path?.Transform(SKMatrix.CreateTranslation(left + at.X, baseline + at.Y));
                outline.Append(path?.ToSvgPathData());
            }
            baseline += font.Size * LineHeight;
        }

        var look = words.Attributes().Where(attribute => !s_Layout.Contains(attribute.Name.LocalName));
        return new(words.Name.Namespace + "path", look, new XAttribute("d", outline));

        string? Text(string name) => (string?)words.Attribute(name);

        float? Number(string name) => (float?)words.Attribute(name);

        SKShaper.Result Shape(string line)
        {
            lock (shaper)
                return shaper.Shape(line, font);
        }
    }

    static SKShaper Load((string Family, bool Bold) face) =>
        new(SKTypeface.FromFamilyName(face.Family, face.Bold ? SKFontStyle.Bold : SKFontStyle.Normal));

    static IEnumerable<string> Wrap(string text, Func<string, bool> fits)
    {
        foreach (var paragraph in text.Replace("\\n", "\n").Split('\n'))
        {
            var line = "";
            foreach (var piece in Breaks().Split(paragraph))
            {
                // An empty line takes any piece, so one that is too wide alone still gets its
                // line. Trailing spaces don't count towards the width.
                if (line != "" && !fits((line + piece).TrimEnd()))
                {
                    yield return line.TrimEnd();
                    line = "";
                }
                line += piece;
            }
            yield return line.TrimEnd();
        }
    }

    // After a space, or after an ideograph or its punctuation, but never before a closing mark.
    [GeneratedRegex(@"(?<=[ \p{IsCJKUnifiedIdeographs}，。、！？：；」』）])(?![ ，。、！？：；」』）…,.!?])")]
    private static partial Regex Breaks();
}
