/*
 * Checks the drawing language by packing small SVG sources and reading the pixels of the PNGs that
 * come out. With adds a palette and four shared parts to a test's own sources, the Workshop packs
 * them, and Cells turns a picture into a short string to compare, so an expected picture can be
 * written as "R.B.". Other tests look at the PNG's text chunks, the wrapping of translated words
 * and the preview sheet, and the last one calls Painter directly to compare stored with drawn
 * pixels.
 */
using System.Text;
using System.Xml.Linq;
using Dovecrest.Packer;
using SkiaSharp;
using static Dovecrest.Tests.Workshop;

namespace Dovecrest.Tests;

public class PictureTests
{
    // Pictures here are four cells in a row, and read as a letter each: Red, Blue, Green, half clear (h) or clear (.).
    const string Row = "viewBox='0 0 40 10' density='1'";

    /// <summary>
    /// The cell is red unless told otherwise, since its default colour is the palette's rose; the
    /// pair is a red cell beside a blue one. Wrapper and graded exist to test how values and
    /// gradient ids pass through nested parts.
    /// </summary>
    static Workshop With(params (string, string)[] sources) =>
        new([
            ("art/palette.json", """{"rose": "red"}"""),
            (
                "art/parts/cell.svg",
                Drawing("<defaults colour='{{rose}}'/><rect width='10' height='10' fill='{{colour}}'/>")
            ),
            ("art/parts/wrapper.svg", Drawing("<part src='cell'/>")),
            (
                "art/parts/pair.svg",
                Drawing("<part src='cell'/><part src='cell' colour='blue' x='10'/>", "viewBox='0 0 20 10'")
            ),
            (
                "art/parts/graded.svg",
                Drawing(
                    "<linearGradient id='g'><stop stop-color='{{colour}}'/></linearGradient><rect width='10' height='10' fill='url(#g)'/>"
                )
            ),
            .. sources,
        ]);

    /// <summary>
    /// Samples the middle of each 10-pixel cell, at x = 5, 15 and so on. Alpha is tested before
    /// colour so that a faint red reads as half clear, and G is what remains: the named colour
    /// green has a green value of only 128.
    /// </summary>
    static string Cells(byte[] png)
    {
        using var picture = SKBitmap.Decode(png);
        return string.Concat(
            Enumerable
                .Range(0, picture.Width / 10)
                .Select(cell =>
                    picture.GetPixel(cell * 10 + 5, 5) switch
                    {
                        { Alpha: < 20 } => '.',
                        { Alpha: < 240 } => 'h',
                        { Red: > 200 } => 'R',
                        { Blue: > 200 } => 'B',
                        _ => 'G',
                    }
                )
        );
    }

    /// <summary>
    /// Values given to a part reach the parts inside it, and two parts that both define gradient
    /// 'g' keep their own. A condition on a name with no value counts as "not equal", so hat!=cap
    /// draws its cell. The 20-wide pair in a box of 40 is centred by default, giving ".RB."; with
    /// cover it doubles in size and is cropped in height, giving "RRBB". A view cuts out one piece,
    /// and a repeat starts its list again when it runs out: blue, red, blue.
    /// </summary>
    [Theory]
    [InlineData("<part src='cell'/><part src='cell' colour='blue' transform='translate(20 0)'/>", "R.B.")]
    [InlineData("<part src='wrapper' colour='blue'/><part src='wrapper' rose='green' x='10'/>", "BG..")]
    [InlineData("<part src='graded' colour='red'/><part src='graded' colour='blue' x='10'/>", "RB..")]
    [InlineData(
        "<linearGradient id='g'><stop stop-color='blue'/></linearGradient><part src='cell' colour='url(#g)'/>",
        "B..."
    )]
    [InlineData(
        "<defaults face='sad'/><part if='face=smile|sad' src='cell'/><part if='face!=sad' src='cell' x='10'/><part if='hat!=cap' src='cell' x='20'/>",
        "R.R."
    )]
    [InlineData("<part src='pair' width='40' height='10'/>", ".RB.")]
    [InlineData("<part src='pair' width='40' height='10' fit='cover'/>", "RRBB")]
    [InlineData("<part src='pair' view='10 0 10 10' x='20' width='10' height='10'/>", "..B.")]
    [InlineData(
        "<repeat count='3' step='translate(10 0)' each='blue red'><part src='cell' colour='{{each}}'/></repeat>",
        "BRB."
    )]
    [InlineData(
        "<layer lift='1'><part src='cell' opacity='.5'/><part src='pair' view='0 0 10 10' x='20' width='10'/></layer>",
        "h.R."
    )]
    public void A_drawing_is_composed_from_its_parts(string body, string cells)
    {
        using var shop = With(("art/BG/a.svg", Drawing(body, Row))).Pack();

        Assert.Equal(cells, Cells(shop.Asset("bg", "BG/a.png")));
    }

    [Fact]
    public void Rows_follow_their_table_and_refuse_more_than_fit()
    {
        var bars =
            "<rows of='LOOT' where='TYPE=1' share='PROB' most='2' step='translate(20 0)'><rect width='{{share}}' height='10' transform='scale(.2 1)' fill='{{TONE}}'/></rows>";
        // The third row has TYPE 2 and is left out, so red and blue share 3 + 3 and get 50 each.
        // Scaled by .2 that is 10 pixels, one cell, and the step puts the second bar at x = 20.
        using var shop = With(("art/BG/a.svg", Drawing(bars, Row)), ("tables/LOOT.json", Table(3, 3, 2))).Pack();
        Assert.Equal("R.B.", Cells(shop.Asset("bg", "BG/a.png")));

        // Red now has a share of 0 and draws nothing, but still takes up its step, so blue starts
        // at x = 20 and its 100 fills two cells.
        shop.Write("tables/LOOT.json", Table(0, 30, 2));
        Assert.Equal("..BB", Cells(shop.Pack().Asset("bg", "BG/a.png")));

        // With the last row also of TYPE 1 there are three rows against most='2', which must fail
        // instead of dropping one.
        shop.Write("tables/LOOT.json", Table(1, 1, 1));
        Assert.Contains("3 such rows", Assert.Single(shop.TryPack()).Message, StringComparison.Ordinal);

        static string Table(int red, int blue, int lastType) =>
            $$"""[{"TYPE": 1, "PROB": {{red}}, "TONE": "red"}, {"TYPE": 1, "PROB": {{blue}}, "TONE": "blue"}, {"TYPE": {{lastType}}, "PROB": 90, "TONE": "green"}]""";
    }

