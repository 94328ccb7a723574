using SkiaSharp;

namespace Dovecrest.Tests;

public sealed class TextTests
{
    [Theory]
    [InlineData("The night desk is open", 5.5f, "The night|desk is|open")]
    [InlineData("부치지 못한 편지가 있어요", 6, "부치지 못한|편지가 있어요")]
    [InlineData("還有一封信。「好嗎」", 5, "還有一封|信。「好|嗎」")]
    [InlineData("¿Vienes? ¡Sí!\n\nAdiós", 20, "¿Vienes? ¡Sí!||Adiós")]
    [InlineData("mmmmmm", 3, "mmm|mmm")]
    [InlineData("[b]Bold[/b] [FF0000]red[-] [12345] [x]", 30, "Bold red [12345] [x]")]
    public void Text_wraps_as_its_script_does(string text, float ems, string lines)
    {
        var label = new UILabel
        {
            Text = text,
            FontSize = 20,
            Size = new(ems * 20, 0),
            Fit = LabelFit.Height,
        };
        Assert.Equal(lines, string.Join('|', label.Lines));
    }

    [Fact]
    public void Text_shrinks_into_its_box_and_does_not_rewrap_while_it_is_typed()
    {
        var label = new UILabel { Text = "Configuración de las notificaciones", Size = new(200, 60) };
        Assert.InRange(label.TextSize.X, 120, 200);
        Assert.InRange(label.TextSize.Y, 30, 60);

        var lines = label.Lines.ToList();
        label.VisibleLength = 22;
        Assert.Equal(lines, label.Lines);
    }

    [Theory]
    [InlineData("👍🏽")]
    [InlineData("🏳️‍🌈")]
    [InlineData("🕊️")]
    [InlineData("1️⃣")]
    public void An_emoji_is_drawn_as_one_picture_in_colour(string emoji)
    {
        using var game = Rig.Empty();
        var label = game.Place(Theme.Body(emoji, 400, 200).Set(label => label.FontSize = 100));
        Assert.InRange(label.TextSize.X, 80, 140);

        using var screen = SKBitmap.Decode(Screen.Capture());
        var colours = new HashSet<SKColor>();
        for (var y = 0; y < screen.Height; y += 2)
        for (var x = 0; x < screen.Width; x += 2)
        {
            var pixel = screen.GetPixel(x, y);
            pixel.ToHsv(out _, out var saturation, out var value);
            if (saturation > 40 && value > 40)
                colours.Add(new((byte)(pixel.Red & 0xC0), (byte)(pixel.Green & 0xC0), (byte)(pixel.Blue & 0xC0)));
        }
        Assert.True(colours.Count >= 3, $"{emoji} is drawn in {colours.Count} colours.");
    }

    [Fact]
    public void Escaped_text_shows_its_brackets() =>
        Assert.Equal("[b]Pip[-]", Markup.Strip(Markup.Escape("[b]Pip[-]")));

    [Fact]
    public void A_field_edits_whole_graphemes_composes_and_bounds_a_paste()
    {
        using var game = Rig.Empty();
        var field = game.Place(Theme.Field("Name", 400, limit: 6));
        game.Type("unfocused");
        game.TapAt(default);
        Assert.True(game.Host.IsTyping);

        game.Type("a👩‍👩‍👧b");
        game.Press(EditKey.Left);
        game.Press(EditKey.Backspace);
        game.Send(new InputEvent.Composing("ㅂ"));
        Assert.True(game.Shows("aㅂb"));
        game.Send(new InputEvent.Composing("밤"));
        game.TapAt(new(0, 300));
        Assert.Equal(("a밤b", false), (field.Value, game.Host.IsTyping));

        game.Host.Clipboard = "\n\ud800שלום" + new string('x', 1_000_000);
        game.TapAt(new(190, 0));
        game.Press(EditKey.Paste);
        Assert.Equal("a밤bשלו", field.Value);
        Assert.NotEmpty(Screen.Capture());
    }
}
