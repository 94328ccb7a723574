namespace TarnGame.Services;

public enum VideoState
{
    Preparing,
    Ready,
    Ended,

    /// <summary>The file is at fault, whether from its start or further on.</summary>
    Damaged,

    /// <summary>This machine can't play it, whatever the file is like.</summary>
    Unavailable,
}

public interface IVideos
{
    /// <summary>Every video is delivered at this many frames a second.</summary>
    const int FrameRate = 20;

    /// <summary>Starts to decode an .mp4 file, scaled and cropped to cover that many pixels. A failure is a state.</summary>
    IVideoStream Open(string path, int width, int height);
}

/// <summary>A video that is decoded a few frames ahead of its reader. Disposing it ends the decoder.</summary>
public interface IVideoStream : IDisposable
{
    /// <summary>Changes only in <see cref="TryAdvance"/>.</summary>
    VideoState State { get; }

    /// <summary>The whole sound as a .wav file, from the first frame on. Null for a silent video.</summary>
    byte[]? Sound { get; }

    /// <summary>
    /// The current frame as opaque BGRA rows, valid until the next one. Its memory doesn't move meanwhile: a frame's
    /// drawing may be played back after the widget has drawn.
    /// </summary>
    ReadOnlySpan<byte> Frame { get; }

    /// <summary>False when the next frame is not decoded yet, or there is none.</summary>
    bool TryAdvance();
}
