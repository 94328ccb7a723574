/*
 * Couples a drawn SVG with a recipe that paints it, given the pictures code and the SVG's
 * unindented text.
 */
using System.Xml.Linq;

namespace Dovecrest.Packer;

/// <param name="Name">Its path under content/art, without extension.</param>
public sealed record Picture(string Name, Place Origin, XElement Svg)
{
    static readonly string s_Code = Recipe.CodeOf("pictures");

    public Recipe Png { get; } =
        Recipe.Costly([s_Code, Svg.ToString(SaveOptions.DisableFormatting)], () => Painter.Png(Svg, Origin));
}
