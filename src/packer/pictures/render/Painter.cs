using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Dovecrest.Packer;

public static class Painter
{
    public static byte[] Png(XElement svg, Place origin)
    {
        using var image = Paint(svg, origin);
        using var pixels = image.PeekPixels();
        DropLowestBit(pixels);
        using var stored = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var png = stored.Encode(
            new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub | SKPngEncoderFilterFlags.Up, 6)
        );
        var notes = svg.Attributes().Where(attribute => attribute.Name.LocalName is "density" or "border");
        return PngText.Add(png!.ToArray(), notes.Select(note => (note.Name.LocalName, note.Value)));
    }

    // That bit of each colour is rounding noise from the stacked gradients: unseen, but a quarter of the file.
    static void DropLowestBit(SKPixmap pixels)
    {
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()))
            if (pixel >= 0xFF000000)
                pixel = (pixel & 0xFFFEFEFE) | (pixel & 0x808080) >> 7;
    }

    public static SKImage Paint(XElement svg, Place origin)
    {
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

        int Pixels(string side) => (int)MathF.Round((float)svg.Attribute(side)! * density);
    }
}
