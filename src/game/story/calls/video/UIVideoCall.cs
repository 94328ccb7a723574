/*
 * Plays a video from local storage, with subtitles matched by whole seconds and keys to pause or
 * hang up. ShowVideo starts the player, which reports back through OnPrepared and OnEnded. A
 * missing file, the end of the video and hanging up all lead to Close, which runs the pending
 * callback and removes the layer under a fade. DisposeObject then stops the player and brings back
 * the waiting screen.
 */
namespace Dovecrest;

/// <summary>Plays a downloaded video call with its subtitles.</summary>
public sealed partial class UIVideoCall : TarnLayer
{
    VideoPlayer m_VideoPlayer = null!;
    SceneObject m_RootOfGUI = null!;
    SceneObject m_RootOfScript = null!;
    UILabel m_LabelOfScript = null!;
    SceneObject m_RootOfPause = null!;
    SceneObject m_RootOfResume = null!;
    Action? m_PlayCallback;
    string m_Index = "";
    /// <summary>
    /// The last second already checked for a subtitle. It starts at -1 so that second 0 is checked
    /// too.
    /// </summary>
    int m_PlaySeconds = -1;
    List<VideoCallScriptTableData> m_ListOfScriptDatas = [];

    public override void Initialization()
    {
        base.Initialization();
        IsEscapeEvent = false;
        (m_VideoPlayer.OnPrepared, m_VideoPlayer.OnEnded) = (OnPrepared, OnEnded);
        m_VideoPlayer.Volume = SoundManager.Instance.GetVolume(kAUDIO.Voice);
        SoundManager.Instance.Pause(kAUDIO.BGM);
    }

    /// <param name="callback">Runs once: when the video shows, or turns out not to play.</param>
    public void ShowVideo(string index, Action? callback)
    {
        (m_Index, m_PlayCallback) = (index, callback);
        m_ListOfScriptDatas = TableManager.Instance.GetVideoCallScriptDatas(index);
        if (VideoCallManager.Instance.TryGetVideoCallLocalPath(index, out var path))
            m_VideoPlayer.Play(path);
        else
            Close();
    }

    public override void DisposeObject()
    {
        m_VideoPlayer.Stop();
        UIPhoneCall.ShowWaitingScreen();
    }

    // Hiding stops the video, so there is nothing to come back to.
    public override void Show() => Close();

    /// <summary>
    /// Steps through every second passed since the last frame, so a slow frame skips no subtitle.
    /// With 3 checked and the position at 5.7, it checks 4 and then 5.
    /// </summary>
    protected override void Update()
    {
        if (m_VideoPlayer.IsPlaying)
            while (m_PlaySeconds < (int)m_VideoPlayer.Position)
                ShowSubtitle(++m_PlaySeconds);
    }

    void ShowSubtitle(int seconds)
    {
        // A second without a row leaves the current line on screen. If two rows share a second,
        // the first is used.
        if (m_ListOfScriptDatas.Find(row => row.SECONDS == seconds) is not { } subtitle)
            return;
        m_LabelOfScript.Text = subtitle.SCRIPT.GetText();
        m_RootOfScript.SetActive(true);
    }

    void OnPrepared()
    {
        GameManager.Instance.Hide<UIVideoPhone>();
        m_RootOfGUI.SetActive(true);
        RunCallback();
    }

    void OnEnded()
    {
        // Only a damaged video is discarded; one that ended normally is kept.
        if (m_VideoPlayer.State == VideoState.Damaged)
            VideoCallManager.Instance.Discard(m_Index);
        Close();
    }

    // The ring goes first: under a fade that is already showing, this layer closes at once and shows the top one.
    void Close()
    {
        RunCallback();
        DirectionManager.Instance.DestoryLayerFromFade<UIVideoCall>(true);
    }

    /// <summary>
    /// Clears the field before the call, so when Close follows OnPrepared it finds null and the
    /// callback does not run twice.
    /// </summary>
    void RunCallback()
    {
        (var callback, m_PlayCallback) = (m_PlayCallback, null);
        callback?.Invoke();
    }

    void OnTouchPause()
    {
        Sfx.Button();
        // The icons below read the player's state after this change, so they follow what it
        // actually did.
        m_VideoPlayer.SetPaused(!m_VideoPlayer.IsPaused);
        m_RootOfPause.SetActive(!m_VideoPlayer.IsPaused);
        m_RootOfResume.SetActive(m_VideoPlayer.IsPaused);
    }

    void OnTouchReject()
    {
        Sfx.Button();
        // Paused first, so the video does not play on during the fade.
        m_VideoPlayer.SetPaused(true);
        Close();
    }
}
