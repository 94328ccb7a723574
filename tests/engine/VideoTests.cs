/*
 * Plays real films through VideoPlayer and checks timing, endings, the life of the decoder process
 * and the drawn pixels. Film has ffmpeg write a clip to m_Path whose light and tone switch
 * together; the player decodes it while the test advances the game and the fake Speaker by hand.
 * IsLit samples the picture, Speaker.IsLoud the sound, and Decoders finds the running processes by
 * the path on their command line. The tests need ffmpeg, mkfifo and the /proc folder of Linux.
 */
using System.Diagnostics;
using Dovecrest.Services;
using SkiaSharp;

namespace Dovecrest.Tests;

public sealed class VideoTests : IDisposable
{
    const double kSECONDS = 4;

    readonly Rig m_Game = Rig.Empty();
    readonly Speaker m_Speaker = new();
    readonly VideoPlayer m_Player;
    readonly string m_Path;
    int m_Ends;

    public VideoTests()
    {
        m_Game.Host.Audio = m_Speaker;
        // The leading dash, the space and the colon are characters that a command line or ffmpeg
        // could take for syntax, so each test also proves that the path gets through as it is.
        m_Path = Path.Combine(App.DataFolder, "-a b:c.mp4");
        m_Player = m_Game.Place(Layout.Piece(new VideoPlayer { Size = new(90, 160), OnEnded = () => m_Ends++ }));
    }

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1.25, 0, 1)]
    [InlineData(0, 0.7, 1)]
    [InlineData(0, 0, 0.9)]
    public void Picture_and_sound_stay_within_80_ms(double pause, double stall, double deviceSpeed)
    {
        Film(hasSound: true);
        m_Player.Play(m_Path);
        var (apart, changes, wasLit) = (0, 0, false);
        // The limit of 600 frames ends the loop for a player that never finishes; the state
        // checked below then fails the test.
        for (var frame = 0; m_Ends == 0 && frame < 600; frame++)
        {
            // A pause of 1.25 covers frames 40 to 114, and a pause of 0 covers none.
            m_Player.SetPaused(frame >= 40 && frame < 40 + pause * 60);
            var seconds = frame == 70 && stall > 0 ? stall : Rig.kFRAME;
            // The device and the game get the same stretch of time, except that a speed of 0.9
            // makes the device fall behind, which the player has to make up for.
            m_Speaker.Play(seconds * deviceSpeed);
            m_Game.Jump(TimeSpan.FromSeconds(seconds));

            var isLit = IsLit();
            (changes, wasLit) = (changes + (isLit == wasLit ? 0 : 1), isLit);
            // Counts frames in a row in which light and tone disagree; one frame of agreement
            // starts it again from 0.
            apart = isLit == m_Speaker.IsLoud ? 0 : apart + 1;
            Assert.True(apart * Rig.kFRAME < 0.08, $"Apart at {m_Player.Position} s.");
        }
        // The light changes at 0.5, 1, 1.5 and so on up to 3.5 seconds, seven times, and the film
        // ends while lit.
        Assert.Equal((VideoState.Ended, 7), (m_Player.State, changes));
        Assert.Equal(kSECONDS, m_Player.Position, 0.1);
    }

    [Theory]
    [InlineData("silent", VideoState.Ended, true)]
    [InlineData("cut short", VideoState.Damaged, true)]
    [InlineData("no video", VideoState.Damaged, false)]
    [InlineData("absent", VideoState.Damaged, false)]
    [InlineData("no decoder", VideoState.Unavailable, false)]
    [InlineData("too large to hold", VideoState.Damaged, false)]
    public void Every_video_ends_once_and_says_why(string kind, VideoState state, bool starts)
    {
        // Without an audio device the player can't take its time from the sound, yet has to reach
        // the end all the same.
        m_Game.Host.Audio = null;
        // Its frames can't be held, so the decoding thread throws what nobody expected.
        if (kind == "too large to hold")
            (m_Player.Size, m_Game.AllowsErrors) = (new(30000, 20000), true);
        if (kind != "absent")
            Film(hasSound: kind != "silent");
        // Film writes the index at the front of the file, so without its last 8000 bytes it still
        // opens and starts, and the damage shows only later.
        if (kind == "cut short")
            File.WriteAllBytes(m_Path, File.ReadAllBytes(m_Path)[..^8000]);
        if (kind == "no video")
            File.WriteAllText(m_Path, "<html>Sign in to this network</html>");
        // The with expression makes a copy, so the shared App.Services keeps its own decoder for
        // other tests.
        if (kind == "no decoder")
            m_Game.Host.Services = App.Services with
            {
                Videos = new FfmpegVideos { Program = m_Path + ".none", WaitsForFrames = true },
            };
        var started = false;
        m_Player.OnPrepared = () => started = true;

        m_Player.Play(m_Path);
        // A film that starts gets its whole length and a little more; the other kinds must have
        // ended after a single frame.
        m_Game.Play(starts ? kSECONDS + 0.1 : Rig.kFRAME);

        Assert.Equal((state, 1, starts), (m_Player.State, m_Ends, started));
        Assert.Empty(Decoders());
        Assert.Equal(
            kind == "too large to hold" ? 1 : 0,
            m_Game.Logged.Count(line => line.Contains("can't be decoded"))
        );
    }

    [Fact]
    public void A_decoder_that_never_answers_is_given_up()
    {
        m_Game.Host.Services = App.Services with { Videos = new FfmpegVideos() };
        // Opening a pipe that nobody writes to waits for ever.
        Run("mkfifo", m_Path);
        m_Player.Play(m_Path);
        m_Game.Until(() => m_Ends == 1);
        Assert.Equal(VideoState.Unavailable, m_Player.State);
        m_Player.Stop();
        Assert.Empty(Decoders());
    }

    [Fact]
    public void No_decoder_outlives_its_player()
    {
        Film(hasSound: true);
        // DestroyNow comes last because the player can't be used after it, while SetActive(true)
        // undoes the second ending.
        foreach (var end in (Action[])[m_Player.Stop, () => m_Player.SetActive(false), m_Player.Node.DestroyNow])
        {
            m_Player.SetActive(true);
            m_Player.Play(m_Path);
            m_Game.Step(5);
            // Shows that a decoder was running at all; without this the empty list below would
            // prove nothing.
            Assert.Single(Decoders());
            end();
            Assert.Empty(Decoders());
        }
    }

    [Fact]
    public void At_twice_the_density_a_video_is_decoded_at_its_own_size_and_scaled_up_as_skia_scales_it()
    {
        Run("ffmpeg", [.. "-v error -f lavfi -i testsrc2=s=720x1280:r=20 -t 1 -pix_fmt yuv420p".Split(' '), m_Path]);
        using var window = SKSurface.Create(new SKImageInfo(1440, 2560));
        var (stage, viewport) = (m_Game.World.Stage, SKRectI.Create(1440, 2560));
        stage.DrawChanges(window.Canvas, viewport);
        var video = m_Game.Place(Layout.Piece(new VideoPlayer { Size = new(720, 1280) }));
        // The fractional X puts the icon's edges between pixels, so blending over the video is
        // compared as well.
        m_Game.Place(Theme.Icon("mail", 90).At(100.3f, -200));
        video.Play(m_Path);
        // The decoder starts in its own time, so its command line is polled for up to five
        // seconds. The size asked for is the film's own, not the window's 1440 by 2560.
        Assert.True(
            SpinWait.SpinUntil(
                () => Decoders().Any(folder => File.ReadAllText($"{folder}/cmdline").Contains("scale=720:1280")),
                5000
            )
        );
        for (var frame = 0; frame < 30; frame++)
        {
            m_Game.Step();
            stage.DrawChanges(window.Canvas, viewport);
        }
        Assert.True(video.IsPlaying);

        // Redraws the whole window with the given settings and returns a copy of its bytes, which
        // the next drawing can't overwrite. No Step lies between two calls that are compared, so
        // both show the same frame of the video.
        byte[] Drawn(bool composes, bool inBands = true)
        {
            (stage.ComposesPlainLayers, stage.DrawsInBands) = (composes, inBands);
            stage.Invalidate();
            stage.DrawChanges(window.Canvas, viewport);
            using var pixels = window.PeekPixels();
            return pixels.GetPixelSpan<byte>().ToArray();
        }
        var (composed, drawn) = (Drawn(composes: true), Drawn(composes: false));
        var worst = composed.Select((value, at) => Math.Abs(value - drawn[at])).Max();
        // Skia's smooth sampling rounds its weights to sixteenths of a pixel: a shade or two at most.
        Assert.InRange(worst, 0, 3);
        // Doubled on several cores, each row is composed as one core composes it.
        Assert.True(composed.AsSpan().SequenceEqual(Drawn(composes: true, inBands: false)));

        // Keys over it, as a call's are, drawn on several cores over the video, which is drawn alone, while their cached
        // layer is made: a smoothed edge rounds a shade apart at most.
        m_Game.Place(Theme.Tile(300, 120).Set(tile => tile.Shadow = 14).At(0, -400));
        m_Game.Place(Theme.Title("Élan 鴿", 400).At(0, -400));
        m_Game.Step();
        var (banded, single) = (Drawn(composes: true), Drawn(composes: true, inBands: false));
        Assert.InRange(banded.Select((value, at) => Math.Abs(value - single[at])).Max(), 0, 2);
    }

    /// <summary>
    /// Passes the arguments one by one without a shell, so the path needs no quoting. Callers may
    /// split the rest at spaces because their filters contain none, but the path must be added as
    /// an item of its own. A program that fails ends the test here.
    /// </summary>
    static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>Light and a tone, together in the second half of every second.</summary>
    void Film(bool hasSound) =>
        Run(
            "ffmpeg",
            [
                .. "-v error -f lavfi -i color=s=64x64:r=20,geq=lum='255*gte(mod(T,1),0.5)':cb=128:cr=128".Split(' '),
                .. hasSound ? "-f lavfi -i aevalsrc='sin(4000*t)*gte(mod(t,1),0.5)':s=32000".Split(' ') : [],
                .. $"-t {kSECONDS} -pix_fmt yuv420p -movflags +faststart".Split(' '),
                m_Path,
            ]
        );

    /// <summary>
    /// Draws the whole stage small and reads the centre pixel, which the player covers. The film is
    /// grey, so red alone tells light from dark.
    /// </summary>
    bool IsLit()
    {
        using var bitmap = new SKBitmap(72, 128);
        using var canvas = new SKCanvas(bitmap);
        m_Game.World.Stage.DrawAll(canvas, canvas.DeviceClipBounds);
        return bitmap.GetPixel(36, 64).Red > 128;
    }

    /// <summary>
    /// Reads the list afresh at each enumeration. A process may end between listing and reading,
    /// and some folders in /proc have no command line; both count as no match.
    /// </summary>
    IEnumerable<string> Decoders() =>
        Directory
            .GetDirectories("/proc")
            .Where(folder =>
            {
                try
                {
                    return File.ReadAllText($"{folder}/cmdline").Contains(m_Path);
                }
                catch (Exception error) when (Files.IsFileError(error))
                {
                    return false;
                }
            });

    /// <summary>
    /// Serves as device and stream in one. Nothing sounds: samples wait in the queue until the test
    /// calls Play to let time pass.
    /// </summary>
    sealed class Speaker : IAudioDevice, IAudioStream
    {
        readonly Queue<float> m_Queue = [];
        /// <summary>
        /// Starts at 1 so that QueuedSeconds gives 0 rather than dividing by zero before Open.
        /// </summary>
        int m_SamplesPerSecond = 1;

        public bool IsLoud { get; private set; }
        public float Gain { get; set; }
        public bool Paused { get; set; }
        public double QueuedSeconds => (double)m_Queue.Count / m_SamplesPerSecond;

        public IAudioStream Open(int sampleRate, int channels)
        {
            // Samples of all channels share the queue, so two channels at 48000 use up 96000
            // values a second.
            m_SamplesPerSecond = sampleRate * channels;
            return this;
        }

        public void Write(ReadOnlySpan<float> samples) => Array.ForEach(samples.ToArray(), m_Queue.Enqueue);

        public void Play(double seconds)
        {
            // Takes no more than is queued, and nothing while paused. IsLoud then keeps its last
            // value, as the picture does when it stands still.
            var count = Paused ? 0 : Math.Min(m_Queue.Count, (int)(seconds * m_SamplesPerSecond));
            var heard = Enumerable.Range(0, count).Select(_ => m_Queue.Dequeue()).ToArray();
            // A tone passes through zero, so the loudest of the last 200 samples decides and not
            // the last one alone.
            if (count > 0)
                IsLoud = heard.TakeLast(200).Max() > 0.2;
        }

        public void Dispose() => m_Queue.Clear();
    }
}
