/*
 * Checks that references between table rows lead somewhere, and reports each dangling one to the
 * plan without stopping, so that one run shows them together. Run gathers rows and hands them to
 * Require with the values that a field may have. CheckRoute does the same within a single route,
 * and CheckSubtitleSeconds checks a number instead of a reference.
 */
using System.Text.Json.Nodes;

namespace Dovecrest.Packer;

/// <summary>Refuses rows that point at a story, a call or a text that doesn't exist.</summary>
public sealed class RowCheck : IStep
{
    public void Run(Plan plan)
    {
        foreach (var route in StoryTables.Routes)
            CheckRoute(plan, route);

        var stories = plan.StoryRows().Concat(plan.Rows("AFTER_ENDING")).ToList();
        var conditions = plan.Rows("AFTER_ENDING")
            .SelectMany(row => row["CONDITION"].List("VALUES"))
            .Concat(plan.Rows("SHOP").SelectMany(row => row["IF"].List("CONDITION")));
        Require(plan, conditions, "VALUE", stories.Select(row => row.File()), "a story");
        Require(plan, stories, "VOICE_CALL", Indexes("VOICE_CALL"), "in VOICE_CALL");
        Require(plan, stories, "VIDEO_CALL", Indexes("VIDEO_CALL"), "in VIDEO_CALL");
        Require(plan, plan.Rows("VIDEO_CALL_SCRIPT"), "INDEX", Indexes("VIDEO_CALL"), "in VIDEO_CALL");
        CheckSubtitleSeconds(plan);

        var texts = Indexes("STRING_SERVER").ToList();
        Require(plan, plan.Rows("SHOP").Select(row => row["IF"]), "MESSAGE_CODE", texts, "a text");
        Require(plan, stories.Select(row => row["ALARM"]), "SPEAKER", texts, "a text");

        string[] givers = ["SHOP", "ACHIEVEMENT", "DLC"];
        var rewards = givers
            .SelectMany(plan.Rows)
            .SelectMany(row => row.List("REWARD"))
            .Concat(plan.Rows("LOOT_BOX"))
            .Concat(plan.Rows("ACHIEVEMENT_REWARD").Select(row => row["REWARD"]));
        var costumes = plan.Rows("COSTUME").Select(row => row.Word("ITEM_CODE"));
        Require(plan, rewards, "ITEM_CODE", texts.Concat(costumes), "a text or a costume, so the item has no name");

        IEnumerable<string> Indexes(string table) => plan.Rows(table).Select(row => row.Word("INDEX"));
    }

    static void CheckRoute(Plan plan, string route)
    {
        var rows = plan.Rows(route).ToList();
        // Only this route's files are known here, so a reference to a story of another route is
        // reported.
        var files = rows.ConvertAll(row => row.File());
        Require(plan, rows, "GAMEOVER", files, $"a story of {route}");
        foreach (var field in (string[])["FROM", "UNTIL", "REQUIRE"])
            Require(plan, rows.Select(row => row["IF"]), field, files, $"a story of {route}");

        // The link is held by the row that follows: if story a has an action, some row of the
        // route must have the GAMEOVER a. An absent action reads as 0 and needs none.
        foreach (var row in rows.Where(row => row["ENDING"].Number("ACTION") != 0))
        {
            if (!rows.Exists(other => other.Word("GAMEOVER") == row.File()))
                plan.Report(row, $"ENDING.ACTION leads nowhere: no row has the GAMEOVER '{row.File()}'.");
        }
    }

    // The game reads a subtitle's second as a whole number, so a fraction would show it at 0.
    static void CheckSubtitleSeconds(Plan plan)
    {
        foreach (var row in plan.Rows("VIDEO_CALL_SCRIPT"))
        {
            // An absent field reads as an empty string, so a missing SECONDS is reported too, at
            // the row itself. "1.5" and "-1" fail, while "0" passes.
            if (!int.TryParse(row.Word("SECONDS"), out var second) || second < 0)
                plan.Report(
                    row["SECONDS"] ?? row,
                    $"SECONDS '{row.Word("SECONDS")}' of video call {row.Word("INDEX")}'s line "
                        + $"\"{row["SCRIPT"].Word("ENGLISH")}\" is not a whole second from 0 on."
                );
        }
    }

    static void Require(Plan plan, IEnumerable<JsonNode?> rows, string field, IEnumerable<string> known, string what)
    {
        // An empty string and "0" stand for no reference. A null row, such as an absent IF, reads
        // as empty and passes, so the rows reported below are not null.
        HashSet<string> allowed = ["", "0", .. known];
        foreach (var row in rows.Where(row => !allowed.Contains(row.Word(field))))
            plan.Report(row![field], $"{field} '{row.Word(field)}' is not {what}.");
    }
}
