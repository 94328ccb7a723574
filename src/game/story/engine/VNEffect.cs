namespace TarnGame.VisualNovel;

/// <summary>What the layers' effects have in common.</summary>
static class VNEffect
{
    const float kDURATION = 1;
    const float kSHAKE = 5;

    public static Vector2 Jitter => new(Chance.Range(-kSHAKE, kSHAKE), Chance.Range(-kSHAKE, kSHAKE));

    /// <summary>Applies the fraction of the time that has passed, once a frame. No duration means one second.</summary>
    public static IEnumerator Run(float duration, Action<float> apply, Action end)
    {
        duration = duration == 0 ? kDURATION : duration;
        apply(0);
        for (float elapsed = 0; elapsed < duration; )
        {
            yield return null;
            elapsed += Time.Delta;
            apply(Math.Min(elapsed / duration, 1));
        }
        end();
    }
}
