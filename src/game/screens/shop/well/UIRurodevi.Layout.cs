/*
 * Builds the well screen and fills the fields, lists and dictionary that the rest of the class
 * works on, so it has to finish before Initialization runs. Several helpers use a part in a later
 * argument than the one that creates it, and rely on C# evaluating arguments from left to right.
 * The "Draw" clip also carries game logic: its events call ShowRewardItem at 1.4 seconds and
 * ShowDecoReward at 1.6, while the prize is still in view, and its last keys lie at 2.3. The clip
 * is sampled at 0 once built, which leaves the penny transparent until a draw plays it.
 */
namespace Dovecrest;

public sealed partial class UIRurodevi
{
    /// <summary>
    /// The explanation and the price lie on the same spot, and UpdateFreeButton shows one of them
    /// by mode. The price is formatted here, once, so a later change of the table value would not
    /// reach the label. The group at -560 starts empty: it is the parent for the pooled toasts that
    /// ShowDecoReward adds.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UIRurodevi>(
            Depths.Screen1,
            well =>
                [
                    Blocker(),
                    Picture(kBUNDLE.Rurodevi, "Rurodevi/Yard"),
                    well.m_SpriteOfMoon = Sprite().At(72, 408).Scaled(0.85f),
                    well.Decorations(),
                    well.Water().At(0, -64),
                    Theme.Shade(480).FromBottom(0, 240),
                    well.ModeSwitch().At(0, -288),
                    Group(
                            well.m_RootOfExplain = well.m_LabelOfExplain =
                                Theme.Caption("", 640, 40, Palette.Paper).Rimmed(),
                            well.m_RootOfPrice = Theme
                                .Caption(Texts.Well.Price.Format(Price), 640, 40, Palette.Paper)
                                .Rimmed()
                        )
                        .At(0, -364),
                    well.m_ButtonOfTouch = Button(
                            440,
                            104,
                            well.OnTouchGet,
                            Art("btn_jewel_on", 440, 104).As(out var face),
                            Theme.Heading(Texts.Well.Wish, 280).At(24, 0).As(out var caption)
                        )
                        .Set(button => (button.Target, button.Label) = (face, caption))
                        .Named("ButtonWish")
                        .At(0, -452),
                    Group(
                            Theme.Tile(184, 68, Palette.Night, radius: 34).At(-236, 0),
                            UIAssets.Counter(kITEM.TearsOfRurodevi, out well.m_LabelOfPay).At(-288, 0),
                            Theme
                                .Button(Texts.Well.Odds, well.OnTouchChance, ButtonStyle.Plain, 240, 68)
                                .Named("ButtonOdds")
                                .At(124, 0),
                            Theme.IconButton("globe", OnTouchChanceTable, size: 68).Named("ButtonOddsPage").At(294, 0)
                        )
                        .FromBottom(0, 64),
                    well.m_TransOfDecoReward = Group().At(0, -560),
                    Theme.Header(
                        Texts.Well.Title,
                        well.OnEscapeEvent,
                        () => UITutorial.Open(TutorialTableData.kTYPE.Rurodevi)
                    ),
                ]
        );

    /// <summary>
    /// Looks the picture up by name in the Rurodevi atlas, so the names passed in must match that
    /// atlas.
    /// </summary>
    static UISprite Art(string name, float width, float height) =>
        Sprite(SpriteManager.kATLAS.Rurodevi, name, width, height);

    /// <summary>
    /// Each piece is placed here whether or not the player owns it; UpdateDecoItem then hides those
    /// not owned. A new ornament needs only a line here to be shown and hidden, but a line in
    /// kDECO_REWARDS as well to add to the bonus.
    /// </summary>
    SceneObject Decorations() =>
        Group(
            Decoration(kITEM.Halo, 104).At(-32, 380),
            Decoration(kITEM.Tiara, 88).At(-32, 316),
            Decoration(kITEM.Wing, 112).At(0, 216),
            Decoration(kITEM.EvilWing, 88).At(0, -152),
            Decoration(kITEM.SinCorset, 80).At(-131, 24),
            Decoration(kITEM.EaterCorset, 80).At(131, 24)
        );

    /// <summary>
    /// Registers the sprite under its item while creating it, which is how UpdateDecoItem finds it.
    /// The D format gives the enum's number, used as the art name, while the plain format gives the
    /// member's name, used for the scene object.
    /// </summary>
    SceneObject Decoration(kITEM item, float size) => m_DicOfDeco[item] = Art($"{item:D}", size, size).Named($"{item}");

    // A penny drops in, the water flares, and the prize rises out of it.
    SceneObject Water() =>
        Group(
            m_SpriteOfBlood = Sprite().At(0, 64),
            Art($"{kITEM.PangCoin:D}", 64, 64).As(out var penny),
            Group(Art("rays", 420, 420).As(out var rays), m_SpriteOfReward = Sprite(144, 144)).As(out var prize),
            m_Animation = Clips(
                    new Clip("Draw")
                        .Y(penny, (0, -200), (0.3f, 160, Ease.Out), (0.6f, 16, Ease.In))
                        .Rotate(penny, (0, 0), (0.6f, 540, Ease.Linear))
                        .Alpha(penny, (0, 0), (0.08f, 1), (0.55f, 1), (0.62f, 0))
                        .Scale(m_SpriteOfBlood, (0.6f, 1), (0.85f, 1.7f, Ease.Out), (1.5f, 1))
                        .Y(prize, (0.8f, 0), (1.2f, 150, Ease.Out))
                        .Scale(prize, (0.8f, 0.2f), (1.2f, 1, Ease.Back))
                        .Alpha(prize, (0.8f, 0), (0.95f, 1), (2, 1), (2.3f, 0))
                        .Rotate(rays, (0.8f, 0), (2.3f, 40, Ease.Linear))
                        .Event(1.4f, ShowRewardItem)
                        .Event(1.6f, ShowDecoReward)
                )
                .Set(player => player.Clips[0].Sample(0))
        );

    /// <summary>
    /// The title label must be created in the first argument, because the clip in the second
    /// animates it. The title slides in from 32 to 0 over 0.25 seconds. One button covers both
    /// arrows, so a tap on either does the same thing: OnTouchChangeMode flips between the two
    /// modes.
    /// </summary>
    SceneObject ModeSwitch() =>
        Group(
            Button(
                    520,
                    96,
                    OnTouchChangeMode,
                    Theme.Face(520, 88, ButtonStyle.Plain),
                    Theme.Icon("back", 36).At(-220, 0),
                    Theme.Icon("next", 36).At(220, 0),
                    Group(m_LabelOfTitle = Theme.Heading("", 380)).At(0, 10),
                    NavDot().At(-12, -26),
                    NavDot().At(12, -26)
                )
                .Named("ButtonMode"),
            m_AnimationOfTitle = Clips(
                new Clip("Title")
                    .X(m_LabelOfTitle, (0, 32), (0.25f, 0, Ease.Out))
                    .Alpha(m_LabelOfTitle, (0, 0), (0.2f, 1))
            )
        );

    /// <summary>
    /// Adds a bright and a dim sprite at the same index of their lists. UpdateNav looks them up by
    /// type value minus 1, so the order of the calls matters: the first dot, on the left, belongs
    /// to value 1 and the second to value 2. A further mode would need its own dot in the matching
    /// place.
    /// </summary>
    SceneObject NavDot()
    {
        m_ListOfEnableNav.Add(Art("nav", 14, 14));
        m_ListOfDisableNav.Add(Art("nav", 10, 10).Colored(Palette.Mist.WithAlpha(0.6f)));
        // The index ^1 takes the last entry, which is the pair just added. Both sprites share one
        // group and overlap, and UpdateNav enables exactly one.
        return Group(m_ListOfEnableNav[^1], m_ListOfDisableNav[^1]);
    }
}
