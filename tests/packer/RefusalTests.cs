/*
 * Feeds the packer one faulty source at a time and checks that the report names the right file,
 * line and reason. Faults lists the broken sources, which A_bad_source_is_refused_by_file_and_line
 * packs beside a sound text file. The other theory gives a table row one picture it needs and
 * leaves out another, to see which one is missed. Both rely on TryPack returning the problems for
 * inspection, and on a problem printing as "file(line,column): error CONTENT: message".
 */
using static Dovecrest.Tests.Workshop;

namespace Dovecrest.Tests;

public class RefusalTests
{
    public static TheoryData<string, string, int, string> Faults =>
        new()
        {
            { "texts/server/b.json", "{\n\"2\": {\"en\": \"a\", \"ko\": \"\", \"zh\": \"c\"}}", 2, "lacks 'ko', 'es'" },
            { "texts/server/b.json", $"{{\n\n\"1\": {Text("Again")}}}", 3, "a.json(1,7)" },
            { "texts/server/b.json", $"{{\"2\": {Text("a")},\n\"2\": {Text("b")}}}", 2, "'2' is given twice" },
            { "texts/local/b.json", $"{{\"two\": {Text("a")}}}", 1, "not a whole number" },
            {
                "texts/server/b.json",
                "{\n\"2\": {\"en\": \"[i]{0}[/i]\", \"ko\": \"{0}\", \"es\": \"[i]{0:N0}[/i]\", \"zh\": \"[i]{0}[/i]\"}}",
                2,
                "'ko' text lacks [i] [/i]"
            },
            {
                "texts/server/b.json",
                "{\n\"2\": {\"en\": \"a\", \"ko\": \"a\", \"es\": \"a {1}\", \"zh\": \"個\"}}",
                2,
                "'es' text has more {1}"
            },
            {
                "tables/A.json",
                "[\n{\"en\": \"Yes\", \"ko\": \"예\", \"es\": \"Sí\", \"zh\": \"这是\"}]",
                2,
                "'这', a Simplified"
            },
            { "texts/local/b.json", "{\"2\": \"Yes\"}", 1, "must be an object" },
            { "tables/A.json", $"[\n{Text("\U0010FFF0")}]", 2, "U+10FFF0" },
            { "tables/A.json", "[\n{\"A\": 1 \"B\": 2}]", 2, "invalid" },
            { "tables/A.json", "{}", 1, "must hold an array" },
            { "tables/STRING_SERVER.json", "[]", 1, "already made" },
            { "art/Scenery/a.svg", Drawing(""), 1, "no package 'Scenery'" },
            { "art/BG/a.svg", Drawing("<g>"), 2, "does not match" },
            { "art/BG/a.svg", Drawing("", attributes: ""), 1, "needs a viewBox" },
            { "art/BG/a.svg", Drawing("", "viewBox='0 0 99999 10'"), 1, "pixels a side" },
            { "art/BG/a.svg", Drawing("<part src='lamp'/>"), 2, "no drawing art/parts/lamp.svg" },
            { "art/BG/a.svg", Drawing("<part src='/BG/a'/>"), 2, "inside itself" },
            { "art/BG/a.svg", Drawing("\n<rect fill='{{mauve}}'/>"), 3, "{{mauve}} has no value" },
            { "art/BG/a.svg", Drawing("<words en='a' ko='b' es='c'/>"), 2, "lack 'zh'" },
            { "art/BG/a.svg", Drawing("<variant name='../../a'/>"), 2, "not a path inside" },
            { "art/Atlas/A/a.svg", Drawing("<variant name='b'/>\n<variant name='b'/>"), 3, "already made" },
            { "sound/Effect/a.score", "tempo 90\nbox: C4 | H4", 2, "'H4' in bar 2" },
            { "sound/Effect/a.score", "kazoo: C4", 1, "A track starts with" },
            { "sound/Effect/a.score", "tempo 0", 1, "not a number from" },
            { "sound/Effect/a.score", "box: C4 | C4 | C4\nbass: C2 | C2", 2, "evenly" },
            { "sound/Effect/a.score", "box: $tune", 1, "no phrase 'tune'" },
            { "tables/VIDEO_CALL.json", "[\n{\"INDEX\": 7}]", 2, "no video/7.json" },
            { "video/7.json", "{}", 1, "No row of VIDEO_CALL" },
            {
                "tables/A.json",
                "[\n{\"BG\": {\"FILE_NAME\": \"moon\"}, \"SOUND\": {\"BGM\": \"1\"}}]",
                2,
                "Nothing makes BG/moon.png"
            },
        };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_bad_source_is_refused_by_file_and_line(string path, string text, int line, string message)
    {
        // The first file supplies key "1", which the duplicate-key case collides with; the other
        // cases need it only as a sound neighbour.
        using var shop = new Workshop(("texts/server/a.json", $"{{\"1\": {Text("One")}}}"), (path, text));

        // Exactly one problem is allowed, so a fault must not set off further reports about what
        // depends on it.
        var problem = Assert.Single(shop.TryPack()).ToString();

        // Only the line is fixed; the column after the comma is left open.
        Assert.StartsWith($"{shop.Source(path)}({line},", problem);
        Assert.Contains("): error CONTENT: ", problem);
        Assert.Contains(message, problem);
    }

    /// <summary>
    /// Each case gives a table, a row, a picture that is drawn and one that the row also needs. A
    /// tutorial with COUNT 2, for example, needs 20_1 and 20_2 in every language, so drawing only
    /// the first leaves Tutorial/Spanish/20_2 missing.
    /// </summary>
    [Theory]
    [InlineData("TITLE", """{"TYPE": 2, "IMAGE_NAME": "a"}""", "Title/a", "Title/Logo/a")]
    [InlineData("TITLE", """{"TYPE": 1, "IMAGE_NAME": "a", "LOBBY": "b"}""", "Title/a", "Lobby/b/BG")]
    [InlineData("NOTICE", """{"IMAGE_NAME": "a"}""", "Notice/English/a", "Notice/Korean/a")]
    [InlineData("CREDIT", """{"TYPE": 2, "NAME": "b"}""", "Credit/a", "Credit/b")]
    [InlineData("TUTORIAL", """{"TYPE": 20, "COUNT": 2}""", "Tutorial/{lang}/20_1", "Tutorial/Spanish/20_2")]
    [InlineData("SHOP", """{"TAB": 1, "ICON": {"SPRITE_NAME": "a"}}""", "Shop/Icon/a", "Shop/Product/Default/a")]
    [InlineData("SHOP", """{"TAB": 6, "INDEX": 7}""", "Package/{lang}/7", "Package/7")]
    public void A_row_whose_picture_is_absent_is_refused(string table, string row, string drawn, string absent)
    {
        using var shop = new Workshop(($"tables/{table}.json", $"[\n{row}]"), ($"art/{drawn}.svg", Drawing("")));

        // One row may miss several pictures, such as a notice drawn only in English, so the number
        // of problems is not checked.
        var problems = shop.TryPack();

        Assert.Contains(problems, problem => $"{problem}".Contains($"Nothing makes {absent}.png"));
        // A {lang} drawing makes one picture per language, and the English path stands for them
        // all when checking that what was drawn is not reported.
        Assert.DoesNotContain(problems, problem => $"{problem}".Contains(drawn.Replace("{lang}", "English")));
        Assert.All(problems, problem => Assert.StartsWith($"{shop.Source($"tables/{table}.json")}(2,", $"{problem}"));
    }
}
