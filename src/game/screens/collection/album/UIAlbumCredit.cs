/*
 * Rolls the credits of one album type upwards in an endless loop. UpdateUI sets the title and
 * backdrop, adds one pooled label for each matching row, and ends with CalcMoveHeight, which puts
 * the column at its start and sets the length of a round. Update then uses up that length and
 * calls CalcMoveHeight again once it is spent.
 */
namespace Dovecrest;

/// <summary>A page of names that rolls upwards, over and over.</summary>
public sealed class UIAlbumCredit : MenuLayer, IRefits
{
    /// <summary>
    /// Distance for each call of Update, with no time factor, so the pace follows the frame rate.
    /// </summary>
    const float kSPEED = 5;

    readonly List<UIAlbumCreditLabel> m_List = [];
    UITexture m_TextureOfBG = null!;
    UILabel m_LabelOfTitle = null!;
    UIGrid m_Grid = null!;
    UIPanel m_Window = null!;
    /// <summary>
    /// What is left of the current round.
    /// </summary>
    float m_MoveHeight;

    static float WindowHeight => Screen.Height - Theme.HeaderHeight;

    public static SceneObject Template() =>
        Layer<UIAlbumCredit>(
            Depths.Screen2,
            page =>
                [
                    Theme.Backdrop(),
                    page.m_TextureOfBG = Picture().Colored(Color.Hex(0x77709C)),
                    Window(Design.Width, WindowHeight, page.m_Grid = Column(UIAlbumCreditLabel.kHEIGHT))
                        .At(0, -Theme.HeaderHeight / 2)
                        .Set(window => page.m_Window = window.Get<UIPanel>()!),
                    Theme.Header("", page.OnEscapeEvent, null, out page.m_LabelOfTitle),
                ]
        );

    public void UpdateUI(AlbumTableData.kTYPE type)
    {
        m_LabelOfTitle.Text = AlbumSummary.NameOf(type).Text;
        // A type without pictures leaves the backdrop as the template made it.
        if (Tables.GetAlbumDatas(type) is [var picture, ..])
            SpriteManager.Instance.UpdateAlbum(m_TextureOfBG, picture.NAME.GetFileName());
        var rows = UtilManager.Instance.ParseToBundleJson<AlbumCreditTableData>(
            kBUNDLE.Scripts,
            "Scripts/ALBUM_CREDIT"
        );
        foreach (var row in rows.Where(row => row.TYPE == type))
        {
            m_List.Add(PoolManager.Instance.Take<UIAlbumCreditLabel>(Constants.kPREFAB_UI_ALBUM_CREDIT_LABEL, m_Grid));
            m_List[^1].UpdateUI(row.NAME);
        }
        CalcMoveHeight();
    }

    public override void OnEscapeEvent() => CloseFromFade(kSOUND_EFFECT.ExitUI);

    /// <summary>The names roll on; the next round starts from the new bottom edge.</summary>
    public void Refit() => m_Window.ClipRegion = Rect.Around(default, new(Design.Width, WindowHeight));

    public override void DisposeObject()
    {
        // The labels go back first, so that clearing their pool comes after the last return.
        Layers.DisposeObject(m_List);
        PoolManager.Instance.Clear<UIAlbumCreditLabel>();
        Layers.Show<UIAlbum>();
    }

    protected override void Update()
    {
        if (m_List.Count == 0)
            return;
        m_Grid.Node.Y += kSPEED;
        if ((m_MoveHeight -= kSPEED) <= 0)
            CalcMoveHeight();
    }

    void CalcMoveHeight()
    {
        // The sum needs the finished list: 10 labels of 104 add 0.33 * 1040 = 343.2 to the two
        // scaled screen heights.
        m_MoveHeight = 0.33f * m_List.Sum(label => label.GetHeight()) + 2 * Layers.GameScreenSize.Y * Layers.Ratio.Y;
        m_Grid.Node.Y = -(WindowHeight + UIAlbumCreditLabel.kHEIGHT) / 2;
    }
}
