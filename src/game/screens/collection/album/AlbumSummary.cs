/*
 * Draws the head of an album: icon, name, gauge and collected count. Create builds the piece with
 * empty labels, and UpdateUI fills it from the player's count and the table's total. The static
 * helpers hold the rules for names, credit albums and gauge widths, so they can be used without a
 * piece.
 */
namespace Dovecrest;

/// <summary>An album's envelope: its stamp, its name and how full it is.</summary>
public sealed class AlbumSummary : Component
{
    public const float kHEIGHT = 128;
    const int kMAX_GAUGE_WIDTH = 340;
    const int kTEXT_ALBUM_NAME = 11000;

    UILabel m_LabelOfName = null!;
    UILabel m_LabelOfCollectCount = null!;
    UIShape m_SpriteOfGauge = null!;

    public UISprite Icon { get; private set; } = null!;

    public static AlbumSummary Create() =>
        Piece(new AlbumSummary())
            .Set(summary =>
                summary.Holding(
                    Sprite(SpriteManager.kATLAS.Album, "envelope", Design.Content, kHEIGHT),
                    summary.Icon = Sprite(108, 108).At(-248, 0).Rotated(4),
                    summary.m_LabelOfName = Theme.Heading("", 400, Palette.Ink).Left().At(-172, 22),
                    Theme.Gauge(kMAX_GAUGE_WIDTH, out summary.m_SpriteOfGauge, height: 14).At(2, -28),
                    summary.m_LabelOfCollectCount = Theme.Body("", 100, color: Palette.Ink).Strong().Left().At(196, -26)
                )
            );

    /// <summary>
    /// Album names sit in one run of server texts, so a type of value 3 reads text 11003.
    /// </summary>
    public static Wording NameOf(AlbumTableData.kTYPE type) => Texts.Server(kTEXT_ALBUM_NAME + (int)type);

    /// <summary>
    /// Credit albums have no progress to show: UpdateUI leaves their count empty and draws their
    /// gauge full.
    /// </summary>
    public static bool IsCredit(AlbumTableData.kTYPE type) =>
        type is AlbumTableData.kTYPE.Tumblbug1 or AlbumTableData.kTYPE.Tumblbug2;

    /// <summary>0 shows no gauge.</summary>
    public static int GaugeWidth(int collected, int total, int minWidth) =>
        collected == 0 || total == 0 ? 0 : Math.Clamp(collected * kMAX_GAUGE_WIDTH / total, minWidth, kMAX_GAUGE_WIDTH);

    public void UpdateUI(AlbumTableData.kTYPE type, int minGaugeWidth)
    {
        var (collected, total) = (
            DataManager.Instance.GetCollectAlbumCount(type),
            TableManager.Instance.GetAlbumTotalCount(type)
        );
        SpriteManager.Instance.UpdateAlbumIcon(Icon, type);
        m_LabelOfName.Text = NameOf(type).Text;
        m_LabelOfCollectCount.Text = IsCredit(type) ? "" : $"{collected}/{total}";
        // In whole numbers, 10 of 40 gives 10 * 340 / 40 = 85. A small share is raised to
        // minGaugeWidth, while nothing collected gives 0, which switches the gauge off below.
        m_SpriteOfGauge.Width = IsCredit(type) ? kMAX_GAUGE_WIDTH : GaugeWidth(collected, total, minGaugeWidth);
        m_SpriteOfGauge.Enabled = m_SpriteOfGauge.Width > 0;
    }
}
