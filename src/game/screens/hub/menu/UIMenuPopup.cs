/*
 * Runs the lobby's menu from its opening clip to its removal. Initialization hides the lobby's
 * menu button and plays the show clip; OnEscapeEvent starts the hide clip, whose end destroys the
 * layer. DisposeObject then tells the lobby to show the button again and to update its new icon.
 */
namespace Dovecrest;

/// <summary>The lobby's menu: every main screen, with its dot.</summary>
public sealed partial class UIMenuPopup : TarnLayer
{
    readonly NewDots m_Dots = new();
    Animation m_Animation = null!;
    /// <summary>
    /// The clip last started. Show replays it, so an interrupted hide clip still reaches the step
    /// that destroys the layer.
    /// </summary>
    kANIMATION m_CurrentAnimation;

    public enum kANIMATION
    {
        ShowMenuPopup,
        HideMenuPopup,
    }

    public override void Initialization()
    {
        base.Initialization();
        Sfx.Play(kSOUND_EFFECT.EnterMenuPopup);
        Tell(UILobby.kNOTIFY.HideMenuButton);
        m_Animation.Play(m_CurrentAnimation = kANIMATION.ShowMenuPopup);
        m_Dots.Refresh();
    }

    /// <summary>A story may have hidden it in the middle of a clip.</summary>
    public override void Show()
    {
        base.Show();
        m_Animation.Play(m_CurrentAnimation);
    }

    public override void OnEscapeEvent()
    {
        // A second close while the hide clip runs would restart it and repeat the sound.
        if (m_CurrentAnimation == kANIMATION.HideMenuPopup)
            return;
        Sfx.Play(kSOUND_EFFECT.ExitMenuPopup);
        m_Animation.Play(m_CurrentAnimation = kANIMATION.HideMenuPopup);
    }

    public override void DisposeObject()
    {
        Tell(UILobby.kNOTIFY.ShowMenuButton);
        Tell(UILobby.kNOTIFY.UpdateNewIcon);
    }

    static void __DESTROY_UI__() => GameManager.Instance.DestroyLayer<UIMenuPopup>();

    static void Tell(UILobby.kNOTIFY message) => GameManager.Instance.Notify<UILobby>(message);

    /// <summary>
    /// Works on a copy, so the shared destination keeps its Click and Open. Adding the delegates
    /// runs Open first and the menu's closing after it.
    /// </summary>
    void OnTouch(Destination destination)
    {
        Sfx.Play(kSOUND_EFFECT.TouchIcon);
        (destination with { Click = null, Open = destination.Open + OnEscapeEvent }).Go();
    }
}
