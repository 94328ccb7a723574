using System.Diagnostics;
using Dovecrest.Desktop;
using Dovecrest.Tests;

namespace Dovecrest.Benchmarks;

/// <summary>Plays the desktop's own host in real time, and keeps what each frame took.</summary>
sealed class WindowDriver : Driver, IDisposable
{
    readonly Folders m_Folders;
    readonly DesktopServices m_Services;
    readonly DesktopHost m_Host;
    readonly List<double> m_Milliseconds = new(100_000);

    /// <param name="size">The window's, as "720x1280".</param>
    public WindowDriver(string data, string size)
    {
        var (width, height) = size.Split('x') is [var w, var h]
            ? (int.Parse(w), int.Parse(h))
            : throw new ArgumentException($"'{size}' is no window size.", nameof(size));
        IsDense = width > Design.Width;
        m_Folders = Folders.Open(data);
        m_Services = new DesktopServices(
            data,
            m_Folders.Pictures,
            null,
            LocalBackend.Options(data, new DateTime(2026, 12, 28, 9, 0, 0))
        );
        m_Host = new DesktopHost(m_Folders, new(width, height), Renderer.Cpu, m_Services.All);
        World.Faulted += error => throw new InvalidOperationException("The game failed.", error);
    }

    /// <summary>The window has more pixels than the design, so its own targets apply.</summary>
    public bool IsDense { get; }

    /// <summary>The target for this window's size.</summary>
    public double Target(double atDesignSize, double dense) => IsDense ? dense : atDesignSize;

    public static double ResidentMegabytes => Environment.WorkingSet / 1e6;

    /// <summary>The length of each frame during the action, from the shortest to the longest.</summary>
    public List<double> FrameTimes(Action play)
    {
        m_Milliseconds.Clear();
        play();
        return [.. m_Milliseconds.Order()];
    }

    public double P99(Action play)
    {
        var frames = FrameTimes(play);
        return frames[(int)(frames.Count * 0.99)];
    }

    /// <summary>Of one core, for every thread of the process.</summary>
    public double CpuPercent(Action play)
    {
        var (start, cpu) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        play();
        return 100 * (Environment.CpuUsage.TotalTime - cpu) / Stopwatch.GetElapsedTime(start);
    }

    public double BytesPerFrame(int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(frames);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }

    public void Dispose()
    {
        m_Host.Dispose();
        m_Services.Dispose();
        m_Folders.Dispose();
    }

    protected override void Frame(double seconds) => m_Milliseconds.Add(m_Host.RunFrame() * 1000);
}
