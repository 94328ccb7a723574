using System.Text.Json.Nodes;

namespace Dovecrest.Packer;

/// <summary>Reads fields the way the game does: an absent one has its default.</summary>
public static class RowFields
{
    public static int Number(this JsonNode? row, string field) =>
        int.TryParse(row.Word(field), out var number) ? number : 0;

    public static string Word(this JsonNode? row, string field) => (row as JsonObject)?[field]?.ToString() ?? "";

    public static IEnumerable<JsonObject> List(this JsonNode? row, string field) =>
        ((row as JsonObject)?[field] as JsonArray ?? []).OfType<JsonObject>();
}
