namespace Dovecrest;

public sealed partial class UIScript
{
    /// <summary>The room that the box, its name plate and its buttons take at the bottom of the screen.</summary>
    public const float kHEIGHT = 344;

    const float kBOX_WIDTH = 688;
    const float kBOX_HEIGHT = 280;

    public static SceneObject Template() =>
        Layer<UIScript>(
            Depths.StoryText,
            script =>
                [
                    Theme.Shade(kHEIGHT + 96, 0.8f).Pivoted(Pivots.Bottom).FromBottom(0, 0),
                    Group(
                            script.m_RootOfTalkBox = script.m_SpriteOfScriptBG = Box("story_talkbox"),
                            script.m_RootOfMonologue = Box("story_monologue"),
                            script.m_LabelOfScript = Label("", 600, 176, 30, Palette.Paper)
                                .Aligned(Pivots.TopLeft)
                                .Set(label => label.LineHeight = 1.5f)
                                .At(-300, 80),
                            script.m_RootOfName = Group(
                                    script.m_SpriteOfNameBG = Sprite(
                                        SpriteManager.kATLAS.Chat,
                                        "story_name_bg",
                                        280,
                                        72
                                    ),
                                    script.m_LabelOfName = Theme
                                        .Heading("", 216, Palette.Ink)
                                        .Set(label => label.FontSize = 30)
                                        .At(10, 2)
                                )
                                .At(-184, 136),
                            script.m_RootOfOptions = Group(
                                    Option("log", Texts.StoryLog, OnTouchLog).Named("ButtonLog").At(-76, 0),
                                    Option("skip", Texts.StorySkip, OnTouchSkip).Named("ButtonSkip").At(76, 0)
                                )
                                .At(172, 136),
                            script.m_RootOfEndPoint = EndMark().At(300, -102)
                        )
                        .FromBottom(0, 16 + kBOX_HEIGHT / 2),
                ]
        );

    static UISprite Box(string sprite) => Sprite(SpriteManager.kATLAS.Chat, sprite, kBOX_WIDTH, kBOX_HEIGHT);

    static UIButton Option(string icon, Wording text, Action onClick) =>
        Button(
            148,
            Design.MinTouch,
            onClick,
            Theme.Face(140, 52, ButtonStyle.Plain),
            Theme.Icon(icon, 26).At(-43, 0),
            Label(text, 84, 28, 20, Palette.Paper).Strong().At(15, 0)
        );

    static SceneObject EndMark() =>
        Group(
                Theme.Icon("down", 32, Palette.Lantern).As(out var arrow),
                AutoClips(new Clip("Nod").Y(arrow, (0, 3), (0.45f, -3), (0.9f, 3)).Lasting(1.4f).Loop())
            )
            .Named("EndMark");
}
