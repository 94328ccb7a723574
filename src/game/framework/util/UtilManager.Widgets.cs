using SkiaSharp;

namespace TarnGame;

// Geometry, clips and pictures.
public sealed partial class UtilManager
{
    public float GetFirstObjectPositionX(float cellWidth, int count) => (count - 1) * -0.5f * cellWidth;

    public float GetFirstObjectPositionY(float cellHeight, int count) => (count - 1) * 0.5f * cellHeight;

    /// <summary>Shrinks to fit, keeping the proportions; never enlarges.</summary>
    public Vector2 FixedToMaxSize(float maxWidth, float maxHeight, float width, float height) =>
        new Vector2(width, height)
        * (width <= maxWidth && height <= maxHeight ? 1 : Math.Min(maxWidth / width, maxHeight / height));

    /// <summary>Stretches a scroll view's window as much as the screen is taller than the design.</summary>
    public void CalculateScrollArea(UIScrollView scrollView) =>
        scrollView.Node.Add(new ScrollAreaFit(scrollView)).Stretch();

    public void PlayRandomAnimation(Animation animation) =>
        PlayAnimation(animation, Chance.Range(0, animation.Clips.Count) + 1);

    /// <param name="clipIndex">Counted from 1.</param>
    public void PlayAnimation(Animation animation, int clipIndex) =>
        animation.Play(GetAnimationState(animation, Math.Max(clipIndex, 1)));

    /// <param name="findIndex">Counted from 1.</param>
    public Clip? GetAnimationState(Animation animation, int findIndex) =>
        animation.Clips.ElementAtOrDefault(findIndex - 1);

    public Texture CopyTexture(Texture texture) => Texture.FromPng(texture.Name, texture.EncodeToPng())!;

    /// <summary>
    /// The overlay laid on the picture, its lower left corner at (x, y) from the picture's. Each of the four channels of a
    /// covered pixel moves toward the overlay's by the overlay's alpha, so that a picture that is not opaque stays as the
    /// sum says, rather than as a painter would lay one on the other.
    /// </summary>
    public Texture CombineTextures(Texture picture, Texture overlay, int x, int y)
    {
        using var under = ReadPixels(picture);
        using var over = ReadPixels(overlay);
        var bytes = under.GetPixelSpan();
        var laid = over.GetPixelSpan();
        var top = picture.Height - y - overlay.Height;
        for (var row = Math.Max(0, -top); row < overlay.Height && top + row < picture.Height; row++)
        for (var column = Math.Max(0, -x); column < overlay.Width && x + column < picture.Width; column++)
        {
            var (to, from) = (((top + row) * picture.Width + x + column) * 4, (row * overlay.Width + column) * 4);
            var strength = laid[from + 3] / 255f;
            for (var channel = 0; channel < 4; channel++)
                bytes[to + channel] = (byte)
                    MathF.Round(bytes[to + channel] + (laid[from + channel] - bytes[to + channel]) * strength);
        }
        using var png = under.Encode(SKEncodedImageFormat.Png, 100);
        return Texture.FromPng(picture.Name, png.ToArray())!;
    }

    /// <summary>The picture at its size in design pixels, one straight (not premultiplied) RGBA pixel to four bytes.</summary>
    static SKBitmap ReadPixels(Texture texture)
    {
        using var surface = SKSurface.Create(new SKImageInfo(texture.Width, texture.Height));
        if (texture.Image is { } image)
            surface.Canvas.DrawImage(
                image,
                SKRect.Create(texture.Width, texture.Height),
                new SKSamplingOptions(SKFilterMode.Linear)
            );
        using var snapshot = surface.Snapshot();
        var bitmap = new SKBitmap(
            new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul)
        );
        snapshot.ReadPixels(bitmap.PeekPixels());
        return bitmap;
    }
}
