using System.Text.Json.Nodes;

namespace Dovecrest.Packer;

public static class JsonNumbers
{
    /// <summary>A number that must lie in a range, and must be there unless it has a default.</summary>
    public static double Real(this JsonNode? row, string field, double min, double max, double? otherwise = null) =>
        row.Word(field) == "" && otherwise is { } absent ? absent
        : double.TryParse(row.Word(field), out var number) && number >= min && number <= max ? number
        : throw new ContentException(JsonSource.PlaceOf(row), $"'{field}' must be a number from {min} to {max}.");
}
