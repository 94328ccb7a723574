/*
 * Checks how labels, markup and text fields treat text, by building real controls and reading back
 * what they laid out, hold or draw. The wrapping, shrinking and font tests measure a UILabel on
 * its own through TextSize and Lines. The emoji and field tests place controls in a Rig, send
 * taps, keys and text, and then read the field, the host's clipboard or a captured screen.
 * Fonts.Language is static, so the tests that change it set it back to "en" in a finally block.
 */
using SkiaSharp;
using static Dovecrest.Layout;

namespace Dovecrest.Tests;

public sealed class TextTests
{
    /// <summary>
    /// Lines are joined with '|', so an empty line shows as "||". Korean moves whole words down.
    /// Chinese breaks between characters but keeps marks with their neighbours: 還有一封信 would fill
    /// five ems, yet 信 moves down because 。 may not begin a line, and 嗎 moves down with 」. A word
    /// wider than its line is split, and [12345] stays where the six digits of [FF0000] vanish.
    /// </summary>
    [Theory]
    [InlineData("The night desk is open", 5.5f, "The night|desk is|open")]
    [InlineData("부치지 못한 편지가 있어요", 6, "부치지 못한|편지가 있어요")]
    [InlineData("還有一封信。「好嗎」", 5, "還有一封|信。「好|嗎」")]
    [InlineData("¿Vienes? ¡Sí!\n\nAdiós", 20, "¿Vienes? ¡Sí!||Adiós")]
    [InlineData("mmmmmm", 3, "mmm|mmm")]
    [InlineData("[b]Bold[/b] [FF0000]red[-] [12345] [x]", 30, "Bold red [12345] [x]")]
    public void Text_wraps_as_its_script_does(string text, float ems, string lines)
    {
        // The width is given in ems of the font size, so 5.5 becomes 110 units. The height of 0
        // must not cost any lines, as Fit lets the label take the height it needs.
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
        // The lower bounds matter as much as the box: they fail a text that was shrunk further
        // than it had to be.
        Assert.InRange(label.TextSize.X, 120, 200);
        Assert.InRange(label.TextSize.Y, 30, 60);

        // ToList keeps the lines from before the cut. The 22nd character is the first letter of
        // the last word, so a layout that looked only at the visible part could place that letter
        // on another line and make the word jump while it is typed.
        var lines = label.Lines.ToList();
        label.VisibleLength = 22;
        Assert.Equal(lines, label.Lines);
    }

    /// <summary>
    /// Each emoji is a sequence of several code points, such as a hand and a skin tone, or a digit,
    /// a variation selector and a keycap.
    /// </summary>
    [Theory]
    [InlineData("👍🏽")]
    [InlineData("🏳️‍🌈")]
    [InlineData("🕊️")]
    [InlineData("1️⃣")]
    public void An_emoji_is_drawn_as_one_picture_in_colour(string emoji)
    {
        using var game = Rig.Empty();
        var label = game.Place(Theme.Body(emoji, 400, 200).Set(label => label.FontSize = 100));
        // At a font size of 100 one picture is about 100 wide, so a sequence that fell apart into
        // two pictures would pass 140.
        Assert.InRange(label.TextSize.X, 80, 140);

        using var screen = SKBitmap.Decode(Screen.Capture());
        var colours = new HashSet<SKColor>();
        for (var y = 0; y < screen.Height; y += 2)
        for (var x = 0; x < screen.Width; x += 2)
        {
            var pixel = screen.GetPixel(x, y);
            pixel.ToHsv(out _, out var saturation, out var value);
            // Saturation and value run from 0 to 100 here, so greys, white and dark pixels drop
            // out. The mask keeps the top two bits of each channel: 200 and 250 both become 192,
            // and near shades made by smoothing count as one colour.
            if (saturation > 40 && value > 40)
                colours.Add(new((byte)(pixel.Red & 0xC0), (byte)(pixel.Green & 0xC0), (byte)(pixel.Blue & 0xC0)));
        }
        Assert.True(colours.Count >= 3, $"{emoji} is drawn in {colours.Count} colours.");
    }

