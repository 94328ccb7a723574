namespace Dovecrest;

// "Now" is the server's last word plus the time counted since, so setting the device's clock opens no story.
public sealed partial class NetworkManager
{
    /// <summary>In UTC epoch milliseconds.</summary>
    public long GetCurrentTime() => Data.ServerData.DT + (long)Math.Round(Layers.GetTick() * 1000);

    /// <summary>In the device's zone.</summary>
    public DateTimeOffset GetCurrentDateTime() => TimeExtension.ParseToUtcTime(GetCurrentTime());

    /// <summary>The local wall clock, counted as if it were UTC.</summary>
    public long GetCurrentLocalTime() => TimeExtension.ParseToLocalEpoch(GetCurrentDateTime());

    /// <param name="callback">Gets whether the request failed.</param>
    public void ReqGetServerData(Action<bool>? callback) =>
        Synchronize(Constants.kAPI_NAME_SERVER, Data.SetServerData, callback);

    public void OnApplicationFocusEvent(bool hasFocus)
    {
        if (hasFocus && Data.IsUserLoaded && !Layers.IsLayer<UITitle>())
            Synchronize(Constants.kAPI_NAME_SERVER_DT, Data.ParseToServerData, null);
    }

    // The boot says itself that it is trying again, and the clock set on focus is not the player's doing.
    void Synchronize(string function, Func<string, bool> store, Action<bool>? callback)
    {
        // The server read its clock after this: a long frame before the reply is handled must not be lost.
        var asked = Time.RealSinceStart;
        RequestAPI(
            function,
            null,
            (result, isError) =>
            {
                var isStored = !isError && store(result);
                if (isStored)
                    Layers.ClearTick(since: asked);
                callback?.Invoke(!isStored);
            },
            isQuiet: true
        );
    }
}
