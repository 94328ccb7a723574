/*
 * Expands one drawing for one language by walking its tree and building a new one. Root sets up
 * scope, size and density, and Enter adds a drawing's defaults and ids. Body, Children and Element
 * then call one another down the tree, and the packer's own tags branch off to their own methods;
 * Part comes back through Enter and Body. Scopes are replaced on the way down, but the definitions
 * and the id counter are shared, so an instance serves one Root call.
 */
using System.Xml.Linq;

namespace Dovecrest.Packer;

/// <summary>Turns one drawing, with all its parts, into one SVG.</summary>
sealed partial class Expansion(Art art, Language language)
{
    /// <summary>
    /// The picture itself is at depth 1, so parts may nest 24 deep and the 25th throws.
    /// </summary>
    const int MaxDepth = 24;
    const int MaxSide = 4096;
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    readonly XElement m_Definitions = new(Svg + "defs");
    int m_Ids;

    public XElement Root(XElement drawing, IReadOnlyDictionary<string, string> given, Place asker)
    {
        var scope = new Scope(art.Palette, [], [], 0).With("lang", language.Name);
        foreach (var (name, value) in given.Where(parameter => parameter.Key != "size"))
            scope = scope.With(name, scope.Fill(value, asker));
        // Must come before the viewBox is read, which may use parameters that only the defaults
        // set.
        scope = Enter(drawing, scope);

        var box = ViewBox(drawing, scope);
        // The given size replaces the viewBox's width and height but keeps its corner.
        if (given.TryGetValue("size", out var size))
            box = [box[0], box[1], .. Scope.Numbers(size, "size", 2, asker)];
        // By default a longest side of 512 gives 1024 pixels, while 513 stays at 513.
        var density = scope.Numbers(drawing, "density", 1)?[0] ?? (Math.Max(box[2], box[3]) <= 512 ? 2 : 1);
        if (box[2..].Any(side => side * density is < 1 or > MaxSide))
            throw new ContentException(asker, $"A picture must be 1 to {MaxSide} pixels a side.");

        var border = scope.Numbers(drawing, "border", 4);
        return new XElement(
            Svg + "svg",
            new XAttribute("viewBox", string.Join(' ', box)),
            new XAttribute("width", box[2]),
            new XAttribute("height", box[3]),
            new XAttribute("density", density),
            border is null ? null : new XAttribute("border", string.Join(' ', border)),
            Body(drawing, scope),
            m_Definitions
        );
    }

    Scope Enter(XElement drawing, Scope scope)
    {
        foreach (var defaults in drawing.Elements().Where(child => child.Name.LocalName == "defaults"))
        {
            if (!scope.Keeps(defaults))
                continue;
            foreach (var attribute in defaults.Attributes().Where(attribute => attribute.Name != "if"))
            {
                // The first value wins: what the caller gave beats the defaults, and earlier
                // defaults beat later ones, so conditional defaults belong before general ones.
                if (!scope.Parameters.ContainsKey(attribute.Name.LocalName))
                    scope = scope.With(attribute.Name.LocalName, scope.Value(attribute));
            }
        }

        // Each entry gives the ids new names, so a part drawn twice doesn't clash with itself.
        // They are all known before the body is built, so a reference may come before its target.
        var ids = scope.Ids;
        foreach (var id in drawing.Descendants().Attributes("id"))
            ids = ids.SetItem(scope.Fill(id.Value, Art.PlaceOf(id)), NewId());
        return scope with { Ids = ids, Depth = scope.Depth + 1 };
    }

    string NewId() => $"_{++m_Ids}";

    static float[] ViewBox(XElement drawing, Scope scope) =>
        scope.Numbers(drawing, "viewBox", 4)
        ?? throw new ContentException(Art.PlaceOf(drawing), "The drawing needs a viewBox: it gives the size.");

    XElement Body(XElement drawing, Scope scope) =>
        new(
            Svg + "g",
            Attributes(drawing, scope, "viewBox", "width", "height", "density", "border"),
            Children(drawing, scope)
        );

    static IEnumerable<XAttribute> Attributes(XElement element, Scope scope, params string[] except) =>
        element
            .Attributes()
            .Where(one => !one.IsNamespaceDeclaration && one.Name != "if" && !except.Contains(one.Name.LocalName))
            .Select(one => new XAttribute(one.Name, scope.Value(one)));

    /// <summary>
    /// The condition is settled before Element runs, so a part that is left out is not looked up or
    /// expanded. Comments become null, which XElement skips.
    /// </summary>
    List<object?> Children(XElement parent, Scope scope) =>
        [
            .. parent
                .Nodes()
                .Select<XNode, object?>(node =>
                    node switch
                    {
                        XText text => scope.Fill(text.Value, Art.PlaceOf(text)),
                        XElement element when scope.Keeps(element) => Element(element, scope),
                        _ => null,
                    }
                ),
        ];

    /// <summary>
    /// A tag without a case of its own is passed on as SVG, whatever its namespace was.
    /// </summary>
    XElement? Element(XElement element, Scope scope) =>
        element.Name.LocalName switch
        {
            "defaults" or "variant" => null,
            "part" => Part(element, scope),
            "words" => Words(element, scope),
            "repeat" => Repeat(element, scope),
            "scatter" => Scatter(element, scope),
            "rows" => Rows(element, scope),
            "layer" => Layer(element, scope),
            var name => new(Svg + name, Attributes(element, scope), Children(element, scope)),
        };

    XElement Words(XElement words, Scope scope)
    {
        var place = Art.PlaceOf(words);
        var codes = Languages.All.Select(one => one.Code).ToArray();
        var common = scope.Value(words, "quote") is { } id
            ? Spell(art.Facts.Text(id, place))
            : scope.Value(words, "text");
        // Without a common text every language must be there, not just the one being drawn, so a
        // missing translation shows up whichever language comes first.
        if (common is null && codes.FirstOrDefault(code => words.Attribute(code) is null) is { } missing)
            throw new ContentException(place, $"The words lack '{missing}'.");

        // The language's own text beats the common one, which can't be null here when that text is
        // absent.
        var text = scope.Value(words, language.Code) ?? common!;
        if (Glyphs.Complaint(text) is { } complaint)
            throw new ContentException(place, complaint);
        foreach (var name in (string[])["x", "y", "width", "size"])
            scope.Numbers(words, name, 1);
        return new(
            Svg + "words",
            Attributes(words, scope, [.. codes, "text", "quote"]),
            new XAttribute("region", language.FontRegion),
            text
        );
    }
}
