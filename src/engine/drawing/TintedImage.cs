/*
 * Multiplies a picture by a colour and keeps the latest tinted result, so asking again with the
 * same pair costs only a comparison.
 */
namespace TarnGame.Engine;

/// <summary>A widget's picture multiplied by its colour, kept until either changes.</summary>
sealed class TintedImage : IDisposable
{
    SKImage? m_Source;
    SKColor m_Color;
    SKImage? m_Tinted;

    public SKImage Of(SKImage source, SKColor color)
    {
        if (source == m_Source && color == m_Color)
            return m_Tinted!;
        // Frees the tinted image handed out last, so callers must not hold on to it.
        Dispose();
        // m_Source stays null here, so the early return cannot meet a null m_Tinted.
        if (color == SKColors.White)
            return source;

        using var bitmap = new SKBitmap(source.Info);
        using var pixels = bitmap.PeekPixels();
        source.ReadPixels(pixels);
        Pixels.Multiply(pixels, color);
        bitmap.SetImmutable();
        (m_Source, m_Color) = (source, color);
        return m_Tinted = SKImage.FromBitmap(bitmap);
    }

    public void Dispose()
    {
        m_Tinted?.Dispose();
        (m_Source, m_Tinted) = (null, null);
    }
}
