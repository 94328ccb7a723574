/*
 * Renders a half-opaque rectangle inside a clip inside a filtered group, and reads two pixels back
 * from the PNG. The filter only passes its source on, so whatever changes is the painter's doing.
 */
using System.Xml.Linq;
using Dovecrest.Packer;
using SkiaSharp;

namespace Dovecrest.Tests;

public class FilterTests
{
    [Fact]
    public void A_filtered_group_keeps_its_clips_and_opacities()
    {
        var svg = XElement.Parse(
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 10" width="40" height="10" density="1">
              <clipPath id="left"><rect width="20" height="10"/></clipPath>
              <filter id="same"><feMerge><feMergeNode in="SourceGraphic"/></feMerge></filter>
              <g filter="url(#same)"><g clip-path="url(#left)"><rect width="40" height="10" opacity=".5"/></g></g>
            </svg>
            """
        );

        using var picture = SKBitmap.Decode(Painter.Png(svg, new("filtered.svg")));

        // Half of 255 is about 127; x = 10 lies inside the 20-wide clip and x = 30 outside it.
        Assert.InRange(picture.GetPixel(10, 5).Alpha, 126, 129);
        Assert.Equal(0, picture.GetPixel(30, 5).Alpha);
    }
}
