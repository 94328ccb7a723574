using SkiaSharp;
using static Dovecrest.Layout;

namespace Dovecrest.Tests;

public sealed class DrawingTests
{
    static readonly SKRectI kVIEWPORT = SKRectI.Create(540, 960);

    [Fact]
    public void A_still_picture_is_not_redrawn_and_a_small_change_redraws_little()
    {
        using var game = Rig.Empty();
        using var window = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(window);
        game.Place(Group(Theme.Backdrop(), Theme.Body("12", 80).As(out var counter)));
        Assert.Equal([kVIEWPORT], game.World.Stage.DrawChanges(canvas, kVIEWPORT));

        counter.Text = "12";
        game.Step(10);
        Assert.Empty(game.World.Stage.DrawChanges(canvas, kVIEWPORT));

        counter.Text = "13";
        var changed = Assert.Single(game.World.Stage.DrawChanges(canvas, kVIEWPORT));
        Assert.InRange(changed.Width * changed.Height, 1, 100 * 100);
    }

    [Fact]
    public void Redrawing_only_the_changes_gives_the_picture_of_a_full_redraw()
    {
        using var game = Rig.Empty();
        using SKBitmap window = new(540, 960),
            whole = new(540, 960);
        using SKCanvas canvas = new(window),
            wholeCanvas = new(whole);
        Widget[] widgets =
        [
            Theme.Tile(300, 200),
            Theme.Seal(),
            Theme.Title("Élan 鴿 [u]밤[/u]", 300),
            Shape(200, 300, Palette.Rose),
            Theme.Icon("mail", 90),
        ];
        game.Place(Group(Theme.Backdrop(), Window(600, 700, [.. widgets.Select(widget => widget.Node)])));
        Action<Widget>[] changes =
        [
            widget => widget.At(Chance.Range(-300f, 300), Chance.Range(-400f, 400)),
            widget => widget.SetActive(!widget.Node.ActiveSelf),
            widget => widget.Depth = Chance.Range(0, 4),
            widget => widget.Alpha = Chance.Range(0.2f, 1),
            widget => widget.Node.SetParent(widget.Node.Parent),
        ];

        for (var i = 0; i < 120; i++)
        {
            changes[i % changes.Length](widgets[Chance.Range(0, widgets.Length)]);
            game.Step();
            game.World.Stage.DrawChanges(canvas, kVIEWPORT);
            game.World.Stage.DrawAll(wholeCanvas, kVIEWPORT);
            // Smoothing along a clipped curve may differ by a shade on a few pixels.
            var (a, b) = (window.Bytes, whole.Bytes);
            Assert.InRange(Differing(a, b), 0, 12);
        }
    }

    sealed class Mark : Component;

    [Fact]
    public void Collecting_only_what_moved_gives_the_widgets_places_and_pixels_of_a_whole_collection()
    {
        using var game = Rig.Empty();
        var stage = game.World.Stage;
        using SKBitmap window = new(540, 960),
            whole = new(540, 960);
        using SKCanvas canvas = new(window),
            wholeCanvas = new(whole);
        var camera = Piece(new Camera());
        var mark = Piece(new Mark());
        game.Place(
            Group(
                camera.Node,
                mark.Node,
                Theme.Backdrop(),
                Group(
                        Shape(100, 100, Palette.Rose).As(out var a),
                        Group(Shape(60, 60, Palette.Raised).As(out var b), Theme.Body("12", 80).As(out var label))
                            .As(out var inner)
                    )
                    .As(out var outer),
                Window(400, 500, Shape(300, 80, Palette.Lantern).As(out var c), Theme.Tile(80, 300).As(out var d))
                    .As(out var clipped),
                Group(Shape(120, 120, Palette.Raised).As(out var far)).With(new UIPanel { Depth = 10 })
            )
        );
        float Near() => Chance.Range(-250f, 250);
        Action[] changes =
        [
            () => outer.Position = new(Near(), Near()),
            // An object and one under it, in the same frame.
            () => (inner.Position, b.Node.Position) = (new(Near(), Near()), new(Near(), Near())),
            () => (outer.Scale, outer.Rotation) = (new(Chance.Range(0.5f, 1.5f), 1), Chance.Range(-30f, 30)),
            () => a.Alpha = a.Alpha > 0 ? 0 : 1,
            () => inner.Alpha = Chance.Range(0f, 1),
            () => label.Text = $"{Chance.Range(1, 100_000)}",
            () => b.Depth = Chance.Range(0, 3),
            () => (c.Node.Position, d.Node.Position) = (new(Near(), Near()), new(Near(), 0)),
            () => c.Depth = Chance.Range(0, 3),
            () => clipped.Position = new(Near(), Near()),
            () => camera.Node.Position = new(Near(), 0),
            () => far.Node.Position = new(Near(), Near()),
        ];

        for (var i = 0; i < 240; i++)
        {
            changes[Chance.Range(0, changes.Length)]();
            game.Step();
            stage.DrawChanges(canvas, kVIEWPORT);
            var moved = stage.Widgets.Select(widget => (widget, widget.Placement)).ToList();
            if (i % 3 != 2)
                continue;
            // Switched off and on, a component has the next refresh collect the whole scene.
            (mark.Enabled, mark.Enabled) = (false, true);
            Assert.Equal(stage.Widgets.Select(widget => (widget, widget.Placement)), moved);
            stage.DrawAll(wholeCanvas, kVIEWPORT);
            Assert.InRange(Differing(window.Bytes, whole.Bytes), 0, 12);
        }
    }