    [Fact]
    public void Password_dots_take_the_same_narrow_room_in_every_language()
    {
        try
        {
            // The language is set inside the lambda just before its label is measured, and ToList
            // runs every round once, before the widths are compared.
            var widths = new[] { "en", "ko", "es", "zh-Hant" }
                .Select(language =>
                {
                    Fonts.Language = language;
                    return new UILabel
                    {
                        Text = "••••",
                        FontSize = 40,
                        Size = new(400, 60),
                    }
                        .TextSize
                        .X;
                })
                .ToList();
            Assert.All(widths, width => Assert.Equal(widths[0], width, 0.01f));
            // Four dots at size 40 may take 96 units, 0.6 em each; dots as wide as a Chinese
            // character would take 160.
            Assert.InRange(widths[0], 20, 4 * 40 * 0.6f);
        }
        finally
        {
            Fonts.Language = "en";
        }
    }

    [Fact]
    public void Text_laid_out_while_its_fonts_load_ahead_waits_for_them_and_comes_out_as_it_would_have()
    {
        try
        {
            foreach (
                var (language, text) in new[]
                {
                    ("zh-Hant", "夜班櫃檯 敬獻"),
                    ("ko", "야간 창구에서"),
                    ("en", "The Night Desk"),
                }
            )
            {
                Fonts.Language = language;
                Fonts.Preload(FontFamily.Serif, bold: true);
                // Measured right after Preload, with no wait in the test, so the layout itself has
                // to wait for the fonts.
                var during = Heading(text);
                // A language set while they load applies once they have, and not to the line that they load in.
                Fonts.Preload(FontFamily.Serif, bold: true);
                Fonts.Language = language;
                Assert.Equal(Heading(text), during);
                // Equality alone would also hold if both headings came out empty, so the width is
                // checked too.
                Assert.InRange(during.Size.X, 40, 600);
            }
        }
        finally
        {
            Fonts.Language = "en";
        }

        // Family and Bold must match the Preload calls above, or the heading would use fonts that
        // nobody is loading.
        static (Vector2 Size, string Lines) Heading(string text)
        {
            var label = new UILabel
            {
                Text = text,
                FontSize = 40,
                Family = FontFamily.Serif,
                Bold = true,
                Size = new(600, 60),
            };
            return (label.TextSize, string.Join('|', label.Lines));
        }
    }

    /// <summary>
    /// In the wrapping cases [b] and [-] vanish as tags; escaped, they have to survive Strip as
    /// plain characters.
    /// </summary>
    [Fact]
    public void Escaped_text_shows_its_brackets() =>
        Assert.Equal("[b]Pip[-]", Markup.Strip(Markup.Escape("[b]Pip[-]")));

    [Fact]
    public void A_field_edits_whole_graphemes_composes_and_refuses_a_paste_too_long_whole()
    {
        using var game = Rig.Empty();
        var field = game.Place(Theme.Field("Name", 400, limit: 12));
        var refusals = "";
        // Records each report in order, "!" for a refusal and "." for its end, so one string shows
        // both how many came and when.
        field.Refused += isRefused => refusals += isRefused ? "!" : ".";
        game.Type("unfocused");
        game.TapAt(default);
        Assert.True(game.Host.IsTyping);

        // The family is eight UTF-16 units, which makes ten with its neighbours, within the limit
        // of 12. Left steps over the b, and a single Backspace removes the family whole.
        game.Type("a👩‍👩‍👧b");
        game.Press(EditKey.Left);
        game.Press(EditKey.Backspace);
        game.Send(new InputEvent.Composing("ㅂ"));
        Assert.True(game.Shows("aㅂb"));
        // A composing text replaces the one before it, and the tap outside the field commits it
        // and ends typing.
        game.Send(new InputEvent.Composing("밤"));
        game.TapAt(new(0, 300));
        Assert.Equal(("a밤b", false), (field.Value, game.Host.IsTyping));
        Assert.Equal("", refusals);

        // Units are counted as the rules count them: an emoji takes two or more.
        game.TapAt(new(190, 0));
        game.Host.Clipboard = "\n\ud800שלום" + new string('x', 1_000_000);
        game.Press(EditKey.Paste);
        // Three units are held and five emoji take ten, so 13 would pass the limit and none of
        // them is entered.
        game.Type("😀😀😀😀😀");
        Assert.Equal(("a밤b", "!!"), (field.Value, refusals));
        game.Host.Clipboard = "\nשלום";
        game.Press(EditKey.Paste);
        // The line break is dropped and the four letters stay: 3 + 4 + 4 makes 11 units. The "."
        // comes only after a refusal, as the accepted edits at the start reported nothing.
        game.Type("😀😀");
        Assert.Equal(("a밤bשלום😀😀", "!!!."), (field.Value, refusals));
        // One more unit would fit, but "xy" takes two and is refused as a whole.
        game.Type("xy");
        game.Press(EditKey.Backspace);
        Assert.Equal(("a밤bשלום😀", "!!!.!."), (field.Value, refusals));
        Assert.NotEmpty(Screen.Capture());
    }

