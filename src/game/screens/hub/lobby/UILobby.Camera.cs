/*
 * Moves the camera to the butler and back over one second, alongside the clips that fade the
 * buttons and the butler. ZoomIn and ZoomBack set the direction in m_CameraEffect and start m_Time
 * at 0; UpdateCamera, run from Update, does the moving and returns the effect to None at the end.
 * Until then IsTouchIgnored holds off further touches.
 */
namespace Dovecrest;

// The zoom to the butler and back.
public sealed partial class UILobby
{
    const float kCAMERA_EFFECT_DURATION = 1;
    const float kBUTLER_X = 100;
    const float kBUTLER_ZOOM = 0.3f;

    Animation m_Animation = null!;
    SceneObject m_RootOfDefaultUI = null!;
    SceneObject m_RootOfMainUI = null!;
    kCAMERA_EFFECT m_CameraEffect;
    float m_Time;

    public enum kCAMERA_EFFECT
    {
        None,
        Butler,
        UI,
    }

    public enum kANIMATION
    {
        ShowLobbyToButler,
        ShowButlerToLobby,
        ShowMainUI,
        HideMainUI,
    }

    public Camera? MainCamera { get; private set; }

    void OnTouchButler()
    {
        if (!IsTouchIgnored && m_RootOfDefaultUI.ActiveSelf && m_RootOfMainUI.ActiveSelf)
            OnTouch(Destination.Butler(ZoomIn));
    }

    void ZoomIn()
    {
        (m_CameraEffect, m_Time) = (kCAMERA_EFFECT.Butler, 0);
        m_Animation.Play(kANIMATION.ShowLobbyToButler);
    }

    /// <summary>
    /// The buttons were switched off halfway in, so they must be active again for the clip to fade
    /// them in. ApplySkinSwitches brings back the figures that the end of the zoom turned off, if
    /// the skin has them.
    /// </summary>
    void ZoomBack()
    {
        (m_CameraEffect, m_Time) = (kCAMERA_EFFECT.UI, 0);
        ShowButtons(true);
        m_Animation.Play(kANIMATION.ShowButlerToLobby);
        ApplySkinSwitches();
    }

    void ShowButtons(bool isShown)
    {
        m_RootOfDefaultUI.SetActive(isShown);
        m_RootOfMainUI.SetActive(isShown);
    }

    void UpdateCamera()
    {
        // Behind a fade another screen is taking over, and the butler must not slip in under it.
        if (m_CameraEffect == kCAMERA_EFFECT.None || Layers.IsLayer<UIFade>())
            return;
        m_Time += Time.Delta;
        var progress = Math.Min(m_Time / kCAMERA_EFFECT_DURATION, 1);
        var isZoomingIn = m_CameraEffect == kCAMERA_EFFECT.Butler;
        // Halfway, this is 0.5 in either direction, which puts X at 50 and the size at 0.65.
        var zoom = isZoomingIn ? progress : 1 - progress;
        MainCamera?.Node.X = kBUTLER_X * zoom;
        MainCamera?.Size = float.Lerp(1, kBUTLER_ZOOM, zoom);

        // Later frames of the zoom pass here too, so the layer check keeps UIHelpButler from being
        // added twice.
        if (isZoomingIn && progress >= 0.5f && !Layers.IsLayer<UIHelpButler>())
        {
            ShowButtons(false);
            Layers.AddLayer<UIHelpButler>(Constants.kPREFAB_UI_HELP_BUTLER);
        }
        if (progress < 1)
            return;
        m_CameraEffect = kCAMERA_EFFECT.None;
        if (isZoomingIn)
            m_RootOfCharacter.SetActive(false);
    }
}
