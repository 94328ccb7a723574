using System.Text.Json.Nodes;

namespace Dovecrest;

/// <summary>Reading a reply's tree. What has the wrong shape reads as absent, so that the rest still merges.</summary>
static class ReplyNodes
{
    /// <summary>Takes a member out, so that what remains can be written over a record.</summary>
    public static JsonNode? Take(this JsonObject node, string key) =>
        node.TryGetPropertyValue(key, out var value) && node.Remove(key) ? value : null;

    public static IEnumerable<KeyValuePair<string, JsonNode?>> Members(this JsonNode? node) => node as JsonObject ?? [];

    public static IEnumerable<(int Key, JsonNode? Value)> IntMembers(this JsonNode? node)
    {
        foreach (var (name, value) in node.Members())
            if (int.TryParse(name, out var key))
                yield return (key, value);
    }

    /// <summary>The members that are objects.</summary>
    public static IEnumerable<(string Key, JsonObject Value)> Records(this JsonNode? node)
    {
        foreach (var (key, value) in node.Members())
            if (value is JsonObject record)
                yield return (key, record);
    }

    public static IEnumerable<(int Key, JsonObject Value)> IntRecords(this JsonNode? node)
    {
        foreach (var (key, value) in node.IntMembers())
            if (value is JsonObject record)
                yield return (key, record);
    }

    /// <summary>The members whose keys and values are both integers.</summary>
    public static IEnumerable<(int Key, int Value)> Quantities(this JsonNode? node)
    {
        foreach (var (key, value) in node.IntMembers())
            if (value.AsInt() is { } number)
                yield return (key, number);
    }

    /// <summary>An integer, sent as a number or as text.</summary>
    public static int? AsInt(this JsonNode? node) =>
        node is JsonValue && int.TryParse(node.ToString(), out var number) ? number : null;

    public static T FindOrAdd<T>(this List<T> list, Predicate<T> match, Func<T> create)
        where T : class
    {
        if (list.Find(match) is not { } entry)
            list.Add(entry = create());
        return entry;
    }
}
