/*
 * Adds to the shared pieces a bar with the ticket and radu counters and the shop button, and a
 * tile for the countdown. Building them also assigns the three labels that UpdateStates writes to,
 * so the layout has to exist before the list is filled or refreshed.
 */
namespace Dovecrest;

public abstract partial class LiveStoryList
{
    protected SceneObject[] LivePieces() =>
        [
            .. Pieces(0, Texts.NoStoryYet, TutorialTableData.kTYPE.StoryTicket),
            Group(
                    Theme.Tile(384, 64, Palette.Night.WithAlpha(0.86f), radius: 32),
                    UIAssets.Counter(kITEM.Ticket, out m_LabelOfTicket).At(-148, 0),
                    UIAssets.Counter(kITEM.Radu, out m_LabelOfRadu).At(-4, 0),
                    Theme.IconButton("plus", OnTouchShop, size: 52).Named("ButtonShop").At(160, 0)
                )
                .FromTop(0, 168),
            Group(
                    Theme.Tile(Design.Content, 112, Palette.Surface),
                    Theme.Icon("clock", 52, Palette.Lantern).At(-272, 0),
                    m_LabelOfNext = Label("", 528, 92, 25, Palette.Paper).Left().At(-224, 0)
                )
                .At(0, -544),
        ];
}
