namespace TarnGame.UI;

/// <summary>A picture that adds its light to what lies under it, and flickers like a flame.</summary>
public sealed class ParticleGlow : UITexture
{
    // A flame needs few steps a second, and each one redraws all that it shines on.
    const float kSTEPS_PER_SECOND = 10;

    protected override SKBlendMode Blend => SKBlendMode.Plus;

    protected override void Animate()
    {
        var time = (float)(Math.Floor(Time.SinceStart * kSTEPS_PER_SECOND) / kSTEPS_PER_SECOND);
        Alpha = 0.8f + 0.12f * MathF.Sin(time * 1.7f) + 0.08f * MathF.Sin(time * 4.3f);
    }
}
