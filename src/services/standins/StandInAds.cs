namespace Dovecrest.Services;

/// <summary>A placard in place of a video.</summary>
sealed class StandInAds(IStandInDialogs dialogs) : IAds
{
    static readonly TimeSpan kLENGTH = TimeSpan.FromSeconds(5);

    bool m_IsInitialized;
    bool m_IsShowing;

    public event Action? Opened;
    public event Action? Rewarded;
    public event Action? Closed;
    public event Action? ShowFailed;

    public bool IsReady => m_IsInitialized && !m_IsShowing;

    public void Initialize(string appKey) => m_IsInitialized = true;

    public void Show(string placement)
    {
        if (!IsReady)
        {
            ShowFailed?.Invoke();
            return;
        }
        m_IsShowing = true;
        Opened?.Invoke();
        dialogs.ShowAd(kLENGTH, () => Rewarded?.Invoke(), OnClosed);
    }

    // The placard is a screen of the game, whose frames stop with it.
    public void OnApplicationPause(bool isPaused) { }

    void OnClosed()
    {
        m_IsShowing = false;
        Closed?.Invoke();
    }
}
