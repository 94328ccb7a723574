/*
 * Derives picture paths from table rows, without checking that the pictures exist. NamedIn runs
 * the function that s_Tables holds for a table on its rows and pairs each path with the row that
 * caused it, so a further table needs only an entry there.
 */
using System.Text.Json.Nodes;

namespace Dovecrest.Packer;

/// <summary>The pictures that the game will ask for on account of a table's rows.</summary>
static class TablePictures
{
    const int TitleLogo = 2;
    const int CreditPicture = 2;
    const int PackageTab = 6;

    /// <summary>
    /// A function that returns an empty list means that the row needs no picture, as with credits
    /// of another TYPE.
    /// </summary>
    static readonly (string Table, Func<JsonObject, IEnumerable<string>> Pictures)[] s_Tables =
    [
        ("ALBUM", Album),
        ("TITLE", Title),
        ("NOTICE", row => InEachLanguage("Notice", row.Word("IMAGE_NAME"))),
        ("CREDIT", row => row.Number("TYPE") == CreditPicture ? [$"Credit/{row["NAME"]}"] : []),
        ("TUTORIAL", Tutorial),
        ("SHOP", Shop),
    ];

    /// <summary>
    /// The query is lazy: the tables are read when the result is enumerated, and again on each new
    /// enumeration.
    /// </summary>
    public static IEnumerable<(JsonObject Row, string Picture)> NamedIn(Plan plan) =>
        from table in s_Tables
        from row in plan.Rows(table.Table)
        from picture in table.Pictures(row)
        select (row, picture);

    static IEnumerable<string> Album(JsonObject row) =>
        [$"Illust/{row["NAME"].Word("DEFAULT")}", $"Illust/Thumbnail/{row["NAME"].Word("DEFAULT")}a"];

    static IEnumerable<string> Title(JsonObject row)
    {
        yield return $"Title/{(row.Number("TYPE") == TitleLogo ? "Logo/" : "")}{row["IMAGE_NAME"]}";
        if (row.Word("LOBBY") is not "" and var lobby)
            yield return $"Lobby/{lobby}/BG";
    }

    /// <summary>
    /// Range throws on a negative count, so COUNT is held at 0 or more. TYPE 3 with COUNT 2 gives
    /// 3_1 and 3_2 in each language.
    /// </summary>
    static IEnumerable<string> Tutorial(JsonObject row) =>
        Enumerable
            .Range(1, Math.Max(0, row.Number("COUNT")))
            .SelectMany(page => InEachLanguage("Tutorial", $"{row["TYPE"]}_{page}"));

    static IEnumerable<string> Shop(JsonObject row)
    {
        // Package rows return before ICON is read.
        if (row.Number("TAB") == PackageTab)
            return [$"Package/{row["INDEX"]}", .. InEachLanguage("Package", row.Word("INDEX"))];

        var icon = row["ICON"].Word("SPRITE_NAME");
        // A language without its own product picture falls back to Default, so the same path can
        // occur more than once for a row.
        return
        [
            $"Shop/Icon/{icon}",
            .. Languages.All.Select(language =>
                row["ICON"].Word(language.Name.ToUpperInvariant()) == "true"
                    ? $"Shop/Product/{language.Name}/{icon}"
                    : $"Shop/Product/Default/{icon}"
            ),
        ];
    }

    static IEnumerable<string> InEachLanguage(string package, string name) =>
        Languages.All.Select(language => $"{package}/{language.Name}/{name}");
}
