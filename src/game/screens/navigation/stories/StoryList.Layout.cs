/*
 * Builds the pieces common to story lists and assigns the fields that StoryList writes to later.
 * The letter and the empty state are separate roots, and StartList shows one of them. The empty
 * state moves against y: with y = 10 it ends at 10 - 120 - 30 = -140.
 */
namespace Dovecrest;

public abstract partial class StoryList
{
    /// <param name="y">Moves the row and the letter, to leave room for a list's own pieces.</param>
    protected SceneObject[] Pieces(float y, Wording empty, TutorialTableData.kTYPE help) =>
        [
            Blocker(),
            m_TextureOfBG = Picture(),
            Group(
                    m_Carousel = Carousel.Create(StorySlot.kCELL_WIDTH, 440, arrowsY: 24).At(0, 272),
                    m_RootOfStory = Group(m_SpriteOfExplain = Sprite().At(0, 36), Letter().At(0, -228)),
                    m_RootOfEmpty = Theme.EmptyState(empty).At(0, -120 - 3 * y)
                )
                .At(0, y),
            Header("", help, out m_LabelOfDay),
        ];

    /// <summary>
    /// The texts and the thumbnail row start empty. UpdateSelectedObject fills them when a story
    /// becomes current, and a live list's UpdateNote also replaces the button's caption.
    /// </summary>
    SceneObject Letter() =>
        Theme.Letter(
            Design.Content,
            456,
            [
                m_LabelOfStoryDesc = Theme.Title("", 592, Palette.Ink).At(0, 156),
                m_GridOfThumbnail = Row(cellWidth: 108).At(0, 64),
                m_LabelOfNote = Label("", 592, 80, 26, Palette.InkSoft).At(0, -36),
                m_ButtonOfConfirm = Theme
                    .Button(Texts.ReadStory, OnTouchPlay, width: 400)
                    .Named("ButtonPlay")
                    .At(0, -136),
            ]
        );
}
