/*
 * Resolves the attributes of a drawing for one use of it. Value fills in parameters first and then
 * renames ids and the references to them, so an id built from a parameter is renamed as well.
 * Numbers and Keeps read their attributes through Value. With returns a changed copy, so the scope
 * it came from keeps its own parameters.
 */
using System.Collections.Immutable;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Dovecrest.Packer;

/// <summary>What one use of a drawing knows: its parameters, and the unique names of its ids.</summary>
sealed partial record Scope(
    ImmutableDictionary<string, string> Palette,
    ImmutableDictionary<string, string> Parameters,
    ImmutableDictionary<string, string> Ids,
    int Depth
)
{
    public Scope With(string name, string value) => this with { Parameters = Parameters.SetItem(name, value) };

    /// <summary>
    /// Parameters win over the palette. An empty value counts as found, so only a missing one falls
    /// through.
    /// </summary>
    public string? Find(string name) => Parameters.GetValueOrDefault(name) ?? Palette.GetValueOrDefault(name);

    public string Fill(string text, Place place) =>
        !text.Contains("{{")
            ? text
            : Parameter()
                .Replace(
                    text,
                    match =>
                        Find(match.Groups[1].Value)
                        ?? throw new ContentException(
                            place,
                            $"{match.Value} has no value: pass one, or give a default."
                        )
                );

    /// <summary>The attribute's value with parameters filled in and ids made unique.</summary>
    public string Value(XAttribute attribute)
    {
        var value = attribute.Value.Contains("{{") ? Fill(attribute.Value, Art.PlaceOf(attribute)) : attribute.Value;
        // With Ids mapping glow to glow-2, the id glow, the href #glow and url(#glow) all end up
        // with glow-2. An id that Ids lacks keeps its name. LocalName lets xlink:href count as
        // href.
        return attribute.Name.LocalName switch
        {
            "id" => Unique(value),
            "href" when value.StartsWith('#') => "#" + Unique(value[1..]),
            _ when value.Contains("url(") => Reference().Replace(value, url => $"url(#{Unique(url.Groups[1].Value)})"),
            _ => value,
        };
    }

    public string? Value(XElement element, string name) => element.Attribute(name) is { } found ? Value(found) : null;

    /// <summary>The numbers of an attribute, of which there must be so many; null when it is absent.</summary>
    public float[]? Numbers(XElement element, string name, int count) =>
        Value(element, name) is { } text ? Numbers(text, name, count, Art.PlaceOf(element)) : null;

    public static float[] Numbers(string text, string name, int count, Place place)
    {
        var words = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        // "0, 0 24" is three numbers, as empty entries are dropped. IsFinite is needed because
        // float.TryParse accepts NaN and infinity.
        return words.Length == count && words.All(word => float.TryParse(word, out var n) && float.IsFinite(n))
            ? [.. words.Select(float.Parse)]
            : throw new ContentException(place, $"'{name}' must be {count} number(s), not \"{text}\".");
    }

    public bool Keeps(XElement element)
    {
        if (Value(element, "if") is not { } condition)
            return true;
        if (condition.Split('=', 2) is not [var name, var choices])
            throw new ContentException(Art.PlaceOf(element), "A condition reads name=a|b or name!=a|b.");
        // When kind is night, kind=day|night keeps the element. For kind!=day|night the split
        // leaves "kind!", both sides are true, and the element is dropped. A name without a value
        // compares as empty, so kind= keeps the element while kind is unset.
        return choices.Split('|').Contains(Find(name.TrimEnd('!')) ?? "") != name.EndsWith('!');
    }

    string Unique(string id) => Ids.GetValueOrDefault(id, id);

    [GeneratedRegex(@"\{\{([\w.-]+)\}\}")]
    private static partial Regex Parameter();

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Reference();
}
