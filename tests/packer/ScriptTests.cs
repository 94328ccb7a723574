/*
 * Compiles .play scripts through the packer and checks the JSON tables that come out, or the place
 * and message of the refusal. Playing sets up a shop in which one table row plays scripts/a.play,
 * with just enough cast, names and pictures for it. Translated fills in the translations a script
 * needs, so the tests can write English alone. Read then opens a compiled table, while
 * AssertRefused checks a single problem by file, line and message. Tests of calls and table rows
 * add their own files to the same shop before packing.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Dovecrest.Packer;
using static Dovecrest.Tests.Workshop;

namespace Dovecrest.Tests;

public class ScriptTests
{
    const string Scene = """[{"DIRECTION_FILE": "a", "TYPE": 2}]""";

    /// <summary>
    /// The --- closes the first choice, while the second is closed by the end of the script. The
    /// doubled +juno is meant to add up to one reward of 2.
    /// </summary>
    const string TwoChoices = """
        > Well?
        * +juno +juno Yes
        juno: Good.
        * No
        > Oh.
        > Pity.
        ---
        > And?
        * Tea
        > Hot.
        * +juno Cake
        > Sweet.
        """;

    public static TheoryData<string, int, string> BadScripts =>
        new()
        {
            { "> a\n* b\n* c\n> d", 2, "option leads nowhere" },
            { "> a\n* b\n> c\n---\n> d", 2, "at least two options" },
            { "* a\n> b\n* c\n> d", 1, "needs a line before it" },
            { "> a\n* b\n> c\n* d\n> e\n---\n* f\n> g", 7, "needs a line before it" },
            { "> a\n---", 2, "no choice to close" },
            { "> a\n* b\n> c\n@vibrate\n* d\n> e", 4, "direction leads nowhere" },
            { "@end gameover\n> a\n> b", 3, "never reached" },
            { "> a\nhamlet: b", 2, "'hamlet' is not in" },
            { "juno glum: a", 1, "'glum' is neither" },
            { "@bg hill sideways\n> a", 1, "not a direction" },
            { "@exit juno\n> a", 1, "not on stage" },
            { "juno sticker wave", 1, "Only a chat" },
            { "> a\n@bg moon\n> b", 2, "makes BG/moon." },
            { "@overlay fog\n> a\n> b", 1, "makes ScreenEffect/fog." },
            { "> a\n@music polka\n> b", 2, "makes Sound/BGM/polka." },
            { "juno: a\njuno laugh: b", 2, "makes Character/1_2." },
            { "> a\nstranger: b", 2, "no text 7" },
        };

    [Fact]
    public void Choices_get_unique_numbers_and_branches_and_a_row_in_the_choice_table()
    {
        using var shop = Playing(TwoChoices).Pack();

        var lines = Read(shop, "Story/a");
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11], lines.Select(line => line.Number("INDEX")));
        // An option becomes a line of its own and opens a new branch for the lines under it.
        // Branch numbers go on from 1 to 4 over both choices, and 0 marks the lines common to all
        // paths.
        Assert.Equal([0, 1, 1, 2, 2, 2, 0, 3, 3, 4, 4], lines.Select(line => line!["SCRIPT"].Number("BRANCH")));
        Assert.Equal([1, 0, 0, 0, 0, 0, 2, 0, 0, 0, 0], lines.Select(line => line!["SELECT"].Number("GROUP")));
        Assert.Equal(["1 1 2 1x2", "2 1 4 ", "3 2 8 ", "4 2 10 1x1"], Read(shop, "Story/a_SELECT").Select(Describe));
        // The table for all stories must hold the same rows, with DIRECTION_FILE telling them
        // apart.
        Assert.Equal(Read(shop, "Story/a_SELECT").Select(Describe), Read(shop, "Story/SELECT").Select(Describe));
        Assert.All(Read(shop, "Story/SELECT"), choice => Assert.Equal("a", choice.Word("DIRECTION_FILE")));

        static string Describe(JsonNode? choice) =>
            $"{choice.Word("INDEX")} {choice.Word("GROUP")} {choice.Word("BUTTON_INDEX")} "
            + string.Concat(choice.List("REWARD").Select(reward => $"{reward["CODE"]}x{reward["VALUE"]}"));
    }

    [Fact]
    public void The_missed_version_runs_through_without_the_options()
    {
        using var shop = Playing(TwoChoices).Pack();

        // Options and their branches are dropped and the rest numbered anew, so "And?" moves from
        // 7 to 2, and no line may still point to a choice.
        Assert.Equal(
            ["1 Well? ", "2 And? "],
            Read(shop, "FreeStory/a")
                .Select(line => $"{line!["INDEX"]} {line["SCRIPT"]!["TEXT"]!["ENGLISH"]} {line["SELECT"]}")
        );
    }

    [Fact]
    public void The_stage_stays_until_it_is_changed_and_options_do_not_leak_into_each_other()
    {
        using var shop = Playing(
                "juno: a\n@enter you left\n> b\n* c\n@exit juno right\n> d\n> e\n* f\n> g\n---\n> h\n@bg hill\n> i"
            )
            .Pack();

        // Picture, position and move.
        const string Both = "1@1/0 600@3/0";
        // Juno stands alone at 2, then moves to 1 when the second figure enters at 3. She leaves
        // with line d, so only from e on is the other alone at 2. The second option starts again
        // from the stage before the choice and shows both, as does the line after ---. The new
        // background clears the stage, hence the empty last entry.
        Assert.Equal(
            ["1@2/1", "1@1/0 600@3/6", Both, "1@1/5 600@3/0", "600@2/0", Both, Both, Both, ""],
            Read(shop, "Story/a")
                .Select(line =>
                    string.Join(
                        ' ',
                        line.List("CHARACTER").Select(one => $"{one["CODE"]}@{one["POS"]}/{one["EFFECT"]}")
                    )
                )
        );
    }

    [Fact]
    public void Calls_are_voiced_copied_and_merged_as_their_rows_say()
    {
        // Call 6 has no script of its own and copies call 5; call 8 is the one of TYPE 1 that must
        // end up among the missed calls.
        using var shop = Playing("> a");
        shop.Write(
            "tables/VOICE_CALL.json",
            """[{"INDEX": 5}, {"INDEX": 6, "COPY_INDEX": 5}, {"INDEX": 8, "TYPE": 1}]"""
        );
        shop.Write("scripts/5.play", Translated("juno: a\n* b\njuno: c\n* d\njuno: e"));
        shop.Write("scripts/8.play", Translated("juno: Out."));
        shop.Write("sound/voices.json", """{"1": {"pitch": 131, "pace": 6, "lilt": 1}}""");
        shop.Pack();

        Assert.Equal(
            ["6_1", "", "6_3", "", "6_5"],
            Read(shop, "VoiceCall/6").Select(line => line!["SOUND"].Word("EFFECT"))
        );
        Assert.Equal(2, Read(shop, "VoiceCall/6_SELECT").Count);
        // In the merged table INDEX is the number of the call, 8, and not of the line within it.
        Assert.Equal(8, Assert.Single(Read(shop, "VoiceCall/MISSED_VOICE_CALL")).Number("INDEX"));
    }

    [Theory]
    [MemberData(nameof(BadScripts))]
    public void A_bad_script_is_refused_at_the_statement(string script, int statement, string message)
    {
        using var shop = Playing(script);
        var line = Translated(string.Join('\n', script.Split('\n')[..(statement - 1)].Append(""))).Split('\n').Length;

        AssertRefused(shop, "scripts/a.play", line, message);
    }

    [Theory]
    [InlineData("""{"DIRECTION_FILE": "b", "TYPE": 2}""", "write b.play")]
    [InlineData("""{"VOICE_CALL": 9}""", "VOICE_CALL '9' is not")]
    [InlineData("""{"VIDEO_CALL": "9"}""", "VIDEO_CALL '9' is not")]
    [InlineData("""{"DIRECTION_FILE": "c", "TYPE": 1}""", "starts with @chat")]
    [InlineData("""{"DIRECTION_FILE": "c", "TYPE": 2, "IF": {"UNTIL": "z"}}""", "UNTIL 'z' is not a story")]
    [InlineData("""{"DIRECTION_FILE": "c", "TYPE": 2, "GAMEOVER": "z"}""", "GAMEOVER 'z' is not a story")]
    [InlineData("""{"DIRECTION_FILE": "c", "TYPE": 2, "ENDING": {"ACTION": 1}}""", "ACTION leads nowhere")]
    public void A_row_that_leads_nowhere_is_refused(string row, string message)
    {
        using var shop = Playing("> a");
        shop.Write("tables/FATE_1.json", $"[\n{row}]");
        // The script is written only for rows that play it; otherwise it would be reported as
        // unplayed, a second problem where AssertRefused accepts one.
        if (row.Contains("\"c\""))
            shop.Write("scripts/c.play", Translated("> c"));

        AssertRefused(shop, "tables/FATE_1.json", 2, message);
    }

    /// <summary>
    /// The first case replaces the script that the shop's row plays with a line that has two
    /// translations out of three. The second adds a script that no row names.
    /// </summary>
    [Theory]
    [InlineData("a", "> one\n  하나\n  uno", "three translations")]
    [InlineData("stray", "", "No row plays")]
    public void An_untranslated_or_unplayed_script_is_refused(string name, string text, string message)
    {
        using var shop = Playing("> a");
        shop.Write($"scripts/{name}.play", text);

        AssertRefused(shop, $"scripts/{name}.play", 1, message);
    }

    /// <summary>
    /// The gaps are deliberate footing for the refusals: the only background is hill, juno and you
    /// have just face 0, and the stranger's speaker 7 has no text in names.json.
    /// </summary>
    static Workshop Playing(string script) =>
        new(
            ("tables/COINCIDENCE.json", Scene),
            ("scripts/a.play", Translated(script)),
            (
                "scripts/cast.json",
                """{"juno": {"speaker": 1, "picture": 1}, "you": {"speaker": 1000, "picture": 600}, "stranger": {"speaker": 7}}"""
            ),
            ("texts/server/names.json", $"{{\"1\": {Text("Juno")}}}"),
            ("art/BG/hill.svg", Drawing("")),
            ("art/Character/faces.svg", Drawing("<variant name='1_0'/><variant name='600_0'/>"))
        );

    /// <summary>
    /// Adds three indented translations after narration, options and speech, which are recognised
    /// by a leading &gt; or * or by a colon. Directions and --- pass unchanged, so a direction in a
    /// test must not contain a colon.
    /// </summary>
    static string Translated(string script) =>
        Regex.Replace(script, @"^([>*]|.*:).*$", "$0\n  예\n  Sí\n  是", RegexOptions.Multiline);

    static JsonArray Read(Workshop shop, string path) =>
        JsonNode.Parse(shop.Asset("scripts", $"Scripts/{path}.json"))!.AsArray();

    static void AssertRefused(Workshop shop, string file, int line, string message)
    {
        // Requires a single problem, so a shop passed in here must be sound apart from the fault
        // under test.
        var problem = Assert.Single(shop.TryPack());
        Assert.Equal((shop.Source(file), line), (problem.Place.File, problem.Place.Line));
        Assert.Contains(message, problem.Message);
    }
}
