namespace Dovecrest.Packer;

/// <summary>Reads a .score file: settings, chords and tracks, for one clip or for several. See docs/content.md.</summary>
public static class ScoreReader
{
    /// <param name="phrases">The bars that any score may quote as $name.</param>
    public static List<ScoreDraft> Read(Source source, IReadOnlyDictionary<string, string> phrases)
    {
        var shared = new ScoreDraft(Path.GetFileName(source.Name), source.Start);
        var clips = new List<ScoreDraft>();
        foreach (var (place, line) in Statements(source.File))
        {
            var draft = clips.LastOrDefault() ?? shared;
            if (line.Split(':', 2) is [var head, var bars])
                draft.AddBars(Words(head), [.. Quote(bars, place).Split('|').Select(Words)], place);
            else if (Words(line) is ["clip", var name])
                clips.Add(shared.Copy(name, place));
            else
                draft.Set(Words(line), place);
        }
        return clips.Count > 0 ? clips : [shared];

        string Quote(string bars, Place place) =>
            string.Join(
                ' ',
                Words(bars)
                    .Select(word =>
                        word is not ['$', .. var name]
                            ? word
                            : phrases.GetValueOrDefault(name)
                                ?? throw new ContentException(place, $"There is no phrase '{name}'.")
                    )
            );
    }

    // A semicolon ends a statement as a line's end does, and a line that starts with a bar line continues the last.
    static List<(Place Place, string Text)> Statements(string file)
    {
        var statements = new List<(Place Place, string Text)>();
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            foreach (
                var text in line.Split("//")[0]
                    .Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            )
            {
                if (text[0] == '|' && statements.Count > 0)
                    statements[^1] = (statements[^1].Place, $"{statements[^1].Text} {text}");
                else
                    statements.Add((new(file, index + 1), text));
            }
        }
        return statements;
    }

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
