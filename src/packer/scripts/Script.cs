using System.Text.Json.Nodes;

namespace Dovecrest.Packer;

/// <summary>A compiled screenplay: the contents of its script file and of its choice file.</summary>
public sealed record Script(bool StartsAsChat, JsonArray Lines, JsonArray Choices)
{
    /// <summary>The story as it went without the player: nothing to choose, and no replies to what wasn't said.</summary>
    public JsonArray Missed()
    {
        var lines = new JsonArray();
        foreach (var original in Lines.Where(line => line!["SCRIPT"].Number("BRANCH") == 0))
        {
            var line = original!.DeepClone().AsObject();
            line["INDEX"] = lines.Count + 1;
            line.Remove("SELECT");
            lines.Add(line);
        }
        return lines;
    }
}
