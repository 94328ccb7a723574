using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dovecrest.Tests;

/// <summary>An X server without a monitor, exactly the size of the design or a multiple of it, with a real mouse and keyboard.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("dovecrest-display-");
    readonly Process m_Server;
    readonly int m_Width;
    readonly int m_Height;
    readonly int m_Density;

    /// <param name="density">Pixels to a design pixel.</param>
    public VirtualDisplay(int density = 1)
    {
        (m_Density, m_Width, m_Height) = (density, (int)Design.Width * density, (int)Design.Height * density);
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{m_Width}x{m_Height}x24",
            "-fbdir",
            m_Folder.FullName,
            "-nolisten",
            "tcp",
            "-nocursor",
            "-noreset",
        ];
        m_Server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        Name =
            ":"
            + (
                m_Server.StandardOutput.ReadLine()
                ?? throw new InvalidOperationException(m_Server.StandardError.ReadToEnd())
            );
    }

    public string Name { get; }

    /// <summary>The size of a window that fills the screen, as the game's --size takes it.</summary>
    public string Size => $"{m_Width}x{m_Height}";

    /// <summary>The colour at that point of the game's screen space.</summary>
    public SKColor ColorAt(Vector2 point)
    {
        // The server keeps its screen in a file: a header, and then the pixels up to the end.
        using var screen = File.OpenHandle(Path.Combine(m_Folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var (x, y) = ToPixel(point);
        Span<byte> pixel = stackalloc byte[4];
        RandomAccess.Read(screen, pixel, RandomAccess.GetLength(screen) - 4 * ((long)m_Width * (m_Height - y) - x));
        return new SKColor(BinaryPrimitives.ReadUInt32LittleEndian(pixel)).WithAlpha(255);
    }

    /// <summary>The whole screen as it is now.</summary>
    public SKBitmap Photograph()
    {
        var bitmap = new SKBitmap(new SKImageInfo(m_Width, m_Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        using var screen = File.OpenHandle(Path.Combine(m_Folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var pixels = new byte[bitmap.ByteCount];
        RandomAccess.Read(screen, pixels, RandomAccess.GetLength(screen) - pixels.Length);
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        return bitmap;
    }

    public void Click(Vector2 point, int button = 1)
    {
        var (x, y) = ToPixel(point);
        Do("mousemove", $"{x}", $"{y}", "click", $"{button}");
    }

    /// <summary>There is no window manager to hand out the focus.</summary>
    public void FocusWindow() =>
        Do("search", "--sync", "--onlyvisible", "--name", "Dovecrest", "windowfocus", "--sync");

    public void Do(params string[] command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Name } }
        )!;
        if (!tool.WaitForExit(TimeSpan.FromMinutes(1)) || tool.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {string.Join(' ', command)} failed.");
    }

    public void Dispose()
    {
        m_Server.Kill();
        m_Server.WaitForExit();
        m_Server.Dispose();
        m_Folder.Delete(recursive: true);
    }

    /// <summary>Makes the server's screen saver start after that many seconds without input.</summary>
    public void SetScreenSaver(int seconds) => AskServer(display => XSetScreenSaver(display, seconds, 0, 1, 1));

    /// <summary>Whether the server's screen saver is showing, and how long there has been no input.</summary>
    public (bool IsOn, TimeSpan Idle) ScreenSaver()
    {
        var info = new ScreenSaverInfo();
        AskServer(display => XScreenSaverQueryInfo(display, XDefaultRootWindow(display), ref info));
        return (info.State == kSCREEN_SAVER_ON, TimeSpan.FromMilliseconds(info.Idle));
    }

    void AskServer(Action<nint> ask)
    {
        var display = XOpenDisplay(Name);
        if (display == 0)
            throw new InvalidOperationException($"The display {Name} did not answer.");
        ask(display);
        XSync(display, 0);
        XCloseDisplay(display);
    }

    const int kSCREEN_SAVER_ON = 1;

    [StructLayout(LayoutKind.Sequential)]
    struct ScreenSaverInfo
    {
        public nuint Window;
        public int State;
        public int Kind;
        public nuint TilOrSince;
        public nuint Idle;
        public nuint EventMask;
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    static extern nuint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    static extern int XSync(nint display, int discard);

    [DllImport("libX11.so.6")]
    static extern int XSetScreenSaver(nint display, int timeout, int interval, int blanking, int exposures);

    [DllImport("libXss.so.1")]
    static extern int XScreenSaverQueryInfo(nint display, nuint drawable, ref ScreenSaverInfo info);

    (int X, int Y) ToPixel(Vector2 point) =>
        (m_Width / 2 + (int)(point.X * m_Density), m_Height / 2 - (int)(point.Y * m_Density));
}
