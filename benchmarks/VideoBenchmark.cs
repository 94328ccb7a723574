/*
 * Plays a video through the real decoder at the pace of the game, and times its first picture, its
 * frames and its stop. The three figures come from one playback, so their order is fixed.
 */
using System.Diagnostics;
using Dovecrest.Services;
using Dovecrest.Tests;
using SkiaSharp;
using TarnGame.Engine;
using TarnGame.Services;

namespace Dovecrest.Benchmarks;

sealed class VideoBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run()
    {
        using var game = Rig.Empty();
        using var window = SKSurface.Create(new SKImageInfo((int)Design.Width, (int)Design.Height));
        // As in the window, the frames don't wait for the decoder.
        game.Host.Services = App.Services with
        {
            Videos = new FfmpegVideos(),
        };
        var video = game.Place(Layout.Video());
        List<double> frames = [];

        var start = Stopwatch.GetTimestamp();
        video.Play(Path.Join(App.ResourceFolder, "Video", "Credit.mp4"));
        while (video.State == VideoState.Preparing)
            PlayFrame();
        yield return new("A video's first picture", Stopwatch.GetElapsedTime(start).TotalMilliseconds, Target: 1000);

        // Frames from the preparation would be cheap ones and pull the percentile down.
        frames.Clear();
        while (video is { IsPlaying: true, Position: < 5 })
            PlayFrame();
        yield return new(
            "A frame of video, 95th percentile",
            frames.Order().ElementAt(frames.Count * 95 / 100),
            Target: 8
        );
        yield return new("Stopping a video", Figure.Milliseconds(video.Stop), Target: 50);

        void PlayFrame()
        {
            frames.Add(
                Figure.Milliseconds(() =>
                {
                    game.Step();
                    game.World.Stage.DrawChanges(window.Canvas, window.Canvas.DeviceClipBounds);
                })
            );
            // Sleeps for what is left of the frame's time, outside the measurement. With a frame
            // of 16 ms, one that took 5 sleeps for 11, and one that took 20 doesn't sleep.
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, Rig.kFRAME * 1000 - frames[^1])));
        }
    }
}
