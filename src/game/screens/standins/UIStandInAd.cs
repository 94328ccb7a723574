namespace Dovecrest;

/// <summary>The placard that stands in for a rewarded video. Closing it early forfeits the reward.</summary>
public sealed partial class UIStandInAd : StandInDialog
{
    const float kGAUGE_WIDTH = 480;

    SceneObject m_RootOfWait = null!;
    UIShape m_Gauge = null!;
    UILabel m_LabelOfCountdown = null!;
    UIButton m_ButtonOfCollect = null!;

    public void Play(float seconds, Action watched) => StartRoutine(CountDown(seconds, watched));

    IEnumerator CountDown(float seconds, Action watched)
    {
        for (var shown = 0f; shown < seconds; shown += Time.Delta)
        {
            // With seconds = 5 and shown = 1.25, the gauge is 120 wide and the label counts 4.
            // Zero seconds skips the loop, so nothing is divided by zero.
            m_Gauge.Width = kGAUGE_WIDTH * shown / seconds;
            m_LabelOfCountdown.Text = Texts.StandIns.AdCountdown.Format(MathF.Ceiling(seconds - shown));
            yield return null;
        }
        m_RootOfWait.SetActive(false);
        m_ButtonOfCollect.SetActive(true);
        // Called when the time is up, not when the collect button is tapped.
        watched();
    }
}
