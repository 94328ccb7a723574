using System.Text.Json.Nodes;

namespace Dovecrest.Packer;

/// <summary>What is to be packed, and what is wrong with it. Steps fill it; nothing costly is made until all agree.</summary>
public sealed class Plan(Folders folders)
{
    readonly Dictionary<(string Package, string Path), Asset> m_Assets = [];
    readonly Dictionary<string, JsonNode> m_Json = [];
    readonly HashSet<Problem> m_Problems = [];

    public Cache Cache { get; } = new(folders.Cache);

    public string Content => folders.Content;

    public IReadOnlyCollection<Asset> Assets => m_Assets.Values;

    /// <summary>The JSON assets so far, by path: "Scripts/COSTUME.json".</summary>
    public IReadOnlyDictionary<string, JsonNode> Json => m_Json;

    public IReadOnlyList<Problem> Problems =>
        [.. m_Problems.OrderBy(problem => problem.Place.File, StringComparer.Ordinal).ThenBy(p => p.Place.Line)];

    /// <summary>The files with that extension in a folder of the content and below, in a fixed order.</summary>
    public IReadOnlyList<Source> Sources(string folder, string extension) =>
        Source.In(Path.Combine(Content, folder), extension);

    /// <summary>The rows of "Scripts/NAME.json"; none when there is no such table.</summary>
    public IEnumerable<JsonObject> Rows(string table) =>
        (m_Json.GetValueOrDefault($"Scripts/{table}.json") as JsonArray ?? []).OfType<JsonObject>();

    public bool Has(string package, string path) => m_Assets.ContainsKey((package, path));

    public void Add(string package, string path, Place origin, Recipe recipe)
    {
        if (!Packages.IsKnown(package))
            Report(origin, $"There is no package '{package}'. The packages are {string.Join(", ", Packages.Names)}.");
        else if (path.Split('/', '\\').Any(name => name is "" or ".."))
            Report(origin, $"'{path}' is not a path inside its package.");
        else if (!m_Assets.TryAdd((package, path), new(package, path, origin, recipe)))
            Report(origin, $"'{path}' is already made by {m_Assets[(package, path)].Origin}.");
    }

    /// <summary>Adds a JSON asset, spelling out its language keys and checking that its texts can be drawn.</summary>
    public void AddJson(string package, string path, Place origin, JsonNode json)
    {
        Languages.Expand(json, origin, Report);
        Add(package, path, origin, Recipe.Of(JsonSource.Write(json)));
        m_Json[path] = json;
    }

    public void Report(Place place, string message)
    {
        lock (m_Problems)
            m_Problems.Add(new(place, message));
    }

    /// <summary>Runs work that may give up on a source, so that the other sources are still looked at.</summary>
    public void Try(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException error)
        {
            Report(error.Place, error.Message);
        }
    }

    public void Each<T>(IEnumerable<T> items, Action<T> work)
    {
        foreach (var item in items)
            Try(() => work(item));
    }
}
