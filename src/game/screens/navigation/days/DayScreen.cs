namespace Dovecrest;

/// <summary>The days of a route, with a postmark for the centre one and a gauge of how much of it is read.</summary>
public abstract class DayScreen<TCard> : CardScreen<TCard>
    where TCard : DayCard
{
    const int kWIDTH_GUAGE = 579;

    UISprite m_SpriteOfTitle = null!;
    UIShape m_SpriteOfGauge = null!;

    protected void UpdateDays(string slotPath, kSTORY_TYPE type, IEnumerable<int> days, kCHARACTER character)
    {
        m_LabelOfTitle.Text = Texts.RouteName(type, character).Text;
        foreach (var day in days)
            m_Carousel.Add<TCard>(slotPath).UpdateUI(type, day, character);
        StartCards();
    }

    /// <param name="share">From 0 to 1.</param>
    protected void UpdateProgress(int day, float share)
    {
        SpriteManager.Instance.UpdateTimeLineDays(m_SpriteOfTitle, day);
        m_SpriteOfGauge.Enabled = share > 0;
        m_SpriteOfGauge.Width = (int)(Math.Min(share, 1) * kWIDTH_GUAGE);
    }

    protected SceneObject[] DayPieces(TutorialTableData.kTYPE help) =>
        Pieces(
            "",
            help,
            Texts.OpenNight,
            m_SpriteOfTitle = Sprite().At(196, 424),
            Theme.Gauge(kWIDTH_GUAGE, out m_SpriteOfGauge).Named("Gauge").At(0, -384)
        );
}
