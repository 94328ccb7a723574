/*
 * Builds the video call's layer, with the player at the back and the subtitle box and keys in one
 * overlay group. The overlay starts hidden until OnPrepared shows it.
 */
namespace Dovecrest;

public sealed partial class UIVideoCall
{
    /// <summary>
    /// The subtitle box is hidden separately inside the overlay until ShowSubtitle finds a first
    /// line, so no empty box appears. PauseKey hands out its two icons for OnTouchPause to switch.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UIVideoCall>(
            Depths.Call,
            call =>
                [
                    Blocker(),
                    call.m_VideoPlayer = Video(),
                    call.m_RootOfGUI = Group(
                            Theme.Shade(400).At(0, 48),
                            call.m_RootOfScript = Group(
                                    Shape(Design.Content, 144, Palette.Night.WithAlpha(0.82f), Design.Corner)
                                        .Set(box => box.OutlineColor = Palette.Edge),
                                    call.m_LabelOfScript = Theme.Body("", 608, 128)
                                )
                                .At(0, 168)
                                .Hidden(),
                            CallTheme
                                .PauseKey(call.OnTouchPause, out call.m_RootOfPause, out call.m_RootOfResume)
                                .At(-112, 0),
                            CallTheme.HangUpKey(Texts.CallHangUp, call.OnTouchReject).At(112, 0)
                        )
                        .FromBottom(0, 152)
                        .Hidden(),
                ]
        );
}
