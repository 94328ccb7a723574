namespace TarnGame.Engine;

/// <summary>
/// Draws a large area on several cores. The widgets draw once, into a recording, on the thread that owns them; the
/// recording is then played back into horizontal bands of the pixels side by side. Skia gives each pixel what it would
/// give it drawn straight, so the picture is the same.
/// </summary>
sealed class Bands : IDisposable
{
    // Below this, waking the other threads costs about what they save.
    const long kMIN_PIXELS = 250_000;

    readonly SKPictureRecorder m_Recorder = new();
    SKPixmap m_Target = new();
    SKRectI m_Area;

    // A recording put off until the frame is drawn, and the pixels that it plays into.
    SKPicture? m_Later;
    SKPixmap m_LaterTarget = new();
    SKRectI m_LaterArea;
    bool m_IsLaterPlaying;

    /// <summary>On where there are other cores, unless a test wants the drawing of one thread.</summary>
    public bool IsEnabled { get; set; } = BandPlayer.Helpers > 0;

    /// <summary>Between <see cref="Begin"/> and <see cref="Finish"/>.</summary>
    public bool IsRecording { get; private set; }

    /// <summary>
    /// A canvas to draw that area of the canvas's pixels on, to be followed by <see cref="Finish"/>; or null, where
    /// the area is small or the pixels can't be reached, and the canvas is drawn on straight.
    /// </summary>
    public SKCanvas? Begin(SKCanvas canvas, SKRectI area)
    {
        if (!IsEnabled || (long)area.Width * area.Height < kMIN_PIXELS || area.Height < 2 * BandPlayer.kMIN_ROWS)
            return null;
        if (canvas.Context != null || canvas.Surface is not { } surface || !surface.PeekPixels(m_Target))
            return null;
        (m_Area, IsRecording) = (area, true);
        var recorder = m_Recorder.BeginRecording(
            SKRect.Create(area.Left, area.Top, area.Width, area.Height),
            useRTree: true
        );
        // The recording starts where the canvas stands, so that the widgets meet the same matrix and clip.
        recorder.SetMatrix(canvas.TotalMatrix);
        recorder.ClipRect(canvas.DeviceClipBounds);
        return recorder;
    }

    /// <summary>Plays what was drawn since <see cref="Begin"/> into the pixels, and waits until all is there.</summary>
    public void Finish()
    {
        IsRecording = false;
        using var picture = m_Recorder.EndRecording();
        BandPlayer.Play(picture, m_Target, m_Area);
    }

    /// <summary>
    /// Ends the recording as <see cref="Finish"/> does, but plays it only at <see cref="StartLater"/>, on the other
    /// threads while this one goes on; <see cref="WaitForLater"/> then waits until it is all there.
    /// </summary>
    public void FinishLater()
    {
        WaitForLater();
        IsRecording = false;
        m_Later = m_Recorder.EndRecording();
        (m_LaterTarget, m_Target, m_LaterArea) = (m_Target, m_LaterTarget, m_Area);
    }

    public void StartLater()
    {
        if (m_Later == null || m_IsLaterPlaying)
            return;
        m_IsLaterPlaying = true;
        BandPlayer.Start(m_Later, m_LaterTarget, m_LaterArea);
    }

    /// <summary>Plays the recording put off, if it is not yet played, and waits until it is all there.</summary>
    public void WaitForLater()
    {
        if (m_Later == null)
            return;
        if (m_IsLaterPlaying)
            BandPlayer.Settle();
        else
            BandPlayer.Play(m_Later, m_LaterTarget, m_LaterArea);
        m_Later.Dispose();
        (m_Later, m_IsLaterPlaying) = (null, false);
    }

