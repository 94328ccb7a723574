namespace TarnGame.Engine;

/// <summary>Plays one clip at a time. Without a sound device it keeps its time by the frames, so the game runs the same.</summary>
public sealed class AudioSource : Component
{
    // Enough to ride out a slow frame; stopping and volume act on the queue at once, so it adds no lag.
    const double kQUEUE_SECONDS = 0.4;

    readonly float[] m_Buffer = new float[4096];
    Task<AudioClip.Decoder?>? m_Opening;
    long m_OpeningFrame;
    AudioClip.Decoder? m_Decoder;
    IAudioStream? m_Stream;
    bool m_IsAllWritten;
    double m_Position;
    double m_WrittenSeconds;

    // What the stream held once this frame's samples were written: asking the device walks its whole queue.
    double? m_QueuedSeconds;

    /// <summary>Setting it stops what was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }

    /// <summary>
    /// A clip is read and its decoding started on another thread, and the device hears it from the next frame on: the
    /// milliseconds that a tune takes to start are not spent in the frame that opens a screen.
    /// </summary>
    public bool OpensAside { get; init; }
    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>How much the device has played of the clip; null without a device, and once it has been given all.</summary>
    public double? HeardSeconds => Heard(m_Stream?.QueuedSeconds);

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            m_Stream?.Gain = field;
        }
    } = 1;

    /// <summary>Starts the clip, or goes on where it was paused.</summary>
    public void Play()
    {
        if (Clip == null)
            return;
        if (!IsPaused)
        {
            Stop();
            OpenStream(Clip);
        }
        (IsPlaying, IsPaused) = (true, false);
        m_Stream?.Paused = false;
        Feed();
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        (IsPlaying, IsPaused) = (false, true);
        m_Stream?.Paused = true;
    }

    public void Stop()
    {
        // One still opening is closed once it is open.
        m_Opening?.ContinueWith(
            static opening => opening.Result?.Dispose(),
            TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously
        );
        m_Opening = null;
        m_Stream?.Dispose();
        m_Decoder?.Dispose();
        (m_Stream, m_Decoder, IsPlaying, IsPaused) = (null, null, false, false);
        (m_Position, m_WrittenSeconds, m_IsAllWritten) = (0, 0, false);
    }

    protected override void Update()
    {
        if (!IsPlaying)
            return;
        m_QueuedSeconds = null;
        Feed();
        m_Position = Heard(m_QueuedSeconds) ?? m_Position + Time.Elapsed;
        // The stream is left to play its last samples.
        IsPlaying = Loop || m_Position < Clip!.Length;
    }

    protected override void OnDisable() => Stop();

    double? Heard(double? queued) =>
        !m_IsAllWritten && m_Stream != null && queued <= m_WrittenSeconds + 0.001 ? m_WrittenSeconds - queued : null;

    void OpenStream(AudioClip clip)
    {
        if (World.Current.Host.Audio is not { } device)
            return;
        if (OpensAside)
        {
            (m_Opening, m_OpeningFrame) = (Task.Run(() => OpenAndStart(clip)), World.Current.Frame);
            return;
        }
        if (clip.Try(() => m_Decoder = clip.Open()))
            OpenOn(device);
    }

    static AudioClip.Decoder? OpenAndStart(AudioClip clip)
    {
        AudioClip.Decoder? decoder = null;
        // Asking for nothing starts the decoding, and waits for its first samples.
        if (clip.Try(() => (decoder = clip.Open()).Read([], 0, 0)))
            return decoder;
        decoder?.Dispose();
        return null;
    }

    void OpenOn(IAudioDevice device)
    {
        m_Stream = device.Open(m_Decoder!.SampleRate, m_Decoder.Channels);
        m_Stream.Gain = Volume;
    }

    /// <summary>From the frame after the one that asked, which waits for it if it is not open yet.</summary>
    void TakeOpened()
    {
        if (m_Opening == null || World.Current.Frame == m_OpeningFrame)
            return;
        m_Decoder = m_Opening.Result;
        m_Opening = null;
        if (m_Decoder != null && World.Current.Host.Audio is { } device)
            OpenOn(device);
    }

    void Feed()
    {
        TakeOpened();
        // A clip damaged past its header is silent from there on; the time still runs, so the game goes on the same.
        if (m_Stream != null && m_Decoder != null && !Clip!.Try(this, static source => source.WriteAhead()))
        {
            m_Stream.Dispose();
            m_Decoder.Dispose();
            (m_Stream, m_Decoder) = (null, null);
        }
    }

    void WriteAhead()
    {
        var queued = m_Stream!.QueuedSeconds;
        while (queued < kQUEUE_SECONDS)
        {
            var count = m_Decoder!.Read(m_Buffer, 0, m_Buffer.Length);
            if (count == 0 && Loop)
            {
                m_Decoder.Rewind();
                count = m_Decoder.Read(m_Buffer, 0, m_Buffer.Length);
            }
            m_IsAllWritten = count == 0;
            if (m_IsAllWritten)
                return;
            m_Stream.Write(m_Buffer.AsSpan(0, count));
            var seconds = (double)count / m_Decoder.Channels / m_Decoder.SampleRate;
            (m_WrittenSeconds, queued) = (m_WrittenSeconds + seconds, queued + seconds);
        }
        m_QueuedSeconds = queued;
    }
}
