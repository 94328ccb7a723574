/*
 * Builds the screen of an incoming voice call and hands its movable parts to the layer's fields.
 * The rest of the class writes the caller and the script into them and switches the groups on and
 * off. The answers' group starts hidden, as AddSelectSlot shows it once there are answers to pick.
 * Pause and resume are two looks of one key with one handler, and UpdateKeys picks between them.
 */
namespace Dovecrest;

public sealed partial class UIReceiveVoiceCall
{
    public static SceneObject Template() =>
        Layer<UIReceiveVoiceCall>(
            Depths.Call,
            call =>
                [
                    CallTheme.Backdrop(),
                    call.m_SpriteOfFace = Sprite(280, 280).At(0, 432),
                    call.m_LabelOfName = Theme.Title("", Design.Content).Rimmed().At(0, 252),
                    Theme
                        .Letter(Design.Content, 264, [call.m_LabelOfScript = Label("", 584, 192, 30, Palette.Ink)])
                        .At(0, 72),
                    call.m_RootOfSelect = Group(call.m_Grid = Column(cellHeight: 104)).At(0, -136).Hidden(),
                    Group(
                            CallTheme
                                .PauseKey(call.OnTouchPause, out call.m_RootOfPause, out call.m_RootOfResume)
                                .At(-208, 0),
                            CallTheme.HangUpKey(Texts.CallHangUp, OnTouchReject),
                            call.m_RootOfSkip = CallTheme
                                .Key("skip", Texts.CallSkip, call.OnTouchSkip)
                                .Named("ButtonSkipLine")
                                .At(208, 0)
                        )
                        .FromBottom(0, 152),
                ]
        );
}
