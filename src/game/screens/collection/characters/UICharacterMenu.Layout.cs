/*
 * Builds the node tree of the character menu and its opening and closing clips, and fits the
 * portrait to the screen. Template calls Actions, Cast, NameCard and Boxes, which assign the
 * labels, sprites, grid and carousel that the rest of the class fills with data. Controls hang
 * under m_RootOfGUI, and view mode swaps that root for m_RootOfView.
 */
namespace Dovecrest;

public sealed partial class UICharacterMenu : IRefits
{
    // A taller screen shows the portrait larger and lower.
    static Vector2 CharacterPlace => new(-16, -48 - Design.ExtraHeight / 3);
    /// <summary>
    /// Half of the growth counts: a screen 1.2 times the design height gives 1.2 * 0.5 + 0.5 = 1.1,
    /// and one of exactly that height gives 1.
    /// </summary>
    static float CharacterScale => Screen.Height / Design.Height * 0.5f + 0.5f;

    /// <summary>
    /// Touches the portrait's root only. Dragging and zooming in view mode change the picture's own
    /// node below it, so a refit keeps them.
    /// </summary>
    public void Refit() =>
        (m_RootOfCharacter.Position, m_RootOfCharacter.Scale) = (CharacterPlace, new(CharacterScale));

    /// <summary>
    /// m_RootOfCharacter starts empty; the first selection puts a picture into it. The groups left,
    /// right and bottom must be built before the clips that move them. Opening slides them in over
    /// 0.3, closing slides them out over 0.2 and then calls __DESTROY_UI__, so playing the closing
    /// clip is what ends the layer.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UICharacterMenu>(
            Depths.Screen1,
            menu =>
                [
                    Blocker(),
                    Picture(kBUNDLE.Texture, "Texture/Collection/portraits"),
                    menu.m_RootOfCharacter = Group().At(CharacterPlace.X, CharacterPlace.Y).Scaled(CharacterScale),
                    menu.m_RootOfGUI = Group(
                        Theme.Shade(440).FromBottom(0, 220),
                        Group(menu.Actions()).As(out var left),
                        Group(menu.Cast()).As(out var right),
                        Group(menu.NameCard(), menu.Boxes()).As(out var bottom),
                        menu.Header(Texts.LobbyCharacters, TutorialTableData.kTYPE.MainMenu, out _)
                    ),
                    menu.m_RootOfView = Group(
                            Theme.BackButton(menu.OnEscapeEvent).FromTop(-288, 72),
                            Theme.Caption(Texts.CharacterViewHint, 600, color: Palette.Paper).Rimmed().FromBottom(0, 48)
                        )
                        .Hidden(),
                    menu.m_Animation = Clips(
                        new Clip(kANIMATION.ShowCharacterMenu)
                            .X(left, (0, -160), (0.3f, 0, Ease.Out))
                            .X(right, (0, 220), (0.3f, 0, Ease.Out))
                            .Y(bottom, (0, -340), (0.3f, 0, Ease.Out)),
                        new Clip(kANIMATION.HideCharacterMenu)
                            .X(left, (0, 0), (0.2f, -160))
                            .X(right, (0, 0), (0.2f, 220))
                            .Y(bottom, (0, 0), (0.2f, -340))
                            .Then(__DESTROY_UI__)
                    ),
                ]
        );

    static UIButton Action(string icon, Wording caption, Action onClick) =>
        Theme.IconButton(icon, onClick).Holding(Theme.Caption(caption, 120, color: Palette.Paper).Rimmed().At(0, -60));

    /// <summary>
    /// The item's number picks both its icon and its name among the server texts. The count label
    /// and the dot go out to the caller, since their contents change while the menu is open.
    /// </summary>
    static UIButton Box(kITEM item, ButtonStyle style, Action onClick, out UILabel count, out UISprite dot)
    {
        var ink = style == ButtonStyle.Main ? Palette.Ink : Palette.Paper;
        return Button(
            272,
            104,
            onClick,
            Theme.Face(272, 104, style).Set(face => face.Radius = 28),
            Theme.ItemIcon((int)item, 72).At(-88, 0),
            Theme.Caption(Texts.Server((int)item), 172, 32, ink).Left().At(-46, 20),
            count = Theme.Body("", 172, 40, ink).Left().Strong().At(-46, -18),
            dot = Theme.Dot().At(126, 44)
        );
    }

    /// <summary>
    /// Four buttons, 140 apart. Only the birthday one is kept in a field, because UpdateInfo turns
    /// it off for characters the player lacks.
    /// </summary>
    SceneObject Actions() =>
        Group(
                Action("book", Texts.CharacterStories, OnTouchSubStory).Named("ButtonSubStory").At(0, 420),
                Action("chat", Texts.CharacterTrivia, OnTouchTMI).Named("ButtonTMI").At(0, 280),
                m_ButtonOfBirth = Action("cake", Texts.CharacterBirthday, OnTouchBirthday)
                    .Named("ButtonBirthday")
                    .At(0, 140),
                Action("eye", Texts.CharacterView, OnTouchView).Named("ButtonView")
            )
            .At(-288, -16);

    /// <summary>
    /// The carousel's height of 656 has room for four cells of 164. Its cards are added later, in
    /// Initialization.
    /// </summary>
    SceneObject Cast() =>
        Group(
                Group(
                        Theme.Tile(136, 48, Palette.Night.WithAlpha(0.8f), radius: 24),
                        Theme.Icon("user", 28, Palette.Lantern).At(-36, 0),
                        m_LabelOfCharacterCount = Theme.Caption("", 72, color: Palette.Paper).Strong().At(16, 0)
                    )
                    .At(0, 396),
                m_Carousel = Carousel.CreateVertical(cellHeight: 164, width: 208, height: 656)
            )
            .At(256, 92);

    /// <summary>
    /// The name's height of 22 leaves room for the status line beneath it. UpdateInfo sets the same
    /// 22 again for owned characters, so change both together.
    /// </summary>
    SceneObject NameCard() =>
        Theme
            .Letter(
                Design.Content,
                168,
                [
                    m_LabelOfName = Theme.Title("", 380, Palette.Ink).Left().At(-292, 22),
                    m_LabelOfCharacterStatus = Theme.Caption("", 380, color: Palette.InkSoft).Left().At(-292, -30),
                    m_GridOfLinking = Row(104).At(200, 0),
                ]
            )
            .FromBottom(0, 244);

    /// <summary>
    /// The boxes are 272 wide and centred at -192 and 96, which leaves a gap of 16 between them.
    /// UpdateCharacterBox writes their counts and UpdateNewIcon their dots.
    /// </summary>
    SceneObject Boxes() =>
        Group(
                Box(
                        kITEM.CharacterBox,
                        ButtonStyle.Main,
                        OnTouchCharacterBox,
                        out m_LabelOfCharacterBox,
                        out m_SpriteOfNewCharacterBox
                    )
                    .Named("ButtonBox")
                    .At(-192, 0),
                Box(
                        kITEM.SelectCharacterBox,
                        ButtonStyle.Plain,
                        OnTouchCharacterSelectBox,
                        out m_LabelOfCharacterSelectBox,
                        out m_SpriteOfNewSpecialCharacterBox
                    )
                    .Named("ButtonSelectBox")
                    .At(96, 0),
                Action("info", Texts.CharacterOdds, OnTouchChanceTable).Named("ButtonOdds").At(288, 14)
            )
            .FromBottom(0, 84);
}
