using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dovecrest.Desktop;

/// <summary>
/// Copies the changed parts of the window's memory to the display on a thread of its own. The display server's copy of
/// a large window takes milliseconds that the frame needn't wait for; nothing else touches the window meanwhile, as the
/// window waits for it before anything else it does.
/// </summary>
sealed unsafe class Presenter : IDisposable
{
    readonly SDL_Window* m_Window;
    readonly Thread m_Thread;

    // Neither spins before it sleeps: a wait of a frame would spend a good share of a core on nothing.
    readonly ManualResetEventSlim m_Start = new(initialState: false, spinCount: 0);
    readonly ManualResetEventSlim m_Done = new(initialState: true, spinCount: 0);
    SDL_Rect[] m_Rects = new SDL_Rect[8];
    int m_Count;
    bool m_IsEnding;

    public Presenter(SDL_Window* window)
    {
        m_Window = window;
        m_Thread = new Thread(Run) { IsBackground = true, Name = "Presenting" };
        m_Thread.Start();
    }

    /// <summary>Starts copying those parts of the window to the display, and returns.</summary>
    public void Show(IReadOnlyList<SKRectI> changed)
    {
        Wait();
        if (m_Rects.Length < changed.Count)
            m_Rects = new SDL_Rect[changed.Count];
        for (var i = 0; i < changed.Count; i++)
            m_Rects[i] = new SDL_Rect
            {
                x = changed[i].Left,
                y = changed[i].Top,
                w = changed[i].Width,
                h = changed[i].Height,
            };
        m_Count = changed.Count;
        m_Done.Reset();
        m_Start.Set();
    }

    /// <summary>Until the last copy is on the display.</summary>
    public void Wait() => m_Done.Wait();

    public void Dispose()
    {
        Wait();
        m_IsEnding = true;
        m_Start.Set();
        m_Thread.Join();
        m_Start.Dispose();
        m_Done.Dispose();
    }

    void Run()
    {
        while (true)
        {
            m_Start.Wait();
            // Show sets it again only once this copy is done.
            m_Start.Reset();
            if (m_IsEnding)
                return;
            fixed (SDL_Rect* rects = m_Rects)
                SDL_UpdateWindowSurfaceRects(m_Window, rects, m_Count);
            m_Done.Set();
        }
    }
}
