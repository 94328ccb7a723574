/*
 * Animates one scene by moving a few still layers: the background, the figure with its face, and
 * an overlay. Draw derives the whole pose from the time within the scene, so a frame doesn't
 * depend on the one before. Layer composes pictures once and keeps them until Dispose. The canvas
 * must already have its origin at the centre of the screen.
 */
using SkiaSharp;

namespace Dovecrest.Packer;

/// <summary>Draws the frames of one scene, in design pixels about the centre of the screen.</summary>
sealed class Camera(Scene scene, Func<string, SKImage> load) : IDisposable
{
    const double BlinkEvery = 3.1;
    const double BlinkSeconds = 0.14;
    const double BreathSeconds = 3.6;
    static readonly SKSamplingOptions s_Smooth = new(SKFilterMode.Linear);
    static readonly SKPoint s_Eyes = new(360, 300);

    readonly Dictionary<string, SKImage> m_Layers = [];

    public void Draw(SKCanvas canvas, double time, bool isTalking)
    {
        // Grows evenly from 1 to the scene's zoom: with a zoom of 1.5, it is 1.25 halfway. The
        // background gets only the square root, about 1.12.
        var zoom = (float)(1 + (scene.Zoom - 1) * time / scene.Seconds);
        var sway = (float)Math.Sin(time * 0.7);
        // Out of focus behind a figure, and moving less, which reads as depth.
        var blur = scene.Body is null ? 0 : 2.5f;
        Place(Layer([scene.Background], blur), null, new(sway * 4, 0), 1.02f * MathF.Sqrt(zoom));

        if (scene.Body is not null)
        {
            // Relies on the faces being in ascending order with one that starts by second 0. Last
            // throws if none has started.
            var face = scene.Faces.Last(one => one.From <= time);
            // The first blink runs from 2.46 to 2.6 seconds, and later ones follow 3.1 seconds
            // apart. A blink wins over talking.
            var isBlinking = (time + 0.5) % BlinkEvery > BlinkEvery - BlinkSeconds;
            var look =
                isBlinking ? face.Blinking
                : isTalking ? face.Talking
                : face.Resting;
            var breath = (float)Math.Sin(Math.Tau * time / BreathSeconds);
            Place(Layer([scene.Body, look]), s_Eyes, new(sway * -7, breath * 5 - 190), 1.2f * zoom, sway * 0.6f);
        }
        // The overlay drifts from 30 pixels above the centre to 30 below over the scene.
        if (scene.Overlay is not null)
            Place(Layer([scene.Overlay]), null, new(0, (float)(time / scene.Seconds - 0.5) * 60), 1);

        void Place(SKImage image, SKPoint? pivot, SKPoint at, float scale, float degrees = 0)
        {
            // The pivot ends up at the given point and stays fixed under rotation and scaling,
            // since the transforms act on the image in reverse order of these calls.
            var centre = pivot ?? new(image.Width / 2f, image.Height / 2f);
            canvas.Save();
            canvas.Translate(at);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            canvas.DrawImage(image, -centre.X, -centre.Y, s_Smooth);
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        foreach (var layer in m_Layers.Values)
            layer.Dispose();
    }

    SKImage Layer(string[] pictures, float blur = 0)
    {
        // The last picture alone is the key. That holds while the pictures beneath it and the blur
        // stay the same for the life of the camera.
        if (m_Layers.TryGetValue(pictures[^1], out var layer))
            return layer;

        var images = Array.ConvertAll(pictures, picture => load(picture));
        using var surface = SKSurface.Create(new SKImageInfo(images[0].Width, images[0].Height));
        using var paint = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(blur, blur, SKShaderTileMode.Clamp) };
        foreach (var image in images)
        {
            // The loaded image is disposed here, so load must hand over a fresh one on each call.
            using (image)
                surface.Canvas.DrawImage(image, 0, 0, s_Smooth, paint);
        }
        return m_Layers[pictures[^1]] = surface.Snapshot();
    }
}