    /// <summary>
    /// Composes plain layers as <see cref="Composite.Draw(SKPixmap, SKRectI, ReadOnlySpan{PlainLayer})"/> does, on
    /// several cores where the back one is doubled: a plain blend is bound by memory, but a doubling by arithmetic.
    /// Each row is composed alone, so the picture is the same.
    /// </summary>
    public void Compose(SKPixmap target, SKRectI area, ReadOnlySpan<PlainLayer> layers)
    {
        if (
            !IsEnabled
            || !layers[0].IsDoubled
            || (long)area.Width * area.Height < kMIN_PIXELS
            || area.Height < 2 * BandPlayer.kMIN_ROWS
        )
            Composite.Draw(target, area, layers);
        else
            BandPlayer.Compose(target, area, layers);
    }

    public void Dispose()
    {
        WaitForLater();
        if (IsRecording)
            m_Recorder.EndRecording().Dispose();
        m_Recorder.Dispose();
        m_Target.Dispose();
        m_LaterTarget.Dispose();
    }
}

/// <summary>
/// The threads that play recordings back, compose layers or resample a picture, shared by every stage, one task at a time.
/// </summary>
static class BandPlayer
{
    public const int kMIN_ROWS = 48;

    // Twice as many bands as four threads, so that a band that holds more to draw doesn't keep the rest waiting; with
    // more threads, each takes one. More bands would cut more smoothed edges, each of which Skia may round a little
    // differently.
    const int kBANDS = 8;

    // Not too many: each more is one more that the system may set aside in the middle of its band, while the frame
    // waits. A zoom over the whole lobby at twice the density wants more than three.
    public static readonly int Helpers = Math.Clamp(Environment.ProcessorCount - 1, 0, 7);

    static readonly Lock s_Lock = new();

    // One to each thread, which sleeps without spinning first: it waits a frame or more, and spinning would spend more
    // of the processor than the bands save.
    static readonly ManualResetEventSlim[] s_Start =
    [
        .. Enumerable.Range(0, Helpers).Select(_ => new ManualResetEventSlim(false, 0)),
    ];
    static readonly ManualResetEventSlim s_Done = new();
    static bool s_HasThreads;

    // What the threads share while a recording plays back, or layers are composed; set, and its bands taken, under the
    // lock of the claims, so that a thread that wakes late takes what is left of the task at hand, or nothing.
    static readonly Lock s_Claims = new();
    static Job s_Job;
    static PlainLayer[] s_Layers = [];
    static int s_NextBand;
    static int s_BandsLeft;

    // A recording that the other threads play while this one goes on; this one's share waits for Settle.
    static bool s_IsStarted;

    public static void Play(SKPicture picture, SKPixmap target, SKRectI area)
    {
        lock (s_Lock)
        {
            Settle();
            Run(picture, target, area, 0);
        }
    }

    /// <summary>Starts playing a recording on the other threads, and returns; <see cref="Settle"/> ends it.</summary>
    public static void Start(SKPicture picture, SKPixmap target, SKRectI area)
    {
        lock (s_Lock)
        {
            Settle();
            s_IsStarted = true;
            Run(picture, target, area, 0, waits: false);
        }
    }

    /// <summary>Draws what is left of a recording started, and waits until it is all there.</summary>
    public static void Settle()
    {
        lock (s_Lock)
        {
            if (!s_IsStarted)
                return;
            s_IsStarted = false;
            DrawBands();
            s_Done.Wait();
            s_Job = default;
        }
    }

    /// <summary>Resamples a picture onto that area, in bands where it is large.</summary>
    public static void Resample(in Resampling resampling, SKRectI area)
    {
        // Below this, waking the other threads costs about what they save.
        const long kMIN_PIXELS = 250_000;
        if (Helpers == 0 || (long)area.Width * area.Height < kMIN_PIXELS || area.Height < 2 * kMIN_ROWS)
        {
            Blits.Blend(resampling, area);
            return;
        }
        lock (s_Lock)
        {
            Settle();
            Run(null, null, area, 0, resampling: resampling);
        }
    }

