/*
 * Draws one drawing inside another. Part sorts the attributes, enters the named drawing with a
 * scope of its own, and passes the expanded body to Fit, which moves, scales and clips it into the
 * box asked for. The clips go into the definitions that the whole picture shares.
 */
using System.Xml.Linq;

namespace Dovecrest.Packer;

sealed partial class Expansion
{
    static readonly string[] s_Presentation = ["transform", "opacity", "clip-path", "mask", "filter", "id"];
    static readonly string[] s_Placement = ["src", "if", "x", "y", "width", "height", "view", "fit"];

    XElement Part(XElement part, Scope outer)
    {
        var place = Art.PlaceOf(part);
        var src = outer.Value(part, "src") ?? throw new ContentException(place, "A part needs a src.");
        if (outer.Depth > MaxDepth)
            throw new ContentException(place, $"'{src}' is drawn inside itself.");

        var group = new XElement(Svg + "g");
        var inner = outer;
        // Presentation goes on the outer group, placement is left to Fit, and the rest become
        // parameters of the part. Values are read in the outer scope, so one attribute can't refer
        // to another.
        foreach (var attribute in part.Attributes())
        {
            var name = attribute.Name.LocalName;
            if (s_Presentation.Contains(name))
                group.SetAttributeValue(name, outer.Value(attribute));
            else if (!s_Placement.Contains(name))
                inner = inner.With(name, outer.Value(attribute));
        }

        var drawing = art.Find(src, place);
        inner = Enter(drawing, inner);
        group.Add(
            Fit(Body(drawing, inner), part, outer, () => outer.Numbers(part, "view", 4) ?? ViewBox(drawing, inner))
        );
        return group;
    }

    XElement Fit(XElement body, XElement part, Scope scope, Func<float[]> viewOf)
    {
        var (x, y) = (Number("x") ?? 0, Number("y") ?? 0);
        if (Number("width") is null && Number("height") is null)
            return x == 0 && y == 0 ? body : Moved($"translate({x} {y})", body);

        var view = viewOf();
        // A missing side follows the view's proportions: width 50 on a view of 200 by 100 gives
        // height 25.
        var width = Number("width") ?? Number("height")!.Value * view[2] / view[3];
        var height = Number("height") ?? width * view[3] / view[2];
        var (across, down) = (width / view[2], height / view[3]);
        // A 200 by 100 view in a 100 by 100 box at 0 0 is scaled by 0.5 and starts at top 25. With
        // cover the scale is 1 and it starts at left -50, so the clip cuts both sides.
        var scale = scope.Value(part, "fit") == "cover" ? Math.Max(across, down) : Math.Min(across, down);
        var left = x + width / 2 - (view[0] + view[2] / 2) * scale;
        var top = y + height / 2 - (view[1] + view[3] / 2) * scale;

        // The clip sits on the outer group because its rectangle is in the caller's units, not in
        // the scaled ones.
        var clip = NewId();
        m_Definitions.Add(
            Tag("clipPath", ("id", clip)).With(Tag("rect", ("x", x), ("y", y), ("width", width), ("height", height)))
        );
        return Tag("g", ("clip-path", $"url(#{clip})")).With(Moved($"translate({left} {top}) scale({scale})", body));

        float? Number(string name) => scope.Numbers(part, name, 1)?[0];
    }

    static XElement Moved(string transform, object content) => Tag("g", ("transform", transform)).With(content);

    static XElement Tag(string name, params (string Name, object Value)[] attributes) =>
        new(Svg + name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));
}

static class ElementBuilding
{
    public static XElement With(this XElement element, params object[] content)
    {
        element.Add(content);
        return element;
    }
}
