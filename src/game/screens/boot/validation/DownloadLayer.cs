namespace Dovecrest;

/// <summary>A check at the title that works through a number of files, with a gauge.</summary>
public abstract class DownloadLayer : TarnLayer
{
    const int kMAX_GAUGE_WIDTH = 500;
    const int kMIN_GAUGE_WIDTH = 18;

    protected SceneObject m_RootOfProceed = null!;
    protected int m_CurProgressIndex;
    protected int m_MaxProgressIndex;

    readonly RetryPause m_Pause = new();
    UILabel m_LabelOfPer = null!;
    UIShape m_SpriteOfGauge = null!;
    SceneObject m_RootOfRetry = null!;
    bool m_IsProceedingBeforeRetry;

    protected static void AskToDownload(string megabytes, Action yes, Action no) =>
        PopupManager.Instance.ShowYesNo(Texts.AskDownload.Format(megabytes), yes, no, isIgnoreEscape: true);

    protected SceneObject Progress() =>
        m_RootOfProceed = Group(
                Theme.Tile(580, 112, Palette.Surface),
                Theme.Caption(Texts.SortingPost, 380, color: Palette.Paper).Left().At(-250, 22),
                m_LabelOfPer = Theme.Caption("", 120, color: Palette.Lantern).Right().Strong().At(250, 22),
                Theme.Gauge(kMAX_GAUGE_WIDTH, out m_SpriteOfGauge).At(0, -20)
            )
            .FromBottom(0, 88)
            .Hidden();

    /// <summary>Says that the server is being asked again, where the gauge stands, over the title or the help pages.</summary>
    protected SceneObject RetryLine() =>
        m_RootOfRetry = Group(
                // Clear of the version in the corner.
                Theme.Tile(520, 112, Palette.Surface),
                Theme.Caption(Texts.TryingAgain, 480, 80, Palette.Paper)
            )
            .FromBottom(0, 88)
            .Hidden();

    protected bool IsRetrying => m_RootOfRetry.ActiveSelf;

    /// <summary>Says so, and asks again after a pause that grows with each failure.</summary>
    protected void TryAgain(Action retry)
    {
        if (!IsRetrying)
            m_IsProceedingBeforeRetry = m_RootOfProceed.ActiveSelf;
        m_RootOfProceed.SetActive(false);
        m_RootOfRetry.SetActive(true);
        Invoke(retry, m_Pause.Next());
    }

    protected void Answered()
    {
        if (IsRetrying)
            m_RootOfProceed.SetActive(m_IsProceedingBeforeRetry);
        m_RootOfRetry.SetActive(false);
        m_Pause.Reset();
    }

    protected void BeginSteps(int count)
    {
        (m_CurProgressIndex, m_MaxProgressIndex) = (1, count);
        ShowProgress(0);
    }

    /// <param name="per">How much of the current file is done, from 0 to 1.</param>
    protected void ShowProgress(float per)
    {
        var done = Math.Min(1, (m_CurProgressIndex - 1 + per) / Math.Max(1, m_MaxProgressIndex));
        m_SpriteOfGauge.Enabled = done > 0;
        m_SpriteOfGauge.Width = Math.Max(kMIN_GAUGE_WIDTH, (int)(done * kMAX_GAUGE_WIDTH));
        m_LabelOfPer.Text = $"{done * 100:0.##}%";
        m_RootOfProceed.SetActive(true);
    }
}
