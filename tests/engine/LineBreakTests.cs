/*
 * Checks LineBreaks.Opportunities against Unicode's published cases, and a wrapping label against
 * the game's own texts. For the first, Case decodes a line of the file and takes out the breaks
 * that the game tailors away, and Breaks puts the engine's answer in the same form, a list of
 * UTF-16 offsets, so that the two can be compared. For the second, GameTexts gathers strings from
 * the content folder and one label lays out each at two widths. Both tests demand a minimum number
 * of inputs, so an empty source cannot pass.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Dovecrest.Tests;

public sealed partial class LineBreakTests(ITestOutputHelper output)
{
    // Unicode's own cases, from the system's unicode-data package that the set-up installs.
    const string kUNICODE_CASES = "/usr/share/unicode/auxiliary/LineBreakTest.txt";

    static readonly string kCONTENT = Path.Combine(HeadlessHost.Artifacts, "..", "content");

    // Where a line may never start: closing punctuation of every script the game speaks.
    const string kNO_LINE_START = ",.!?:;)]}…‥’”、。，．！？：；）】》〉」』〕ー·ぁぃぅぇぉっゃゅょ";

    [Fact]
    public void Unicode_own_cases_break_as_its_rules_say_apart_from_the_tailoring()
    {
        var (passed, leftOut, failed) = (0, new List<string>(), new List<string>());
        foreach (var line in File.ReadLines(kUNICODE_CASES))
        {
            if (Case(line) is not { } test)
                continue;
            var tailored = Breaks(LineBreaks.Opportunities(test.Text));
            if (tailored.SequenceEqual(test.Tailored))
                passed++;
            else if (IsIcuNumber(test))
                leftOut.Add(line);
            else
                failed.Add(line);
        }
        var total = passed + leftOut.Count + failed.Count;
        output.WriteLine($"{passed} of {total} passed ({100.0 * passed / total:F2} %), {leftOut.Count} left out");
        leftOut.ForEach(output.WriteLine);
        Assert.True(total > 7000, "The file holds too few cases.");
        Assert.True(failed.Count == 0, string.Join("\n", failed));
        // The cap keeps the exemption narrow: a change that upsets many cases with these pairs
        // fails here, although none of them lands in failed.
        Assert.InRange(leftOut.Count, 0, 30);
    }

    [Fact]
    public void The_game_own_texts_keep_closing_marks_on_their_line_and_korean_words_whole()
    {
        var texts = GameTexts().ToList();
        Assert.True(texts.Count > 1000, "The game's texts were not found.");
        var label = new UILabel { FontSize = 20, Fit = LabelFit.Height };
        foreach (var text in texts)
        foreach (var ems in (float[])[7, 12])
        {
            (label.Text, label.Size) = (text, new(ems * 20, 0));
            var lines = label.Lines.ToList();
            var plain = Markup.Strip(text);
            // Wrapping may drop white space, so only the other characters are compared; a lost,
            // doubled or reordered one fails.
            Assert.Equal(Compact(plain), Compact(string.Concat(lines)));
            // Each search starts where the line before ended, so a repeated word finds its own
            // place: "ab ab" broken into "ab" and "ab" gives 0, then a search from 2 gives 3.
            for (var (i, at) = (1, plain.IndexOf(lines[0])); i < lines.Count; i++)
            {
                at = plain.IndexOf(lines[i], at + lines[i - 1].Length);
                if (lines[i] == "" || at <= 0)
                    continue;
                Assert.False(kNO_LINE_START.Contains(lines[i][0]), $"A line starts with {lines[i][0]}: {text}");
                // Hangul directly on both sides means the break fell inside a word. That is
                // allowed if the line before has no space, since the word then filled it alone and
                // could not have moved down whole.
                var splitsHangul = IsHangul(plain[at - 1]) && IsHangul(plain[at]);
                Assert.False(splitsHangul && lines[i - 1].Contains(' '), $"A Korean word is split: {text}");
            }
        }
    }

    static string Compact(string text) => WhiteSpace().Replace(text, "");

    static bool IsHangul(char c) => IsHangul(new Rune(c));

    static List<int> Breaks(bool[] allowed) => [.. allowed.Index().Where(at => at.Item).Select(at => at.Index)];

    // ICU keeps a sign or a separator with the number or word after it ("-#", ".2"), as its own
    // tailoring of the rule for numbers does.
    static bool IsIcuNumber(UnicodeCase test)
    {
        // Combining marks are dropped so that the classes around them become neighbours: HY, CM,
        // NU gives the pair HY, NU.
        var classes = test.Classes.Where(name => !name.StartsWith("CM")).ToList();
        return classes
            .Zip(classes.Skip(1))
            .Any(pair => pair is ("HY" or "IS", "NU" or "AL" or "AI_AL" or "XX_AL" or "SA_AL"));
    }

    sealed record UnicodeCase(string Text, List<int> Tailored, List<string> Classes);

    // "× 0023 ÷ 2014 ÷ # comment (AL) ... (B2)": the file's breaks, less those that the game tailors away: between
    // two Hangul, and before a closing mark unless a hard break or a zero-width space stands before it.
    static UnicodeCase? Case(string line)
    {
        // Blank lines and pure comment lines leave nothing before the # and give null. A case must
        // have its comment, as parts[1] is read for the classes below.
        var parts = line.Split('#', 2);
        if (parts[0].Trim() == "")
            return null;
        var (text, breaks, runes) = (new StringBuilder(), new List<int>(), new List<Rune>());
        var kept = new List<int>();
        foreach (var token in parts[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
            if (token == "÷")
                breaks.Add(text.Length);
            else if (token != "×")
            {
                runes.Add(new Rune(Convert.ToInt32(token, 16)));
                text.Append(runes[^1].ToString());
            }
        // Offsets count UTF-16 units, so a rune above 0xFFFF moves at by 2. Starting at 1 leaves
        // out the start of the text; at i == runes.Count no rune follows, so a break at the end is
        // kept.
        for (var (i, at) = (1, 0); i <= runes.Count; i++)
        {
            at += runes[i - 1].Utf16SequenceLength;
            if (!breaks.Contains(at))
                continue;
            var isTailoredAway =
                i < runes.Count
                && (
                    (IsHangul(runes[i - 1]) && IsHangul(runes[i]))
                    || (
                        IsClosing(runes[i])
                        && runes[i - 1].Value
                            is not (0x0A or 0x0B or 0x0C or 0x0D or 0x85 or 0x200B or 0x2028 or 0x2029)
                    )
                );
            if (!isTailoredAway)
                kept.Add(at);
        }
        var classes = ClassName().Matches(parts[1]).Select(match => match.Groups[1].Value).ToList();
        return new(text.ToString(), kept, classes);
    }

    static bool IsHangul(Rune rune) => rune.Value is (>= 0x1100 and <= 0x11FF) or (>= 0xAC00 and <= 0xD7FF);

    /// <summary>
    /// The four listed values belong to neither category, so they are named one by one. Commas and
    /// full stops are not covered, and for them the file's own breaks stand.
    /// </summary>
    static bool IsClosing(Rune rune) =>
        rune.Value is 0xB7 or 0xFF5E or 0x2025 or 0x2026
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.ClosePunctuation or UnicodeCategory.FinalQuotePunctuation;

    static IEnumerable<string> GameTexts()
    {
        // Each file is an object of rows, and each row an object of strings: {"a": {"b": "Hi"}}
        // yields "Hi". A null row or a value that is not a string throws and so fails the test.
        foreach (
            var file in Directory.EnumerateFiles(Path.Combine(kCONTENT, "texts"), "*.json", SearchOption.AllDirectories)
        )
        foreach (var (_, row) in JsonNode.Parse(File.ReadAllText(file))!.AsObject())
        foreach (var (_, text) in row!.AsObject())
            yield return text!.GetValue<string>();
        foreach (
            var file in Directory.EnumerateFiles(
                Path.Combine(kCONTENT, "scripts"),
                "*.play",
                SearchOption.AllDirectories
            )
        )
        foreach (var line in File.ReadLines(file))
            if (SpokenLine().Match(line) is { Success: true } spoken)
                yield return spoken.Groups[1].Value;
    }

    [GeneratedRegex(@"\(([A-Z0-9_]+)\)")]
    private static partial Regex ClassName();

    // "> narration", "name mood: speech", or an indented translation.
    [GeneratedRegex(@"^(?:> |[a-z_]+(?: [a-z_]+)?: |  )(.+)$")]
    private static partial Regex SpokenLine();

    [GeneratedRegex(@"\s+")]
    private static partial Regex WhiteSpace();
}
