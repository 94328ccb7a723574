/*
 * Lists the pictures of one album type in a scrolling column, while that type's tune plays.
 * UpdateUI fills the summary, takes a UIAlbumCard for each table row, and only then lays out the
 * grid and resets the scroll. A touched card hides this layer and opens the picture over it;
 * leaving for good goes through DisposeObject, which returns the cards and shows UIAlbum again.
 */
using static Dovecrest.AlbumTableData;

namespace Dovecrest;

/// <summary>One album's pictures, to its own tune.</summary>
public sealed class UIAlbumDetail : MenuLayer
{
    const int kMIN_GAUGE_WIDTH = 28;

    readonly List<UIAlbumCard> m_List = [];
    AlbumSummary m_Summary = null!;
    UIScrollView m_ScrollView = null!;
    UIGrid m_Grid = null!;
    SceneObject m_RootOfEmpty = null!;

    public static SceneObject Template() =>
        Layer<UIAlbumDetail>(
            Depths.Screen2,
            album =>
                [
                    Theme.Backdrop(),
                    album.m_ScrollView = Theme.Page(216, album.m_Grid = Column(440)).Set(view => view.Padding = 72),
                    album.m_RootOfEmpty = Theme.EmptyState(Texts.NoAlbumPicture),
                    album.m_Summary = AlbumSummary.Create().FromTop(0, 200),
                    Theme.Header(Texts.MenuAlbum, album.OnEscapeEvent),
                ]
        );

    public override void Initialization()
    {
        base.Initialization();
        UtilManager.Instance.CalculateScrollArea(m_ScrollView);
    }

    public void UpdateUI(kTYPE type)
    {
        m_Summary.UpdateUI(type, kMIN_GAUGE_WIDTH);
        foreach (var row in Tables.GetAlbumDatas(type))
        {
            m_List.Add(PoolManager.Instance.Take<UIAlbumCard>(Constants.kPREFAB_UI_ALBUM_CARD, m_Grid));
            // Count already includes the new card: the first gives 1, odd, and goes left; the
            // second gives 2 and goes right.
            m_List[^1].UpdateUI(row, isLeft: m_List.Count % 2 == 1);
        }
        m_RootOfEmpty.SetActive(m_List.Count == 0);
        // Waits until the cards are all in, and comes before the scroll reset, which depends on
        // the laid-out content.
        m_Grid.Reposition();
        m_ScrollView.ResetPosition();
        SoundManager.Instance.Play(kAUDIO.BGM, kBUNDLE.BGM, TuneOf(type));
    }

    public override void OnEscapeEvent() => CloseFromFade(kSOUND_EFFECT.TouchButton);

    public override void DisposeObject()
    {
        Layers.DisposeObject(m_List);
        // Undoes the tune that UpdateUI started.
        Sfx.Music(kSOUND_BGM.lobby);
        Layers.Show<UIAlbum>();
    }

    static string TuneOf(kTYPE type) =>
        type switch
        {
            kTYPE.Hi => "hi",
            kTYPE.Leo => "leo",
            kTYPE.Sol => "sol",
            kTYPE.Zuvuvod => "lobby",
            kTYPE.Eater => "eater",
            _ => "lively",
        };
}
