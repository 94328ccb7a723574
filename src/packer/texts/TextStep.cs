/*
 * Builds two tables of texts, each from the JSON files of one folder. Merge moves each valid entry
 * out of its topic file into a map sorted by id, then writes the map as rows of INDEX and SCRIPT.
 * A bad entry is reported at its own place and skipped, so the rest of the file is still read.
 */
using System.Text.Json.Nodes;

namespace Dovecrest.Packer;

/// <summary>Merges the topic files into the two text tables.</summary>
public sealed class TextStep : IStep
{
    public void Run(Plan plan)
    {
        Merge(plan, "texts/local", Packages.BuiltIn, "STRING_LOCAL.json");
        Merge(plan, "texts/server", "Scripts", "Scripts/STRING_SERVER.json");
    }

    static void Merge(Plan plan, string folder, string package, string path)
    {
        var texts = new SortedDictionary<int, JsonObject>();
        plan.Each(
            plan.Sources(folder, ".json"),
            source =>
            {
                var topic = JsonSource.Read<JsonObject>(source.File);
                // The list is a snapshot, because the loop removes entries from the topic.
                foreach (var (key, value) in topic.ToList())
                {
                    var place = JsonSource.PlaceOf(value, source.Start);
                    // Detaching the value lets it become the SCRIPT of a new row below.
                    topic.Remove(key);
                    if (!int.TryParse(key, out var id))
                        plan.Report(place, $"The id '{key}' is not a whole number.");
                    else if (value is not JsonObject text || !Languages.All.Any(one => text.ContainsKey(one.Code)))
                        plan.Report(place, $"Text {id} must be an object with 'en', 'ko', 'es' and 'zh'.");
                    else if (!texts.TryAdd(id, text))
                        plan.Report(place, $"Text {id} is already given at {JsonSource.PlaceOf(texts[id])}.");
                }
            }
        );

        var rows = texts.Select(text => new JsonObject { ["INDEX"] = text.Key, ["SCRIPT"] = text.Value });
        plan.AddJson(package, path, new(Path.Combine(plan.Content, folder)), new JsonArray([.. rows]));
    }
}
