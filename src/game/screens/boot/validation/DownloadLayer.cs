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
    UILabel m_LabelOfRetry = null!;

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

    /// <summary>The line that says the server is being asked again, above the gauge.</summary>
    protected UILabel RetryLine() =>
        m_LabelOfRetry = Theme
            .Caption(Texts.TryingAgain, 600, 80, Palette.Paper)
            .Rimmed()
            .FromBottom(0, 200)
            .Set(line => line.Enabled = false);

    protected bool IsRetrying => m_LabelOfRetry.Enabled;

    /// <summary>Says so, and asks again after a pause that grows with each failure.</summary>
    protected void TryAgain(Action retry)
    {
        m_LabelOfRetry.Enabled = true;
        Invoke(retry, m_Pause.Next());
    }

    protected void Answered()
    {
        m_LabelOfRetry.Enabled = false;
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
