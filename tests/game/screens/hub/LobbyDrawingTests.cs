using System.Numerics;
using SkiaSharp;
using TarnGame.UI;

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

    [Fact]
    public void The_portraits_lantern_light_laid_upright_where_the_swing_carries_it_looks_as_if_turned_with_the_lantern()
    {
        using var game = Rig.InLobby();
        // Nothing moves but what is compared.
        var portrait = game.World.Root.GetInChildren<ZuvuvodAnimation>().Single();
        foreach (var clip in portrait.Node.GetInChildren<TarnGame.Engine.Animation>())
            clip.Enabled = false;
        var pieces = portrait.Node.GetInChildren<UITexture>().ToDictionary(piece => piece.Texture!.Name);
        var (cord, halo, lantern) = (pieces["Portrait_Cord"], pieces["Portrait_Halo"], pieces["Portrait_Lantern"]);
        foreach (var figure in game.World.Root.Descendants().Where(node => node.Name.StartsWith("Figure")).ToList())
            figure.SetActive(false);
        game.Step();
        var atRest = halo.Node.Position - lantern.Node.Position;
        foreach (var density in (int[])[1, 2])
        foreach (var degrees in (float[])[12, -8, 4.7f, -0.3f])
        {
            cord.Node.Rotation = lantern.Node.Rotation = degrees;
            halo.Node.Rotation = 0;
            game.Step();
            using var upright = Drawn(game, density);
            // As one picture with the lantern, the light turns about where the lantern hangs.
            halo.Node.Rotation = degrees;
            halo.Node.Position =
                lantern.Node.Position
                + Vector2.Transform(atRest, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
            using var turned = Drawn(game, density);
            var off = MostApart(upright.PeekPixels().GetPixelSpan<byte>(), turned.PeekPixels().GetPixelSpan<byte>());
            // The picture's channels are stored in steps of three, which resampling smooths and an upright copy keeps.
            Assert.True(off <= 4, $"At {degrees} degrees and {density}x, the light is {off} levels off.");
        }
    }

    static SKSurface Drawn(Rig game, int density)
    {
        var surface = SKSurface.Create(new SKImageInfo(720 * density, 1280 * density));
        game.World.Stage.DrawAll(surface.Canvas, SKRectI.Create(720 * density, 1280 * density));
        return surface;
    }

    static int MostApart(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b)
    {
        var most = 0;
        for (var at = 0; at < a.Length; at++)
            most = Math.Max(most, Math.Abs(a[at] - b[at]));
        return most;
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
