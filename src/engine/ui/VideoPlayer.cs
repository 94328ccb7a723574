using TarnGame.Services;

namespace TarnGame.UI;

/// <summary>Plays an .mp4 file over its rectangle. It keeps its last picture at the end, and stops when hidden.</summary>
public sealed class VideoPlayer : Widget
{
    /// <summary>How long the decoder may keep it waiting for a frame.</summary>
    const float kPATIENCE = 10;

    /// <summary>How far its clock may stray from what is heard.</summary>
    const double kMAX_DRIFT = 0.03;

    static readonly SKPaint s_Paint = new();
    static readonly SKPixmap s_Window = new();

    readonly AudioSource m_Sound = new();
    IVideoStream? m_Stream;
    SKImageInfo m_Pixels;
    int m_FramesTaken;
    float m_Waited;

    /// <summary>The first picture is there, and play begins.</summary>
    public Action? OnPrepared { get; set; }

    /// <summary>It played to its end or could not go on; <see cref="State"/> says which.</summary>
    public Action? OnEnded { get; set; }

    public VideoState State { get; private set; } = VideoState.Ended;
    public bool IsPaused { get; private set; }
    public bool IsPlaying => State == VideoState.Ready && !IsPaused;

    /// <summary>Seconds from the start.</summary>
    public double Position { get; private set; }

    public float Volume
    {
        get => m_Sound.Volume;
        set => m_Sound.Volume = value;
    }

    public override bool IsBlank => m_FramesTaken == 0;
    public override bool IsOpaque => !IsBlank;

    public void Play(string path)
    {
        Stop();
        // At twice the design's density a decoder would send four times the pixels through its pipe for the same
        // picture: it sends the design's, and they are doubled here, sampled as Skia samples a picture drawn so.
        var density = World.Current.Stage.PixelDensity;
        var pixels = Size * (Math.Abs(density - 2) < 0.01f ? 1 : density);
        m_Pixels = new(
            (int)MathF.Round(pixels.X),
            (int)MathF.Round(pixels.Y),
            SKColorType.Bgra8888,
            SKAlphaType.Opaque
        );
        m_Stream = App.Services.Videos.Open(path, m_Pixels.Width, m_Pixels.Height);
        State = VideoState.Preparing;
    }

    public void SetPaused(bool isPaused)
    {
        if (State != VideoState.Ready || IsPaused == isPaused)
            return;
        IsPaused = isPaused;
        if (isPaused)
            m_Sound.Pause();
        else if (m_Sound.IsPaused)
            m_Sound.Play();
    }

    public void Stop()
    {
        m_Stream?.Dispose();
        (m_Stream, m_Sound.Clip, State, IsPaused) = (null, null, VideoState.Ended, false);
        (Position, m_FramesTaken, m_Waited) = (0, 0, 0);
        Redraw();
    }

    // A frame scaled up is sampled by our own code, on the window's pixels, which can't be recorded for the bands.
    protected internal override bool BlendsOver => false;

    protected internal override unsafe void Draw(SKCanvas canvas, float alpha)
    {
        var t = canvas.TotalMatrix;
        if (
            canvas.IsClipRect
            && canvas.Surface?.PeekPixels(s_Window) == true
            && s_Window is { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul }
            && TryGetPlain(
                new(t.ScaleX, t.SkewY, t.SkewX, t.ScaleY, t.TransX, t.TransY),
                alpha,
                s_Window,
                out var layer
            )
            && layer.Alpha == 255
        )
        {
            World.Current.Stage.Compose(s_Window, SKRectI.Intersect(canvas.DeviceClipBounds, layer.Bounds), [layer]);
            return;
        }
        s_Paint.Color = Color.White.ToSkia(alpha);
        fixed (byte* pixels = m_Stream!.Frame)
        {
            using var image = SKImage.FromPixels(m_Pixels, (nint)pixels);
            var m = canvas.TotalMatrix;
            if (Placement.IsUpright && Math.Abs(Width * m.ScaleX - image.Width) < 1)
            {
                canvas.ResetMatrix();
                canvas.DrawImage(
                    image,
                    MathF.Round(m.TransX),
                    MathF.Round(m.TransY),
                    SKSamplingOptions.Default,
                    s_Paint
                );
            }
            else
                canvas.DrawImage(
                    image,
                    SKRect.Create(Width, Height),
                    new SKSamplingOptions(SKFilterMode.Linear),
                    s_Paint
                );
        }
    }

    // As Draw lays a frame at its size, or at twice its size where the window has twice the design's density; the
    // frame's memory stays put until the next is taken.
    internal override unsafe bool TryGetPlain(Matrix3x2 m, float alpha, SKPixmap pixmap, out PlainLayer layer)
    {
        layer = default;
        if (!Placement.IsUpright || m is not { M12: 0, M21: 0, M22: > 0 })
            return false;
        var scale =
            Math.Abs(Width * m.M11 - m_Pixels.Width) < 1 ? 1
            : Math.Abs(Width * m.M11 - 2 * m_Pixels.Width) < 1 && Math.Abs(Height * m.M22 - 2 * m_Pixels.Height) < 1 ? 2
            : 0;
        var frame = m_Stream!.Frame;
        if (scale == 0 || frame.Length < m_Pixels.BytesSize)
            return false;
        fixed (byte* pixels = frame)
        {
            var corner = new SKPointI((int)MathF.Round(m.M31), (int)MathF.Round(m.M32));
            var bounds = SKRectI.Create(corner, new SKSizeI(m_Pixels.Width * scale, m_Pixels.Height * scale));
            layer = new((nint)pixels, m_Pixels.Width, bounds, bounds, Color.White.ToSkia(alpha).Alpha, null)
            {
                IsDoubled = scale == 2,
            };
        }
        return true;
    }

    protected override void OnCreate() => Node.Add(m_Sound);

    protected override void OnDisable() => Stop();

    // After the sound's own update, so that both start on the same frame.
    protected override void LateUpdate()
    {
        if (m_Stream == null || !(IsPlaying || State == VideoState.Preparing))
            return;
        if (IsPlaying)
            KeepTime();

        m_Waited += Time.Delta;
        while (m_FramesTaken <= Position * IVideos.FrameRate + 0.5 && m_Stream.TryAdvance())
        {
            (m_FramesTaken, m_Waited) = (m_FramesTaken + 1, 0);
            Redraw();
        }

        if (m_Stream.State is not (VideoState.Preparing or VideoState.Ready))
            End(m_Stream.State);
        else if (m_Waited > kPATIENCE)
            End(VideoState.Unavailable);
        else if (State != m_Stream.State)
            Begin(m_Stream.Sound);
    }

    // A stall starves the sound, so the picture follows what is heard rather than the clock.
    void KeepTime()
    {
        Position += Time.Elapsed;
        if (m_Sound.HeardSeconds is { } heard && Math.Abs(heard - Position) > kMAX_DRIFT)
            Position = heard;
    }

    void Begin(byte[]? sound)
    {
        State = VideoState.Ready;
        m_Sound.Clip = sound == null ? null : new AudioClip("Video", () => sound);
        m_Sound.Play();
        OnPrepared?.Invoke();
    }

    void End(VideoState state)
    {
        State = state;
        m_Sound.Stop();
        OnEnded?.Invoke();
    }
}
