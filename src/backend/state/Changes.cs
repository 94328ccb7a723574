using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dovecrest.Backend;

/// <summary>
/// Works out a reply from a player's JSON before and after a request, so that no function has to list what it touched.
/// The client only adds and overwrites what it is sent; whatever went away needs an explicit null.
/// </summary>
static class Changes
{
    delegate JsonNode? Difference(string name, JsonElement before, JsonElement after);

    /// <param name="sendsWhole">The sections to send whole, changed or not.</param>
    public static JsonObject Between(string before, string after, Predicate<string> sendsWhole)
    {
        using JsonDocument was = JsonDocument.Parse(before),
            now = JsonDocument.Parse(after);
        var reply = Members(was.RootElement, now.RootElement, Section);
        foreach (var section in now.RootElement.EnumerateObject().Where(section => sendsWhole(section.Name)))
            reply[section.Name] = WholeSection(section.Name, section.Value);
        reply.Remove("LEDGER");
        if (reply["PURCHASE"] is JsonObject { Count: 0 })
            reply.Remove("PURCHASE");
        return reply;
    }

    /// <summary>Only the receipts added: those that can't come again stay with the client, which counts them.</summary>
    static JsonObject Receipts(JsonElement before, JsonElement after)
    {
        var added = Members(before, after, (_, was, now) => Members(was, now, keepsGone: true), keepsGone: true);
        foreach (var row in added.Where(row => row.Value is JsonObject { Count: 0 }).Select(row => row.Key).ToList())
            added.Remove(row);
        return added;
    }

    /// <summary>The client may hold more of a route than the server knows it does, so what is empty goes as null.</summary>
    static JsonNode? WholeSection(string name, JsonElement value)
    {
        var section = Whole(value);
        IEnumerable<JsonNode?> routes = name switch
        {
            "STORY" or "STORY_FATE" or "STORY_DESTINY" => [section],
            "STORY_DLC" => section!.AsObject().Select(chapter => chapter.Value!["STORY"]),
            _ => [],
        };
        foreach (var route in routes)
        foreach (var list in (string[])["STORY_RESULT", "FAVOR"])
            if (route![list] is JsonObject { Count: 0 })
                route[list] = null;
        return section;
    }

    static JsonNode? Section(string name, JsonElement before, JsonElement after) =>
        name switch
        {
            "STORY" or "STORY_FATE" or "STORY_DESTINY" => Route(name, before, after),
            "STORY_DLC" => Members(before, after, (_, was, now) => Members(was, now, Route)),
            "AD" or "RURODEVI" => Whole(after),
            "PURCHASE" => Receipts(before, after),
            _ => Members(before, after),
        };

    static JsonObject Route(string name, JsonElement before, JsonElement after) =>
        Members(before, after, (_, was, now) => now.GetPropertyCount() == 0 ? null : Members(was, now));

    /// <summary>The members that differ: whole, or as <paramref name="inner"/> has it when an object changed.</summary>
    /// <param name="keepsGone">Sends no null for what went away.</param>
    static JsonObject Members(JsonElement before, JsonElement after, Difference? inner = null, bool keepsGone = false)
    {
        JsonObject changes = [];
        var old = before.EnumerateObject().ToDictionary(member => member.Name, member => member.Value);
        foreach (var (name, now) in after.EnumerateObject().Select(member => (member.Name, member.Value)))
        {
            if (
                old.Remove(name, out var was)
                && JsonMarshal.GetRawUtf8Value(was).SequenceEqual(JsonMarshal.GetRawUtf8Value(now))
            )
                continue;
            changes[name] = inner != null && was.ValueKind == JsonValueKind.Object ? inner(name, was, now) : Whole(now);
        }
        foreach (var gone in old.Keys.Where(_ => !keepsGone))
            changes[gone] = null;
        return changes;
    }

    static JsonNode? Whole(JsonElement value) => JsonNode.Parse(JsonMarshal.GetRawUtf8Value(value));
}
