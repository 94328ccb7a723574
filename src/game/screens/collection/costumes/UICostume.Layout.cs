/*
 * Builds the wardrobe screen: two groups of places where the mini-characters stand, and below them
 * a panel with tabs, a mirror, the costume list and the buttons. Building it also fills m_Places
 * and the widget fields, which the other half of the class needs before its Initialization runs.
 */
namespace Dovecrest;

public sealed partial class UICostume
{
    /// <summary>
    /// The thumbnail's parent sits this far below the mirror's middle: the mirror is at y 8 and the
    /// parent at 8 - 100 = -92. A picture at (0, 100) therefore lands at 8, on the mirror's middle.
    /// Changing the lift moves the parent, so the literal positions below must change with it.
    /// </summary>
    const float kTHUMBNAIL_LIFT = 100;

    // Where each wearer's picture stands, Juno's first; any other wearer's stands at the lift.
    static readonly Vector2[] m_ListOfThumbnailPosition = [new(0, 100), new(0, 100), new(0, 100)];
    /// <summary>
    /// Equal to the lift, so a lobby skin is centred in the mirror.
    /// </summary>
    static readonly Vector2 kTHUMNAIL_LOBBY_SKIN_POS = new(0, kTHUMBNAIL_LIFT);
    /// <summary>
    /// Width and height in whole units, as they are cast to int when applied.
    /// </summary>
    static readonly Vector2 kTHUMNAIL_LOBBY_SKIN_SCALE = new(216, 216);

    /// <summary>
    /// The group a character is placed in must agree with GroupOf. The mode switch shows the groups
    /// by mode but picks the mini-characters to load by GroupOf, so a mismatch would leave one
    /// standing in a hidden group.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UICostume>(
            Depths.Screen1,
            room =>
                [
                    Blocker(),
                    Picture(kBUNDLE.Texture, "Texture/Collection/wardrobe"),
                    room.m_RootOfMainCharacter = Group(
                        room.Place(kCHARACTER.JungHi, -228),
                        room.Place(kCHARACTER.Leo, -68),
                        room.Place(kCHARACTER.Sol, 92),
                        room.Place(kCHARACTER.Pet, 252)
                    ),
                    room.m_RootOfSubCharacter = Group(
                        room.Place(kCHARACTER.Zuvuvod, -120),
                        room.Place(kCHARACTER.Eater, 120)
                    ),
                    room.Rail().At(0, -308),
                    room.Header(Texts.LobbyCostume, TutorialTableData.kTYPE.Costume, out _),
                ]
        );

    /// <summary>
    /// Registers the character's stand in m_Places, from which the mode switch and UpdateSD look it
    /// up. A wearer without an entry has no figure on the stage. The restore button captures its
    /// character, so each one acts on its own figure.
    /// </summary>
    SceneObject Place(kCHARACTER character, float x) =>
        Group(
                m_Places[character] = Group().Scaled(1.2f),
                Theme
                    .Button(Texts.CostumeRestore, () => OnRestoreCostume(character), ButtonStyle.Plain, 144, 56)
                    .Set(button => button.Label!.FontSize = Design.CaptionSize)
                    .Named($"ButtonRestore{character}")
                    .At(0, -76)
            )
            .At(x, 120);

    /// <summary>
    /// m_RootOfSelection and m_RootOfEmpty take the same area, and InitCostumeItem shows one of
    /// them at a time. The tabs and the mode button lie outside both, so a tab without costumes can
    /// still be left.
    /// </summary>
    SceneObject Rail() =>
        Theme.Letter(
            Design.Content,
            600,
            [
                Group(
                        m_ScrollViewOfTab = ScrollView(
                            624,
                            104,
                            [m_GridOfTab = Row(100, centered: false)],
                            Axis.Horizontal
                        )
                    )
                    .At(0, 216),
                Theme.Rule(592).At(0, 156),
                m_RootOfSelection = Group(
                    Sprite(SpriteManager.kATLAS.Costume, "mirror", 272, 272).At(-164, 8),
                    // Places are measured from the lift below the mirror's middle, which (0, lift) fills.
                    Group(m_TextureOfThumbnail = Picture(224, 224).Named("Thumbnail")).At(-164, 8 - kTHUMBNAIL_LIFT),
                    Group(
                            m_ScrollViewOfCostume = ScrollView(
                                320,
                                288,
                                [m_GridOfCostume = Column(88, sortByName: true)]
                            )
                        )
                        .At(144, 8),
                    m_LabelOfState = Theme.Caption("", 592, color: Palette.InkSoft).At(0, -152),
                    m_ButtonOfConfirm = Theme
                        .Button("", OnTouchConfirm, width: 304, height: 80)
                        .Named("ButtonConfirm")
                        .At(144, -220)
                ),
                m_RootOfEmpty = Theme.EmptyState(Texts.NoCostume, Palette.InkSoft).At(0, -16),
                Theme
                    .Button(Texts.CostumeOthers, OnTouchChangeMode, ButtonStyle.Paper, 264, 80)
                    .Named("ButtonMode")
                    .At(-164, -220),
            ]
        );
}
