namespace Dovecrest;

/// <summary>While his second clip is the current one, an effect plays now and then: a dove that answers his call.</summary>
public sealed class SDBaseSol : SDSpeaker<SDBaseSol.kANIMATION>
{
    const float kEFFECT_MIN_DELAY = 3;
    const float kEFFECT_MAX_DELAY = 10;

    readonly Animation? m_AnimationOfEffect;
    float m_EffectDelay;

    public SDBaseSol(Animation body, Animation? effect)
        : base(kCHARACTER.Sol, body)
    {
        m_AnimationOfEffect = effect;
        body.Clips[0].Event(0, ResetEffectDelay);
    }

    public enum kANIMATION
    {
        None,
        SolBody1,
        SolBody2,
    }

    protected override void Update()
    {
        base.Update();
        if (
            m_CurrentAnimation != kANIMATION.SolBody2
            || m_AnimationOfEffect == null
            || (m_EffectDelay -= Time.Delta) > 0
        )
            return;
        m_AnimationOfEffect.Play();
        ResetEffectDelay();
    }

    void ResetEffectDelay() => m_EffectDelay = Chance.Range(kEFFECT_MIN_DELAY, kEFFECT_MAX_DELAY);
}
