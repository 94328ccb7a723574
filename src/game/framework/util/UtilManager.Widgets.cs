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
    public void CalculateScrollArea(UIScrollView scrollView)
    {
        var (panel, ratio) = (scrollView.Panel, GameManager.Instance.Ratio.Y);
        panel.ClipRegion = panel.ClipRegion?.Transform(Matrix3x2.CreateScale(1, ratio));
        panel.ClipOffset *= ratio;
    }

    public void PlayRandomAnimation(Animation animation) =>
        PlayAnimation(animation, Chance.Range(0, animation.Clips.Count) + 1);

    /// <param name="clipIndex">Counted from 1.</param>
    public void PlayAnimation(Animation animation, int clipIndex) =>
        animation.Play(GetAnimationState(animation, Math.Max(clipIndex, 1)));

    /// <param name="findIndex">Counted from 1.</param>
    public Clip? GetAnimationState(Animation animation, int findIndex) =>
        animation.Clips.ElementAtOrDefault(findIndex - 1);

    public Texture CopyTexture(Texture texture) => Texture.FromPng(texture.Name, texture.EncodeToPng())!;

    /// <summary>The overlay laid on the picture, its lower left corner at (x, y) from the picture's.</summary>
    public Texture CombineTextures(Texture picture, Texture overlay, int x, int y) =>
        Texture.Paint(
            picture.Name,
            picture.Width,
            picture.Height,
            canvas =>
            {
                var sampling = new SKSamplingOptions(SKFilterMode.Linear);
                canvas.DrawImage(picture.Image, SKRect.Create(picture.Width, picture.Height), sampling);
                canvas.DrawImage(
                    overlay.Image,
                    SKRect.Create(x, picture.Height - y - overlay.Height, overlay.Width, overlay.Height),
                    sampling
                );
            }
        );
}
