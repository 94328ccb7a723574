using System.Text;
using System.Text.Json.Nodes;

namespace Dovecrest;

/// <summary>
/// Where a server's reply comes in. What is let through can be kept, written and drawn without throwing later: every text
/// is whole UTF-16, and every time lies well inside the calendar.
/// </summary>
public static class ReplyDoor
{
    static readonly UTF8Encoding kSTRICT = new(false, throwOnInvalidBytes: true);

    /// <summary>Null, with a line in the log, when the text is no JSON object or holds what the game can't keep.</summary>
    public static JsonObject? Read(string text)
    {
        try
        {
            var reply = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });
            if (reply is not JsonObject whole)
                throw new FormatException("it is no object");
            Check(whole, "");
            return whole;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            RepeatedFailures.Report($"The server's reply cannot be read: {error.Message}");
            return null;
        }
    }

    static void Check(JsonNode? node, string name)
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var (key, value) in members)
                {
                    kSTRICT.GetByteCount(key);
                    Check(value, key);
                }
                break;
            case JsonArray items:
                foreach (var item in items)
                    Check(item, name);
                break;
            case JsonValue value:
                // Reading the text is what throws on half a surrogate pair.
                var text = value.ToString();
                kSTRICT.GetByteCount(text);
                if (IsTime(name) && !(long.TryParse(text, out var time) && TimeExtension.IsInCalendar(time)))
                    throw new FormatException($"{name} is no time: {text}");
                break;
        }
    }

    /// <summary>The records name their times so: DT, FIRST_DT, DAY_DT, EDDT, FREE_ADDT and the like.</summary>
    static bool IsTime(string name) => name.EndsWith("DT", StringComparison.Ordinal);
}
