/*
 * Lists every album type as a pooled slot in a scrolling column. Initialization hides the lobby
 * and makes the slots, Refit recomputes the row height and lays them out again, and DisposeObject
 * releases them and shows the lobby.
 */
namespace Dovecrest;

/// <summary>The list of albums.</summary>
public sealed class UIAlbum : MenuLayer, IRefits
{
    /// <summary>
    /// Taller screens get roomier rows: an ExtraHeight of 120 adds 10, for a cell of 150.
    /// </summary>
    static float CellHeight => 140 + Design.ExtraHeight / 12;

    readonly List<UIAlbumSlot> m_List = [];
    UIScrollView m_ScrollView = null!;
    UIGrid m_Grid = null!;

    public static SceneObject Template() =>
        Layer<UIAlbum>(
            Depths.Screen1,
            album =>
                [
                    Theme.Backdrop(),
                    album.m_ScrollView = Theme.Page(120, album.m_Grid = Column(CellHeight, sortByName: true)),
                    Theme.Header(Texts.MenuAlbum, album.OnEscapeEvent),
                ]
        );

    public void Refit()
    {
        m_Grid.CellHeight = CellHeight;
        m_Grid.Reposition();
        m_ScrollView.ContentChanged();
    }

    public override void Initialization()
    {
        base.Initialization();
        UILobby.HideWithAssets();
        UtilManager.Instance.CalculateScrollArea(m_ScrollView);
        foreach (var type in Enum.GetValues<AlbumTableData.kTYPE>())
        {
            m_List.Add(PoolManager.Instance.Take<UIAlbumSlot>(Constants.kPREFAB_UI_ALBUM_SLOT, m_Grid));
            // The grid sorts by name, and as plain text 10 would come before 2; padded to five
            // digits, 00002 stays ahead of 00010.
            m_List[^1].Named($"{(int)type:D5}").UpdateUI(type);
        }
        m_Grid.Reposition();
        m_ScrollView.ResetPosition();
    }

    public override void OnEscapeEvent() => CloseFromFade(kSOUND_EFFECT.ExitUI);

    public override void DisposeObject()
    {
        Layers.DisposeObject(m_List);
        Layers.Show<UILobby>();
    }
}
