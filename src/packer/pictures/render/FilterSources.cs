using ShimSkiaSharp;

namespace Dovecrest.Packer;

/// <summary>
/// The SVG renderer feeds each filter a copy of its group that has lost its clips, masks and opacities.
/// A filter without an input reads the group as it was really drawn, so the copies are taken out.
/// </summary>
static class FilterSources
{
    public static void Mend(SKPicture? picture)
    {
        foreach (var command in picture?.Commands ?? [])
        {
            if (command is SaveLayerCanvasCommand { Paint: { } paint })
                paint.ImageFilter = WithoutCopy(paint.ImageFilter);
            else if (command is DrawPictureCanvasCommand inner)
                Mend(inner.Picture);
        }
    }

    static SKImageFilter? WithoutCopy(SKImageFilter? filter) =>
        filter switch
        {
            PictureImageFilter => new OffsetImageFilter(0, 0, null, null),
            BlurImageFilter blur => blur with { Input = WithoutCopy(blur.Input) },
            OffsetImageFilter offset => offset with { Input = WithoutCopy(offset.Input) },
            ColorFilterImageFilter tint => tint with { Input = WithoutCopy(tint.Input) },
            MergeImageFilter merge => merge with { Filters = [.. merge.Filters!.Select(one => WithoutCopy(one)!)] },
            BlendModeImageFilter blend => blend with
            {
                Background = WithoutCopy(blend.Background)!,
                Foreground = WithoutCopy(blend.Foreground),
            },
            _ => filter,
        };
}
