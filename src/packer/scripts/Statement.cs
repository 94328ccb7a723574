using System.Text.Json.Nodes;

namespace Dovecrest.Packer;

public enum StatementKind
{
    Direction,
    Speech,
    Narration,
    Option,
    Join,
}

/// <summary>One entry of a screenplay, with the translations indented under it.</summary>
/// <param name="Words">What comes before the text: a direction, a speaker and manner, or an option's rewards.</param>
/// <param name="Texts">One text per language, or none.</param>
public sealed record Statement(StatementKind Kind, Place Place, string[] Words, List<string> Texts)
{
    public ContentException Error(string message) => new(Place, message);

    public JsonObject Text() =>
        new JsonObject(
            Languages.All.Zip(Texts, (language, text) => KeyValuePair.Create(language.Code, (JsonNode?)text))
        ).At(Place);

    public JsonValue Name(string name) => JsonValue.Create(name).At(Place);
}
