using System.ComponentModel;
using System.Diagnostics;

namespace Dovecrest.Packer;

public static class Ffmpeg
{
    /// <summary>Encodes what <paramref name="feed"/> writes. The arguments name the inputs and the codecs.</summary>
    public static byte[] Encode(Place origin, IEnumerable<string> arguments, Action<Stream> feed)
    {
        // A file, not a pipe: containers go back to finish their headers.
        var output = Path.GetTempFileName();
        try
        {
            using var ffmpeg = Start(origin, ["-v", "error", "-y", .. arguments, "-bitexact", output]);
            var complaint = ffmpeg.StandardError.ReadToEndAsync();
            try
            {
                using var input = ffmpeg.StandardInput.BaseStream;
                feed(input);
            }
            catch (IOException)
            {
                // It has stopped reading, and its own message says why.
            }
            ffmpeg.WaitForExit();
            return ffmpeg.ExitCode == 0
                ? File.ReadAllBytes(output)
                : throw new ContentException(origin, $"ffmpeg failed: {complaint.Result.ReplaceLineEndings(" ")}");
        }
        finally
        {
            File.Delete(output);
        }
    }

    static Process Start(Place origin, string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo("ffmpeg", arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardError = true,
            };
            return Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new ContentException(
                origin,
                "Music and videos are encoded with ffmpeg. Install it and put it on the PATH."
            );
        }
    }
}
