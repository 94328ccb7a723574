/*
 * Plays one of two eye clips after a random pause, which runs down only while the eyes are still.
 */
namespace Dovecrest;

/// <summary>Blinks the eyes of the private room's figure.</summary>
public sealed class SDPrivate(Animation eyes) : Component
{
    const float kMIN_EYES_DELAY = 3;
    const float kMAX_EYES_DELAY = 10;

    readonly Animation m_AnimationOfEyes = eyes;
    float m_EyesDelay = kMIN_EYES_DELAY;

    public enum kANIMATION_EYES
    {
        PrivateCharacterEyes1,
        PrivateCharacterEyes2,
    }

    protected override void Update()
    {
        if (m_AnimationOfEyes.IsPlaying || (m_EyesDelay -= Time.Delta) > 0)
            return;
        m_EyesDelay = Chance.Range(kMIN_EYES_DELAY, kMAX_EYES_DELAY);
        // The draw is 0 or 1, and the enum's member name must match the clip's name.
        m_AnimationOfEyes.Play(((kANIMATION_EYES)Chance.Range(0, 2)).ToString());
    }
}
