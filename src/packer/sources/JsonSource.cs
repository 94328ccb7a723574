/*
 * Parses JSON files into node trees and keeps the place of each node in a side table, so that
 * later checks can point at the source. Read walks the tokens with a Builder, which recurses
 * through Value and turns byte offsets into lines and columns in Locate. Malformed JSON, a
 * repeated key or the wrong kind of root ends in a ContentException. PlaceOf answers from the
 * table, climbing through parents, and Write goes the other way, to compact bytes.
 */
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dovecrest.Packer;

/// <summary>Reads JSON, comments allowed, into nodes that remember where they were written.</summary>
public static class JsonSource
{
    /// <summary>
    /// Keys are held weakly and compared by reference, so an entry does not keep its node alive,
    /// and a clone of a node has no place until At gives it one.
    /// </summary>
    static readonly ConditionalWeakTable<JsonNode, StrongBox<Place>> s_Places = [];
    /// <summary>
    /// The relaxed encoder leaves characters such as Chinese as they are, where the default would
    /// escape them.
    /// </summary>
    static readonly JsonSerializerOptions s_Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static T Read<T>(string file)
        where T : JsonNode
    {
        // ReadAllText drops a byte order mark, which the reader would reject. Offsets then refer
        // to these re-encoded bytes.
        var bytes = Encoding.UTF8.GetBytes(File.ReadAllText(file));
        var reader = new Utf8JsonReader(
            bytes,
            new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
        );
        try
        {
            reader.Read();
            var root = new Builder(file, bytes).Value(ref reader);
            // Reads past the root so that anything but comments after it raises a JsonException.
            reader.Read();
            var expected = typeof(T) == typeof(JsonArray) ? "an array" : "an object";
            return root as T ?? throw new ContentException(new(file), $"The file must hold {expected}.");
        }
        catch (JsonException error)
        {
            // The exception counts lines and positions from 0, a Place from 1.
            var place = new Place(file, (int)(error.LineNumber ?? 0) + 1, (int)(error.BytePositionInLine ?? 0) + 1);
            throw new ContentException(place, error.Message.Split(" LineNumber:")[0]);
        }
    }

    public static byte[] Write<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, s_Compact);

    /// <summary>Notes where a node that a step has built came from.</summary>
    public static T At<T>(this T node, Place place)
        where T : JsonNode
    {
        s_Places.AddOrUpdate(node, new(place));
        return node;
    }

    /// <summary>Where the node, or else the nearest node around it, was written.</summary>
    public static Place PlaceOf(JsonNode? node, Place otherwise = default) =>
        node is null ? otherwise
        : s_Places.TryGetValue(node, out var place) ? place.Value
        : PlaceOf(node.Parent, otherwise);

    sealed class Builder(string file, byte[] bytes)
    {
        int m_Offset;
        Place m_Place = new(file);

        /// <summary>
        /// Expects the reader on the first token of a value and leaves it on the last, so that the
        /// caller's next Read moves on. The place is taken first, before the recursion moves the
        /// cursor.
        /// </summary>
        public JsonNode? Value(ref Utf8JsonReader reader)
        {
            var place = Locate(reader.TokenStartIndex);
            switch (reader.TokenType)
            {
                case JsonTokenType.StartArray:
                    var items = new JsonArray();
                    while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                        items.Add(Value(ref reader));
                    return items.At(place);
                case JsonTokenType.StartObject:
                    var members = new JsonObject();
                    while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
                    {
                        var key = reader.GetString()!;
                        // Checked here because the assignment below would silently replace the
                        // earlier value.
                        if (members.ContainsKey(key))
                            throw new ContentException(Locate(reader.TokenStartIndex), $"'{key}' is given twice.");
                        reader.Read();
                        members[key] = Value(ref reader);
                    }
                    return members.At(place);
                default:
                    // A JSON null becomes a null node, which can carry no place, so PlaceOf falls
                    // back to its default for it.
                    return JsonValue.Create(JsonElement.ParseValue(ref reader))?.At(place);
            }
        }

        /// <summary>
        /// The cursor only moves forward, so calls must come in rising order of offset. In return
        /// the whole file is scanned just once.
        /// </summary>
        Place Locate(long offset)
        {
            for (; m_Offset < offset; m_Offset++)
            {
                // Later bytes of a UTF-8 character do not move the column: "é" takes two bytes but
                // one column.
                var continuesCharacter = (bytes[m_Offset] & 0xC0) == 0x80;
                if (bytes[m_Offset] == '\n')
                    m_Place = new(file, m_Place.Line + 1);
                else if (!continuesCharacter)
                    m_Place = m_Place with { Column = m_Place.Column + 1 };
            }
            return m_Place;
        }
    }
}