    public static void Compose(SKPixmap target, SKRectI area, ReadOnlySpan<PlainLayer> layers)
    {
        lock (s_Lock)
        {
            Settle();
            if (s_Layers.Length < layers.Length)
                s_Layers = new PlainLayer[layers.Length];
            layers.CopyTo(s_Layers);
            Run(null, target, area, layers.Length);
            s_Layers.AsSpan().Clear();
        }
    }

    /// <summary>Shares a task out in bands; unless it is to go on meanwhile, draws bands too and waits until all are drawn.</summary>
    static void Run(
        SKPicture? picture,
        SKPixmap? target,
        SKRectI area,
        int layerCount,
        bool waits = true,
        Resampling? resampling = null
    )
    {
        StartThreads();
        var rows = Math.Max(kMIN_ROWS, (area.Height + kBANDS - 1) / kBANDS);
        var count = (area.Height + rows - 1) / rows;
        lock (s_Claims)
        {
            s_Job =
                target == null
                    ? new Job(null, 0, default, 0, 0, area, rows, count, resampling)
                    : new Job(picture, layerCount, target.Info, target.GetPixels(), target.RowBytes, area, rows, count);
            (s_NextBand, s_BandsLeft) = (0, count);
            s_Done.Reset();
        }
        for (var i = 0; i < Math.Min(Helpers, count - 1); i++)
            s_Start[i].Set();
        if (!waits)
            return;
        // The frame waits for the bands, not for the threads: one that the system wakes late finds them drawn.
        DrawBands();
        s_Done.Wait();
        s_Job = default;
    }

    static void StartThreads()
    {
        if (s_HasThreads)
            return;
        s_HasThreads = true;
        for (var i = 0; i < Helpers; i++)
            new Thread(Help) { IsBackground = true, Name = "Drawing" }.Start(s_Start[i]);
    }

    static void Help(object? start)
    {
        var signal = (ManualResetEventSlim)start!;
        while (true)
        {
            signal.Wait();
            // A task set meanwhile is claimed band by band, so a signal that this clears is lost to no band.
            signal.Reset();
            DrawBands();
        }
    }

    static bool TryClaim(out Job job, out int band)
    {
        lock (s_Claims)
        {
            (job, band) = (s_Job, s_NextBand);
            if (band >= s_Job.BandCount)
                return false;
            s_NextBand++;
            return true;
        }
    }

    static void DrawBands()
    {
        while (TryClaim(out var job, out var band))
        {
            var top = job.Area.Top + band * job.Rows;
            var area = new SKRectI(job.Area.Left, top, job.Area.Right, Math.Min(top + job.Rows, job.Area.Bottom));
            if (job.Resampling is { } resampling)
                Blits.Blend(resampling, area);
            else if (job.Picture == null)
                Composite.Draw(
                    job.Pixels,
                    job.RowBytes,
                    SKRectI.Create(job.Info.Width, job.Info.Height),
                    area,
                    s_Layers.AsSpan(0, job.LayerCount)
                );
            else
            {
                // A surface of the band's rows alone, so that nothing is drawn beyond them.
                using var surface = SKSurface.Create(
                    job.Info.WithSize(job.Info.Width, area.Height),
                    job.Pixels + (nint)area.Top * job.RowBytes,
                    job.RowBytes
                );
                var canvas = surface.Canvas;
                canvas.Translate(0, -area.Top);
                canvas.ClipRect(area);
                canvas.DrawPicture(job.Picture);
            }
            if (Interlocked.Decrement(ref s_BandsLeft) == 0)
                s_Done.Set();
        }
    }

    /// <summary>A recording to play back, so many of the layers to compose, or a picture to resample, into those pixels.</summary>
    readonly record struct Job(
        SKPicture? Picture,
        int LayerCount,
        SKImageInfo Info,
        nint Pixels,
        int RowBytes,
        SKRectI Area,
        int Rows,
        int BandCount,
        Resampling? Resampling = null
    );
}
