namespace TarnGame;

// Geometry and clips.
public sealed partial class UtilManager
{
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
}
