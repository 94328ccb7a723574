/*
 * Shows a rewarded video and turns the ad service's events into a yes or no for the caller.
 * Creation initializes the service and subscribes to it; ShowRewardedVideo signals OnConnect and
 * stores the callback. A reward only sets a flag, and closing or a failed show ends in Finish,
 * which resumes sound, signals OnConnect again and runs the callback.
 */
namespace TarnGame;

/// <summary>Rewarded videos. Sound pauses, and the busy overlay is up, while one shows.</summary>
public sealed class AdManager : SingletonGameObject<AdManager>
{
    public delegate void OnConnectHandler(bool connected);

    const string kRV_PLACEMENT_NAME = "DefaultRewardedVideo";

    public static event OnConnectHandler? OnConnect;

    readonly IAds m_Ads = App.Services.Ads;
    Action<bool>? m_CallbackRewardedVideo;
    bool m_IsCompleteReward;

    static string kAOS_KEY => App.Services.Settings.AdsKey;

    public static void ExecuteConnectedCallback(bool connected) => OnConnect?.Invoke(connected);

    public bool IsRewardedVideoAvailable() => m_Ads.IsReady;

    /// <param name="callback">Told whether the player earned the reward.</param>
    public void ShowRewardedVideo(Action<bool>? callback)
    {
        // When nothing is ready, the service is initialized again and the caller hears false at
        // once, with no signal to OnConnect.
        if (!m_Ads.IsReady)
        {
            m_Ads.Initialize(kAOS_KEY);
            callback?.Invoke(false);
            return;
        }
        ExecuteConnectedCallback(true);
        m_CallbackRewardedVideo = callback;
        // Cleared for each video, or a reward from the one before would count for this one.
        m_IsCompleteReward = false;
        m_Ads.Show(kRV_PLACEMENT_NAME);
    }

    public override void DisposeObject()
    {
        OnConnect = null;
        m_Ads.Opened -= OnOpened;
        m_Ads.Rewarded -= OnRewarded;
        m_Ads.Closed -= OnClosed;
        m_Ads.ShowFailed -= OnShowFailed;
        World.Current.FocusChanged -= OnApplicationFocus;
        base.DisposeObject();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Ads.Initialize(kAOS_KEY);
        m_Ads.Opened += OnOpened;
        m_Ads.Rewarded += OnRewarded;
        m_Ads.Closed += OnClosed;
        m_Ads.ShowFailed += OnShowFailed;
        World.Current.FocusChanged += OnApplicationFocus;
    }

    protected override void OnDestroy() => World.Current.FocusChanged -= OnApplicationFocus;

    void OnApplicationFocus(bool hasFocus) => m_Ads.OnApplicationPause(!hasFocus);

    void OnOpened() => SoundManager.Instance.Pause();

    void OnRewarded() => m_IsCompleteReward = true;

    void OnClosed() => Finish(m_IsCompleteReward);

    void OnShowFailed() => Finish(false);

    void Finish(bool rewarded)
    {
        SoundManager.Instance.Resume();
        // The signal goes out before the callback, which may therefore show another video without
        // having that video's own signal undone.
        ExecuteConnectedCallback(false);
        m_CallbackRewardedVideo?.Invoke(rewarded);
    }
}
