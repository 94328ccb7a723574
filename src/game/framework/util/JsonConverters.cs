/*
 * Lets text, flags, colours and enumerations be read from JSON whether they were written quoted or
 * bare. ScalarConverter.Read reduces the token to text, and the subclass's Parse turns that into
 * the value. Json.Options registers the converters, with the factory supplying one for each
 * enumeration type.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace TarnGame;

/// <summary>Reads any plain JSON value through its text, whichever way it was written.</summary>
abstract class ScalarConverter<T> : JsonConverter<T>
{
    public sealed override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Numbers keep their spelling, so 1.50 read as text stays "1.50". Null becomes "0", which
        // makes a flag false. For strings the serializer handles null itself. Objects and arrays
        // raise.
        var text = reader.TokenType switch
        {
            JsonTokenType.String => reader.GetString()!,
            JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False => Encoding.UTF8.GetString(
                reader.ValueSpan
            ),
            JsonTokenType.Null => "0",
            _ => throw new JsonException(),
        };
        try
        {
            return Parse(text);
        }
        catch (Exception error) when (error is FormatException or ArgumentException or OverflowException)
        {
            // Without a message of its own, the exception gets one from the serializer that names
            // the JSON path.
            throw new JsonException(null, error);
        }
    }

    protected abstract T Parse(string text);
}

sealed class TextConverter : ScalarConverter<string>
{
    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);

    protected override string Parse(string text) => text;
}

sealed class FlagConverter : ScalarConverter<bool>
{
    public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
        writer.WriteBooleanValue(value);

    /// <summary>
    /// Any number but 0 is true, so "2" is too. Other text must be "true" or "false" in any case,
    /// and empty text raises.
    /// </summary>
    protected override bool Parse(string text) => int.TryParse(text, out var number) ? number != 0 : bool.Parse(text);
}

sealed class ColorConverter : ScalarConverter<Color>
{
    /// <summary>
    /// The mask keeps the low 24 bits: 0xFF0080FF is written as "#0080FF".
    /// </summary>
    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue($"#{(uint)value.ToSkia() & 0xFFFFFF:X6}");

    protected override Color Parse(string text) => Color.Parse(text);
}

sealed class EnumConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(EnumConverter<>).MakeGenericType(typeToConvert))!;

    sealed class EnumConverter<T> : ScalarConverter<T>
        where T : struct, Enum
    {
        /// <summary>
        /// The value must fit an int, or the conversion raises.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Convert.ToInt32(value));

        /// <summary>
        /// Takes a number or an exact name. A number without a member is accepted as it is, while
        /// an unknown name raises.
        /// </summary>
        protected override T Parse(string text) => Enum.Parse<T>(text);
    }
}
