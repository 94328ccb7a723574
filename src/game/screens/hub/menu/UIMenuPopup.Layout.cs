/*
 * Builds the lobby menu's scene tree: a dim that closes it, a card holding a table of entries, and
 * the clips that bring both in and out. Layer hands the menu to the lambda, so the handlers, the
 * dots and m_Animation belong to that one popup. Entry makes the buttons, and a press goes through
 * OnTouch, which opens the destination and then starts the hide clip. That clip ends in
 * __DESTROY_UI__, the step that removes the layer, so closing by the dim, by the card's close
 * handler or by an entry takes the same road. Initialization plays m_Animation, so the tree must
 * be built before it runs.
 */
namespace Dovecrest;

public sealed partial class UIMenuPopup
{
    /// <summary>
    /// The clips stand last because they use dim and card, which the As calls above them assign.
    /// Keys are a time and then a value: on showing, the card is opaque from time 0 and rises from
    /// -48... to its place in 0.2, while the dim takes 0.15 to fade in. On hiding, the card is gone
    /// at 0.12, before its slide and the dim end at 0.15, and only then does Then destroy the
    /// layer. The eleven entries and the seal fill twelve cells, four rows of three. Package is a
    /// copy with Dot set to null, so the shared destination keeps its own.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UIMenuPopup>(
            Depths.Menu,
            menu =>
                [
                    Theme.Dim(menu.OnEscapeEvent).As(out var dim),
                    Group(
                            Theme.Card(
                                Texts.MenuTitle,
                                menu.OnEscapeEvent,
                                Design.Content,
                                936,
                                [
                                    Table(columns: 3, 204, 188)
                                        .At(0, 234)
                                        .Holding(
                                            menu.Entry("book", Texts.LobbyStory, Destination.Today, Palette.Lantern)
                                                .Named("MenuStory"),
                                            menu.Entry(
                                                    "heart",
                                                    Texts.LobbyCharacters,
                                                    Destination.Characters,
                                                    Palette.Rose
                                                )
                                                .Named("MenuCharacter"),
                                            menu.Entry(
                                                    "album",
                                                    Texts.MenuAlbum,
                                                    Destination.Album,
                                                    Palette.Of(kCHARACTER.JungHi)
                                                )
                                                .Named("MenuAlbum"),
                                            menu.Entry(
                                                    "phone",
                                                    Texts.LobbyPhone,
                                                    Destination.Phone,
                                                    Palette.Of(kCHARACTER.Sol)
                                                )
                                                .Named("MenuPhone"),
                                            menu.Entry(
                                                    "well",
                                                    Texts.MenuWell,
                                                    Destination.Well,
                                                    Palette.Of(kCHARACTER.Zuvuvod)
                                                )
                                                .Named("MenuWell"),
                                            menu.Entry(
                                                    "shirt",
                                                    Texts.LobbyCostume,
                                                    Destination.Costume,
                                                    Palette.Of(kCHARACTER.Leo)
                                                )
                                                .Named("MenuCostume"),
                                            menu.Entry(
                                                    "door",
                                                    Texts.LobbyPrivate,
                                                    Destination.Private,
                                                    Palette.Of(kCHARACTER.JungHi)
                                                )
                                                .Named("MenuPrivate"),
                                            menu.Entry(
                                                    "shop",
                                                    Texts.LobbyShop,
                                                    Destination.Shop,
                                                    Palette.Of(kCHARACTER.Sol)
                                                )
                                                .Named("MenuShop"),
                                            menu.Entry(
                                                    "gift",
                                                    Texts.LobbyPackage,
                                                    Destination.Package with
                                                    {
                                                        Dot = null,
                                                    },
                                                    Palette.Rose
                                                )
                                                .Named("MenuPackage"),
                                            menu.Entry(
                                                    "bell",
                                                    Texts.LobbyButler,
                                                    Destination.Butler(() => Tell(UILobby.kNOTIFY.EnableButlerCamera)),
                                                    Palette.Of(kCHARACTER.Leo)
                                                )
                                                .Named("MenuButler"),
                                            menu.Entry(
                                                    "gear",
                                                    Texts.SettingTitle,
                                                    Destination.Settings,
                                                    Palette.Of(kCHARACTER.HelpButler)
                                                )
                                                .Named("MenuSetting"),
                                            Theme.Seal(132).Rotated(-12)
                                        ),
                                ]
                            )
                        )
                        .As(out var card),
                    menu.m_Animation = Clips(
                        new Clip(kANIMATION.ShowMenuPopup)
                            .Alpha(dim, (0, 0), (0.15f, 1))
                            .Alpha(card, (0, 1))
                            .Y(card, (0, 48), (0.2f, 0, Ease.Out)),
                        new Clip(kANIMATION.HideMenuPopup)
                            .Alpha(dim, (0, 1), (0.15f, 0))
                            .Alpha(card, (0, 1), (0.12f, 0))
                            .Y(card, (0, 0), (0.15f, 48, Ease.In))
                            .Then(__DESTROY_UI__)
                    ),
                ]
        );

    /// <summary>
    /// Makes one cell of the table. At 188 by 172 the button is 16 smaller each way than the
    /// table's 204 and 188, which leaves the gaps between entries. The radius of 46 is half of 92,
    /// so the coloured shape is a circle, and the icon shares its centre at (0, 24). The dot at
    /// (40, 58) is 40 right and 34 up from there, just past the circle's edge; move the three
    /// together. The lambda keeps this entry's own destination for OnTouch. The dot comes from
    /// m_Dots, the object that Initialization refreshes, so a dot made in another way would miss
    /// that refresh.
    /// </summary>
    UIButton Entry(string icon, Wording name, Destination destination, Color color) =>
        Button(
            188,
            172,
            () => OnTouch(destination),
            Shape(188, 172, Palette.PaperShade, Design.Corner),
            Shape(92, 92, color, 46).At(0, 24),
            Theme.Icon(icon, 52, Palette.Ink).At(0, 24),
            Label(name, 172, 52, 24, Palette.Ink).Strong().Set(label => label.LineHeight = 1.1f).At(0, -52),
            m_Dots.For(destination.Dot).At(40, 58)
        );
}
