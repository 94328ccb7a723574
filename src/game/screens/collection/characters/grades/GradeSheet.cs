/*
 * Shared frame of the sheets that list something per grade. A subclass builds its layer from
 * Pieces, adds rows with AddSlot and then calls ShowCard, which sizes the card and lays the rows
 * out. The show clip plays on opening; on escape the hide clip plays, and its end closes the
 * layer.
 */
namespace Dovecrest;

/// <summary>A list with a row for each grade, which slides up under the character's face.</summary>
public abstract class GradeSheet<TSlot> : CharacterDialog
    where TSlot : GradeSlot
{
    const int kSHORT_ROWS = 3;
    const float kSHORT_HEIGHT = 488;
    const float kTALL_HEIGHT = 780;
    const float kBOTTOM = 86;

    protected readonly List<TSlot> m_List = [];
    /// <summary>
    /// Made apart from Pieces because its card is built later, in ShowCard, once the height is
    /// known.
    /// </summary>
    readonly UIGrid m_Grid = Column(GradeSlot.kHEIGHT);
    SceneObject m_RootOfBG = null!;
    SceneObject m_RootOfTop = null!;
    Animation m_Animation = null!;

    public override void Initialization()
    {
        base.Initialization();
        Sfx.Play(kSOUND_EFFECT.EnterMenuPopup);
        m_Animation.Play();
    }

    public override void OnEscapeEvent()
    {
        // Escape is ignored while either clip runs, so opening can't be cut short and closing
        // can't be started twice.
        if (m_Animation.IsPlaying)
            return;
        Sfx.Play(kSOUND_EFFECT.ExitMenuPopup);
        // Relies on Pieces listing the hide clip last.
        m_Animation.Play(m_Animation.Clips[^1]);
    }

    public override void DisposeObject() => Layers.DisposeObject(m_List);

    /// <param name="extras">They are placed from the sheet's top edge.</param>
    protected SceneObject[] Pieces(Enum show, Enum hide, params SceneObject[] extras) =>
        [
            Blocker(OnEscapeEvent),
            Group(
                    Group(
                            Theme.Shade(280, 1).At(0, 480),
                            Shape(Screen.Width, 342, Palette.Night).At(0, 170),
                            m_RootOfBG = Group(),
                            m_RootOfTop = Group(extras)
                        )
                        .FromBottom(0, 0)
                )
                .As(out var sheet),
            m_Animation = Clips(
                new Clip(show).Y(sheet, (0, -160), (0.2f, 0, Ease.Out)).Alpha(sheet, (0, 0), (0.15f, 1)),
                new Clip(hide).Y(sheet, (0, 0), (0.15f, -160)).Alpha(sheet, (0, 1), (0.15f, 0)).Then(Close)
            ),
        ];

    protected TSlot AddSlot(string path)
    {
        // The former last row gets its line as the new one loses it, so the line separates rows
        // and is absent under the last.
        m_List.LastOrDefault()?.ShowLine(true);
        m_List.Add(PoolManager.Instance.Take<TSlot>(path, m_Grid));
        m_List[^1].ShowLine(false);
        return m_List[^1];
    }

    /// <summary>Puts the rows on a card of the height that this character needs.</summary>
    protected void ShowCard(Wording title, CharacterTableData character)
    {
        // Decided by the character's trivia count, not by the rows added, so both kinds of sheet
        // have the same height for a character.
        var height = character.TMI.Count == kSHORT_ROWS ? kSHORT_HEIGHT : kTALL_HEIGHT;
        // Puts the first row's centre half a row below the title, measured from the card's middle.
        m_Grid.At(0, height / 2 - Theme.CardTitleHeight - GradeSlot.kHEIGHT / 2);
        // Keeps the card's bottom edge at 86 for either height: the centre is at 330 for 488 and
        // at 476 for 780.
        m_RootOfBG.Holding(Theme.Card(title, OnEscapeEvent, 600, height, [m_Grid]).At(0, kBOTTOM + height / 2));
        // The top edge, 574 or 866. Extras hang from it, so a negative y places them over the
        // card.
        m_RootOfTop.Y = kBOTTOM + height;
        m_Grid.Reposition();
    }
}
