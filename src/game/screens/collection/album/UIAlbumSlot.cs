/*
 * One entry of the album list: a summary with a gauge, an icon and a dot for news. UpdateUI stores
 * the type first, because the summary, the dot and the later touch all read it from m_Type.
 * OnTouch clears the dot and leaves it to Open, run through a fade, to swap UIAlbum for the
 * credits or the picture page.
 */
using static Dovecrest.AlbumTableData;

namespace Dovecrest;

public sealed class UIAlbumSlot : TarnObject
{
    const int kMIN_GUAGE_WIDTH = 8;

    UIButton m_Button = null!;
    AlbumSummary m_Summary = null!;
    UISprite m_SpriteOfNewIcon = null!;
    kTYPE m_Type;

    /// <summary>
    /// Null for a type that has no dot; UpdateNewIcon then keeps the sprite off and OnTouch has
    /// nothing to clear.
    /// </summary>
    RedDotManager.kTYPE? NewDot => RedDotManager.DotOf(m_Type);

    public static SceneObject Template() =>
        Item<UIAlbumSlot>(slot =>
            [
                slot.m_Button = Button(
                        Design.Content,
                        AlbumSummary.kHEIGHT,
                        slot.OnTouch,
                        slot.m_Summary = AlbumSummary.Create(),
                        Theme.Icon("next", 36, Palette.InkSoft).At(296, 0),
                        slot.m_SpriteOfNewIcon = Theme.Dot().At(-196, 44)
                    )
                    .Set(button => button.Target = slot.m_Summary.Icon),
            ]
        );

    public void UpdateUI(kTYPE type)
    {
        m_Type = type;
        UpdateCollectInfo();
        SpriteManager.Instance.UpdateAlbumIcon(m_Button, m_Summary.Icon, type);
        UpdateNewIcon();
        Show();
    }

    public bool IsCredit() => AlbumSummary.IsCredit(m_Type);

    public override void DisposeObject() => PoolManager.Instance.Push<UIAlbumSlot>(this);

    void UpdateCollectInfo() => m_Summary.UpdateUI(m_Type, kMIN_GUAGE_WIDTH);

    void UpdateNewIcon() => m_SpriteOfNewIcon.Enabled = NewDot is { } dot && RedDotManager.Instance.IsNew(dot);

    void OnTouch()
    {
        Sfx.Button();
        DirectionManager.Instance.CallbackFromFade(Open);
        if (NewDot is { } dot)
            RedDotManager.Instance.SetNew(dot, false);
        // Reads the state back after SetNew, as the sprite does not follow the manager by itself.
        UpdateNewIcon();
    }

    void Open()
    {
        var layers = GameManager.Instance;
        // Hidden, not closed: both pages opened below show UIAlbum again when they are disposed
        // of.
        layers.Hide<UIAlbum>();
        if (IsCredit())
            layers.AddLayer<UIAlbumCredit>(Constants.kPREFAB_UI_ALBUM_CREDIT)?.UpdateUI(m_Type);
        else
            layers.AddLayer<UIAlbumDetail>(Constants.kPREFAB_UI_ALBUM_DETAIL)?.UpdateUI(m_Type);
    }
}
