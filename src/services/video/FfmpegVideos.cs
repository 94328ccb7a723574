namespace Dovecrest.Services;

/// <summary>Decodes videos with ffmpeg as a child process.</summary>
public sealed class FfmpegVideos : IVideos
{
    public string Program { get; init; } = "ffmpeg";

    /// <summary>Makes the reader wait for each frame, so that a hand-stepped clock always meets the same picture.</summary>
    public bool WaitsForFrames { get; init; }

    public IVideoStream Open(string path, int width, int height) => new FfmpegStream(this, path, width, height);
}