    [Fact]
    public void A_fade_over_turned_and_glowing_pictures_looks_as_a_full_redraw_does()
    {
        using var game = Rig.Empty();
        // The window draws into a surface, where its quicker ways apply; a bitmap gets Skia's own.
        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        using var whole = new SKBitmap(540, 960);
        using var wholeCanvas = new SKCanvas(whole);
        var seal = Theme.Seal().Rotated(17);
        var glow = new ParticleGlow { Texture = seal.Picture, Size = new(300, 200) };
        game.Place(
            Group(
                Theme.Backdrop(),
                Piece(glow).At(0, 300),
                Shape(720, 1280, Palette.Rose).As(out var under),
                seal.At(-120, 0),
                Picture("Textures/Backdrop").Rotated(-8).Set(picture => picture.Alpha = 0.6f).At(150, -200),
                Theme.Tile(300, 200).Set(tile => tile.Shadow = 14).At(0, -420),
                Shape(40, 40, Palette.Lantern).As(out var mark)
            )
        );
        var fade = game.Place(Fill(Color.Clear));

        for (var frame = 0; frame < 90; frame++)
        {
            // A fade over all, and then a picture that fades under the rest while a mark nods over it.
            fade.Alpha = frame < 60 ? frame / 60f : 0;
            if (frame == 30)
                seal.Node.Rotation = -30;
            under.Alpha = frame < 60 ? 1 : (90 - frame) / 30f;
            mark.At(0, 500 + frame % 7);
            game.Step();
            game.World.Stage.DrawChanges(window.Canvas, kVIEWPORT);
            game.World.Stage.DrawAll(wholeCanvas, kVIEWPORT);
            var (a, b) = (Pixels(window), whole.Bytes);
            // Skia rounds a little differently, and may take a pixel more or fewer along a turned edge.
            Assert.InRange(Differing(a, b), 0, 100);
        }
    }

    [Fact]
    public void A_turning_picture_redraws_only_around_what_it_covers_and_looks_as_a_full_redraw_does()
    {
        using var game = Rig.Empty();
        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        using var whole = new SKBitmap(540, 960);
        using var wholeCanvas = new SKCanvas(whole);
        // An arm on a sheet that is mostly clear, as the figures' parts are.
        var sheet = Texture.Paint(
            "Arm",
            400,
            400,
            canvas => canvas.DrawRoundRect(250, 40, 40, 170, 16, 16, new SKPaint { Color = SKColors.Teal })
        );
        var arm = Piece(new UITexture { Texture = sheet, Size = new(200, 200) });
        game.Place(Group(Theme.Backdrop(), arm.Node.At(-60, 100), Theme.Seal().At(40, 60)));
        var stage = game.World.Stage;
        stage.DrawChanges(window.Canvas, kVIEWPORT);
        // Where the sheet is clear is known once it has been decoded, after the first frames.
        for (var frame = 1; frame <= 2; frame++)
        {
            arm.Node.Rotation = frame;
            game.Step();
            stage.DrawChanges(window.Canvas, kVIEWPORT);
        }

        for (var frame = 1; frame <= 40; frame++)
        {
            arm.Node.Rotation = frame * 3;
            arm.Alpha = frame % 10 == 0 ? 0.5f : 1;
            game.Step();
            var painted = stage.DrawChanges(window.Canvas, kVIEWPORT).Sum(pixels => pixels.Width * pixels.Height);
            stage.DrawAll(wholeCanvas, kVIEWPORT);
            // The whole sheet, turned, would cover five times as many.
            Assert.True(painted is > 0 and <= 100 * 100, $"Frame {frame} painted {painted} pixels.");
            var (a, b) = (Pixels(window), whole.Bytes);
            Assert.InRange(Differing(a, b), 0, 100);
        }
    }

    [Fact]
    public void An_upright_picture_with_clear_margins_draws_all_of_itself()
    {
        using var game = Rig.Empty();
        var viewport = SKRectI.Create(720, 1280);
        using var window = SKSurface.Create(new SKImageInfo(720, 1280));
        using var expected = SKSurface.Create(new SKImageInfo(720, 1280));
        // Soft blots near the edges of a sheet that is clear elsewhere.
        var sheet = Texture.Paint(
            "Blots",
            300,
            200,
            canvas =>
            {
                using var paint = new SKPaint
                {
                    Color = SKColors.Teal,
                    MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3),
                };
                canvas.DrawCircle(12, 20, 10, paint);
                canvas.DrawCircle(280, 185, 14, paint);
            }
        );
        var picture = Piece(new UITexture { Texture = sheet, Size = new(300, 200) });
        game.Place(Group(Shape(720, 1280, Palette.Rose), picture.Node.At(-40, 100)));
        game.World.Stage.DrawChanges(window.Canvas, viewport);
        // A change across the whole sheet redraws it within its margins, and then all of it.
        picture.Node.X = -41;
        game.Step();
        game.World.Stage.DrawChanges(window.Canvas, viewport);

