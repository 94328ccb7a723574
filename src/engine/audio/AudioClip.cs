using NAudio.Wave;

namespace TarnGame.Engine;

/// <summary>A .wav or .ogg sound, decoded when it plays.</summary>
public sealed class AudioClip : Asset
{
    readonly Func<byte[]> m_Read;

    public AudioClip(string name, Func<byte[]> read)
        : base(name)
    {
        m_Read = read;
        // Setting up a Vorbis decoder takes milliseconds that a screen that starts a tune can't spare: its pages tell.
        var bytes = read();
        if (bytes.AsSpan().StartsWith("OggS"u8))
            Length = (float)OggSamples.LengthOf(bytes).TotalSeconds;
        else
        {
            using var decoder = Open(bytes);
            Length = (float)decoder.Length.TotalSeconds;
        }
    }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    bool m_IsDamaged;

    /// <summary>Runs a step of decoding; false, with the damage logged once, when it throws.</summary>
    internal bool Try(Action decode) => Try(decode, static decode => decode());

    /// <summary>The same without a closure, for a step that runs every frame.</summary>
    internal bool Try<T>(T state, Action<T> decode)
    {
        if (m_IsDamaged)
            return false;
        try
        {
            decode(state);
            return true;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            m_IsDamaged = true;
            Log.Error($"The sound {Name} is damaged: {error.Message}");
            return false;
        }
    }

    internal Decoder Open() => Open(m_Read());

    static Decoder Open(byte[] bytes)
    {
        if (bytes.AsSpan().StartsWith("OggS"u8))
        {
            var ogg = new OggSamples(bytes);
            return new(ogg, ogg.SampleRate, ogg.Channels, ogg.Length, ogg.Read, ogg.Rewind);
        }
        var wav = new WaveFileReader(new MemoryStream(bytes));
        var format = wav.WaveFormat;
        return new(
            wav,
            format.SampleRate,
            format.Channels,
            wav.TotalTime,
            wav.ToSampleProvider().Read,
            () => wav.Position = 0
        );
    }

    internal sealed record Decoder(
        IDisposable Reader,
        int SampleRate,
        int Channels,
        TimeSpan Length,
        Func<float[], int, int, int> Read,
        Action Rewind
    ) : IDisposable
    {
        public void Dispose() => Reader.Dispose();
    }
}
