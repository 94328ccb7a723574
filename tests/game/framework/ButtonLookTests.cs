/*
 * Draws a button over pure red and reads pixels back to see how it looks when disabled. One point
 * on the plate is sampled while the button is usable, disabled and usable again, with a frame
 * stepped after each change. Contrast then compares the label's colour with the sampled plate.
 */
using SkiaSharp;
using static Dovecrest.Layout;

namespace Dovecrest.Tests;

public sealed class ButtonLookTests
{
    public static TheoryData<ButtonStyle> Styles => [ButtonStyle.Main, ButtonStyle.Plain, ButtonStyle.Paper];

    [Theory, MemberData(nameof(Styles))]
    public void A_button_that_cant_be_used_hides_what_lies_behind_it_and_stays_readable(ButtonStyle style)
    {
        using var game = Rig.Empty();
        game.Place(Shape(Design.Width, Design.MaxHeight, Color.Hex(0xFF0000)));
        var button = game.Place(Theme.Button("Unlock", null, style));
        // Inside the round end of the plate, clear of the words.
        var plate = new Vector2(-110, 0);
        var available = game.ColorAt(plate);

        button.IsInteractable = false;
        game.Step();
        var unavailable = game.ColorAt(plate);
        Assert.NotEqual(available, unavailable);
        // Red showing through would part the two channels: a grey plate that lets a fifth of it
        // pass has 51 more red than green.
        Assert.InRange(unavailable.Red - unavailable.Green, -24, 24);
        Assert.True(
            Contrast(button.Label!.Color, unavailable) >= 4,
            $"{button.Label.Color} on {unavailable} is too faint to read."
        );

        button.IsInteractable = true;
        game.Step();
        Assert.Equal(available, game.ColorAt(plate));
    }

    /// <summary>
    /// Runs from 1 for equal colours to 1.05 / 0.05 = 21 for black on white, whichever is lighter.
    /// </summary>
    static double Contrast(Color text, SKColor ground)
    {
        // The text's channels already run from 0 to 1, while the sampled ones are bytes.
        var (a, b) = (
            Luminance(text.R, text.G, text.B),
            Luminance(ground.Red / 255f, ground.Green / 255f, ground.Blue / 255f)
        );
        return (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);
    }

    static double Luminance(float r, float g, float b) => 0.2126 * Linear(r) + 0.7152 * Linear(g) + 0.0722 * Linear(b);

    /// <summary>
    /// Undoes the gamma curve, so a channel of 0.5 counts as about 0.214.
    /// </summary>
    static double Linear(float channel) =>
        channel <= 0.03928 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}
