using System.Numerics;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using TarnGame.Engine;
using static SDL.SDL3;

namespace Dovecrest.Desktop;

/// <summary>The native window. The game area takes the window's shape between the normal and the tall layout, and is letterboxed beyond.</summary>
sealed unsafe class GameWindow : IDisposable
{
    readonly SDL_Window* m_Window;
    GlScreen? m_Gl;
    Presenter? m_Presenter;
    SKSurface? m_Surface;
    SKRectI m_Viewport;
    bool m_NeedsWholeUpdate;

    public GameWindow(WindowSize? size, Renderer renderer)
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetAppMetadata("Dovecrest", App.Version, "dovecrest");
        // Looking for a Wayland server that isn't there prints errors of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Without a display SDL would settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("There is no display to open a window on.");
        // X11 takes our pixels as they are; a detour through OpenGL only costs time there.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        size ??= FitToDesktop();
        DesignSize = DesignFor(size.Width, size.Height);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (renderer != Renderer.Cpu)
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
            flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL;
        }
        m_Window = SDL_CreateWindow("Dovecrest", size.Width, size.Height, flags);
        if (m_Window == null)
            throw new StartupException($"The window could not be opened: {SDL_GetError()}");
        RendererName = "the CPU";
        if (renderer != Renderer.Cpu)
        {
            m_Gl = GlScreen.Open(m_Window, renderer == Renderer.Gl, out var refusal);
            if (m_Gl == null && renderer == Renderer.Gl)
                throw new StartupException($"--renderer gl can't be had: {refusal}.");
            RendererName = m_Gl != null ? $"OpenGL on {m_Gl.Device}" : $"the CPU, as {refusal}";
        }
        SDL_SetWindowMinimumSize(m_Window, 180, 180);
        OpenSurface();
        m_Surface?.Canvas.Clear(Palette.Night.ToSkia());
        Show(null);
    }

    /// <summary>The game area that fills the window best, between the normal and the tall layout.</summary>
    public Vector2 DesignSize { get; private set; }

    /// <summary>What draws, in words for the log.</summary>
    public string RendererName { get; private set; }

    internal GlScreen? Gl => m_Gl;
    public bool IsMinimised
    {
        get
        {
            FinishShowing();
            return (SDL_GetWindowFlags(m_Window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;
        }
    }

    float Density => SDL_GetWindowPixelDensity(m_Window);
    float PixelsPerUnit => m_Viewport.Width / DesignSize.X;
    Vector2 Middle => new(m_Viewport.MidX, m_Viewport.MidY);

    public static string Locale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var first =
            count > 0
                ? $"{Marshal.PtrToStringUTF8((nint)locales[0]->language)}-{Marshal.PtrToStringUTF8((nint)locales[0]->country)}"
                : "en";
        SDL_free(locales);
        return first;
    }

    /// <summary>From window coordinates to the game's screen space.</summary>
    public Vector2 ToDesign(float x, float y) =>
        (new Vector2(x, y) * Density - Middle) / PixelsPerUnit * new Vector2(1, -1);

    /// <summary>The same for a finger, whose place is a fraction of the window.</summary>
    public Vector2 FractionToDesign(float x, float y)
    {
        int width,
            height;
        SDL_GetWindowSize(m_Window, &width, &height);
        return ToDesign(x * width, y * height);
    }

    /// <summary>Waits until the last frame is on the display, before anything else is asked of the window.</summary>
    public void FinishShowing() => m_Presenter?.Wait();

    /// <summary>The window has a new size: the game area fits itself to it as a start at that size would.</summary>
    public void Resize()
    {
        FinishShowing();
        int width,
            height;
        if (SDL_GetWindowSizeInPixels(m_Window, &width, &height) && width > 0 && height > 0)
            DesignSize = DesignFor(width, height);
        LoseSurface();
    }

    /// <summary>The window was resized or uncovered.</summary>
    public void LoseSurface()
    {
        FinishShowing();
        if (m_Gl != null)
            m_Gl.Lose();
        else
            m_Surface?.Dispose();
        m_Surface = null;
    }

    public void Present(Stage stage)
    {
        FinishShowing();
        if (m_Gl is { IsLost: true })
            FindGlAgain();
        if (m_Surface == null)
            OpenSurface();
        if (m_Surface == null)
            return;
        if (m_NeedsWholeUpdate)
        {
            m_NeedsWholeUpdate = false;
            m_Surface.Canvas.Clear(SKColors.Black);
            stage.Invalidate();
            stage.DrawChanges(m_Surface.Canvas, m_Viewport);
            Show(null);
            return;
        }

        var changed = stage.DrawChanges(m_Surface.Canvas, m_Viewport);
        if (changed.Count > 0)
            Show(changed);
    }

    /// <summary>Puts on screen what was drawn: the parts that changed, or everything.</summary>
    void Show(IReadOnlyList<SKRectI>? changed)
    {
        if (m_Gl != null)
        {
            m_Gl.Show();
            return;
        }
        if (changed == null)
        {
            SDL_UpdateWindowSurface(m_Window);
            return;
        }
        (m_Presenter ??= new Presenter(m_Window)).Show(changed);
    }

    public void SetTextInput(Rect? field)
    {
        FinishShowing();
        if (field is not { } rect)
        {
            SDL_StopTextInput(m_Window);
            return;
        }
        var corner = (new Vector2(rect.Min.X, -rect.Max.Y) * PixelsPerUnit + Middle) / Density;
        var size = rect.Size * PixelsPerUnit / Density;
        var area = new SDL_Rect
        {
            x = (int)corner.X,
            y = (int)corner.Y,
            w = (int)size.X,
            h = (int)size.Y,
        };
        SDL_SetTextInputArea(m_Window, &area, 0);
        SDL_StartTextInput(m_Window);
    }

    public void Dispose()
    {
        LoseSurface();
        m_Presenter?.Dispose();
        m_Gl?.Dispose();
        SDL_DestroyWindow(m_Window);
        SDL_Quit();
    }

    static Vector2 DesignFor(float width, float height) =>
        new(
            Design.Width,
            2 * MathF.Round(Math.Clamp(Design.Width * height / width, Design.Height, Design.MaxHeight) / 2)
        );

    static WindowSize FitToDesktop()
    {
        SDL_Rect desktop;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? desktop.h * 0.9f : 960;
        var unit = (int)height / 16;
        return new(unit * 9, unit * 16);
    }

    /// <summary>The card lost what it held: a new context, or the CPU where none can be had.</summary>
    void FindGlAgain()
    {
        m_Gl!.Dispose();
        m_Gl = GlScreen.Open(m_Window, isForced: true, out var refusal);
        m_Surface = null;
        RendererName = m_Gl != null ? $"OpenGL on {m_Gl.Device}" : $"the CPU, as {refusal}";
        Log.Warning($"The graphics card lost the picture; drawing on with {RendererName}.");
    }

    void OpenSurface()
    {
        if (m_Gl != null)
        {
            m_Surface = m_Gl.Open();
            int w,
                h;
            SDL_GetWindowSizeInPixels(m_Window, &w, &h);
            FitViewport(w, h);
            return;
        }
        var surface = SDL_GetWindowSurface(m_Window);
        if (surface == null)
            return;
        var colors = surface->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 =>
                SKColorType.Bgra8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 =>
                SKColorType.Rgba8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            var other => throw new StartupException($"The display's pixel format {other} is not supported."),
        };
        m_Surface = SKSurface.Create(
            new SKImageInfo(surface->w, surface->h, colors, SKAlphaType.Premul),
            surface->pixels,
            surface->pitch
        );
        FitViewport(surface->w, surface->h);
    }

    void FitViewport(int pixelWidth, int pixelHeight)
    {
        var area = DesignSize * Math.Min(pixelWidth / DesignSize.X, pixelHeight / DesignSize.Y);
        var (width, height) = ((int)MathF.Round(area.X), (int)MathF.Round(area.Y));
        m_Viewport = SKRectI.Create((pixelWidth - width) / 2, (pixelHeight - height) / 2, width, height);
        m_NeedsWholeUpdate = true;
    }
}
