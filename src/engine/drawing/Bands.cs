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

/// <summary>The threads that play recordings back, or compose layers, shared by every stage, one task at a time.</summary>
static class BandPlayer
{
    public const int kMIN_ROWS = 48;

    // Twice as many bands as threads, so that a band that holds more to draw doesn't keep the rest waiting.
    const int kBANDS_PER_THREAD = 2;

    // A few: each more is one more that the system may set aside in the middle of its band, while the frame waits.
    public static readonly int Helpers = Math.Clamp(Environment.ProcessorCount - 1, 0, 3);

    static readonly Lock s_Lock = new();
    static readonly SemaphoreSlim s_Start = new(0);
    static readonly ManualResetEventSlim s_Done = new();
    static bool s_HasThreads;

    // What the threads share while a recording plays back, or layers are composed.
    static SKPicture? s_Picture;
    static PlainLayer[] s_Layers = [];
    static int s_LayerCount;
    static SKImageInfo s_Info;
    static nint s_Pixels;
    static int s_RowBytes;
    static SKRectI s_Area;
    static int s_Rows;
    static int s_BandCount;
    static int s_NextBand;
    static int s_Running;

    // A recording that the other threads play while this one goes on; this one's share waits for Settle.
    static bool s_IsStarted;

    public static void Play(SKPicture picture, SKPixmap target, SKRectI area)
    {
        lock (s_Lock)
        {
            Settle();
            s_Picture = picture;
            Run(target, area);
            s_Picture = null;
        }
    }

    /// <summary>Starts playing a recording on the other threads, and returns; <see cref="Settle"/> ends it.</summary>
    public static void Start(SKPicture picture, SKPixmap target, SKRectI area)
    {
        lock (s_Lock)
        {
            Settle();
            s_Picture = picture;
            s_IsStarted = true;
            Run(target, area, waits: false);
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
            s_Picture = null;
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
            s_LayerCount = layers.Length;
            Run(target, area);
            s_Layers.AsSpan().Clear();
        }
    }

    static void Run(SKPixmap target, SKRectI area, bool waits = true)
    {
        StartThreads();
        s_Rows = Math.Max(
            kMIN_ROWS,
            (area.Height + (Helpers + 1) * kBANDS_PER_THREAD - 1) / ((Helpers + 1) * kBANDS_PER_THREAD)
        );
        (s_Info, s_Pixels, s_RowBytes, s_Area) = (target.Info, target.GetPixels(), target.RowBytes, area);
        (s_BandCount, s_NextBand) = ((area.Height + s_Rows - 1) / s_Rows, -1);
        var helpers = Math.Min(Helpers, s_BandCount - 1);
        s_Done.Reset();
        s_Running = helpers + 1;
        if (helpers > 0)
            s_Start.Release(helpers);
        DrawBands();
        s_Done.Wait();
    }

    static void StartThreads()
    {
        if (s_HasThreads)
            return;
        s_HasThreads = true;
        for (var i = 0; i < Helpers; i++)
            new Thread(Help) { IsBackground = true, Name = "Drawing" }.Start();
    }

    static void Help()
    {
        while (true)
        {
            s_Start.Wait();
            DrawBands();
        }
    }

    static void DrawBands()
    {
        for (
            var band = Interlocked.Increment(ref s_NextBand);
            band < s_BandCount;
            band = Interlocked.Increment(ref s_NextBand)
        )
        {
            var top = s_Area.Top + band * s_Rows;
            var area = new SKRectI(s_Area.Left, top, s_Area.Right, Math.Min(top + s_Rows, s_Area.Bottom));
            if (s_Picture == null)
            {
                Composite.Draw(
                    s_Pixels,
                    s_RowBytes,
                    SKRectI.Create(s_Info.Width, s_Info.Height),
                    area,
                    s_Layers.AsSpan(0, s_LayerCount)
                );
                continue;
            }
            // A surface of the band's rows alone, so that nothing is drawn beyond them.
            using var surface = SKSurface.Create(
                s_Info.WithSize(s_Info.Width, area.Height),
                s_Pixels + (nint)area.Top * s_RowBytes,
                s_RowBytes
            );
            var canvas = surface.Canvas;
            canvas.Translate(0, -area.Top);
            canvas.ClipRect(area);
            canvas.DrawPicture(s_Picture);
        }
        if (Interlocked.Decrement(ref s_Running) == 0)
            s_Done.Set();
    }
}
