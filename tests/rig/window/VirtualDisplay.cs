using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Dovecrest.Tests;

/// <summary>An X server without a monitor, exactly the size of the design, with a real mouse and keyboard.</summary>
public sealed class VirtualDisplay : IDisposable
{
    const int kWIDTH = (int)Design.Width;
    const int kHEIGHT = (int)Design.Height;

    readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("dovecrest-display-");
    readonly Process m_Server;

    public VirtualDisplay()
    {
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{kWIDTH}x{kHEIGHT}x24",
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

    /// <summary>The colour at that point of the game's screen space.</summary>
    public SKColor ColorAt(Vector2 point)
    {
        // The server keeps its screen in a file: a header, and then the pixels up to the end.
        using var screen = File.OpenHandle(Path.Combine(m_Folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var (x, y) = ToPixel(point);
        Span<byte> pixel = stackalloc byte[4];
        RandomAccess.Read(screen, pixel, RandomAccess.GetLength(screen) - 4 * (kWIDTH * (kHEIGHT - y) - x));
        return new SKColor(BinaryPrimitives.ReadUInt32LittleEndian(pixel)).WithAlpha(255);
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

    static (int X, int Y) ToPixel(Vector2 point) => (kWIDTH / 2 + (int)point.X, kHEIGHT / 2 - (int)point.Y);
}
