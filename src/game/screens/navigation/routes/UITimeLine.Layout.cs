/*
 * Lays out the route chooser: a backdrop, a scrolling list below the header, and a choice button
 * that scrolls along with the route cards. The fields set here are the ones that the list and
 * selection code later moves and updates.
 */
namespace Dovecrest;

public sealed partial class UITimeLine
{
    /// <summary>
    /// The part of the screen under the header; selecting a route uses half of it to find the lower
    /// edge of the list.
    /// </summary>
    static float ListHeight => Screen.Height - Theme.HeaderHeight;

    public static SceneObject Template() =>
        Layer<UITimeLine>(
            Depths.Screen2,
            routes =>
                [
                    Theme.Backdrop(),
                    Theme.Shade(640, 0.8f).FromBottom(0, 320),
                    Group(
                            routes.m_ScrollView = TallScrollView(
                                Design.Width,
                                Theme.HeaderHeight,
                                [routes.ChoiceButton()]
                            )
                        )
                        .At(0, -Theme.HeaderHeight / 2),
                    routes.Header(Texts.RoutesTitle, TutorialTableData.kTYPE.TimeLine, out routes.m_LabelOfTitle),
                ]
        );

    /// <summary>
    /// The Select clip scales the inner group, so the hint beneath the button keeps its size.
    /// UpdateList places the whole group below the last card.
    /// </summary>
    SceneObject ChoiceButton() =>
        m_RootOfChoiceButton = Group(
            Group(
                    m_Button = Theme
                        .Button(Texts.ChooseRoute, OnTouchSymbol, width: 400, height: 80)
                        .Named("ButtonChoose")
                )
                .As(out var button),
            m_LabelOfHint = Theme.Caption("", 600, 64).At(0, -80),
            m_Animation = Clips(new Clip("Select").Scale(button, (0, 1), (0.12f, 1.06f, Ease.Out), (0.3f, 1)))
        );
}
