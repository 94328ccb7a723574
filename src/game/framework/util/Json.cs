using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace TarnGame;

/// <summary>
/// The one JSON mapping, for tables, scripts, replies and preferences: public fields by their exact names, enumerations as
/// numbers. An absent or null member keeps its default. Numbers and flags may come as text, as a spreadsheet gives them.
/// </summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } =
        new()
        {
            IncludeFields = true,
            NumberHandling = JsonNumberHandling.AllowReadingFromString,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { MapFieldsOnly } },
            Converters = { new EnumConverterFactory(), new FlagConverter(), new TextConverter(), new ColorConverter() },
        };

    /// <exception cref="JsonException">The text is no JSON for a T.</exception>
    public static T Parse<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("It is null.");

    public static T? Parse<T>(JsonNode? node) => node.Deserialize<T>(Options);

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>A deep copy of a record.</summary>
    public static T Copy<T>(T value)
        where T : class => (T)Copy(value, typeof(T));

    public static object Copy(object value, Type type) =>
        JsonSerializer.Deserialize(JsonSerializer.SerializeToUtf8Bytes(value, type, Options), type, Options)
        ?? throw new JsonException("It is null.");

    /// <summary>Replaces the fields that the object names, and keeps the rest, also in nested records.</summary>
    public static void Overwrite(JsonObject source, object target)
    {
        foreach (var field in Options.GetTypeInfo(target.GetType()).Properties)
        {
            var isRecord =
                Options.GetTypeInfo(field.PropertyType).Kind == JsonTypeInfoKind.Object
                && !field.PropertyType.IsValueType;
            if (isRecord && source[field.Name] is JsonObject members && field.Get?.Invoke(target) is { } nested)
                Overwrite(members, nested);
            else if (source[field.Name] is { } value)
                field.Set?.Invoke(target, value.Deserialize(field.PropertyType, Options));
        }
    }

    /// <summary>A type's first use costs far more than reading it. This pays that in advance, on another thread.</summary>
    public static Task Prepare(IEnumerable<Type> types)
    {
        Options.MakeReadOnly();
        return Task.Run(() => Rehearse(types, done: []));
    }

    static void Rehearse(IEnumerable<Type> types, HashSet<Type> done)
    {
        foreach (var info in types.Where(done.Add).Select(Options.GetTypeInfo))
        {
            Rehearse(
                info.ElementType is { } element ? [element] : info.Properties.Select(field => field.PropertyType),
                done
            );
            if (info.Kind != JsonTypeInfoKind.Object || info.CreateObject?.Invoke() is not { } blank)
                continue;
            var json = JsonSerializer.Serialize(blank, info);
            Overwrite(Parse<JsonObject>(json), JsonSerializer.Deserialize(json, info)!);
        }
    }

    static void MapFieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo)
                type.Properties.Remove(member);
            else if (!member.PropertyType.IsValueType && !member.IsSetNullable && member.Set is { } set)
                member.Set = (target, value) =>
                {
                    if (value != null)
                        set(target, value);
                };
        }
    }
}
