using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using NAudio.Wave;

namespace Dovecrest.Services;

/// <summary>A thread that decodes the sound whole, and then the frames as fast as they are taken.</summary>
sealed class FfmpegStream : IVideoStream
{
    const int kBUFFERS = 3;
    const int kSAMPLE_RATE = 44100;

    readonly BlockingCollection<byte[]> m_Spare = [];
    readonly BlockingCollection<byte[]> m_Decoded = [];
    readonly CancellationTokenSource m_Stop = new();
    readonly FfmpegVideos m_Settings;
    readonly string m_Path;
    readonly Thread m_Worker;
    byte[]? m_Frame;
    VideoState m_Outcome = VideoState.Unavailable;

    public FfmpegStream(FfmpegVideos settings, string path, int width, int height)
    {
        (m_Settings, m_Path) = (settings, Path.GetFullPath(path));
        m_Worker = new(() => Decode(width, height)) { IsBackground = true, Name = "Video" };
        m_Worker.Start();
    }

    public VideoState State { get; private set; }
    public byte[]? Sound { get; private set; }
    public ReadOnlySpan<byte> Frame => m_Frame;

    public bool TryAdvance()
    {
        if (!m_Decoded.TryTake(out var next, m_Settings.WaitsForFrames ? Timeout.Infinite : 0))
        {
            if (m_Decoded.IsCompleted)
                State = m_Outcome;
            return false;
        }
        if (m_Frame != null)
            m_Spare.Add(m_Frame);
        (m_Frame, State) = (next, VideoState.Ready);
        return true;
    }

    public void Dispose()
    {
        m_Stop.Cancel();
        m_Worker.Join();
    }

    void Decode(int width, int height)
    {
        try
        {
            for (var i = 0; i < kBUFFERS; i++)
                m_Spare.Add(GC.AllocateUninitializedArray<byte>(width * height * 4, pinned: true));
            // This fails for a video without sound too, so the picture alone says whether the file is whole.
            Run($"-vn -ac 2 -ar {kSAMPLE_RATE} -f s16le", ReadSound);
            var cover =
                $"scale={width}:{height}:force_original_aspect_ratio=increase,format=bgra,crop={width}:{height}";
            var isWhole = Run($"-an -vf fps={IVideos.FrameRate},{cover} -f rawvideo", ReadFrames);
            m_Outcome = isWhole ? VideoState.Ended : VideoState.Damaged;
        }
        catch (Exception error) when (error is Win32Exception or IOException)
        {
            Log.Warning($"Videos are played with ffmpeg, which must be on the PATH: {error.Message}");
        }
        catch (OperationCanceledException)
        {
            // Nobody is watching any more.
        }
        // Whatever else goes wrong, the video is damaged: on this thread it would end the game.
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            m_Outcome = VideoState.Damaged;
            Log.Error($"The video {m_Path} can't be decoded: {error.Message}");
        }
        finally
        {
            m_Decoded.CompleteAdding();
        }
    }

    /// <summary>Whether ffmpeg wrote something and ended well. It never outlives this call.</summary>
    bool Run(string output, Func<Stream, bool> read)
    {
        m_Stop.Token.ThrowIfCancellationRequested();
        // The file was downloaded, so it is read as a local .mp4 and as nothing that could name other files.
        string[] arguments =
        [
            .. "-nostdin -v error -xerror -threads 2 -filter_threads 1 -protocol_whitelist file -f mp4 -i".Split(' '),
            $"file:{m_Path}",
            .. output.Split(' '),
            "pipe:1",
        ];
        using var ffmpeg = Process.Start(
            new ProcessStartInfo(m_Settings.Program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        try
        {
            using var stop = m_Stop.Token.Register(ffmpeg.Kill);
            var complaints = ffmpeg.StandardError.ReadToEndAsync();
            var hasOutput = read(ffmpeg.StandardOutput.BaseStream);
            ffmpeg.WaitForExit();
            // A file that is cut short may still end with 0: only the complaint of its reader, in brackets, tells.
            return hasOutput && ffmpeg.ExitCode == 0 && !complaints.Result.Contains('[');
        }
        finally
        {
            ffmpeg.Kill();
            ffmpeg.WaitForExit();
            ffmpeg.StandardOutput.Dispose();
            ffmpeg.StandardError.Dispose();
        }
    }

    bool ReadSound(Stream samples)
    {
        var file = new MemoryStream();
        using (var wave = new WaveFileWriter(file, new(kSAMPLE_RATE, 16, 2)))
        {
            samples.CopyTo(wave);
            if (wave.Length == 0)
                return false;
        }
        Sound = file.ToArray();
        return true;
    }

    bool ReadFrames(Stream pixels)
    {
        for (var count = 0; ; count++)
        {
            var frame = m_Spare.Take(m_Stop.Token);
            if (pixels.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) < frame.Length)
                return count > 0;
            m_Decoded.Add(frame);
        }
    }
}
