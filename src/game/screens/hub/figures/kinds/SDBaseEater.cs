/*
 * Alternates two motions, or repeats its only one, after random pauses and on touch. Both ways go
 * through PlayNext, which also draws the next pause.
 */
namespace Dovecrest;

/// <summary>Its clips are named after its costume: the item code alone, or with "_01" and "_02" when there are two.</summary>
public sealed class SDBaseEater(string itemCode, Animation animation) : SDCharacter
{
    const float kRANDOM_MIN_DELAY = 5;
    const float kRANDOM_MAX_DELAY = 15;

    readonly string kITEM_CODE = itemCode;
    readonly Animation m_Animation = animation;
    kANIMATION m_CurrentAnimation;
    float m_Delay;

    public enum kANIMATION
    {
        None,
        Body1,
        Body2,
    }

    public override void OnTouch() => PlayNext();

    protected override void Update()
    {
        // The pause runs down only while no clip plays. It starts at 0, so the first clip comes at
        // once.
        if (!m_Animation.IsPlaying && (m_Delay -= Time.Delta) <= 0)
            PlayNext();
    }

    void PlayNext()
    {
        m_Delay = Chance.Range(kRANDOM_MIN_DELAY, kRANDOM_MAX_DELAY);
        // None leads to Body1, so the names run "_01", "_02", "_01".
        m_CurrentAnimation = m_CurrentAnimation == kANIMATION.Body1 ? kANIMATION.Body2 : kANIMATION.Body1;
        m_Animation.Play(m_Animation.Clips.Count == 1 ? kITEM_CODE : $"{kITEM_CODE}_{(int)m_CurrentAnimation:00}");
    }
}
