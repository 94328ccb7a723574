/*
 * Shows one row of the album table as a tilted card, either with its picture or as a gap.
 * UIAlbumDetail takes cards from the pool and calls UpdateUI, which stores the row and switches on
 * one of the two roots. OnTouch later relies on both: the active root tells it whether the picture
 * may be opened, the row which one.
 */
namespace Dovecrest;

/// <summary>A picture stuck into the album, or the gap that waits for it.</summary>
public sealed class UIAlbumCard : TarnObject
{
    const SpriteManager.kATLAS kATLAS = SpriteManager.kATLAS.Album;

    UIButton m_Button = null!;
    UISprite m_SpriteOfPostmark = null!;
    SceneObject m_RootOfCollected = null!;
    SceneObject m_RootOfUncollected = null!;
    UITexture m_Texture = null!;
    AlbumTableData m_Data = new();

    public static SceneObject Template() =>
        Item<UIAlbumCard>(card =>
            [
                card.m_SpriteOfPostmark = Sprite(kATLAS, "postmark", 220, 132).Rotated(12),
                card.m_Button = Button(
                    340,
                    460,
                    card.OnTouch,
                    card.m_RootOfCollected = Group(
                        Sprite(kATLAS, "frame", 340, 460),
                        card.m_Texture = Picture(300, 420)
                    ),
                    card.m_RootOfUncollected = Group(
                        Sprite(kATLAS, "missing", 340, 460),
                        Theme.Caption(Texts.AlbumMissing, 256, 72).At(0, -120)
                    )
                ),
            ]
        );

    /// <param name="isLeft">The cards zigzag down the page.</param>
    public void UpdateUI(AlbumTableData row, bool isLeft)
    {
        m_Data = row;
        // A left card gets side -1: x -136, a turn of 3, and its postmark at x 190, so the
        // postmark fills the free side.
        var side = isLeft ? -1 : 1;
        m_Button.At(side * 136, 0).Rotated(side * -3);
        m_SpriteOfPostmark.At(side * -190, 0);
        var isCollected = DataManager.Instance.HasAlbum(row.INDEX);
        m_RootOfCollected.SetActive(isCollected);
        m_RootOfUncollected.SetActive(!isCollected);
        if (isCollected)
            SpriteManager.Instance.UpdateAlbumThumbnail(m_Texture, row.NAME.GetFileName());
        Show();
    }

    public override void DisposeObject()
    {
        // Drops the picture before pooling, so the next row doesn't start with this one's.
        m_Texture.Texture = null;
        PoolManager.Instance.Push<UIAlbumCard>(this);
    }

    void OnTouch()
    {
        Sfx.Button();
        // A gap still clicks, but opens nothing.
        if (!m_RootOfCollected.ActiveSelf)
            return;
        DirectionManager.Instance.CallbackFromFade(() =>
        {
            // The page is only hidden, so its cards live on until UIAlbumIllust shows it again on
            // disposal.
            GameManager.Instance.Hide<UIAlbumDetail>();
            GameManager
                .Instance.AddLayer<UIAlbumIllust>(Constants.kPREFAB_UI_ALBUM_ILLUST)
                ?.UpdateUI(m_Data.NAME.GetFileName());
        });
    }
}
