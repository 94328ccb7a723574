/*
 * Builds the lobby's tree and fills the fields that the rest of the class works with. Template
 * calls Room, MainButtons and DefaultButtons before it makes the clips, because the clips need the
 * objects that those methods hand out or store. Room also fills m_Figures and the list of album
 * clips, which UpdateCostume and UpdateAlbumProps go through later. Buttons that lead to a
 * destination come from ExitButton, which ties them to OnTouch and a dot.
 */
namespace Dovecrest;

public sealed partial class UILobby
{
    /// <summary>
    /// The butler has faded out at 0.5, the point of the one-second zoom at which UpdateCamera
    /// switches the buttons off and adds UIHelpButler. On the way back the butler returns by 0.4
    /// and the buttons by 0.9, before the zoom ends. ShowMainUI runs at the start of one clip,
    /// since the buttons must be active to be seen fading in, and at the end of the other, since
    /// switching them off sooner would cut the fade short.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UILobby>(
            Depths.Home,
            lobby =>
                [
                    .. lobby.Room(out var butler),
                    Group(lobby.MainButtons(out var dock), lobby.DefaultButtons(out var hide, out var show))
                        .With(new UIPanel { ScreenSpace = true })
                        .As(out var buttons),
                    lobby.m_Animation = Clips(
                        new Clip(kANIMATION.ShowLobbyToButler)
                            .Alpha(buttons, (0, 1), (0.3f, 0))
                            .Alpha(butler, (0.3f, 1), (0.5f, 0)),
                        new Clip(kANIMATION.ShowButlerToLobby)
                            .Alpha(buttons, (0.6f, 0), (0.9f, 1))
                            .Alpha(butler, (0.1f, 0), (0.4f, 1)),
                        new Clip(kANIMATION.ShowMainUI)
                            .Event(0, () => lobby.ShowMainUI(true, hide, show))
                            .Alpha(lobby.m_RootOfMainUI, (0, 0), (0.25f, 1))
                            .Y(dock, (0, -80), (0.25f, 0, Ease.Out)),
                        new Clip(kANIMATION.HideMainUI)
                            .Alpha(lobby.m_RootOfMainUI, (0, 1), (0.25f, 0))
                            .Y(dock, (0, 0), (0.25f, -80, Ease.In))
                            .Then(() => lobby.ShowMainUI(false, hide, show))
                    ),
                ],
            followsCamera: true
        );

    static UITexture Prop(string name) => Picture(kBUNDLE.Lobby, $"Lobby/{name}");

    /// <summary>
    /// Just one of the two buttons is active at a time, as they lie at the same place.
    /// </summary>
    void ShowMainUI(bool isShown, SceneObject hideButton, SceneObject showButton)
    {
        m_RootOfMainUI.SetActive(isShown);
        hideButton.SetActive(isShown);
        showButton.SetActive(!isShown);
    }

    /// <summary>
    /// The butler's picture and caption form one group for the clips to fade, while the touch area
    /// stays outside it. They share kBUTLER_X with the camera, which ends its zoom there. The
    /// background starts without a picture, which UpdateSkin supplies, and m_RootOfSkinEffect is
    /// empty until ReleaseGhosts fills it.
    /// </summary>
    SceneObject[] Room(out SceneObject butler) =>
        [
            m_TextureOfBG = Picture(),
            ZuvuvodAnimation.Portrait().At(100, 268),
            m_RootOfAlbumEffect = Group(Photo(1).At(212, 84), Photo(2).At(268, 76), Photo(3).At(324, 86)),
            m_RootOfChandelier = Group(
                    m_ParticleOfChandelier = Piece(
                            new ParticleGlow { Texture = Prop("ChandelierEffect1").Texture, Size = new(400, 240) }
                        )
                        .At(0, -150),
                    m_TextureOfChandelier = Prop("Chandelier")
                )
                .At(0, 620),
            butler = Group(
                Prop("Butler").At(kBUTLER_X, 12),
                Theme.Caption(Texts.LobbyButler, 132, 28, Palette.Ink).Strong().At(kBUTLER_X, -92)
            ),
            Area(190, 240, OnTouchButler).Named("ButtonButler").At(kBUTLER_X, 10),
            m_TextureOfSofaL = Prop("Sofa_L").At(-246, -168),
            m_TextureOfSofaR = Prop("Sofa_R").At(330, -168),
            m_RootOfTableLight = Prop("TableLight").At(-24, -146),
            m_RootOfCharacter = Group(
                Figure(kCHARACTER.Zuvuvod, -130, -262, scale: 0.88f),
                Figure(kCHARACTER.Eater, 272, -262, scale: 0.88f),
                Figure(kCHARACTER.JungHi, -250, -402, talkShift: 70),
                Figure(kCHARACTER.Sol, 168, -412, talkShift: 0),
                Figure(kCHARACTER.Leo, -22, -424, talkShift: 0),
                Figure(kCHARACTER.Pet, 288, -420)
            ),
            m_RootOfSkinEffect = Group(),
        ];

    /// <summary>
    /// A null talkShift means no talk box, as for Pet, while 0 still makes one, as for Sol and Leo.
    /// The box is laid beside the place and not in it, so the scale of the place leaves it alone.
    /// </summary>
    SceneObject Figure(kCHARACTER character, float x, float y, float scale = 1, float? talkShift = null)
    {
        var place = Group().Named($"Figure{character}").Scaled(scale);
        var talkBox = talkShift is { } shift
            ? SDTalkBox.Create(shift).At(0, 244).Set(box => box.Node.DepthOffset = 1000)
            : null;
        m_Figures.Add((character, place, talkBox));
        return Group([place, .. talkBox == null ? (SceneObject[])[] : [talkBox]]).At(x, y);
    }

    /// <summary>
    /// The picture turns about its top and ends at 0, where it began, so it hangs straight between
    /// plays. The clip's index in the list is also the index of its wait in m_ListOfAlbumDelay.
    /// </summary>
    SceneObject Photo(int number)
    {
        var photo = Prop($"Photo_{number}").Pivoted(Pivots.Top);
        m_ListOfAlbumAnimation.Add(
            Clips(new Clip("Sway").Rotate(photo, (0, 0), (0.4f, 14), (1, -10), (1.6f, 6), (2.2f, 0)))
        );
        return Group(photo, m_ListOfAlbumAnimation[^1]);
    }

    /// <summary>
    /// The dock is a group within the anchored one, so the clips can slide its Y between 0 and -80
    /// without disturbing the anchor. The middle is kept for the story button: its half width is
    /// 84, and the inner tabs, 120 wide at 152, begin at 92.
    /// </summary>
    SceneObject MainButtons(out SceneObject dock) =>
        m_RootOfMainUI = Group(
            Group(
                    Way("mail", Texts.LobbyMail, Destination.Mail).Named("ButtonMail").At(-278, 0),
                    Way("gift", Texts.LobbyPackage, Destination.Package).Named("ButtonPackage").At(-278, -128),
                    Way("phone", Texts.LobbyPhone, Destination.Phone).Named("ButtonPhone").At(278, 0),
                    Way("video", Texts.LobbyVideo, Destination.Video).Named("ButtonVideo").At(278, -128)
                )
                .FromTop(0, 176),
            Group(
                    dock = Group(
                        Theme.Shade(240).At(0, 120),
                        Theme.Tile(688, 136, Palette.Surface, radius: 36).At(0, 88),
                        Tab("heart", Texts.LobbyCharacters, Destination.Characters)
                            .Named("ButtonCharacter")
                            .At(-274, 88),
                        Tab("shirt", Texts.LobbyCostume, Destination.Costume).Named("ButtonCostume").At(-152, 88),
                        Tab("door", Texts.LobbyPrivate, Destination.Private).Named("ButtonPrivate").At(152, 88),
                        Tab("shop", Texts.LobbyShop, Destination.Shop).Named("ButtonShop").At(274, 88),
                        ExitButton(
                                Destination.Days,
                                168,
                                new(60, 60),
                                Theme.Face(168, 168, ButtonStyle.Main).Set(face => face.Shadow = 14),
                                Theme.Icon("book", 64, Palette.Ink).At(0, 24),
                                Theme.Heading(Texts.LobbyStory, 132, Palette.Ink).At(0, -32)
                            )
                            .Named("ButtonStory")
                            .At(0, 104)
                    )
                )
                .FromBottom(0, 0)
        );

    /// <summary>
    /// The show button starts hidden because the main buttons start in view; from then on
    /// ShowMainUI swaps the two.
    /// </summary>
    SceneObject DefaultButtons(out SceneObject hide, out SceneObject show) =>
        m_RootOfDefaultUI = Group(
            m_RootOfMenuButton = ExitButton(
                    Destination.Menu,
                    80,
                    new(28, 28),
                    Theme.Face(80, 80, ButtonStyle.Plain),
                    Theme.Icon("menu")
                )
                .Named("ButtonMenu")
                .FromTop(296, 64),
            Group(
                    hide = Theme
                        .IconButton("hide", () => OnTouchToggle(kANIMATION.HideMainUI), size: 56)
                        .Named("ButtonHideUI"),
                    show = Theme
                        .IconButton("eye", () => OnTouchToggle(kANIMATION.ShowMainUI), size: 56)
                        .Named("ButtonShowUI")
                        .Hidden()
                )
                // Low enough to clear the curtain rod, which sits lower on a taller screen.
                .FromTop(-278, 470)
        );

    /// <summary>
    /// The button is 96 wide round a face of 80, so a touch counts up to 8 beyond the face on each
    /// side.
    /// </summary>
    UIButton Way(string icon, Wording name, Destination destination) =>
        ExitButton(
            destination,
            96,
            new(28, 28),
            Theme.Face(80, 80, ButtonStyle.Plain),
            Theme.Icon(icon),
            Theme.Caption(name, 116, 30, Palette.Paper).Strong().Rimmed().At(0, -58)
        );

    UIButton Tab(string icon, Wording name, Destination destination) =>
        ExitButton(
            destination,
            120,
            new(32, 42),
            Theme.Icon(icon, 52).At(0, 18),
            Theme.Caption(name, 118, 30, Palette.Paper).At(0, -32)
        );

    /// <summary>
    /// The dot comes from m_Dots, so UpdateNewIcon can refresh it later without knowing the button.
    /// </summary>
    UIButton ExitButton(Destination destination, float size, Vector2 dotAt, params SceneObject[] look) =>
        Button(size, size, () => OnTouch(destination), [.. look, m_Dots.For(destination.Dot).At(dotAt.X, dotAt.Y)]);
}
