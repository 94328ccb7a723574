using System.Runtime.InteropServices;
using Dovecrest.Desktop;
using SkiaSharp;

namespace Dovecrest.Tests;

/// <summary>The graphics card's pictures, forced onto the software OpenGL of a display without a monitor.</summary>
public sealed class RendererTests : IDisposable
{
    readonly VirtualDisplay m_Display = new();

    public RendererTests() => setenv("DISPLAY", m_Display.Name, 1);

    public void Dispose() => m_Display.Dispose();

    [Fact]
    public void The_graphics_card_shows_each_screen_as_the_cpu_draws_it()
    {
        using var game = Rig.InLobby();
        using var window = new GameWindow(new(720, 1280), Renderer.Gl);
        Assert.StartsWith("OpenGL", window.RendererName);
        ShowsAsTheCpu("the lobby");

        DirectionManager.Instance.CallbackFromFade(null);
        game.Play(0.75);
        ShowsAsTheCpu("a fade half-way");
        game.Play(1);

        var row = TableManager.Instance.GetStoryData(kSTORY_TYPE.Coincidence, "day1_mug", kCHARACTER.None, 0)!;
        StoryManager.Instance.Enter(row, DataManager.kSTORY_STATE.Clear);
        game.Until(StoryManager.Instance.IsPlaying);
        game.Play(3);
        ShowsAsTheCpu("a scene");

        // A frame with nothing new leaves the last one on screen.
        ShowsAsTheCpu("a scene left alone");

        window.Gl!.Abandon();
        game.Play(0.5);
        ShowsAsTheCpu("a scene after the card lost its pictures");
        Assert.NotNull(window.Gl);

        void ShowsAsTheCpu(string screen)
        {
            window.Present(game.World.Stage);
            using var expected = SKBitmap.Decode(Screen.Capture());
            // The display takes the card's picture a moment after the swap.
            var difference = 1.0;
            SpinWait.SpinUntil(
                () =>
                {
                    using var shown = m_Display.Photograph();
                    difference = Difference(expected, shown);
                    return difference < 0.002;
                },
                TimeSpan.FromSeconds(5)
            );
            Assert.True(difference < 0.002, $"In {screen}, {difference:P2} of the pixels differ.");
        }
    }

    /// <summary>The share of pixels whose colour is off by more than the smoothing of an edge can explain.</summary>
    static double Difference(SKBitmap expected, SKBitmap shown)
    {
        var off = 0;
        for (var y = 0; y < expected.Height; y++)
        for (var x = 0; x < expected.Width; x++)
        {
            var (a, b) = (expected.GetPixel(x, y), shown.GetPixel(x, y));
            if (
                Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > 24
            )
                off++;
        }
        return (double)off / (expected.Width * expected.Height);
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}