    [Fact]
    public void Variants_fill_an_atlas_and_follow_a_change_to_a_part()
    {
        var variants =
            "<variant name='plain'/><variant name='small/blue' colour='blue' size='20 10'/><part src='wrapper'/>";
        using var shop = With(("art/Atlas/Chat/a.svg", Drawing(variants, Row))).Pack();
        Assert.Equal(["R...", "B."], [Sprite("plain"), Sprite("small/blue")]);

        // The drawing reaches the cell only through the wrapper, so a repack must follow parts of
        // parts to see that this picture is out of date.
        shop.Write("art/parts/cell.svg", Drawing("<rect width='10' height='10' fill='green'/>"));
        shop.Pack();

        Assert.Equal("G...", Sprite("plain"));

        string Sprite(string name) => Cells(Unzip(shop.Asset("atlas", "Atlas/Chat.asset"), $"{name}.png"));
    }

    /// <summary>
    /// A side of 512 is still drawn at double density, giving 1024 pixels, while a side of 513 gets
    /// density 1; a density in the source overrides this. In the PNG a text chunk holds its key, a
    /// zero byte and the value, hence the \0 before the digits. The border's comma comes out as a
    /// space.
    /// </summary>
    [Theory]
    [InlineData("viewBox='0 0 512 10'", 1024, "tEXtdensity\02")]
    [InlineData("viewBox='0 0 10 513'", 10, "tEXtdensity\01")]
    [InlineData("viewBox='0 0 10 10' density='3' border='1,2 3 4'", 30, "tEXtborder\01 2 3 4")]
    public void A_png_carries_its_density_and_border(string root, int width, string chunk)
    {
        using var shop = With(("art/resources/a.svg", Drawing("", root))).Pack();

        var png = shop.Bytes("resources/a.png");
        Assert.Equal(width, SKBitmap.Decode(png).Width);
        Assert.Contains(chunk, Encoding.Latin1.GetString(png), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("English", 1)]
    [InlineData("Spanish", 2)]
    [InlineData("ChineseTraditional", 3)]
    public void Words_wrap_in_the_language_of_their_picture(string language, int lines)
    {
        // Two ideographs fit a line, but the comma may not start one.
        var words = "<words x='0' y='0' width='44' size='20' en='I' ko='가' es='HH HH' zh='國國，國'/>";
        using var shop = With(("art/Notice/{lang}/a.svg", Drawing(words, "viewBox='0 0 100 135' density='1'"))).Pack();

        using var picture = SKBitmap.Decode(shop.Asset("notice", $"Notice/{language}/a.png"));
        // Pixels are numbered row by row in a picture 100 wide, so the index divided by 100 is the
        // row and the remainder the column.
        var inked = picture.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0).Select(pixel => pixel.Index).ToList();
        // A line is 27 pixels high here, so the lowest inked row gives the line count. The Chinese
        // text takes three: the second ideograph moves down with the comma, and the last one no
        // longer fits beside them.
        Assert.Equal(lines, inked.Max() / 100 / 27 + 1);
        Assert.InRange(inked.Max(index => index % 100), 0, 44);
    }

    [Fact]
    public void A_preview_finds_a_variant_by_its_own_name_and_says_when_nothing_matches()
    {
        using var shop = With(
            ("art/BG/all.svg", Drawing("<variant name='sea' colour='blue'/><variant name='fire'/><part src='cell'/>"))
        );
        var sheet = shop.Output("sheet.png");

        // The variant is asked for by its folder and name, BG/sea, though its file is all.svg. Red
        // would mean that the sister variant 'fire' had been drawn as well.
        Assert.Empty(Preview.Write(shop.Folders, ["BG/sea"], sheet));
        var colours = SKBitmap.Decode(sheet).Pixels.ToHashSet();
        Assert.Contains(SKColors.Blue, colours);
        Assert.DoesNotContain(SKColors.Red, colours);
        Assert.Single(Preview.Write(shop.Folders, ["BG/moon"], sheet));
    }

    [Fact]
    public void A_stored_gradient_stays_within_one_of_what_was_drawn()
    {
        var svg = XElement.Parse(
            Drawing(
                "<linearGradient id='g'><stop/><stop offset='1' stop-color='white'/></linearGradient><rect width='255' height='1' fill='url(#g)'/>",
                "width='255' height='1' density='1'"
            )
        );

        using var stored = SKBitmap.Decode(Painter.Png(svg, new("a.svg")));
        using var drawn = SKBitmap.FromImage(Painter.Paint(svg, new("a.svg")));

        Assert.Equal(SKAlphaType.Opaque, stored.AlphaType);
        // The ramp is grey, so comparing red alone is enough; one level of difference is allowed
        // for what storing the picture may round off.
        Assert.All(stored.Pixels.Zip(drawn.Pixels), pair => Assert.InRange(pair.First.Red - pair.Second.Red, -1, 1));
    }
}
