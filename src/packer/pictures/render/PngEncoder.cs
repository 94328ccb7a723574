using SkiaSharp;

namespace Dovecrest.Packer;

static class PngEncoder
{
    const int Step = 3;
    const int Effort = 6;

    /// <summary>The picture as a small PNG, with no channel further than 1 from the value that was drawn.</summary>
    public static byte[] Encode(SKImage image)
    {
        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var pixels = bitmap.PeekPixels();
        image.ReadPixels(pixels);

        // Stacked gradients leave rounding noise that nobody sees, but that fills a third of the file. 0 and 255 stay.
        foreach (ref var channel in pixels.GetPixelSpan())
            channel = (byte)((channel + Step / 2) / Step * Step);

        using var stored = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Unpremul);
        // Flat shapes repeat their colours exactly, which row filters would hide from the compressor.
        using var png = stored.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.None, Effort));
        return png!.ToArray();
    }
}
