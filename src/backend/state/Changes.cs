using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dovecrest.Backend;

/// <summary>
/// Works out a reply from a player before and after a request, so that no function has to list what it touched. The
/// client only adds and overwrites what it is sent; whatever went away needs an explicit null.
/// </summary>
static class Changes
{
    public static JsonObject Snapshot(Player player)
    {
        var sections = JsonSerializer.SerializeToNode(player, Wire.Json)!.AsObject();
        sections.Remove("LEDGER");
        return sections;
    }

    public static JsonObject Between(JsonObject before, JsonObject after) =>
        Members(
            before,
            after,
            (section, was, now) =>
                section switch
                {
                    "STORY" or "STORY_FATE" or "STORY_DESTINY" => Route(was, now),
                    "STORY_DLC" => Members(was, now, (_, old, dlc) => Members(old, dlc, (_, a, b) => Route(a, b))),
                    "AD" or "RURODEVI" => now.DeepClone(),
                    _ => Members(was, now),
                }
        );

    static JsonObject Route(JsonObject before, JsonObject after) =>
        Members(before, after, (_, was, now) => now.Count == 0 ? null : Members(was, now));

    /// <summary>The members that differ: whole, or as <paramref name="inner"/> has it when an object changed.</summary>
    static JsonObject Members(
        JsonObject before,
        JsonObject after,
        Func<string, JsonObject, JsonObject, JsonNode?>? inner = null
    )
    {
        JsonObject changes = [];
        foreach (var (name, now) in after)
        {
            var was = before[name];
            if (JsonNode.DeepEquals(was, now))
                continue;
            changes[name] =
                inner != null && was is JsonObject old && now is JsonObject current
                    ? inner(name, old, current)
                    : now?.DeepClone();
        }
        foreach (var (name, _) in before.Where(member => !after.ContainsKey(member.Key)))
            changes[name] = null;
        return changes;
    }
}
