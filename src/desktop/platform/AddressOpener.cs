using System.ComponentModel;
using System.Diagnostics;
using TarnGame.Engine;
using static SDL.SDL3;

namespace Dovecrest.Desktop;

/// <summary>Opens web and mail addresses with the desktop's own handler, and tells when none took one.</summary>
static class AddressOpener
{
    // A browser started by the opener may keep it waiting; by then it has answered.
    static readonly TimeSpan kPATIENCE = TimeSpan.FromSeconds(10);

    /// <param name="unanswered">May run on another thread.</param>
    public static void Open(Uri address, Action unanswered)
    {
        if (!OperatingSystem.IsLinux())
        {
            if (!SDL_OpenURL(address.AbsoluteUri))
            {
                Log.Warning($"No program opened the {address.Scheme} address: {SDL_GetError()}");
                unanswered();
            }
            return;
        }
        // SDL only learns whether the opener could be started, not whether anything answered it.
        _ = Task.Run(() =>
        {
            if (!Answers(address))
                unanswered();
        });
    }

    static bool Answers(Uri address)
    {
        try
        {
            var start = new ProcessStartInfo("xdg-open")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            start.ArgumentList.Add(address.AbsoluteUri);
            using var process = Process.Start(start)!;
            process.StandardOutput.ReadToEndAsync();
            var complaint = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(kPATIENCE))
                return true;
            if (process.ExitCode == 0)
                return true;
            Log.Warning($"No program opened the {address.Scheme} address: {complaint.Result.Trim()}");
            return false;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No program opens {address.Scheme} addresses here: {exception.Message}");
            return false;
        }
    }
}
