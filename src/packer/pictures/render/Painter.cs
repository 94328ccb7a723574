/*
 * Paints an SVG element with Skia and encodes it as a PNG. Paint turns words into paths, has the
 * SVG parsed, mends the filters in the parsed model, and draws the picture rebuilt from that
 * model, since the mending shows only after the rebuild. Png then adds the density and border
 * attributes as text chunks.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Dovecrest.Packer;

public static class Painter
{
    public static byte[] Png(XElement svg, Place origin)
    {
        using var image = Paint(svg, origin);
        var notes = svg.Attributes().Where(attribute => attribute.Name.LocalName is "density" or "border");
        return PngText.Add(PngEncoder.Encode(image), notes.Select(note => (note.Name.LocalName, note.Value)));
    }

    public static SKImage Paint(XElement svg, Place origin)
    {
        // Replacing words in the caller's element would change it, hence the copy. ToList ends the
        // walk before the tree changes.
        var plain = new XElement(svg);
        foreach (var words in plain.Descendants().Where(element => element.Name.LocalName == "words").ToList())
            words.ReplaceWith(Lettering.Outline(words));

        using var document = new SKSvg();
        SKPicture? picture;
        try
        {
            document.FromSvg(plain.ToString(SaveOptions.DisableFormatting));
            FilterSources.Mend(document.Model);
            picture = document.RebuildFromModel();
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            throw new ContentException(origin, $"The picture can't be drawn: {error.Message}");
        }

        var density = (float)svg.Attribute("density")!;
        using var surface = SKSurface.Create(new SKImageInfo(Pixels("width"), Pixels("height")));
        surface.Canvas.Scale(density);
        surface.Canvas.DrawPicture(picture ?? throw new ContentException(origin, "The picture can't be drawn."));
        return surface.Snapshot();

        // A width of 64 at density 1.5 gives 96 pixels, and the canvas is scaled to match.
        int Pixels(string side) => (int)MathF.Round((float)svg.Attribute(side)! * density);
    }
}
