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
    readonly World m_World;
    readonly EventPump m_Events;
    readonly Action m_Draw;
    readonly Stopwatch m_Clock = new();
    readonly NativeHeap m_Heap = new();
    double m_LastFrame;
    double m_NextFrame;
    long m_Inputs;
    bool m_IsQuitting;

    public DesktopHost(Folders folders, WindowSize? size, Renderer renderer, PlatformServices services)
    {
        if (!Directory.Exists(ResourceFolder))
            throw new StartupException($"The game's content is missing from {Folders.Content}. Start it with ./run.");
        (m_Folders, Services) = (folders, services);
        m_Window = new GameWindow(size, renderer);
        m_Log = new LogFile(Path.Combine(folders.Data, "log.txt"));
        Log.Info($"Drawing with {m_Window.RendererName}.");
        Device = new(
            RuntimeInformation.OSArchitecture.ToString(),
            Environment.MachineName,
            "Desktop",
            RuntimeInformation.OSDescription,
            GameWindow.Locale()
        );
        m_World = new World(this, m_Window.DesignSize);
        m_World.Stage.Background = Palette.Night;
        m_World.Stage.WaitsForPictures = true;
        m_Events = new EventPump(m_Window, m_World, Quit);
        m_Draw = () => m_Window.Present(m_World.Stage);
        Initialization.CreateScene();
        m_Clock.Start();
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
        get
        {
            m_Window.FinishShowing();
            return SDL_GetClipboardText() ?? "";
        }
        set
        {
            m_Window.FinishShowing();
            SDL_SetClipboardText(value);
        }
    }

    /// <summary>SDL keeps the screen saver off while its window is open, unless told otherwise; this says so outright.</summary>
    public bool NeverSleeps
    {
        get
        {
            m_Window.FinishShowing();
            return !SDL_ScreenSaverEnabled();
        }
        set
        {
            m_Window.FinishShowing();
            if (!(value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver()))
                Log.Warning($"The screen saver could not be switched: {SDL_GetError()}");
        }
    }

    double Now => m_Clock.Elapsed.TotalSeconds;

    public void Run()
    {
        // Ctrl+C and a polite kill end the game as closing its window does.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EventPump.AskToQuit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EventPump.AskToQuit);
        while (!m_IsQuitting)
            RunFrame();
        m_World.SetFocus(false);
    }

    /// <summary>Runs a frame and waits until the next is due. Answers the seconds that the frame itself took.</summary>
    public double RunFrame()
    {
        // The last frame's copy to the display ran beside the wait for this one.
        m_Window.FinishShowing();
        m_Events.Poll();
        m_World.Resize(m_Window.DesignSize);
        if (m_Window.IsMinimised)
        {
            WaitWhileMinimised();
            // The game has counted the time away by itself.
            m_LastFrame = m_NextFrame = Now;
        }

        var start = Now;
        m_World.Step(start - m_LastFrame, m_Draw);
        var end = Now;
        // Late frames are not made up for.
        (m_LastFrame, m_NextFrame) = (start, Math.Max(m_NextFrame + kFRAME_SECONDS, start));
        // In the time that the frame leaves before the next.
        m_Heap.Rest(end, m_Events.Inputs != m_Inputs);
        m_Inputs = m_Events.Inputs;
        SDL_DelayNS((ulong)(Math.Max(0, m_NextFrame - Now) * 1e9));
        return end - start;
    }

    public void SetTextInput(Rect? field) => m_Window.SetTextInput(field);

    public void OpenUrl(Uri address, Action unanswered) => AddressOpener.Open(address, () => m_World.Post(unanswered));

    /// <summary>A desktop has nothing to shake.</summary>
    public void Vibrate() { }

    public void Quit() => m_IsQuitting = true;

    public void Dispose()
    {
        m_Heap.Dispose();
        m_World.Dispose();
        m_Window.Dispose();
        m_Log.Dispose();
    }

    void WaitWhileMinimised()
    {
        m_World.SetFocus(false);
        m_Audio.Value?.SetPaused(true);
        while (m_Window.IsMinimised && !m_IsQuitting)
            m_Events.Wait();
        if (m_IsQuitting)
            return;
        m_Audio.Value?.SetPaused(false);
        m_World.SetFocus(true);
    }
}
