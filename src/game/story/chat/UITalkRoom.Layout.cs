/*
 * Builds the chat room: a scrolling column of bubbles between a head bar and a foot bar that holds
 * the controls. The parts that change later are stored in the room's fields, and the other parts
 * of the class show, hide and fill them. The column starts with no height and grows as rows are
 * added.
 */
namespace Dovecrest;

public sealed partial class UITalkRoom
{
    public const float kBAR_HEIGHT = 136;

    const float kHEAD_HEIGHT = 136;
    const float kMAIN_WIDTH = 272;

    /// <summary>
    /// The bars mirror each other through edge, -1 at the head and 1 at the foot. In a bar 136 high
    /// the airmail strip lies 64 from the middle, on the side of the chat, while the shape's
    /// surplus height goes the other way, past the screen's edge.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UITalkRoom>(
            Depths.StoryChat,
            room =>
                [
                    room.m_ScrollView = TallScrollView(
                            Design.Width,
                            kHEAD_HEIGHT + kBAR_HEIGHT,
                            [room.m_Extent = Area(Design.Width, 0).Pivoted(Pivots.Top)]
                        )
                        .Set(view => view.Start = 1),
                    Bar(kHEAD_HEIGHT, edge: -1).FromTop(0, kHEAD_HEIGHT / 2),
                    room.m_RootOfShareButton = UIShare.ShareButton(room.OnTouchShare),
                    Bar(kBAR_HEIGHT, edge: 1).Holding(Controls(room)).FromBottom(0, kBAR_HEIGHT / 2),
                ],
            followsCamera: true
        );

    // Larger than the room that it takes, so that a shake uncovers nothing.
    static SceneObject Bar(float height, int edge) =>
        Group(
            Area(Design.Width, height),
            Shape(Design.Width + 32, height + 16, Palette.Surface).Set(bar => bar.Shadow = 12).At(0, -8 * edge),
            Theme.Icon("airmail", Design.Width, Color.White).At(0, edge * (height / 2 - 4))
        );

    /// <summary>
    /// Resume and pause buttons share one spot and one handler, so just one may show at a time. Go
    /// by the icons: the resume field holds the pause icon and shows while the chat runs. Skip,
    /// answer and leave share a spot in the same way, with their right edge on that of the content
    /// area, and ShowMainButton picks among them.
    /// </summary>
    static SceneObject Controls(UITalkRoom room) =>
        Group(
                Shape(248, 80, Palette.Night, 40).Set(well => well.OutlineColor = Palette.Edge).At(-204, 0),
                Theme.IconButton("minus", room.OnTouchSlow, size: 64).Named("ButtonSlow").At(-288, 0),
                Label(Texts.ChatSpeedCaption, 96, 22, 18, Palette.Mist).At(-204, 18),
                room.m_LabelOfAuto = Theme.Body("", 88, 36).Strong().At(-204, -11),
                Theme.IconButton("plus", room.OnTouchFast, size: 64).Named("ButtonFast").At(-120, 0),
                room.m_RootOfResumeButton = Theme.IconButton("pause", OnTouchAuto).Named("ButtonPause").At(-12, 0),
                room.m_RootOfPauseButton = Theme.IconButton("play", OnTouchAuto).Named("ButtonResume").At(-12, 0),
                Group(
                        room.m_RootOfSkipButton = Main(Texts.StorySkip, OnTouchSkip, ButtonStyle.Plain)
                            .Named("ButtonSkip"),
                        room.m_RootOfAnswerButton = Theme.PopIn(
                            Main(Texts.ChatAnswer, room.OnTouchAnswer).Named("ButtonAnswer")
                        ),
                        room.m_RootOfExitButton = Theme.PopIn(Main(Texts.ChatLeave, OnTouchSave).Named("ButtonSave"))
                    )
                    .At(Design.Content / 2 - kMAIN_WIDTH / 2, 0)
            )
            .At(0, -4);

    /// <summary>
    /// One size for the three main buttons, so that swapping them moves nothing.
    /// </summary>
    static UIButton Main(Wording text, Action onClick, ButtonStyle style = ButtonStyle.Main) =>
        Theme.Button(text, onClick, style, kMAIN_WIDTH, 80);
}
