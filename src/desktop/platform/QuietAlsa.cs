using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Dovecrest.Desktop;

/// <summary>
/// Keeps the sound library's own complaints off the terminal: without a sound device it prints a dozen lines,
/// where the game's log already says so in one.
/// </summary>
static unsafe partial class QuietAlsa
{
    public static void Hush()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = snd_lib_error_set_handler(&Ignore);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA, so nobody to hush.
        }
    }

    // The library passes more arguments after these, which a handler that reads none of them may leave alone.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(byte* file, int line, byte* function, int error, byte* format) { }

    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(
        delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler
    );
}
