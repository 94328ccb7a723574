/*
 * Shows the notices from TableManager one picture at a time. Initialization fetches the list once,
 * and Turn moves m_Index and calls ShowPage, which sets the picture and the page buttons from that
 * index. A tap on the picture opens the current notice's address, if it has one.
 */
namespace Dovecrest;

/// <summary>Leafs through the announcements that are valid now.</summary>
public sealed class UINotice : TarnLayer
{
    UITexture m_Texture = null!;
    SceneObject m_RootOfPageButton = null!;
    SceneObject m_RootOfPrevButton = null!;
    SceneObject m_RootOfNextButton = null!;
    List<NoticeTableData> m_List = [];
    /// <summary>
    /// Counts from 0. Turn does not check it; the page buttons that ShowPage hides at either end
    /// keep it inside the list.
    /// </summary>
    int m_Index;

    public static SceneObject Template() =>
        Layer<UINotice>(
            Depths.SubDialog,
            notice =>
                [
                    Theme.Dim(),
                    Theme.Card(
                        Texts.NoticeTitle,
                        notice.OnEscapeEvent,
                        Design.Content,
                        1000,
                        [
                            Area(592, 800, notice.OnTouchPicture)
                                .At(0, -48)
                                .Holding(notice.m_Texture = Picture(592, 800)),
                            notice.m_RootOfPageButton = Group(
                                notice.m_RootOfPrevButton = Theme
                                    .IconButton("back", () => notice.Turn(-1))
                                    .Named("ButtonPrev")
                                    .At(-304, 0),
                                notice.m_RootOfNextButton = Theme
                                    .IconButton("next", () => notice.Turn(1))
                                    .Named("ButtonNext")
                                    .At(304, 0)
                            ),
                        ]
                    ),
                ]
        );

    public override void Initialization()
    {
        base.Initialization();
        m_List = TableManager.Instance.GetNoticeDatas();
        ShowPage();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Button();
        GameManager.Instance.DestroyLayer<UINotice>();
    }

    public override void DisposeObject() => (m_List, m_Texture.Texture) = ([], null);

    void Turn(int pages)
    {
        Sfx.Button();
        m_Index += pages;
        ShowPage();
    }

    void ShowPage()
    {
        // With an empty list, 0 < 0 fails, so no row is read and the card stays without a picture.
        if (m_Index < m_List.Count)
            SpriteManager.Instance.UpdateNotice(m_Texture, m_List[m_Index].IMAGE_NAME);
        // With three notices, index 0 shows only the next button, 1 shows both and 2 only the
        // previous one. With one notice or none, the whole group is hidden.
        m_RootOfPageButton.SetActive(m_List.Count > 1);
        m_RootOfPrevButton.SetActive(m_Index > 0);
        m_RootOfNextButton.SetActive(m_Index < m_List.Count - 1);
    }

    void OnTouchPicture()
    {
        // Covers three cases at once: no row at this index, a null address and an empty one. In
        // each the tap does nothing, not even a sound.
        if (m_List.ElementAtOrDefault(m_Index)?.OPEN_URL is not { Length: > 0 } address)
            return;
        Sfx.Button();
        UtilManager.Instance.OpenURL(address);
    }
}
