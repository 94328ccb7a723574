namespace TarnGame.Engine;

/// <summary>The host's sound output. It resamples and mixes its streams.</summary>
public interface IAudioDevice
{
    IAudioStream Open(int sampleRate, int channels);
}

/// <summary>A queue of interleaved samples on their way to the speaker.</summary>
public interface IAudioStream : IDisposable
{
    float Gain { set; }
    bool Paused { set; }
    double QueuedSeconds { get; }

    void Write(ReadOnlySpan<float> samples);
}
