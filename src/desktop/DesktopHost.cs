using System.Diagnostics;
using System.Runtime.InteropServices;
using TarnGame.Engine;
using TarnGame.Services;
using static SDL.SDL3;

namespace Dovecrest.Desktop;

/// <summary>Runs the game in a window, sixty frames a second on any monitor.</summary>
sealed class DesktopHost : IHost, IDisposable
{
    const double kFRAME_SECONDS = 1.0 / 60;

    readonly Folders m_Folders;
    readonly LogFile m_Log;
    readonly GameWindow m_Window;
    readonly Lazy<SdlAudio?> m_Audio = new(SdlAudio.Open);
    bool m_IsQuitting;

    public DesktopHost(Folders folders, WindowSize? size, PlatformServices services)
    {
        if (!Directory.Exists(ResourceFolder))
            throw new StartupException($"The game's content is missing from {Folders.Content}. Start it with ./run.");
        (m_Folders, Services) = (folders, services);
        m_Window = new GameWindow(size);
        m_Log = new LogFile(Path.Combine(folders.Data, "log.txt"));
        Device = new(
            RuntimeInformation.OSArchitecture.ToString(),
            Environment.MachineName,
            "Desktop",
            RuntimeInformation.OSDescription,
            GameWindow.Locale()
        );
    }

    public TimeProvider Time => TimeProvider.System;
    public Random Random { get; } = new();
    public DeviceInfo Device { get; }
    public PlatformServices Services { get; }
    public IAudioDevice? Audio => m_Audio.Value;
    public string DataFolder => m_Folders.Data;
    public string CacheFolder => m_Folders.Cache;
    public string ResourceFolder => Path.Combine(Folders.Content, "resources");
    public string StreamingFolder => Path.Combine(Folders.Content, "streaming");

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Run()
    {
        using var world = new World(this, m_Window.DesignSize);
        var events = new EventPump(m_Window, world, Quit);
        Action draw = () => m_Window.Present(world.Stage);
        Initialization.CreateScene();

        var clock = Stopwatch.StartNew();
        var (last, due) = (0.0, 0.0);
        while (!m_IsQuitting)
        {
            events.Poll();
            if (m_Window.IsMinimised)
            {
                WaitWhileMinimised(world, events);
                // The game has counted the time away by itself.
                last = due = clock.Elapsed.TotalSeconds;
            }

            var now = clock.Elapsed.TotalSeconds;
            world.Step(now - last, draw);
            last = now;
            // Late frames are not made up for.
            due = Math.Max(due + kFRAME_SECONDS, now);
            SDL_DelayNS((ulong)(Math.Max(0, due - clock.Elapsed.TotalSeconds) * 1e9));
        }
        world.SetFocus(false);
    }

    public void SetTextInput(Rect? field) => m_Window.SetTextInput(field);

    public void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"No program opened the {address.Scheme} address: {SDL_GetError()}");
    }

    /// <summary>A desktop has nothing to shake.</summary>
    public void Vibrate() { }

    public void Quit() => m_IsQuitting = true;

    public void Dispose()
    {
        m_Window.Dispose();
        m_Log.Dispose();
    }

    void WaitWhileMinimised(World world, EventPump events)
    {
        world.SetFocus(false);
        m_Audio.Value?.SetPaused(true);
        while (m_Window.IsMinimised && !m_IsQuitting)
            events.Wait();
        if (m_IsQuitting)
            return;
        m_Audio.Value?.SetPaused(false);
        world.SetFocus(true);
    }
}
