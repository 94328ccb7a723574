using SkiaSharp;

namespace Dovecrest.Tests;

public sealed class LobbyDrawingTests
{
    [Fact]
    public void The_lobby_left_alone_drawn_change_by_change_at_twice_the_density_looks_as_a_full_redraw_does()
    {
        using var game = Rig.InLobby();
        var viewport = SKRectI.Create(1440, 2560);
        // The window takes our own blends and bands; a bitmap drawn whole, Skia's own.
        using var window = SKSurface.Create(new SKImageInfo(1440, 2560));
        using var whole = new SKBitmap(1440, 2560);
        using var wholeCanvas = new SKCanvas(whole);
        var stage = game.World.Stage;
        stage.DrawChanges(window.Canvas, viewport);
        // The figures' clips, the lantern and the glow come and go meanwhile, each in its own time.
        game.Play(3);
        for (var frame = 0; frame < 360; frame++)
        {
            game.Step();
            // Drawn whole first, a picture whose size changes on this frame is resampled by Skia too.
            var isCompared = frame % 4 == 0;
            if (isCompared)
                stage.DrawAll(wholeCanvas, viewport);
            stage.DrawChanges(window.Canvas, viewport);
            if (!isCompared)
                continue;
            using var pixels = window.PeekPixels();
            // Skia resamples a turned part a shade apart from our own code, and may take a pixel more or fewer along
            // its edges.
            var differing = Differing(pixels.GetPixelSpan<byte>(), whole.GetPixelSpan());
            Assert.True(differing < 200, $"Frame {frame} differs from a full redraw in {differing} channels.");
        }
    }

    /// <summary>How many channel values differ by more than a shade.</summary>
    static int Differing(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b)
    {
        var count = 0;
        for (var at = 0; at < a.Length; at++)
            if (Math.Abs(a[at] - b[at]) > 24)
                count++;
        return count;
    }
}
