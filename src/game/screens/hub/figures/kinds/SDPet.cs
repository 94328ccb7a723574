namespace Dovecrest;

/// <summary>Answers a touch with any of its clips.</summary>
public sealed class SDPet(Animation animation) : SDCharacter
{
    readonly Animation m_Animation = animation;

    public override void OnTouch()
    {
        if (!m_Animation.IsPlaying)
            UtilManager.Instance.PlayRandomAnimation(m_Animation);
    }
}
