/*
 * Indexes the drawings by name and turns them into finished pictures. PicturesOf finds a drawing,
 * works out its variants and languages, and calls Draw, which gives the work to a new Expansion.
 * That comes back to Find for parts, and to Facts and Palette for values. Parsed trees are kept
 * and shared between pictures, so nothing may change them.
 */
using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Text.Json.Nodes;
using System.Xml;
using System.Xml.Linq;

namespace Dovecrest.Packer;

/// <summary>The drawings under content/art, and the pictures that each of them stands for.</summary>
public sealed class Art
{
    const string LanguageMark = "{lang}";

    readonly ConcurrentDictionary<string, XElement> m_Parsed = [];
    readonly Dictionary<string, Source> m_Sources;

    public Art(Plan plan)
    {
        m_Sources = plan.Sources("art", ".svg").ToDictionary(source => source.Name);
        Facts = new(plan);
        var palette = Path.Combine(plan.Content, "art", "palette.json");
        Palette = (File.Exists(palette) ? JsonSource.Read<JsonObject>(palette) : []).ToImmutableDictionary(
            colour => colour.Key,
            colour => $"{colour.Value}"
        );
    }

    public ImmutableDictionary<string, string> Palette { get; }

    public Facts Facts { get; }

    public IEnumerable<Source> Sources => m_Sources.Values;

    public static bool IsPart(Source source) => source.Name.StartsWith("parts/");

    /// <summary>
    /// Works only for nodes in a tree from Parse, which attaches the source and loads the line
    /// numbers; a newly built element has no document.
    /// </summary>
    public static Place PlaceOf(XObject node) =>
        new(
            node.Document!.Annotation<Source>()!.File,
            ((IXmlLineInfo)node).LineNumber,
            ((IXmlLineInfo)node).LinePosition
        );

    /// <summary>The drawing that a <c>src</c> names: a part, or with a leading slash any picture.</summary>
    public XElement Find(string src, Place asker)
    {
        var name = src.StartsWith('/') ? src[1..] : $"parts/{src}";
        return m_Sources.TryGetValue(name, out var source)
            ? m_Parsed.GetOrAdd(name, _ => Parse(source))
            : throw new ContentException(asker, $"There is no drawing art/{name}.svg.");
    }

    /// <summary>One picture for each variant and language of a source.</summary>
    public IEnumerable<Picture> PicturesOf(Source source)
    {
        var drawing = Find("/" + source.Name, source.Start);
        // "BG/lounge" gives "BG/", and a name without a slash gives an empty folder, as -1 + 1 is
        // 0.
        var folder = source.Name[..(source.Name.LastIndexOf('/') + 1)];
        // DefaultIfEmpty yields a single null, so a drawing without variants still makes a picture
        // under its own name.
        foreach (var variant in drawing.Elements().Where(child => child.Name.LocalName == "variant").DefaultIfEmpty())
        {
            var place = variant is null ? source.Start : PlaceOf(variant);
            var given = variant?.Attributes().ToDictionary(one => one.Name.LocalName, one => one.Value) ?? [];
            // Remove also takes the name out of the attributes, so that it does not reach the
            // drawing as a parameter.
            var name =
                variant is null ? source.Name
                : given.Remove("name", out var own) ? folder + own
                : throw new ContentException(place, "A variant needs a name.");

            // Without the mark, the pictures of all languages would share one name, so only the
            // English one is drawn.
            foreach (var language in name.Contains(LanguageMark) ? Languages.All : [Languages.English])
                yield return new(
                    name.Replace(LanguageMark, language.Name),
                    place,
                    Draw(drawing, given, language, place)
                );
        }
    }

    /// <summary>Plain SVG but for its words: parts drawn in, parameters filled and conditions decided.</summary>
    public XElement Draw(XElement drawing, IReadOnlyDictionary<string, string> given, Language language, Place asker) =>
        new Expansion(this, language).Root(drawing, given, asker);

    static XElement Parse(Source source)
    {
        try
        {
            var document = XDocument.Load(source.File, LoadOptions.SetLineInfo);
            document.AddAnnotation(source);
            return document.Root!;
        }
        catch (XmlException error)
        {
            // Plan.Try reports a ContentException but lets an XmlException through, so the
            // position is carried over here.
            throw new ContentException(new(source.File, error.LineNumber, error.LinePosition), error.Message);
        }
    }
}
