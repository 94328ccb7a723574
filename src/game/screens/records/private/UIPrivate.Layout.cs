/*
 * Lays out the private room: a backdrop, a stand for the character, a name button and five ways to
 * other screens. Way builds those five from an icon, a wording, a Destination and an optional red
 * dot, and Template places them. Template also stores the character group and the name label in
 * fields, which Initialization and LateUpdate fill later.
 */
namespace Dovecrest;

public sealed partial class UIPrivate
{
    /// <summary>
    /// The name label has ReadsTags off because it shows a nickname that the player types. The time
    /// line's Destination holds nothing but its action, since OpenTimeLine hides the room and
    /// clears the story dot itself. The four smaller ways are 320 wide at -168 and 168, which
    /// leaves 16 between them, and rows 124 apart leave 16 between buttons 108 high.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UIPrivate>(
            Depths.Screen1,
            room =>
                [
                    Blocker(),
                    Picture(kBUNDLE.Texture, "Texture/Private/room"),
                    room.m_TransOfCharacter = Group().At(0, -110).Scaled(1.35f),
                    Button(
                            280,
                            80,
                            OnTouchName,
                            Theme.Face(280, 60, ButtonStyle.Paper),
                            room.m_LabelOfName = Theme
                                .Body("", 192, color: Palette.Ink)
                                .Strong()
                                .Set(label => label.ReadsTags = false)
                                .At(-16, 0),
                            Theme.Icon("edit", 30, Palette.InkSoft).At(104, 0)
                        )
                        .Named("ButtonName")
                        .At(0, -164),
                    Group(
                            Theme.Shade(440).At(0, 220),
                            room.Way(
                                    "book",
                                    Texts.PrivateRoutes,
                                    new(null, null, null, room.OpenTimeLine),
                                    RedDotManager.kTYPE.Story,
                                    ButtonStyle.Main,
                                    Design.Content
                                )
                                .Named("ButtonTimeLine")
                                .At(0, 336),
                            room.Way("star", Texts.PrivateExtras, Extras, RedDotManager.kTYPE.DLC)
                                .Named("ButtonDLC")
                                .At(-168, 212),
                            room.Way("moon", Texts.PrivateAfterEndings, AfterEndings, RedDotManager.kTYPE.AfterEnding)
                                .Named("ButtonAfterEnding")
                                .At(168, 212),
                            room.Way("log", Texts.PrivateRecords, Records, null).Named("ButtonRecord").At(-168, 88),
                            room.Way("bookmark", Texts.PrivateSaves, Saves, null).Named("ButtonStorage").At(168, 88)
                        )
                        .FromBottom(0, 0),
                    Theme.Header(
                        Texts.LobbyPrivate,
                        room.OnEscapeEvent,
                        () => UITutorial.Open(TutorialTableData.kTYPE.Private)
                    ),
                ]
        );

    /// <summary>
    /// Offsets follow from the width, so a wider button keeps its margins: at 320 the icon sits at
    /// 52 - 160 = -108, the dot at 160 - 14 = 146, and the text is 200 wide. A null dot is passed
    /// on to m_Dots as it is.
    /// </summary>
    UIButton Way(
        string icon,
        Wording name,
        Destination destination,
        RedDotManager.kTYPE? dot,
        ButtonStyle style = ButtonStyle.Plain,
        float width = 320
    )
    {
        // A Main button has dark ink for both text and icon; the others have light text and a
        // Lantern icon.
        var ink = style == ButtonStyle.Main ? Palette.Ink : Palette.Paper;
        // Held as an Action because C# can't add two method groups. The sound comes first in the
        // sum, so it plays before the destination opens.
        Action go = Sfx.Button;
        return Button(
            width,
            108,
            go + destination.Go,
            Theme.Face(width, 108, style).Set(face => face.Radius = 28),
            Theme.Icon(icon, 48, style == ButtonStyle.Main ? ink : Palette.Lantern).At(52 - width / 2, 0),
            Theme
                .Body(name, width - 120, 76, ink)
                .Strong()
                .Set(label => label.LineHeight = 1.15f)
                .At(style == ButtonStyle.Main ? 0 : 36, 0),
            m_Dots.For(dot).At(width / 2 - 14, 42)
        );
    }
}
