/*
 * Reads a screenplay line by line, where the first character decides what a line is. Parse makes a
 * statement of an unindented line, and indented lines join the texts of the last statement as
 * translations. Texts are counted only at the end, when no more can follow.
 */
namespace Dovecrest.Packer;

/// <summary>Cuts a screenplay into statements. docs/content.md describes the format.</summary>
public static class Screenplay
{
    public static List<Statement> Read(string file)
    {
        var statements = new List<Statement>();
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            var place = new Place(file, index + 1);
            if (string.IsNullOrWhiteSpace(line) || line[0] == '#')
                continue;
            if (!char.IsWhiteSpace(line[0]))
                statements.Add(Parse(line.TrimEnd(), place));
            else if (statements is [.., { Texts.Count: > 0 } last])
                last.Texts.Add(line.Trim());
            else
                throw new ContentException(place, "An indented line is a translation, but no text is above it.");
        }

        if (statements.Find(one => one.Texts.Count > 0 && one.Texts.Count != Languages.All.Length) is { } uneven)
            throw uneven.Error("A text needs exactly three translations under it: 'ko', 'es' and 'zh'.");
        return statements;
    }

    static Statement Parse(string line, Place place)
    {
        switch (line[0])
        {
            case '@':
                return new(StatementKind.Direction, place, Words(line[1..]), []);
            case '>':
                return new(StatementKind.Narration, place, [], [line[1..].Trim()]);
            case '*':
                var words = Words(line[1..]);
                // "* +3 +5 Go home" gives the rewards 3 and 5 and the text "Go home". A plus after
                // the first other word stays in the text.
                string[] rewards = [.. words.TakeWhile(word => word[0] == '+').Select(word => word[1..])];
                return new(StatementKind.Option, place, rewards, [string.Join(' ', words[rewards.Length..])]);
            case '-' when line == "---":
                return new(StatementKind.Join, place, [], []);
            default:
                // "mia smile: Hi: you" gives the words mia and smile and the text "Hi: you".
                // Without a colon there is no text, so a translation below is refused.
                var parts = line.Split(':', 2, StringSplitOptions.TrimEntries);
                return new(StatementKind.Speech, place, Words(parts[0]), [.. parts[1..]]);
        }
    }

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
