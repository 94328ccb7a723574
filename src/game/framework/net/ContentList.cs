using System.Text.Json;
using System.Text.Json.Serialization;

namespace TarnGame;

/// <summary>Reads the content server's lists. Unlike a table, a malformed one must not pass for an empty one.</summary>
public static class ContentList
{
    static readonly JsonSerializerOptions kOPTIONS = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    /// <summary>Null when the text is malformed.</summary>
    public static T? Parse<T>(string text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text.TrimStart('\uFEFF'), kOPTIONS);
        }
        // Half a surrogate pair is refused as the text is read, with another exception.
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            RepeatedFailures.Report($"The content server sent a malformed list: {error.Message}");
            return null;
        }
    }
}
