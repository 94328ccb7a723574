using System.Buffers.Binary;
using NVorbis;

namespace TarnGame.Engine;

/// <summary>An .ogg file as samples. It is decoded once, beside the frames, so a tune that loops costs them nothing.</summary>
sealed class OggSamples : IDisposable
{
    const int kCHUNK = 8192;

    readonly VorbisReader m_Reader;
    readonly List<short[]> m_Chunks = [];
    Task? m_Decoding;
    bool m_IsComplete;
    volatile bool m_IsDisposed;
    int m_Chunk;
    int m_Offset;

    public OggSamples(byte[] file)
    {
        m_Reader = new VorbisReader(new MemoryStream(file));
        (SampleRate, Channels, Length) = (m_Reader.SampleRate, m_Reader.Channels, m_Reader.TotalTime);
    }

    /// <summary>
    /// The length that the pages of the file give, without setting up a decoder: the sample position of the last whole
    /// page that has one, over the rate in the identification header. The pages are walked from the first, as the bytes
    /// "OggS" may stand inside a packet, and a torn last page is no end.
    /// </summary>
    /// <exception cref="InvalidDataException">The file doesn't start as a Vorbis stream does, or no page ends a packet.</exception>
    public static TimeSpan LengthOf(ReadOnlySpan<byte> file)
    {
        const int kHEADER = 27;
        if (file.Length < kHEADER || !file.StartsWith("OggS"u8))
            throw new InvalidDataException("The file has no Ogg page.");
        var data = kHEADER + file[26];
        var identification = data < file.Length ? file[data..] : [];
        if (identification.Length < 16 || identification[0] != 1 || !identification[1..].StartsWith("vorbis"u8))
            throw new InvalidDataException("The first page holds no Vorbis stream.");
        var rate = BinaryPrimitives.ReadInt32LittleEndian(identification[12..]);
        if (rate <= 0)
            throw new InvalidDataException("The stream has no sample rate.");
        var samples = -1L;
        for (var page = 0; file.Length - page >= kHEADER && file[page..].StartsWith("OggS"u8) && file[page + 4] == 0; )
        {
            var segments = file[page + 26];
            if (file.Length - page < kHEADER + segments)
                break;
            var size = kHEADER + segments;
            foreach (var lacing in file.Slice(page + kHEADER, segments))
                size += lacing;
            if (file.Length - page < size)
                break;
            // A page on which no packet ends says -1.
            var position = BinaryPrimitives.ReadInt64LittleEndian(file[(page + 6)..]);
            if (position >= 0)
                samples = position;
            page += size;
        }
        if (samples < 0)
            throw new InvalidDataException("No page of the stream gives a position.");
        return TimeSpan.FromSeconds((double)samples / rate);
    }

    public int SampleRate { get; }
    public int Channels { get; }
    public TimeSpan Length { get; }

    public int Read(float[] buffer, int offset, int count)
    {
        m_Decoding ??= Task.Factory.StartNew(Decode, TaskCreationOptions.LongRunning);
        if (WaitForChunk() is not { } chunk)
            return 0;
        count = Math.Min(count, chunk.Length - m_Offset);
        for (var i = 0; i < count; i++)
            buffer[offset + i] = chunk[m_Offset + i] / (float)short.MaxValue;
        (m_Chunk, m_Offset) = m_Offset + count == chunk.Length ? (m_Chunk + 1, 0) : (m_Chunk, m_Offset + count);
        return count;
    }

    public void Rewind() => m_Chunk = m_Offset = 0;

    public void Dispose() => m_IsDisposed = true;

    // The decoder runs a hundred times faster than the music, so only the first read ever waits.
    short[]? WaitForChunk()
    {
        lock (m_Chunks)
        {
            while (m_Chunk >= m_Chunks.Count && !m_IsComplete)
                Monitor.Wait(m_Chunks);
            return m_Chunk < m_Chunks.Count ? m_Chunks[m_Chunk] : null;
        }
    }

    void Decode()
    {
        var samples = new float[kCHUNK];
        try
        {
            while (!m_IsDisposed && m_Reader.ReadSamples(samples, 0, kCHUNK) is > 0 and var count)
            {
                var chunk = new short[count];
                for (var i = 0; i < count; i++)
                    chunk[i] = (short)(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
                Publish(chunk);
            }
        }
        catch (InvalidDataException error)
        {
            Log.Error($"A sound is damaged: {error.Message}");
        }
        finally
        {
            Publish(null);
        }
    }

    void Publish(short[]? chunk)
    {
        lock (m_Chunks)
        {
            if (chunk == null)
                m_IsComplete = true;
            else
                m_Chunks.Add(chunk);
            Monitor.Pulse(m_Chunks);
        }
    }
}
