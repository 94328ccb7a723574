/*
 * Renders scenes to raw frames and pipes them to ffmpeg together with a sound track. Encode writes
 * the sound to a temporary file first, as the pipe is taken by the frames. Shoot then draws the
 * scenes in order, each with its own Camera, and opens mouths at the times of the murmured
 * syllables. SpeechTrack lays the same speeches out as samples, so voice and mouth share their
 * start times.
 */
using SkiaSharp;

namespace Dovecrest.Packer;

/// <summary>A whole video: scenes one after another, each rising out of black, with speech or music.</summary>
public sealed record Film(IReadOnlyList<Scene> Scenes, IReadOnlyList<Speech> Speeches)
{
    const int Width = 720;
    const int Height = 1280;
    const int DesignWidth = 720;
    const int FrameRate = 20;
    const double FadeSeconds = 0.3;

    // As loud as the music channel plays it, roughly, since a video's sound bypasses that channel.
    const string MusicFilter = "volume=0.25,afade=t=out:d=3:st=";

    double Seconds => Scenes.Sum(scene => scene.Seconds);

    /// <param name="music">An encoded loop to play in place of the speech.</param>
    public byte[] Encode(Func<string, byte[]> pictures, byte[]? music, Place origin)
    {
        var sound = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(sound, music ?? SpeechTrack().Wav());
            // The sound is looped without end and -t cuts the output to the length of the scenes.
            // The frame size, pixel format and rate must match what Shoot writes, because raw
            // video carries no header.
            string[] arguments =
            [
                .. $"-f rawvideo -pix_fmt bgra -s {Width}x{Height} -r {FrameRate} -i - -stream_loop -1 -i".Split(' '),
                sound,
                .. music is null ? [] : (string[])["-af", MusicFilter + Math.Max(0, Seconds - 3)],
                .. $"-t {Seconds} -c:v libx264 -preset veryfast -crf 24 -threads 2 -pix_fmt yuv420p".Split(' '),
                .. "-c:a aac -ar 32000 -b:a 64k -movflags +faststart -f mp4".Split(' '),
            ];
            return Ffmpeg.Encode(
                origin,
                arguments,
                frames => Shoot(frames, key => SKImage.FromEncodedData(pictures(key)))
            );
        }
        finally
        {
            // Runs after a failed encoding as well, so no temporary file is left behind.
            File.Delete(sound);
        }
    }

    void Shoot(Stream frames, Func<string, SKImage> load)
    {
        // The mouth is open for the first 60% of a syllable. One of 0.2 seconds that starts 0.5
        // seconds into a speech at second 4 opens it from 4.5 to 4.62.
        var mouthOpen = Speeches
            .SelectMany(speech =>
                speech.Murmur.Syllables().Select(one => (From: speech.Start + one.Start, For: one.Seconds * 0.6))
            )
            .ToList();
        using var frame = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(frame);
        // Moves the origin to the centre, which Camera expects.
        canvas.Translate(Width / 2f, Height / 2f);
        canvas.Scale((float)Width / DesignWidth);

        // Where the scene begins within the film. Camera works in scene time, but the syllables
        // are in film time, so they are compared with start + time.
        var start = 0.0;
        foreach (var scene in Scenes)
        {
            using var camera = new Camera(scene, load);
            for (var index = 0; index < Math.Round(scene.Seconds * FrameRate); index++)
            {
                var time = (double)index / FrameRate;
                camera.Draw(
                    canvas,
                    time,
                    mouthOpen.Exists(open => start + time - open.From is >= 0 and var since && since < open.For)
                );
                // Black covers the frame fully at either end of the scene, by half at 0.15 seconds
                // from it, and not at all from 0.3 seconds on.
                var dark = 1 - Math.Min(time, scene.Seconds - time) / FadeSeconds;
                if (dark > 0)
                    canvas.DrawColor(SKColors.Black.WithAlpha((byte)(dark * 255)), SKBlendMode.SrcOver);
                frames.Write(frame.GetPixelSpan());
            }
            start += scene.Seconds;
        }
    }

    Clip SpeechTrack()
    {
        var track = new float[(int)(Seconds * Murmur.Rate)];
        foreach (var (index, speech) in Speeches.Index())
        {
            // A line that runs long gives way to the next.
            var start = (int)(speech.Start * Murmur.Rate);
            // Needs the speeches in order of their start. Of two that start together, the first
            // gets no samples.
            var end = index + 1 < Speeches.Count ? (int)(Speeches[index + 1].Start * Murmur.Rate) : track.Length;
            var hum = speech.Murmur.Hum().Samples;
            // The last 500 samples before the limit fade down, so a hum that is cut off doesn't
            // stop with a click. At 250 samples before the end, the factor is 0.5.
            for (var at = start; at < Math.Min(end, start + hum.Length); at++)
                track[at] = hum[at - start] * Math.Min(1, (end - at) / 500f);
        }
        return new(track, Murmur.Rate);
    }
}
