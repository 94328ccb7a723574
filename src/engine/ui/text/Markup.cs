using System.Text;
using System.Text.RegularExpressions;

namespace TarnGame.UI;

readonly record struct TextStyle(bool Bold, bool Italic, bool Underline, bool Strike, Color? Color);

/// <summary>A text with its tags read: <c>[b] [i] [u] [s]</c> and their closers, <c>[RRGGBB]</c> and <c>[-]</c>.</summary>
public sealed partial class Markup
{
    // Draws as nothing, and keeps a bracket from opening a tag.
    const char kWORD_JOINER = '\u2060';

    internal Markup(string source, bool readTags)
    {
        var plain = new StringBuilder();
        var colors = new Stack<Color?>();
        var style = default(TextStyle);
        for (var i = 0; i < source.Length; i++)
        {
            if (readTags && source[i] == '[' && Tag().Match(source, i) is { Success: true } tag)
            {
                style = Apply(tag.Groups[1].Value, style, colors);
                i += tag.Length - 1;
            }
            else if (source[i] is not (kWORD_JOINER or '\r'))
            {
                plain.Append(source[i] == '\t' ? ' ' : source[i]);
                Characters.Add((style, i));
            }
        }
        Plain = plain.ToString();
    }

    internal string Plain { get; }

    /// <summary>For each character of <see cref="Plain"/>, its style and its place in the source.</summary>
    internal List<(TextStyle Style, int Source)> Characters { get; } = [];

    /// <summary>Makes what a player typed safe to put into a text with tags.</summary>
    public static string Escape(string text) => text.Replace("[", "[" + kWORD_JOINER);

    public static string Strip(string text) => new Markup(text, readTags: true).Plain;

    static TextStyle Apply(string tag, TextStyle style, Stack<Color?> colors)
    {
        if (tag.Length == 6)
        {
            colors.Push(style.Color);
            return style with { Color = Color.Parse(tag) };
        }
        var on = tag[0] != '/';
        return tag[^1] switch
        {
            'b' => style with { Bold = on },
            'i' => style with { Italic = on },
            'u' => style with { Underline = on },
            's' => style with { Strike = on },
            _ => style with { Color = colors.TryPop(out var outer) ? outer : null },
        };
    }

    [GeneratedRegex(@"\G\[(/?[bius]|-|[0-9A-Fa-f]{6})\]")]
    private static partial Regex Tag();
}
