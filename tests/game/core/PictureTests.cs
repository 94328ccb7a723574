/*
 * Checks which picture the game shows and how two pictures are combined. Mount builds a package in
 * memory whose pictures differ in width, so a test can tell from the width of a widget which file
 * was chosen. The tests cover the choice by language, the reports about missing resources, the
 * season's title picture that is kept on disk, and the blending of one texture over another.
 */
using System.IO.Compression;
using SkiaSharp;

namespace Dovecrest.Tests;

public sealed class PictureTests : CoreTest
{
    /// <summary>
    /// Field initialisers run before the base constructor, so this widget is made before CoreTest
    /// starts the game.
    /// </summary>
    readonly UITexture m_Widget = Layout.Picture();

    /// <summary>
    /// The Korean notice is one pixel wide and the English one two. No Spanish notice is mounted,
    /// so Spanish falls back to width 2.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Korean, 1)]
    [InlineData(SystemLanguage.Spanish, 2)]
    public void A_picture_that_is_not_translated_is_shown_in_English(SystemLanguage language, int width)
    {
        Mount("notice", "Notice/Korean/news", "Notice/English/news");
        LocalizationSettings.Instance.SetLanguage(language);

        SpriteManager.Instance.UpdateNotice(m_Widget, "news");

        Assert.Equal(width, m_Widget.Width);
    }

    /// <summary>
    /// The fallback here is the picture outside any language folder, two pixels wide. The album and
    /// the story load it by different calls and must agree.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Spanish, 1)]
    [InlineData(SystemLanguage.Korean, 2)]
    public void An_illustration_drawn_for_the_language_is_shown_in_the_story_and_the_album(
        SystemLanguage language,
        int width
    )
    {
        Mount("illust", "Illust/Spanish/letter", "Illust/letter");
        LocalizationSettings.Instance.SetLanguage(language);
        var story = Layout.Picture();

        SpriteManager.Instance.UpdateAlbum(m_Widget, "letter");
        story.LoadInLanguage(kBUNDLE.Illust, "letter");

        Assert.Equal([width, width], new[] { m_Widget.Width, story.Width });
    }

    [Fact]
    public void Whatever_is_asked_for_and_absent_is_an_error()
    {
        Assert.All<(string Name, Action Ask)>(
            [
                ("Illust/absent", () => SpriteManager.Instance.UpdateAlbum(m_Widget, "absent")),
                ("Notice/English/absent", () => SpriteManager.Instance.UpdateNotice(m_Widget, "absent")),
                ("Textures/absent", () => Layout.Picture("Textures/absent")),
                ("Toast/77", () => SpriteManager.Instance.UpdateToastIcon(Layout.Sprite(), 77)),
                ("Effect/absent", () => SoundManager.Instance.Play(kAUDIO.SFX, kBUNDLE.Effect, "absent")),
                ("text 77", () => TextManager.Instance.GetBundleText(77)),
            ],
            absent =>
            {
                // Asking must not throw by itself. The error comes out of the next frame, so each
                // request is followed by its own step, before the next could mix with it.
                absent.Ask();
                Assert.Contains(
                    $"{absent.Name} is missing",
                    Assert.Throws<InvalidOperationException>(() => Game.Step()).Message
                );
            }
        );
    }

    [Fact]
    public void A_seasons_title_is_kept_for_the_next_start_until_it_expires_or_is_damaged()
    {
        const string notLoaded = "[]",
            inSeason = "[{'TYPE':1,'IMAGE_NAME':'summer'}]",
            expired = "[{'TYPE':1,'STDT':1,'EDDT':2}]";
        Mount("title", "Title/summer");

        // The order matters, since each step starts from what the one before left on disk. The
        // season's picture is kept through an empty table, removed by an expired row, still absent
        // afterwards, and kept again once it is back in season.
        Assert.Equal(
            [false, true, true, false, false, true],
            new[] { notLoaded, inSeason, notLoaded, expired, notLoaded, inSeason }.Select(ShowsSeason)
        );

        // Overwrites the kept picture with text that cannot be decoded. The title must then fall
        // back as if nothing had been kept.
        File.WriteAllText(Path.Combine(App.DataFolder, "TITLE_BG_PATH"), "no picture");
        Assert.False(ShowsSeason(notLoaded));

        bool ShowsSeason(string table)
        {
            Use(("TITLE", table));
            SpriteManager.Instance.UpdateTitleBG(m_Widget, TitleTableData.kTYPE.BG);
            // The mounted season picture is one pixel wide, which tells it from the default.
            return m_Widget.Texture!.Width == 1;
        }
    }

    /// <summary>A package whose first picture is one pixel wide, the second two, and so on.</summary>
    [Fact]
    public void A_picture_laid_on_another_moves_every_channel_by_its_own_alpha()
    {
        static Texture Filled(int width, int height, SKColor color) =>
            Texture.Paint("", width, height, canvas => canvas.Clear(color));
        var (under, over) = (new SKColor(255, 0, 0, 170), new SKColor(0, 0, 255, 85));

        // The overlay is two pixels wide and one high. Its y of 1 counts from the bottom, so in an
        // image two pixels high it lands in the top row, at columns 1 and 2.
        var combined = UtilManager.Instance.CombineTextures(Filled(4, 2, under), Filled(2, 1, over), 1, 1);

        using var codec = SKCodec.Create(new MemoryStream(combined.EncodeToPng()));
        // Unpremultiplied, because colours multiplied by their alpha would not match the expected
        // channel values.
        using var pixels = SKBitmap.Decode(codec, codec.Info.WithAlphaType(SKAlphaType.Unpremul));
        // A third of the way to the overlay in all four: laid on as a painter would, the alpha would rise to 198.
        var mixed = new SKColor(170, 0, 85, 142);
        // The overlay's alpha is 85 / 255, one third. Red goes from 255 to 170, blue from 0 to 85,
        // and alpha from 170 to 141.7, rounded to 142.
        Assert.Equal([under, mixed, mixed, under, under, under, under, under], Pixels());

        // Reads row by row from the top, four pixels to a row.
        IEnumerable<SKColor> Pixels() => Enumerable.Range(0, 8).Select(place => pixels.GetPixel(place % 4, place / 4));
    }

    /// <summary>
    /// The width of a picture is its place in the argument list, counted from one. The pictures are
    /// left unpainted.
    /// </summary>
    static void Mount(string package, params string[] pictures)
    {
        var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // package is mounted. The stream is left open to be read afterwards.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (index, path) in pictures.Index())
            {
                // Closed at the end of each round, because an archive being created allows one
                // open entry at a time.
                using var entry = zip.CreateEntry($"{AssetBundleSetting.Instance.m_BundleResourcePath}{path}.png")
                    .Open();
                entry.Write(Texture.Paint(path, index + 1, 1, _ => { }).EncodeToPng());
            }
        }
        BundleManager.Instance.Mount(package, new(bytes));
    }
}
