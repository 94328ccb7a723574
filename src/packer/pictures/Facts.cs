/*
 * Looks up table rows and texts for drawings, reading the JSON files that the plan lists as
 * sources. Both are read on first use and then kept for the threads that draw. A missing name or
 * id becomes a ContentException at the asker's place.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Dovecrest.Packer;

/// <summary>The tables and texts that drawings quote, read from their sources so that a preview has them too.</summary>
public sealed class Facts(Plan plan)
{
    readonly ConcurrentDictionary<string, JsonArray> m_Tables = [];
    readonly Lazy<JsonObject[]> m_Texts = new(() =>
        [.. plan.Sources("texts/server", ".json").Select(source => JsonSource.Read<JsonObject>(source.File))]
    );

    public IEnumerable<JsonObject> Table(string name, Place asker) =>
        m_Tables
            .GetOrAdd(
                name,
                _ =>
                    plan.Sources("tables", ".json").FirstOrDefault(source => source.Name == name) is { } table
                        ? JsonSource.Read<JsonArray>(table.File)
                        : throw new ContentException(asker, $"There is no table {name}.")
            )
            .OfType<JsonObject>();

    /// <summary>
    /// When several topics hold the id, the first in the order of the sources wins.
    /// </summary>
    public JsonNode Text(string id, Place asker) =>
        m_Texts.Value.Select(topic => topic[id]).FirstOrDefault(text => text != null)
        ?? throw new ContentException(asker, $"There is no text {id}.");
}
