namespace Dovecrest;

/// <summary>Answers a touch with its one clip.</summary>
public sealed class SD2000100(Animation animation) : SDCharacter
{
    readonly Animation m_Animation = animation;

    public override void OnTouch()
    {
        if (!m_Animation.IsPlaying)
            m_Animation.Play();
    }
}
