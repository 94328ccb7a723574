using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Dovecrest.Tests;

/// <summary>The built executable, running as a process of its own.</summary>
public sealed class GameProcess : IDisposable
{
    readonly Task<string> m_Errors;

    /// <param name="display">Null for a machine without one.</param>
    public GameProcess(VirtualDisplay? display, params string[] arguments)
        : this("dummy", display, arguments) { }

    /// <param name="audioDriver">SDL's sound driver, which finds no device on a machine without one.</param>
    public GameProcess(string audioDriver, VirtualDisplay? display, params string[] arguments)
        : this(audioDriver, display, [], arguments) { }

    /// <param name="environment">Variables beside the usual ones.</param>
    public GameProcess(
        string audioDriver,
        VirtualDisplay? display,
        IEnumerable<(string Name, string Value)> environment,
        params string[] arguments
    )
    {
        var start = new ProcessStartInfo(
            Path.Combine(HeadlessHost.Artifacts, "bin/Desktop/release/dovecrest"),
            arguments
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = null,
                ["DBUS_SESSION_BUS_ADDRESS"] = null,
                ["SDL_AUDIO_DRIVER"] = audioDriver,
                ["LANG"] = "en_US.UTF-8",
            },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        Process = Process.Start(start)!;
        m_Errors = Process.StandardError.ReadToEndAsync();
    }

    public Process Process { get; }

    /// <summary>Watches from outside until the condition holds. Its limit only ends a test that would hang.</summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (
            !SpinWait.SpinUntil(() => condition() || Process.HasExited, TimeSpan.FromSeconds(90))
            || Process.HasExited && !condition()
        )
            throw new TimeoutException($"Waited in vain for {what}. {(Process.HasExited ? m_Errors.Result : "")}");
    }

    public (int Code, string Errors) WaitForExit()
    {
        Until(() => Process.HasExited);
        return (Process.ExitCode, m_Errors.Result);
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
