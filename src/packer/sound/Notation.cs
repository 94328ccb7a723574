using System.Text.RegularExpressions;

namespace Dovecrest.Packer;

/// <summary>Reads the names of pitches and chords.</summary>
static partial class Notation
{
    static readonly Dictionary<string, int[]> s_Chords = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    /// <summary>"C4" is 60, "F#5" is 78. Null when the text is no pitch.</summary>
    public static int? Pitch(string text) =>
        Split(text) is (var root, [>= '0' and <= '8' and var octave]) ? root + 12 * (octave - '0' + 1) : null;

    /// <summary>The tones of "Am7" in semitones from C, its root kept near C. Null when the text is no chord.</summary>
    public static int[]? Chord(string text) =>
        Split(text) is var (root, kind) && s_Chords.TryGetValue(kind, out var tones)
            ? Array.ConvertAll(tones, tone => tone + (root > 5 ? root - 12 : root))
            : null;

    static (int Root, string Tail)? Split(string text) =>
        Name().Match(text) is { Success: true, Groups: var parts }
            ? (
                "C D EF G A B".IndexOf(text[0])
                    + parts[1].Value switch
                    {
                        "#" => 1,
                        "b" => -1,
                        _ => 0,
                    },
                parts[2].Value
            )
            : null;

    [GeneratedRegex("^[A-G]([#b]?)(.*)$")]
    private static partial Regex Name();
}
