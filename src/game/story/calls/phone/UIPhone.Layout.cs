/*
 * Builds the phone screen's node tree and stores the nodes that change later in the fields that
 * the rest of UIPhone writes to. Template lays out the character root, the tab strip, the name and
 * two coupon cards, and Offer makes each card. The name and count labels start without text and
 * get it from Initialization and OnSelectedTab, so the tree has to exist before those run.
 */
namespace Dovecrest;

public sealed partial class UIPhone
{
    /// <summary>
    /// Each assignment inside the list does two jobs: it puts the node in the tree and fills a
    /// field declared with null!. Drop one and the field stays null, so the first write to it
    /// throws.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UIPhone>(
            Depths.Screen1,
            phone =>
                [
                    Blocker(),
                    Picture(kBUNDLE.Texture, "Texture/Phone/desk"),
                    phone.m_RootOfCharacter = Group().At(0, -128),
                    Theme.Shade(640, 1).FromBottom(0, 320),
                    phone.m_GridOfTab = UIPhoneCallTab.Strip(),
                    Group(
                            phone.m_LabelOfName = Theme.Title("", 440).Left().Rimmed().At(-320, 192),
                            CallTheme.OddsButton().At(244, 192),
                            Offer(
                                    kITEM.CallCoupon,
                                    Texts.PlaceCallHint,
                                    out phone.m_LabelOfCallCoupon,
                                    Theme.Button(Texts.PlaceCall, phone.OnTouchCall).Named("ButtonCall")
                                )
                                .At(-168, 0),
                            Offer(
                                    kITEM.SelectCallCoupon,
                                    Texts.PlaceSelectCallHint,
                                    out phone.m_LabelOfSelectCallCoupon,
                                    Theme
                                        .Button(Texts.PlaceSelectCall, phone.OnTouchSelectCall, ButtonStyle.Plain)
                                        .Named("ButtonSelectCall")
                                )
                                .At(168, 0)
                        )
                        .FromBottom(0, 176),
                    Theme.Header(
                        Texts.PhoneTitle,
                        phone.OnEscapeEvent,
                        () => UITutorial.Open(TutorialTableData.kTYPE.VoiceCall)
                    ),
                ]
        );

    /// <summary>
    /// The count label is assigned in the middle of the argument list, which runs from left to
    /// right, so it is set before Group is called and handed out on return. The caller supplies the
    /// button, so both cards share one layout while each keeps its own handler and style.
    /// </summary>
    static SceneObject Offer(kITEM coupon, Wording hint, out UILabel count, UIButton button) =>
        Group(
            Theme.Tile(320, 288, Palette.Paper),
            Theme.ItemIcon((int)coupon, 88).At(-96, 80),
            Theme.Caption(Texts.Server((int)coupon), 188, 36, Palette.InkSoft).Left().At(-44, 104),
            count = Theme.Heading("", 188, Palette.Ink).Left().At(-44, 64),
            Theme.Rule(280).At(0, 28),
            Theme.Caption(hint, 288, 40, Palette.InkSoft).At(0, -4),
            button.At(0, -80)
        );
}
