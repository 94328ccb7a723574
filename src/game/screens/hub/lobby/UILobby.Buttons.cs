/*
 * Sends touches on to their destinations, and drops them while a clip or the camera's zoom is
 * running.
 */
namespace Dovecrest;

// The ways out of the lobby, and their dots.
public sealed partial class UILobby
{
    readonly NewDots m_Dots = new();

    bool IsTouchIgnored => m_Animation.IsPlaying || m_CameraEffect != kCAMERA_EFFECT.None;

    /// <summary>
    /// The sound plays even for a touch that is then dropped.
    /// </summary>
    void OnTouch(Destination destination)
    {
        Sfx.Play(kSOUND_EFFECT.TouchIcon);
        if (IsTouchIgnored)
            return;
        destination.Go();
        UpdateNewIcon();
    }

    void OnTouchToggle(kANIMATION clip)
    {
        Sfx.Play(kSOUND_EFFECT.TouchIcon);
        if (!IsTouchIgnored)
            m_Animation.Play(clip);
    }

    void UpdateNewIcon() => m_Dots.Refresh();
}
