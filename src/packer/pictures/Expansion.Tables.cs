/*
 * Repeats a pattern's children for the rows of a table. Rows gets the table from Facts, filters
 * it, opens up a nested list if asked, and draws one copy per row with the row's fields as
 * parameters. Spell puts field values into the picture's language, for Words as well.
 */
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Dovecrest.Packer;

sealed partial class Expansion
{
    /// <summary>A copy of the children for each row of a table, so that a picture can't disagree with it.</summary>
    XElement Rows(XElement pattern, Scope scope)
    {
        var place = Art.PlaceOf(pattern);
        var table = scope.Value(pattern, "of") ?? throw new ContentException(place, "Rows need a table: 'of'.");
        var rows = art.Facts.Table(table, place);
        // Tests the table's own rows, before a list replaces them with nested ones. A row without
        // the field compares as empty text.
        if (scope.Value(pattern, "where") is { } condition)
            rows = condition.Split('=') is [var field, var wanted]
                ? rows.Where(row => $"{row[field]}" == wanted)
                : throw new ContentException(place, "'where' reads FIELD=value.");
        if (scope.Value(pattern, "list") is { } list)
            rows = rows.SelectMany(row => row[list] as JsonArray ?? []).OfType<JsonObject>();

        var chosen = rows.ToList();
        var most = scope.Numbers(pattern, "most", 1)?[0] ?? float.MaxValue;
        if (chosen.Count == 0 || chosen.Count > most)
            throw new ContentException(place, $"{table} has {chosen.Count} such rows, which this drawing can't show.");

        var (step, weight) = (scope.Value(pattern, "step") ?? "", scope.Value(pattern, "share"));
        var group = new XElement(Svg + "g", Attributes(pattern, scope, "of", "where", "list", "most", "step", "share"));
        foreach (var (index, row) in chosen.Index())
        {
            // Fields hide outer parameters of the same name, and the computed share, added last,
            // hides a field called "share".
            var copy = row.Aggregate(scope, (inner, field) => inner.With(field.Key, Spell(field.Value)));
            // Weights of 1, 1 and 2 give shares of 25, 25 and 50.
            if (weight != null)
                copy = copy.With("share", $"{100 * WeightOf(row) / chosen.Sum(WeightOf):0.##}");
            group.Add(Moved(Steps(step, index), Children(pattern, copy)));
        }
        return group;

        double WeightOf(JsonObject row) => row.Real(weight!, 0, int.MaxValue);
    }

    /// <summary>
    /// Arrays and nulls come out as empty text.
    /// </summary>
    string Spell(JsonNode? value) =>
        value is JsonObject text ? $"{text[language.Code]}"
        : value is JsonValue ? $"{value}"
        : "";
}
