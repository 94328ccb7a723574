using System.Globalization;
using System.Text.Json;

namespace Dovecrest.Backend;

/// <summary>The string map of a request. Whatever is missing or malformed is a refusal.</summary>
sealed class Parameters(string body)
{
    // Read on first use, so that a caller without a token hears about that first.
    Dictionary<string, string?> Values => field ??= Parse<string, string?>(body);

    public string? Optional(string key) => Values.GetValueOrDefault(key);

    public string Text(string key) => Optional(key).Or(Refusal.MissingParameter);

    /// <summary>What a player typed, trimmed.</summary>
    public string Line(string key, int maxLength)
    {
        var line = Text(key).Trim();
        Refusal.BadParameter.Unless(line.Length > 0 && line.Length <= maxLength && !line.Any(char.IsControl));
        return line;
    }

    public long Long(string key)
    {
        Refusal.BadParameter.Unless(long.TryParse(Text(key), NumberStyles.None, null, out var number));
        return number;
    }

    public int Int(string key, int max = int.MaxValue)
    {
        var number = Long(key);
        Refusal.BadParameter.Unless(number <= max);
        return (int)number;
    }

    /// <summary>A JSON object with whole numbers as names, sent as text. Empty when absent.</summary>
    public Dictionary<int, T> Map<T>(string key) => Parse<int, T>(Optional(key) ?? "{}");

    static Dictionary<TKey, TValue> Parse<TKey, TValue>(string json)
        where TKey : notnull
    {
        try
        {
            return Wire.Read<Dictionary<TKey, TValue>>(json);
        }
        catch (JsonException)
        {
            throw new RefusedException(Refusal.BadParameter);
        }
    }
}
