/*
 * Gathers the rows of the route tables, in the order of Routes, and gives short ways to read a
 * row's script name and to report a problem at the row's place.
 */
using System.Text.Json.Nodes;

namespace Dovecrest.Packer;

public static class StoryTables
{
    public static readonly string[] Routes =
    [
        "COINCIDENCE",
        "FATE_1",
        "FATE_2",
        "FATE_3",
        "FATE_34",
        "DESTINY_EATER",
        "DESTINY_ZUVUVOD",
        "DLC_STORY",
    ];

    public static IEnumerable<JsonObject> StoryRows(this Plan plan) => Routes.SelectMany(plan.Rows);

    public static string File(this JsonObject row) => row.Word("DIRECTION_FILE");

    public static void Report(this Plan plan, JsonNode? node, string message) =>
        plan.Report(JsonSource.PlaceOf(node), message);
}