        expected.Canvas.Clear(Palette.Rose.ToSkia());
        expected.Canvas.DrawImage(sheet.Image, 360 - 41 - 150, 640 - 100 - 100, SKSamplingOptions.Default);
        using SKPixmap shown = window.PeekPixels(),
            truth = expected.PeekPixels();
        Assert.Equal(truth.GetPixelSpan<byte>().ToArray(), shown.GetPixelSpan<byte>().ToArray());
    }

    [Fact]
    public void A_turned_picture_is_resampled_as_skia_resamples_it()
    {
        using var game = Rig.Empty();
        using var frames = new BesideWhole();
        // Sharp squares show a pixel fetched from the wrong neighbour at once; clear rows and margins, a point skipped
        // for taking only clear pixels when it doesn't.
        var checks = Texture.Paint(
            "Checks",
            160,
            160,
            canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.Teal };
                for (var y = 0; y < 160; y += 3)
                for (var x = (y / 3 % 2) * 3 + (y is > 60 and < 100 ? 90 : 0); x < 160; x += 6)
                    if (y is < 66 or > 74)
                        canvas.DrawRect(x, y, 3, 3, paint);
            }
        );
        var picture = Piece(new UITexture { Texture = checks, Size = new(160, 160) });
        game.Place(Group(Theme.Backdrop(), picture.Node.At(-100, 200)));

        // A size that changes from one frame to the next is resampled too, as a figure that stretches is, upright or not.
        foreach (
            var (degrees, scaleX, scaleY) in new[]
            {
                (0.5f, 1f, 1f),
                (3, 1, 1),
                (-6, 1, 1),
                (4, -1, 1),
                (40, 1, 1),
                (-95, -1, 1),
                (0, 1.04f, 1),
                (0, 1, 0.93f),
                (0, 0.7f, 1.3f),
                (5, 1.06f, 0.96f),
            }
        )
        {
            picture.Node.Rotation = degrees;
            picture.Node.Scale = new(scaleX, scaleY);
            game.Step(2);
            var (a, b) = frames.Draw(game);
            Assert.True(Differing(a, b) < 40, $"Turned {degrees}°, scaled ({scaleX}, {scaleY}), it differs.");
        }
    }

    [Fact]
    public void A_glow_whose_size_changes_is_added_as_skia_adds_it()
    {
        using var game = Rig.Empty();
        using var frames = new BesideWhole();
        // Soft light takes every alpha; a bright bar saturates over the rose, and shows a pixel fetched from the wrong
        // neighbour at once.
        var light = Texture.Paint(
            "Light",
            200,
            120,
            canvas =>
            {
                using var soft = new SKPaint
                {
                    Shader = SKShader.CreateRadialGradient(
                        new(100, 60),
                        60,
                        [SKColors.Gold, SKColors.Gold.WithAlpha(90), SKColors.Transparent],
                        SKShaderTileMode.Clamp
                    ),
                };
                canvas.DrawRect(0, 0, 200, 120, soft);
                using var bar = new SKPaint { Color = SKColors.White.WithAlpha(220) };
                for (var x = 10; x < 190; x += 9)
                    canvas.DrawRect(x, 56, 4, 8, bar);
            }
        );
        var glow = new ParticleGlow { Texture = light, Size = new(360, 216) };
        game.Place(Group(Theme.Backdrop(), Shape(260, 160, Palette.Rose).At(60, 240), Piece(glow).At(0, 230)));
        game.Step();
        frames.DrawChanges(game);

        // As a zoom to the room's chandelier passes them, one frame after another; the larger are blended in bands.
        foreach (var scale in new[] { 1.02f, 1.17f, 1.6f, 2.35f, 1.9f })
        {
            glow.Node.Scale = new(scale, scale);
            game.Step();
            var (shown, whole) = frames.Draw(game);
            Assert.True(Worst(shown, whole) <= 3, $"Grown to {scale}, the glow differs from Skia's.");
        }
    }

    [Fact]
    public void Translucent_pictures_blended_by_our_own_code_look_as_skia_blends_them()
    {
        using var game = Rig.Empty();
        var viewport = SKRectI.Create(720, 1280);
        using var window = SKSurface.Create(new SKImageInfo(720, 1280));
        // Skia's own blends draw into a bitmap; a surface of the same drawn whole takes our own.
        using var skia = new SKBitmap(720, 1280);
        using var skiaCanvas = new SKCanvas(skia);
        using var whole = SKSurface.Create(new SKImageInfo(720, 1280));
        // Soft edges take every alpha, and a solid block none; clear rows and margins are skipped, and a shift by a column
        // shows at once.
        var soft = Texture.Paint(
            "Soft",
            160,
            120,
            canvas =>
            {
                using var paint = new SKPaint
                {
                    Shader = SKShader.CreateRadialGradient(
                        new(90, 60),
                        60,
                        [SKColors.Teal, SKColors.Teal.WithAlpha(128), SKColors.Transparent],
                        SKShaderTileMode.Clamp
                    ),
                };
                canvas.DrawRect(20, 0, 130, 120, paint);
                canvas.DrawRect(0, 50, 160, 4, new SKPaint { Color = SKColors.Orange.WithAlpha(200) });
                canvas.DrawRect(30, 96, 100, 20, new SKPaint { Color = SKColors.Navy });
                canvas.DrawRect(0, 80, 160, 6, new SKPaint { BlendMode = SKBlendMode.Clear });
            }
        );
        var upright = Piece(new UITexture { Texture = soft, Size = new(160, 120) });
        // A turned one that stands still is kept as pixels, which are laid as an upright picture is.
        var turned = Piece(new UITexture { Texture = soft, Size = new(160, 120) }).Rotated(25);
        game.Place(
            Group(
                Theme.Backdrop(),
                Shape(300, 300, Palette.Rose).At(0, 300),
                upright.Node.At(-60, 260),
                turned.Node.At(120, -200),
                Shape(30, 30, Palette.Lantern).As(out var mark)
            )
        );
        // Bands would keep the turned one's pixels at once, as Skia lays them.
        game.World.Stage.DrawsInBands = false;

        foreach (var (x, y, alpha) in new[] { (-60, 260, 1f), (-61, 257, 0.5f), (-330, 100, 0.8f), (70, 330, 0.1f) })
        {
            upright.Node.At(x, y);
            upright.Alpha = alpha;
            turned.Alpha = alpha;
            // The mark crosses both, so that each is redrawn within a part of its rows and columns too.
            for (var step = 0; step < 12; step++)
            {
                mark.At(step % 2 == 0 ? x + step * 9 - 50 : 100 + step * 7, step % 2 == 0 ? y - 20 : -190);
                game.Step();
                game.World.Stage.DrawChanges(window.Canvas, viewport);
                game.World.Stage.DrawAll(skiaCanvas, viewport);
                game.World.Stage.DrawAll(whole.Canvas, viewport);
                var (drawn, unkept) = (Pixels(window), Pixels(whole));
                // Skia resamples a turned picture a shade apart from our own code, so its rows are left to the other.
                var rows = 680 * 720 * 4;
                Assert.True(
                    Worst(drawn[..rows], skia.Bytes[..rows]) <= 1,
                    $"At ({x}, {y}), alpha {alpha}, step {step}, the upright picture differs from Skia's."
                );
                // Kept, a faint picture is rounded twice, as Skia too rounds it.
                Assert.True(
                    Worst(drawn, unkept) <= 2,
                    $"At ({x}, {y}), alpha {alpha}, step {step}, the kept pixels differ from a turned picture drawn anew."
                );
            }
        }
    }

    [Fact]
    public void A_large_change_drawn_on_several_cores_looks_as_one_core_draws_it()
    {
        var (banded, single) = (Frames(inBands: true), Frames(inBands: false));
        for (var frame = 0; frame < single.Count; frame++)
        {
            // Smoothed edges round a little differently when drawn whole first: a shade at most, never a seam.
            var (a, b) = (banded[frame], single[frame]);
            var worst = Worst(a, b);
            Assert.True(worst <= 2, $"Frame {frame} differs by {worst} on a channel.");
        }

        // Through a cross-fade under a glow, text and a shadow, a fade over all, an icon that slides across the bands,
        // and a picture that turns and then rests. The glow and the turning picture work on the pixels, so the bands
        // under them are played back before they are drawn.
        static List<byte[]> Frames(bool inBands)
        {
            using var game = Rig.Empty();
            using var window = SKSurface.Create(new SKImageInfo(kVIEWPORT.Width, kVIEWPORT.Height));
            game.World.Stage.DrawsInBands = inBands;
            game.Place(
                Group(
                    Picture("Textures/Backdrop").Set(picture => picture.Size = new(720, 1280)),
                    Picture("Textures/Backdrop")
                        .Set(picture => picture.Size = new(720, 1280))
                        .Set(picture => picture.Color = Palette.Rose)
                        .As(out var crossFade),
                    Piece(new ParticleGlow { Texture = Theme.Seal().Picture, Size = new(500, 400) }).At(40, 120),
                    Theme.Seal().Rotated(17).At(-120, 300).As(out var seal),
                    Theme.Tile(300, 200).Set(tile => tile.Shadow = 14).At(60, 40),
                    Theme.Icon("mail", 90).As(out var icon),
                    Theme.Shade(400).At(0, -440),
                    Theme.Title("Élan 鴿 [u]밤[/u]", 600).At(0, -400),
                    Shape(600, 160, Palette.Night.WithAlpha(0.8f), 24).At(0, -560)
                )
            );
            var fade = game.Place(Fill(Color.Clear));
            return Record(
                game,
                window,
                30,
                frame =>
                {
                    crossFade.Alpha = Math.Min(frame / 15f, 1);
                    fade.Alpha = frame < 15 ? 0 : (frame - 15) / 15f;
                    icon.At(frame * 7.3f - 150, frame * 5.1f);
                    seal.Node.Rotation = 17 + Math.Min(frame, 20) * 2.5f;
                }
            );
        }
    }

    [Fact]
    public void Shadowed_shapes_that_slide_across_the_bands_look_as_one_core_draws_them()
    {
        var (banded, single) = (Frames(inBands: true), Frames(inBands: false));
        for (var frame = 0; frame < single.Count; frame++)
        {
            // Skia may smooth a moving shape's corner a little differently on another thread; a seam or a shadow cut
            // by a band's edge differs along a whole row.
            var (a, b) = (banded[frame], single[frame]);
            Assert.InRange(Differing(a, b), 0, 12);
        }

        // As a chat's messages scroll over a still turned picture and under a bar.
        static List<byte[]> Frames(bool inBands)
        {
            using var game = Rig.Empty();
            using var window = SKSurface.Create(new SKImageInfo(kVIEWPORT.Width, kVIEWPORT.Height));
            game.World.Stage.DrawsInBands = inBands;
            var messages = Enumerable
                .Range(0, 9)
                .Select(i =>
                    Group(
                            Shape(420 - i * 20, 120, Palette.Lantern, 24).Set(bubble => bubble.Shadow = 8),
                            Theme.Body("Élan 鴿 밤", 300 - i * 20).At(0, 10),
                            Theme.Icon("mail", 60).At(150 - i * 10, 0)
                        )
                        .At(i % 2 == 0 ? -110 : 110, -560 + i * 125)
                )
                .ToArray();
            var list = Group(messages);
            game.Place(
                Group(
                    Theme.Backdrop(),
                    Theme.Seal().Rotated(17).At(120, 100),
                    list,
                    Shape(720, 120, Palette.Surface).Set(bar => bar.Shadow = 12).At(0, 580),
                    Theme.Title("Élan", 400).At(0, 580)
                )
            );
            return Record(game, window, 30, frame => list.At(0, frame * 13.7f));
        }
    }

    [Theory]
    [InlineData(720, 1280, 0)]
    [InlineData(1440, 2560, 2)]
    public void A_toast_that_slides_and_fades_keeps_its_shadow_only_where_it_stays_within_a_few_levels_of_one_blurred_anew(
        int width,
        int height,
        int levels
    )
    {
        var (kept, blurred) = (Frames(keeps: true), Frames(keeps: false));
        for (var frame = 0; frame < blurred.Count; frame++)
        {
            var worst = Worst(kept[frame], blurred[frame]);
            Assert.True(worst <= levels, $"Frame {frame} differs by {worst} on a channel.");
        }

        // On white, where a shadow shows the most: it slides by fractions of a pixel as it fades in, rests, and fades out.
        List<byte[]> Frames(bool keeps)
        {
            using var game = Rig.Empty();
            var viewport = SKRectI.Create(width, height);
            using var window = SKSurface.Create(new SKImageInfo(width, height));
            game.Place(
                Group(Theme.Backdrop(), Theme.Tile(400, 140).Set(tile => tile.KeepsShadow = keeps).As(out var toast))
            );
            List<byte[]> frames = [];
            for (var frame = 0; frame < 40; frame++)
            {
                toast.At(0.3f * frame, 400 - 24 * MathF.Pow(0.85f, frame));
                toast.Alpha =
                    frame < 12 ? frame / 12f
                    : frame < 28 ? 1
                    : (40 - frame) / 12f;
                game.Step();
                game.World.Stage.DrawChanges(window.Canvas, viewport);
                frames.Add(Pixels(window));
            }
            return frames;
        }
    }

    [Fact]
    public void A_cached_layer_over_a_change_follows_its_widgets_as_others_come_and_go_under_it()
    {
        using var game = Rig.Empty();
        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        using var whole = new SKBitmap(540, 960);
        using var wholeCanvas = new SKCanvas(whole);
        var stage = game.World.Stage;
        game.Place(
            Group(
                Theme.Backdrop(),
                Picture("Textures/Backdrop")
                    .Set(picture => picture.Size = new(720, 1280))
                    .Set(picture => picture.Color = Palette.Rose)
                    .As(out var crossFade),
                Theme.Tile(300, 200).Set(tile => tile.Shadow = 14).As(out var sliding),
                // Apart at the top and the foot, as a chat's bars are.
                Shape(720, 120, Palette.Night.WithAlpha(0.8f), 24).At(0, 580),
                Theme.Title("Élan 鴿", 500).At(0, 580),
                Theme.Icon("mail", 90).At(-250, -560),
                Theme.Title("[u]밤[/u]", 300).At(60, -560).As(out var leaving)
            )
        );

        for (var frame = 0; frame < 72; frame++)
        {
            // Under the layer a tile slides, and comes and goes; one of the layer's own leaves it and comes back.
            crossFade.Alpha = frame % 36 / 36f;
            sliding.SetActive(frame % 8 < 5);
            sliding.At(0, 300 - frame * 8);
            leaving.SetActive(frame % 24 < 16);
            game.Step();
            stage.DrawChanges(window.Canvas, kVIEWPORT);
            stage.DrawAll(wholeCanvas, kVIEWPORT);
            var (a, b) = (Pixels(window), whole.Bytes);
            Assert.InRange(Differing(a, b), 0, 12);
        }
    }

    [Fact]
    public void A_cross_fade_composed_in_one_pass_looks_as_skia_draws_it()
    {
        var (composed, drawn) = (Frames(composes: true), Frames(composes: false));
        for (var frame = 0; frame < drawn.Count; frame++)
        {
            // Skia rounds a blend at an alpha its own way: a shade at most.
            var (a, b) = (composed[frame], drawn[frame]);
            var worst = Worst(a, b);
            Assert.True(worst <= 2, $"Frame {frame} differs by {worst} on a channel.");
        }

        // A picture that fades in over another, under still text, a rounded card and pictures with clear margins, two
        // across the window's edges, and a nodding mark;
        // then a fade of a shifted picture over a cached backdrop, whose edge is clipped; then a tinted rectangle and a
        // fade to black over all, which end opaque.
        static List<byte[]> Frames(bool composes)
        {
            using var game = Rig.Empty();
            using var window = SKSurface.Create(new SKImageInfo(kVIEWPORT.Width, kVIEWPORT.Height));
            game.World.Stage.ComposesPlainLayers = composes;
            game.Place(
                Group(
                    Picture("Textures/Backdrop").Set(picture => picture.Size = new(720, 1280)),
                    Picture("Textures/Backdrop")
                        .Set(picture => picture.Size = new(720, 1280))
                        .Set(picture => picture.Color = Palette.Rose)
                        .As(out var crossFade),
                    Theme.Seal().At(-120, 300),
                    Shape(300, 200, Palette.Lantern, 40).At(100, 100),
                    Theme.Icon("mail", 90).At(100, 0),
                    Theme.Icon("mail", 90).At(-340, 200),
                    Theme.Icon("mail", 90).At(340, -200),
                    Theme.Title("Élan 鴿 [u]밤[/u]", 600).At(0, -400),
                    Shape(600, 160, Palette.Night.WithAlpha(0.8f), 24).At(0, -560),
                    Theme.Icon("mail", 40).As(out var mark)
                )
            );
            var late = game.Place(Picture("Textures/Backdrop").Set(picture => picture.Size = new(700, 1000)));
            late.At(10.4f, 33.3f).Alpha = 0;
            var tint = game.Place(Shape(300.3f, 201.6f, Palette.Lantern));
            tint.At(-50.2f, 120.7f).Alpha = 0;
            var fade = game.Place(Fill(Color.Clear));
            fade.Alpha = 0;
            return Record(
                game,
                window,
                80,
                frame =>
                {
                    crossFade.Alpha = Math.Clamp(frame / 20f, 0.01f, 1);
                    late.Alpha = frame < 30 ? 0 : (frame - 29) / 20f;
                    mark.At(200, -400 + frame % 7);
                    tint.Alpha = Math.Clamp((frame - 45) / 10f, 0, 1);
                    fade.Alpha = Math.Clamp((frame - 55) / 20f, 0, 1);
                }
            );
        }
    }

    [Fact]
    public void A_mark_that_nods_and_pauses_over_a_cross_fade_leaves_the_cached_layers_as_they_are()
    {
        using var game = Rig.Empty();
        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        var (under, over) = (new Counted { Size = new(720, 1280) }, new Counted { Size = new(300, 300) });
        game.Place(
            Group(
                Piece(under),
                Theme.Seal().At(-120, 300),
                Picture("Textures/Backdrop").Set(picture => picture.Size = new(720, 1280)).As(out var crossFade),
                Piece(over).At(0, -300),
                Theme.Seal().At(120, 300),
                Theme.Icon("down", 32).As(out var mark),
                Theme.Title("Élan", 300).At(0, 500)
            )
        );
        for (var frame = 0; frame < 240; frame++)
        {
            // Four nods of twenty frames, each followed by a pause of forty.
            crossFade.Alpha = frame / 300f;
            if (frame % 60 < 20)
                mark.At(200, 500 + frame % 60);
            game.Step();
            game.World.Stage.DrawChanges(window.Canvas, kVIEWPORT);
        }
        // Drawn as the scene comes, and once into each layer.
        Assert.InRange(under.Draws, 1, 4);
        Assert.InRange(over.Draws, 1, 4);
    }

    [Fact]
    public void A_second_fade_at_twice_the_density_is_drawn_over_a_cached_layer_as_the_first_was()
    {
        // Large enough that a layer's memory is taken on another thread and comes a frame or more later.
        using var game = Rig.Empty();
        var viewport = SKRectI.Create(1440, 2560);
        using var window = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        var under = new Counted { Size = new(720, 1280) };
        game.Place(Group(Piece(under), Theme.Seal().At(-120, 300), Theme.Title("Élan", 300).At(0, 500)));
        var fade = game.Place(Fill(Color.Clear));
        int Fade()
        {
            var draws = under.Draws;
            for (var frame = 1; frame <= 40; frame++)
            {
                fade.Alpha = frame / 80f;
                game.Step();
                game.World.Stage.DrawChanges(window.Canvas, viewport);
                // Time for the memory to come, as a frame's wait for the display gives it.
                Thread.Sleep(2);
            }
            return under.Draws - draws;
        }

        Assert.InRange(Fade(), 1, 12);
        // Long enough at rest for the layer and its memory to be given back.
        fade.Alpha = 0;
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            game.World.Stage.DrawChanges(window.Canvas, viewport);
        }
        Assert.Equal(0, game.World.Stage.CachedBytes);
        Assert.InRange(Fade(), 1, 12);
    }

    /// <summary>An opaque rectangle that counts how often it is drawn.</summary>
    sealed class Counted : Widget
    {
        static readonly SKPaint s_Paint = new() { Color = SKColors.Teal };

        public int Draws { get; private set; }

        public override bool IsOpaque => true;

        protected override void Draw(SKCanvas canvas, float alpha)
        {
            Draws++;
            canvas.DrawRect(SKRect.Create(Width, Height), s_Paint);
        }
    }

    [Fact]
    public void A_picture_that_moves_by_less_than_a_pixel_is_redrawn_only_where_it_lands_on_another()
    {
        using var game = Rig.Empty();
        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        using var whole = new SKBitmap(540, 960);
        using var wholeCanvas = new SKCanvas(whole);
        var stage = game.World.Stage;
        game.Place(
            Group(Theme.Backdrop(), Theme.Title("Still", 300).At(0, 20), Theme.Icon("down", 32).As(out var arrow))
        );
        stage.DrawChanges(window.Canvas, kVIEWPORT);

        var redrawn = 0;
        for (var step = 1; step <= 40; step++)
        {
            // A tenth of a design pixel is 0.075 of the window's.
            arrow.At(0, step * 0.1f);
            game.Step();
            redrawn += stage.DrawChanges(window.Canvas, kVIEWPORT).Count > 0 ? 1 : 0;
            stage.DrawAll(wholeCanvas, kVIEWPORT);
            var (a, b) = (Pixels(window), whole.Bytes);
            Assert.InRange(Differing(a, b), 0, 12);
        }
        Assert.InRange(redrawn, 3, 4);
    }

    [Fact]
    public void A_turned_picture_that_turns_by_less_than_half_a_pixel_stands_until_it_has_turned_further()
    {
        using var game = Rig.Empty();
        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        using var whole = new SKBitmap(540, 960);
        using var wholeCanvas = new SKCanvas(whole);
        var stage = game.World.Stage;
        var square = Texture.Paint("Square", 100, 100, canvas => canvas.Clear(SKColors.Teal));
        var picture = Piece(new UITexture { Texture = square, Size = new(100, 100) });
        picture.Node.Rotation = 20;
        game.Place(Group(Theme.Backdrop(), picture.Node));
        stage.DrawChanges(window.Canvas, kVIEWPORT);

        var redrawn = 0;
        for (var step = 1; step <= 40; step++)
        {
            // The corners, 71 design pixels from the middle, move 0.046 of the window's pixels a step.
            picture.Node.Rotation = 20 + step * 0.05f;
            game.Step();
            redrawn += stage.DrawChanges(window.Canvas, kVIEWPORT).Count > 0 ? 1 : 0;
            stage.DrawAll(wholeCanvas, kVIEWPORT);
            // Skia draws the whole picture, a shade apart along the turned edges.
            var (a, b) = (Pixels(window), whole.Bytes);
            Assert.InRange(Differing(a, b), 0, 40);
        }
        // Measured from where it was drawn, the small turns add up: three redraws in 1.85 pixels, not forty, nor none.
        Assert.InRange(redrawn, 3, 4);

        picture.Node.Rotation = 0;
        game.Step();
        Assert.NotEmpty(stage.DrawChanges(window.Canvas, kVIEWPORT));
    }

    [Fact]
    public void A_window_keeps_its_last_frame_until_a_new_picture_is_decoded_or_scaled()
    {
        using var game = Rig.Empty();
        using var window = WaitingOverRose(game);
        var stage = game.World.Stage;
        var texture = Texture.Paint("Fresh", 200, 200, canvas => canvas.Clear(SKColors.Teal));

        // First undecoded, then decoded but new at that size; the places are in the window's pixels.
        foreach (var (size, at) in new[] { (200, new SKPointI(270, 480)), (100, new SKPointI(420, 255)) })
        {
            game.Place(Piece(new UITexture { Texture = texture, Size = new(size, size) }))
                .At((at.X - 270) / 0.75f, (480 - at.Y) / 0.75f);
            var frames = 0;
            for (; stage.DrawChanges(window.Canvas, kVIEWPORT).Count == 0; frames++)
            {
                Assert.Equal(Palette.Rose.ToSkia(), ColorAt(at));
                Thread.Sleep(5);
            }
            Assert.InRange(frames, 1, 29);
            Assert.Equal(SKColors.Teal, ColorAt(at));
        }

        SKColor ColorAt(SKPointI point)
        {
            using var pixels = window.PeekPixels();
            return pixels.GetPixelColor(point.X, point.Y);
        }
    }

    [Fact]
    public void A_large_picture_zoomed_past_the_size_of_a_copy_waits_for_its_own_pixels()
    {
        using var game = Rig.Empty();
        using var window = WaitingOverRose(game);
        var stage = game.World.Stage;
        // Large enough that it keeps only its copy once it has one.
        var texture = Texture.Paint("Large", 600, 600, canvas => canvas.Clear(SKColors.Teal));
        var widget = new UITexture { Texture = texture, Size = new(100, 100) };
        game.Place(Piece(widget));
        Assert.True(SpinWait.SpinUntil(() => stage.DrawChanges(window.Canvas, kVIEWPORT).Count > 0, 10_000));

        // Zoomed in as a camera zooms, it is drawn from the pixels that it dropped: they are decoded on another thread.
        widget.Size = new(4000, 4000);
        game.Step();
        var frames = 0;
        for (; stage.DrawChanges(window.Canvas, kVIEWPORT).Count == 0; frames++)
            Thread.Sleep(5);
        Assert.InRange(frames, 1, 29);
        using var pixels = window.PeekPixels();
        Assert.Equal(SKColors.Teal, pixels.GetPixelColor(270, 480));
    }

    [Fact]
    public void A_large_copy_of_a_picture_shown_again_is_made_while_the_window_waits()
    {
        using var game = Rig.Empty();
        using var window = WaitingOverRose(game);
        var stage = game.World.Stage;
        // Small itself, but shown large, as a room zoomed to a corner: its copy takes long to make. A second widget keeps
        // the picture decoded while the first shows none, and the sweep frees the copy.
        var texture = Texture.Paint("Room", 200, 200, canvas => canvas.Clear(SKColors.Teal));
        var large = game.Place(Piece(new UITexture { Texture = texture, Size = new(1000, 1000) }));
        game.Place(Piece(new UITexture { Texture = texture, Size = new(40, 40) }).At(-300, 560));
        Assert.True(SpinWait.SpinUntil(() => stage.DrawChanges(window.Canvas, kVIEWPORT).Count > 0, 10_000));

        large.Texture = null;
        game.World.ReleaseUnusedAssets();
        game.Step();
        stage.DrawChanges(window.Canvas, kVIEWPORT);
        large.Texture = texture;
        game.Step();
        var frames = 0;
        for (; stage.DrawChanges(window.Canvas, kVIEWPORT).Count == 0; frames++)
            Thread.Sleep(5);
        Assert.InRange(frames, 1, 29);
        using var pixels = window.PeekPixels();
        Assert.Equal(SKColors.Teal, pixels.GetPixelColor(270, 480));
    }

    [Fact]
    public void A_new_picture_that_grows_as_it_comes_is_drawn_once_decoded_not_once_it_rests()
    {
        using var game = Rig.Empty();
        using var window = WaitingOverRose(game);
        var stage = game.World.Stage;
        var texture = Texture.Paint("Growing", 100, 100, canvas => canvas.Clear(SKColors.Teal));
        var widget = new UITexture { Texture = texture, Size = new(320, 320) };
        game.Place(Piece(widget));

        // It shrinks over forty frames, as a logo settles, never at its picture's own size: each would want a copy.
        var frames = 0;
        for (; frames < 40; frames++)
        {
            widget.Size = new Vector2(320 - 3 * frames);
            game.Step();
            if (stage.DrawChanges(window.Canvas, kVIEWPORT).Count > 0)
                break;
            Thread.Sleep(5);
        }
        Assert.InRange(frames, 1, 20);
        using var pixels = window.PeekPixels();
        Assert.Equal(SKColors.Teal, pixels.GetPixelColor(270, 480));

        // Still on the move, it is drawn at the size of each frame.
        widget.Size = new(100, 100);
        game.Step();
        stage.DrawChanges(window.Canvas, kVIEWPORT);
        Assert.Equal(Palette.Rose.ToSkia(), pixels.GetPixelColor(270 + 60, 480));
        Assert.Equal(SKColors.Teal, pixels.GetPixelColor(270 + 30, 480));
    }

    [Fact]
    public void A_picture_prepared_for_a_widget_that_goes_before_drawing_it_is_freed_by_the_next_sweep()
    {
        using var game = Rig.Empty();
        using var window = WaitingOverRose(game);
        var stage = game.World.Stage;
        var texture = Texture.Paint("Fresh", 200, 200, canvas => canvas.Clear(SKColors.Teal));
        var widget = new UITexture { Texture = texture, Size = new(100, 100) };
        game.Place(Piece(widget));

        Assert.Empty(stage.DrawChanges(window.Canvas, kVIEWPORT));
        Assert.True(SpinWait.SpinUntil(() => texture.Bytes > 0, TimeSpan.FromSeconds(10)));
        // As when a screen closes while its pictures are still being made ready.
        widget.Texture = null;
        game.World.ReleaseUnusedAssets();
        game.Step();
        Assert.Equal(0, texture.Bytes);
    }

    [Fact]
    public void Panels_stack_by_depth_and_only_world_panels_follow_the_camera()
    {
        using var game = Rig.Empty();
        game.Place(Piece(new Camera { Size = 0.5f }));
        game.Place(Group(Shape(100, 100, new(1, 0, 0))).With(new UIPanel { Depth = 20, ScreenSpace = true }));
        game.Place(
            Group(Shape(100, 100, new(0, 0, 1)).Set(shape => shape.Depth = 500)).With(new UIPanel { Depth = 10 })
        );

        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Black],
            new[] { 40, 90, 110 }.Select(x => game.ColorAt(new(x, 0)))
        );
    }

    [Fact]
    public void Pixels_that_no_widget_holds_are_released_and_come_back_when_needed()
    {
        using var game = Rig.Empty();
        var picture = game.Place(Picture("Textures/Backdrop"));
        var (texture, color) = (picture.Texture!, game.ColorAt(default));

        game.World.ReleaseUnusedAssets();
        game.Step();
        Assert.True(texture.IsDecoded);
        var pixels = texture.Image!;
        picture.Texture = null;
        game.World.ReleaseUnusedAssets();
        game.Step();
        Assert.False(texture.IsDecoded);
        // Freed off the frame, but freed.
        Assert.True(SpinWait.SpinUntil(() => pixels.Handle == 0, TimeSpan.FromSeconds(10)));
        picture.Texture = texture;
        Assert.Equal(color, game.ColorAt(default));

        // What a world holds as it ends is freed before it has ended.
        pixels = texture.Image!;
        game.Relaunch();
        Assert.Equal(0, pixels.Handle);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_cached_layer_gives_its_memory_back_soon_after_the_change_that_it_served(
        bool isOverAll,
        bool endsInAMove
    )
    {
        using var game = Rig.Empty();
        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        var stage = game.World.Stage;
        game.Place(
            Group(
                Theme.Backdrop(),
                Shape(720, 1280, Palette.Rose).As(out var under),
                Theme.Tile(300, 200).As(out var tile),
                Theme.Seal(),
                Theme.Icon("mail", 90)
            )
        );
        var fade = game.Place(Fill(Color.Clear));
        // A fade over all is drawn over a cached backdrop; a picture that fades under the rest, under a cached cover.
        for (var frame = 1; frame <= 20; frame++)
        {
            (isOverAll ? (Widget)fade : under).Alpha = isOverAll ? frame / 40f : 1 - frame / 40f;
            game.Step();
            stage.DrawChanges(window.Canvas, kVIEWPORT);
        }
        Assert.True(stage.CachedBytes > 0);

        // A widget that moves as the fade ends drops the layer at once, and leaves the surface that it was drawn on.
        if (endsInAMove)
            tile.At(0, 30);
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            stage.DrawChanges(window.Canvas, kVIEWPORT);
        }
        Assert.Equal(0, stage.CachedBytes);
    }

    /// <summary>The window's pixels, a copy.</summary>
    static byte[] Pixels(SKSurface window)
    {
        using var pixels = window.PeekPixels();
        return pixels.GetPixelSpan<byte>().ToArray();
    }

    /// <summary>How many channel values differ by more than a shade.</summary>
    static int Differing(byte[] a, byte[] b) => a.Where((value, at) => Math.Abs(value - b[at]) > 24).Count();

    /// <summary>The most that a channel differs by.</summary>
    static int Worst(byte[] a, byte[] b)
    {
        var worst = 0;
        for (var at = 0; at < a.Length; at++)
            worst = Math.Max(worst, Math.Abs(a[at] - b[at]));
        return worst;
    }

    /// <summary>A window drawn rose by a stage that waits for its pictures before it shows them.</summary>
    static SKSurface WaitingOverRose(Rig game)
    {
        var window = SKSurface.Create(new SKImageInfo(540, 960));
        game.World.Stage.WaitsForPictures = true;
        game.Place(Fill(Palette.Rose));
        game.World.Stage.DrawChanges(window.Canvas, kVIEWPORT);
        return window;
    }

    /// <summary>The window after each of so many frames, each changed by <paramref name="change"/> and drawn as a change.</summary>
    static List<byte[]> Record(Rig game, SKSurface window, int count, Action<int> change)
    {
        List<byte[]> frames = [];
        for (var frame = 0; frame < count; frame++)
        {
            change(frame);
            game.Step();
            game.World.Stage.DrawChanges(window.Canvas, kVIEWPORT);
            frames.Add(Pixels(window));
        }
        return frames;
    }

    /// <summary>A window drawn change by change beside a bitmap drawn whole, at the design's size.</summary>
    sealed class BesideWhole : IDisposable
    {
        static readonly SKRectI kSIZE = SKRectI.Create(720, 1280);
        readonly SKSurface window = SKSurface.Create(new SKImageInfo(720, 1280));
        readonly SKBitmap whole = new(720, 1280);
        readonly SKCanvas wholeCanvas;

        public BesideWhole() => wholeCanvas = new SKCanvas(whole);

        public void DrawChanges(Rig game) => game.World.Stage.DrawChanges(window.Canvas, kSIZE);

        /// <summary>Both drawings of this frame; drawn whole first, on the frame a size changed, Skia resamples it too.</summary>
        public (byte[] Shown, byte[] Whole) Draw(Rig game)
        {
            game.World.Stage.DrawAll(wholeCanvas, kSIZE);
            DrawChanges(game);
            return (Pixels(window), whole.Bytes);
        }

        public void Dispose()
        {
            wholeCanvas.Dispose();
            whole.Dispose();
            window.Dispose();
        }
    }
}