    [Fact]
    public void A_field_selects_copies_cuts_and_replaces_as_a_desktop_does_but_keeps_a_password()
    {
        using var game = Rig.Empty();
        var field = game.Place(Theme.Field("Name", 400, limit: 32));
        game.TapAt(default);
        game.Type("night desk");
        game.Send(new InputEvent.Edit(EditKey.Left, Shift: true));
        game.Send(new InputEvent.Edit(EditKey.Left, Shift: true));
        game.Press(EditKey.Copy);
        Assert.Equal(("sk", "sk"), (field.Selected, game.Host.Clipboard));
        game.Type("ar");
        Assert.Equal("night dear", field.Value);

        // Shift with Home selects back to the start; Right then only drops the selection and
        // leaves the text.
        game.Send(new InputEvent.Edit(EditKey.Home, Shift: true));
        game.Press(EditKey.Right);
        Assert.Equal(("", "night dear"), (field.Selected, field.Value));
        game.Press(EditKey.SelectAll);
        game.Press(EditKey.Cut);
        Assert.Equal(("", "night dear"), (field.Value, game.Host.Clipboard));
        game.Press(EditKey.Paste);
        game.Press(EditKey.SelectAll);
        game.Press(EditKey.Backspace);
        Assert.Equal("", field.Value);

        (field.IsPassword, field.Value) = (true, "secret");
        // The clipboard still holds the text of the earlier cut, which shows that neither key let
        // the password out, and Cut did not remove it either.
        game.Press(EditKey.SelectAll);
        game.Press(EditKey.Copy);
        game.Press(EditKey.Cut);
        Assert.Equal(("secret", "night dear"), (field.Value, game.Host.Clipboard));
    }

    [Fact]
    public void Tab_moves_between_the_fields_of_a_panel_and_the_caret_stands_clear_of_the_text()
    {
        using var game = Rig.Empty();
        var name = Theme.Field("Name", 400, limit: 32).At(0, 100);
        var password = Theme.Field("Password", 400, limit: 32).At(0, -100);
        game.Place(Group(name, password).With(new UIPanel()));
        game.TapAt(new(0, 100));
        game.Type("Robin");
        game.Press(EditKey.Tab);
        game.Type("hidden");
        Assert.Equal(("Robin", "hidden", true), (name.Value, password.Value, password.HasFocus));
        game.Send(new InputEvent.Edit(EditKey.Tab, Shift: true));
        Assert.True(name.HasFocus);

        var label = name.Node.GetInChildren<UILabel>().Single(label => label.Text == "Robin");
        // The caret is found by its width of 3, so another shape of that width in the field would
        // break Single.
        var caret = name.Node.GetInChildren<UIShape>().Single(shape => shape.Width == 3);
        var textEnd = label.Node.X + label.TextSize.X;
        // Compares the caret's left edge, its centre less half its width, with the end of the
        // text, which is taken to start at the label's X.
        Assert.InRange(caret.Node.X - caret.Width / 2 - textEnd, 1, 4);
    }
}
