/*
 * Draws the pictures whose names start with the given prefixes and puts them, captioned, in one
 * image file. Write collects the matches, has their PNGs rendered, and only then reads them from
 * the plan's cache for Sheet. Problems found by then end the work before a file is written, and
 * the caller gets them back.
 */
using SkiaSharp;

namespace Dovecrest.Packer;

/// <summary>A labelled contact sheet, for looking at art without starting the game.</summary>
public static class Preview
{
    const int SheetSide = 2000;
    const int Gap = 12;
    const int Caption = 22;

    public static IReadOnlyList<Problem> Write(Folders folders, string[] prefixes, string file)
    {
        var plan = new Plan(folders);
        plan.Try(() =>
        {
            var pictures = Matching(plan, [.. prefixes.Select(Normalised)]);
            Publisher.Render(plan, pictures.Select(picture => picture.Png), Console.Out);
            if (plan.Problems.Count > 0)
                return;
            if (pictures.Count == 0)
                throw new ContentException(
                    new(plan.Content),
                    $"No picture starts with {string.Join(" or ", prefixes)}."
                );
            AtomicFile.Write(
                file,
                Sheet([.. pictures.Select(one => (one.Name, SKImage.FromEncodedData(plan.Cache.Get(one.Png))))])
            );
        });
        return plan.Problems;
    }

    /// <summary>
    /// A path such as x/content/art/Illust/cafe.svg becomes Illust/cafe, the form in which names
    /// are compared.
    /// </summary>
    static string Normalised(string prefix) => prefix.Split("content/art/")[^1].Replace(".svg", "");

    // A prefix may name a source or one of its variants, which lie beside it under names of their own.
    static List<Picture> Matching(Plan plan, string[] prefixes)
    {
        var art = new Art(plan);
        var named = art.Sources.Where(source => prefixes.Any(source.Name.StartsWith)).ToList();
        // The source's folder, up to its first brace, must begin the prefix: Illust/{who}/a is a
        // neighbour for Illust/mia, since Illust/ begins it. A source without a folder is a
        // neighbour for every prefix.
        var neighbours = art
            .Sources.Except(named)
            .Where(source =>
                prefixes.Any(prefix =>
                    prefix.StartsWith(source.Name[..(source.Name.LastIndexOf('/') + 1)].Split('{')[0])
                )
            );
        // What fails in drawing a neighbour is noted in a plan that Write doesn't read, so it
        // can't stop the preview.
        var unasked = new Plan(new(plan.Content, "", ""));
        return
        [
            .. PictureStep.Draw(plan, art, named),
            .. PictureStep.Draw(unasked, art, neighbours).Where(picture => prefixes.Any(picture.Name.StartsWith)),
        ];
    }

    static byte[] Sheet(List<(string Name, SKImage Image)> cells)
    {
        var widest = cells.Max(cell => cell.Image.Width);
        var tallest = cells.Max(cell => cell.Image.Height);
        // Takes the column count with the largest scale, and among equals the squarest sheet. Four
        // cells of 1000 by 1000 scale to 0.5 in one column or four, to 0.67 in three and to 1 in
        // two, so two win.
        var columns = Enumerable
            .Range(1, cells.Count)
            .MaxBy(count => (Scale(count), -Math.Abs(count * widest - Rows(count) * tallest)));
        var scale = cells.Count == 1 ? 1 : Scale(columns);
        var (width, height) = ((int)(widest * scale), (int)(tallest * scale));

        var size = new SKImageInfo(columns * (width + Gap) + Gap, Rows(columns) * (height + Caption + Gap) + Gap);
        using var surface = SKSurface.Create(size);
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x4A, 0x46, 0x68));
        foreach (var (index, (name, image)) in cells.Index())
        {
            var x = Gap + index % columns * (width + Gap);
            var y = Gap + index / columns * (height + Caption + Gap);
            var fit = Math.Min(1, Math.Min((float)width / image.Width, (float)height / image.Height));
            var box = SKRect.Create(x, y, image.Width * fit, image.Height * fit);
            surface.Canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            var label = name;
            // Letters go from the front, so that the end of the path stays readable, and at least
            // one is kept.
            while (label.Length > 1 && font.MeasureText(label) > width)
                label = label[1..];
            surface.Canvas.DrawText(label, x, box.Bottom + 16, SKTextAlign.Left, font, ink);
        }
        return surface.Snapshot().Encode().ToArray();

        int Rows(int across) => (cells.Count + across - 1) / across;

        float Scale(int across) =>
            Math.Min(1, Math.Min((float)SheetSide / across / widest, (float)SheetSide / Rows(across) / tallest));
    }
}
