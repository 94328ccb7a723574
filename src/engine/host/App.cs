/*
 * Forwards static calls to the host of the current world, which is looked up on each access, so
 * members that reach it throw while no world is running.
 */
using TarnGame.Services;

namespace TarnGame.Engine;

/// <summary>The game's short way to its host.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);
    public static DeviceInfo Device => Host.Device;
    public static PlatformServices Services => Host.Services;
    public static string DataFolder => Host.DataFolder;
    public static string CacheFolder => Host.CacheFolder;
    public static string ResourceFolder => Host.ResourceFolder;
    public static string StreamingFolder => Host.StreamingFolder;

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    static IHost Host => World.Current.Host;

    /// <summary>Addresses come from tables and servers, so only the web and mail are opened.</summary>
    public static void OpenUrl(string address, Action? unanswered = null)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Host.OpenUrl(uri, unanswered ?? (() => { }));
        else
            Log.Warning($"Not opening \"{address}\": it is no http, https or mailto address.");
    }

    public static void Vibrate() => Host.Vibrate();

    public static void Quit() => Host.Quit();
}
