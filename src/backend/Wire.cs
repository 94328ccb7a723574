using System.Text.Json;

namespace Dovecrest.Backend;

/// <summary>Replies, tables and stored players all spell their members in upper case: <c>DayDt</c> is <c>DAY_DT</c>.</summary>
static class Wire
{
    public static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseUpper,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowReadingFromString,
    };

    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Json) ?? throw new JsonException("null");

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Json);

    public static T Copy<T>(T value) => Read<T>(Write(value));
}
