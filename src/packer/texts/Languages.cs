/*
 * Expands the four language codes of multilingual texts into the keys of the game's tables and
 * checks the texts on the way. Expand walks a JSON tree depth first. An object holding any of the
 * codes goes through Rename, which reports gaps and disagreements with the English text before
 * swapping the keys in place. String values are checked for characters that can't be drawn.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dovecrest.Packer;

public static class Languages
{
    /// <summary>
    /// Declared before All, because static fields are initialised in textual order and All would
    /// otherwise hold null here.
    /// </summary>
    public static readonly Language English = new("en", "English", "JP");

    public static readonly Language[] All =
    [
        English,
        new("ko", "Korean", "KR"),
        new("es", "Spanish", "JP"),
        new("zh", "ChineseTraditional", "TC"),
    ];

    /// <summary>Renames the short language keys throughout, and reports texts that are missing or can't be drawn.</summary>
    public static void Expand(JsonNode? node, Place origin, Action<Place, string> report)
    {
        switch (node)
        {
            case JsonArray items:
                foreach (var item in items)
                    Expand(item, origin, report);
                break;
            case JsonObject members:
                // Renaming comes before the loop below, since changing an object while it is being
                // enumerated throws. One code is enough to make the object count as a text.
                if (All.Any(language => members.ContainsKey(language.Code)))
                    Rename(members, JsonSource.PlaceOf(members, origin), report);
                foreach (var member in members)
                    Expand(member.Value, origin, report);
                break;
            case JsonValue value when value.TryGetValue(out string? text) && Glyphs.Complaint(text) is { } complaint:
                report(JsonSource.PlaceOf(value, origin), complaint);
                break;
        }
    }

    static void Rename(JsonObject text, Place place, Action<Place, string> report)
    {
        // A text with all four codes given as "" is accepted as deliberately blank. With "en"
        // filled, "ko" blank and the others absent, the report names 'ko', 'es' and 'zh'.
        var missing = All.Where(language => text[language.Code] is null || IsBlank(language)).ToList();
        if (missing.Count > 0 && !All.All(IsBlank))
            report(place, $"The text lacks {string.Join(", ", missing.Select(language => $"'{language.Code}'"))}.");

        if (missing.Count == 0 && text[English.Code]?.GetValueKind() == JsonValueKind.String)
        {
            var english = text[English.Code]!.GetValue<string>();
            foreach (var language in All.Skip(1))
            {
                if (text[language.Code]?.GetValueKind() == JsonValueKind.String)
                {
                    if (
                        Agreement.Complaint(english, language, text[language.Code]!.GetValue<string>()) is { } complaint
                    )
                        report(place, complaint);
                }
            }
        }

        foreach (var language in All)
        {
            // A node can have only one parent, so the value must be detached before it is stored
            // under the new key.
            text.Remove(language.Code, out var value);
            text[language.Key] = value;
        }

        bool IsBlank(Language language) => text[language.Code]?.ToString() == "";
    }
}
