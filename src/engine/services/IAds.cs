namespace TarnGame.Services;

/// <summary>Rewarded videos. The events arrive on the main thread.</summary>
public interface IAds
{
    event Action? Opened;
    event Action? Rewarded;
    event Action? Closed;
    event Action? ShowFailed;

    bool IsReady { get; }

    /// <summary>Also asks for a video, when none is ready.</summary>
    void Initialize(string appKey);

    void Show(string placement);

    /// <summary>The game has stopped (true) or goes on again (false).</summary>
    void OnApplicationPause(bool isPaused);
}
