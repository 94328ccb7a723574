using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dovecrest.Desktop;

/// <summary>
/// Draws through the graphics card. A picture kept on the card holds the last frame, so that only what changed is
/// drawn, as on the CPU; a frame with changes is copied whole to the window, and a frame without is not shown at all.
/// </summary>
sealed unsafe class GlScreen : IDisposable
{
    const int kRGBA8 = 0x8058;
    const uint kGL_RENDERER = 0x1F01;

    // The window system's own functions crash the interface's lookup under GLX; the drawing needs none of them.
    static readonly GRGlGetProcedureAddressDelegate s_Lookup = name =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    readonly SDL_Window* m_Window;
    readonly SDL_GLContextState* m_Gl;
    readonly GRContext m_Context;
    GRBackendRenderTarget? m_Target;
    SKSurface? m_Frame;
    SKSurface? m_Kept;

    GlScreen(SDL_Window* window, SDL_GLContextState* gl, GRContext context, string device)
    {
        m_Window = window;
        m_Gl = gl;
        m_Context = context;
        Device = device;
    }

    /// <summary>The driver's name for the device that draws.</summary>
    public string Device { get; }

    /// <summary>The card has lost what it held, as after a reset of its driver.</summary>
    public bool IsLost => m_Context.IsAbandoned;

    /// <summary>Answers null where the window gives no OpenGL, or only a software one and <paramref name="isForced"/> is false.</summary>
    public static GlScreen? Open(SDL_Window* window, bool isForced, out string refusal)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
        {
            refusal = $"there is no OpenGL: {SDL_GetError()}";
            return null;
        }
        var device = DeviceName();
        GRContext? context = null;
        if (!isForced && IsSoftware(device))
            refusal = $"OpenGL comes from software ({device})";
        else if ((context = CreateContext()) == null)
            refusal = $"OpenGL ({device}) can't be drawn on";
        else
            refusal = "";
        if (context == null)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }
        // The host paces the frames itself; waiting for the monitor as well would halve them.
        SDL_GL_SetSwapInterval(0);
        return new GlScreen(window, gl, context, device);
    }

    public static bool IsSoftware(string device) =>
        device.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
        || device.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || device.Contains("software", StringComparison.OrdinalIgnoreCase);

    /// <summary>The canvas that holds the last frame, at the window's size in pixels; null while it has none.</summary>
    public SKSurface? Open()
    {
        if (m_Kept != null)
            return m_Kept;
        int width,
            height;
        if (!SDL_GetWindowSizeInPixels(m_Window, &width, &height) || width <= 0 || height <= 0)
            return null;
        SDL_GL_MakeCurrent(m_Window, m_Gl);
        m_Target = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(0, kRGBA8));
        m_Frame = SKSurface.Create(m_Context, m_Target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        m_Kept = SKSurface.Create(
            m_Context,
            false,
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        if (m_Frame == null || m_Kept == null)
            Lose();
        return m_Kept;
    }

    public void Show()
    {
        if (m_Frame == null || m_Kept == null)
            return;
        m_Frame.Canvas.DrawSurface(m_Kept, 0, 0);
        m_Context.Flush();
        SDL_GL_SwapWindow(m_Window);
    }

    /// <summary>Gives up the pictures on the card, for a new size or a lost device.</summary>
    public void Lose()
    {
        m_Kept?.Dispose();
        m_Frame?.Dispose();
        m_Target?.Dispose();
        (m_Kept, m_Frame, m_Target) = (null, null, null);
    }

    /// <summary>As the driver does when it resets, for the tests.</summary>
    internal void Abandon() => m_Context.AbandonContext(releaseResources: false);

    public void Dispose()
    {
        Lose();
        if (!m_Context.IsAbandoned)
            SDL_GL_MakeCurrent(m_Window, m_Gl);
        m_Context.Dispose();
        SDL_GL_DestroyContext(m_Gl);
    }

    static GRContext? CreateContext()
    {
        using var gl = GRGlInterface.Create(s_Lookup);
        return gl == null ? null : GRContext.CreateGl(gl);
    }

    static string DeviceName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString == null ? "" : Marshal.PtrToStringUTF8((nint)getString(kGL_RENDERER)) ?? "";
    }
}
