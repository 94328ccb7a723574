using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace TarnGame.Engine;

/// <summary>
/// Ways of drawing a picture that Skia's general pipeline takes many times longer for, done eight pixels at a time as
/// Skia would: turned or resized, with linear sampling, blended over or added to what lies under it; added upright; and
/// blended over it upright.
/// Pixels have their alpha premultiplied.
/// </summary>
static unsafe class Blits
{
    static readonly SKPixmap s_Target = new();
    static readonly SKPixmap s_Source = new();

    /// <summary>Blends the picture over the canvas. Answers false where it can't, which Skia then does.</summary>
    /// <param name="matrix">From the picture's pixels to the canvas's.</param>
    /// <param name="ink">The part of the picture outside which it is clear.</param>
    /// <param name="adds">It adds its light to what lies under it, as a glow does, rather than covering it.</param>
    public static bool TryDrawTurned(
        SKCanvas canvas,
        SKImage image,
        SKMatrix matrix,
        byte alpha,
        SKRect? ink = null,
        bool adds = false
    )
    {
        if (!Avx2.IsSupported || !canvas.IsClipRect || matrix.Persp0 != 0 || matrix.Persp1 != 0)
            return false;
        if (!matrix.TryInvert(out var inverse))
            return true;
        if (!Peek(canvas, image, out var target, out var source))
            return false;
        var drawn = ink ?? SKRect.Create(image.Width, image.Height);
        var bounds = SKRectI.Ceiling(matrix.MapRect(drawn), outwards: true);
        var clip = canvas.DeviceClipBounds;
        if (!bounds.IntersectsWith(clip))
            return true;
        bounds.Intersect(clip);
        var resampling = new Resampling(
            target.GetPixels(),
            target.RowBytes / 4,
            source.GetPixels(),
            source.RowBytes / 4,
            source.Width,
            source.Height,
            inverse,
            alpha,
            drawn,
            RowInk.Of(image, source),
            adds
        );
        // A glow zoomed with the room covers much of a window of twice the density, between the bands' recordings.
        BandPlayer.Resample(resampling, bounds);
        return true;
    }

    /// <summary>Adds the picture to the canvas, with its top left corner at that pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool TryAdd(SKCanvas canvas, SKImage image, SKPointI corner, byte alpha)
    {
        if (!Avx2.IsSupported || !canvas.IsClipRect)
            return false;
        if (!Peek(canvas, image, out var target, out var source))
            return false;
        var bounds = SKRectI.Create(corner, new SKSizeI(image.Width, image.Height));
        bounds.Intersect(canvas.DeviceClipBounds);
        bounds.Intersect(SKRectI.Create(target.Width, target.Height));
        if (bounds.IsEmpty)
            return true;
        var to = (uint*)target.GetPixels();
        var from = (int*)source.GetPixels();
        var (toStride, fromStride) = (target.RowBytes / 4, source.RowBytes / 4);
        var low = Vector256.Create(0x00FF00FF);
        for (var y = bounds.Top; y < bounds.Bottom; y++)
        {
            var row = to + (long)y * toStride;
            var fromRow = from + (long)(y - corner.Y) * fromStride - corner.X;
            var x = bounds.Left;
            for (; x + 8 <= bounds.Right; x += 8)
            {
                var light = Avx.LoadVector256(fromRow + x);
                if (light == Vector256<int>.Zero)
                    continue;
                if (alpha < 255)
                    light =
                        Times(light & low, Vector256.Create((int)alpha))
                        | Times((light >>> 8) & low, Vector256.Create((int)alpha)) << 8;
                Avx.Store(row + x, Avx2.AddSaturate(Avx.LoadVector256(row + x).AsByte(), light.AsByte()).AsUInt32());
            }
            for (; x < bounds.Right; x++)
                row[x] = Add(row[x], (uint)fromRow[x], alpha);
        }
        return true;
    }

    /// <summary>
    /// Blends the picture over the canvas, upright with its top left corner at that pixel, only where its rows hold
    /// anything: a figure's part kept as pixels, or a prop, is mostly clear. An opaque one Skia copies as quickly.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool TryOver(SKCanvas canvas, SKImage image, SKPointI corner, byte alpha)
    {
        if (
            !Avx2.IsSupported
            || !canvas.IsClipRect
            || !Peek(canvas, image, out var target, out var source)
            || source.AlphaType != SKAlphaType.Premul
        )
            return false;
        var (width, height) = (source.Width, source.Height);
        var bounds = SKRectI.Create(corner, new SKSizeI(width, height));
        bounds.Intersect(canvas.DeviceClipBounds);
        bounds.Intersect(SKRectI.Create(target.Width, target.Height));
        if (bounds.IsEmpty)
            return true;
        var ink = RowInk.Of(image, source);
        var to = (uint*)target.GetPixels();
        var from = (uint*)source.GetPixels();
        var (toStride, fromStride) = (target.RowBytes / 4, source.RowBytes / 4);
        for (var y = bounds.Top; y < bounds.Bottom; y++)
        {
            var (first, end) = ink[y - corner.Y];
            var (left, right) = (Math.Max(bounds.Left, corner.X + first), Math.Min(bounds.Right, corner.X + end));
            if (left < right)
                Composite.Over(
                    to + (long)y * toStride,
                    from + (long)(y - corner.Y) * fromStride - corner.X,
                    left,
                    right,
                    alpha
                );
        }
        return true;
    }

    /// <summary>The pixels of both, in the views kept for it: a frame allocates nothing. Main thread only.</summary>
    static bool Peek(SKCanvas canvas, SKImage image, out SKPixmap target, out SKPixmap source)
    {
        (target, source) = (s_Target, s_Source);
        return canvas.Surface is { } surface
            && surface.PeekPixels(target)
            && image.PeekPixels(source)
            && target is { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul }
            && source is { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul or SKAlphaType.Opaque };
    }

    static uint Add(uint target, uint light, int alpha)
    {
        uint sum = 0;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var product = (int)(light >> shift & 255) * alpha + 128;
            var channel = (target >> shift & 255) + (uint)((product + (product >> 8)) >> 8);
            sum |= Math.Min(channel, 255u) << shift;
        }
        return sum;
    }

    // Without full optimisation from the first call, vector code runs many times slower.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void Blend(in Resampling resampling, SKRectI bounds)
    {
        var to = (uint*)resampling.To;
        var from = (int*)resampling.From;
        var (toStride, fromStride) = (resampling.ToStride, resampling.FromStride);
        var (inverse, alpha, drawn, ink, adds) = (
            resampling.Inverse,
            resampling.Alpha,
            resampling.Drawn,
            resampling.Ink,
            resampling.Adds
        );
        var steps = Vector256.Create(0f, 1, 2, 3, 4, 5, 6, 7);
        var (columns, rows) = (resampling.Columns, resampling.Rows);
        // A point outside it takes only clear pixels, so eight such points are skipped before their pixels are fetched.
        var (inkLeft, inkTop) = (Vector256.Create(drawn.Left), Vector256.Create(drawn.Top));
        var (inkRight, inkBottom) = (Vector256.Create(drawn.Right), Vector256.Create(drawn.Bottom));
        var (lastX, lastY) = (Vector256.Create(columns - 1), Vector256.Create(rows - 1));
        var (du, dv) = (Vector256.Create(inverse.ScaleX) * steps, Vector256.Create(inverse.SkewY) * steps);
        for (var y = bounds.Top; y < bounds.Bottom; y++)
        {
            var row = to + (long)y * toStride;
            // Pixel centres, as Skia samples them.
            var start = inverse.MapPoint(bounds.Left + 0.5f, y + 0.5f);
            for (var x = bounds.Left; x < bounds.Right; x += 8)
            {
                var (u, v) = (Vector256.Create(start.X) + du, Vector256.Create(start.Y) + dv);
                (start.X, start.Y) = (start.X + 8 * inverse.ScaleX, start.Y + 8 * inverse.SkewY);
                var inside =
                    Vector256.GreaterThanOrEqual(u, inkLeft)
                    & Vector256.LessThan(u, inkRight)
                    & Vector256.GreaterThanOrEqual(v, inkTop)
                    & Vector256.LessThan(v, inkBottom);
                if (x + 8 > bounds.Right)
                    inside &= Vector256.LessThan(
                        Vector256.Create((float)x) + steps,
                        Vector256.Create((float)bounds.Right)
                    );
                if (inside == Vector256<float>.Zero)
                    continue;

                // Whole pixels and 8-bit fractions, from the centre of the pixel up and to the left.
                var fixedU = Avx.ConvertToVector256Int32(Avx.Floor((u - Vector256.Create(0.5f)) * 256));
                var fixedV = Avx.ConvertToVector256Int32(Avx.Floor((v - Vector256.Create(0.5f)) * 256));
                var (x0, y0) = (fixedU >> 8, fixedV >> 8);
                // Along a row of the screen the points move in a straight line, so the first and last lanes bound the others.
                var (left, right) = MinMax(x0.GetElement(0), x0.GetElement(7));
                var (top, bottom) = MinMax(y0.GetElement(0), y0.GetElement(7));
                // Each point takes its pixel and the next, right and down.
                if (ink.IsClear(left, right + 2, top, bottom + 2))
                    continue;
                var (fx, fy) = (fixedU & Vector256.Create(255), fixedV & Vector256.Create(255));
                if (!TryFetchNear(from, fromStride, columns, rows, x0, y0, (left, right, top, bottom), out var texels))
                {
                    var (x1, y1) = (Clamp(x0 + Vector256<int>.One, lastX), Clamp(y0 + Vector256<int>.One, lastY));
                    (x0, y0) = (Clamp(x0, lastX), Clamp(y0, lastY));
                    var (row0, row1) = (
                        Avx2.MultiplyLow(y0, Vector256.Create(fromStride)),
                        Avx2.MultiplyLow(y1, Vector256.Create(fromStride))
                    );
                    texels = (
                        Avx2.GatherVector256(from, row0 + x0, 4),
                        Avx2.GatherVector256(from, row0 + x1, 4),
                        Avx2.GatherVector256(from, row1 + x0, 4),
                        Avx2.GatherVector256(from, row1 + x1, 4)
                    );
                }
                // Channels stay in 16-bit halves from the rows' blend to the columns'.
                var ((rightX, leftX), (lowerY, upperY)) = (Weights(fx), Weights(fy));
                var low = Vector256.Create(0x00FF00FF);
                var even = Mix(
                    Mix(texels.TopLeft & low, texels.TopRight & low, leftX, rightX),
                    Mix(texels.BottomLeft & low, texels.BottomRight & low, leftX, rightX),
                    upperY,
                    lowerY
                );
                var odd = Mix(
                    Mix((texels.TopLeft >>> 8) & low, (texels.TopRight >>> 8) & low, leftX, rightX),
                    Mix((texels.BottomLeft >>> 8) & low, (texels.BottomRight >>> 8) & low, leftX, rightX),
                    upperY,
                    lowerY
                );
                if ((even | odd) == Vector256<int>.Zero)
                    continue;
                if (alpha < 255)
                    (even, odd) = (Times(even, Vector256.Create(alpha)), Times(odd, Vector256.Create(alpha)));

                var keep = Vector256.Create(255) - (odd >>> 16);
                // Eight opaque points, as inside a figure's part, cover what is under them.
                if (
                    !adds
                    && keep == Vector256<int>.Zero
                    && inside.AsInt32() == Vector256<int>.AllBitsSet
                    && x + 8 <= bounds.Right
                )
                {
                    Avx.Store(row + x, (even | odd << 8).AsUInt32());
                    continue;
                }
                var before = Avx.LoadVector256(row + x).AsInt32();
                var blended = adds
                    ? Avx2.AddSaturate(before.AsByte(), (even | odd << 8).AsByte()).AsInt32()
                    : (even + Times(before & Vector256.Create(0x00FF00FF), keep))
                        | (odd + Times((before >>> 8) & Vector256.Create(0x00FF00FF), keep)) << 8;
                var mask = inside.AsInt32() & ~Vector256.Equals(even | odd, Vector256<int>.Zero);
                var result = Avx2.BlendVariable(before.AsByte(), blended.AsByte(), mask.AsByte()).AsUInt32();
                if (x + 8 <= bounds.Right)
                    Avx.Store(row + x, result);
                else
                    for (var i = 0; x + i < bounds.Right; i++)
                        row[x + i] = result.GetElement(i);
            }
        }
    }

    /// <summary>
    /// The four pixels around each lane's point, when the points lie within eight columns and a few neighbouring rows,
    /// clear of the edges, as they do for a picture that is turned by less than about half a right angle at the size it
    /// is shown: plain loads and shuffles of each row then fetch what gathers would, several times quicker.
    /// </summary>
    /// <param name="span">The columns and the rows, inclusive, in which the points' first pixels lie.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool TryFetchNear(
        int* from,
        int stride,
        int width,
        int height,
        Vector256<int> x0,
        Vector256<int> y0,
        (int Left, int Right, int Top, int Bottom) span,
        out (
            Vector256<int> TopLeft,
            Vector256<int> TopRight,
            Vector256<int> BottomLeft,
            Vector256<int> BottomRight
        ) texels
    )
    {
        // Beyond this many rows, each row's loads and shuffles cost more than the gathers.
        const int kMAX_ROWS = 6;
        texels = default;
        var (left, top) = (span.Left, span.Top);
        var last = span.Bottom - top;
        if (
            left < 0
            || top < 0
            || left + 9 > width
            || span.Bottom + 2 > height
            || span.Right - left > 7
            || last >= kMAX_ROWS
        )
            return false;
        var (columns, rows) = (x0 - Vector256.Create(left), y0 - Vector256.Create(top));
        var row = from + (long)top * stride + left;
        var (upperLeft, upperRight) = Near(row, columns);
        var (lowerLeft, lowerRight) = Near(row + stride, columns);
        texels = (upperLeft, upperRight, lowerLeft, lowerRight);
        // Each lane takes the rows at its own point: a lane on the row below takes that row and the next.
        for (var k = 1; k <= last; k++)
        {
            row += stride;
            (upperLeft, upperRight) = (lowerLeft, lowerRight);
            (lowerLeft, lowerRight) = Near(row + stride, columns);
            var isHere = Vector256.Equals(rows, Vector256.Create(k)).AsByte();
            texels = (
                Avx2.BlendVariable(texels.TopLeft.AsByte(), upperLeft.AsByte(), isHere).AsInt32(),
                Avx2.BlendVariable(texels.TopRight.AsByte(), upperRight.AsByte(), isHere).AsInt32(),
                Avx2.BlendVariable(texels.BottomLeft.AsByte(), lowerLeft.AsByte(), isHere).AsInt32(),
                Avx2.BlendVariable(texels.BottomRight.AsByte(), lowerRight.AsByte(), isHere).AsInt32()
            );
        }
        return true;

        static (Vector256<int> Left, Vector256<int> Right) Near(int* row, Vector256<int> columns) =>
            (
                Avx2.PermuteVar8x32(Avx.LoadVector256(row), columns),
                Avx2.PermuteVar8x32(Avx.LoadVector256(row + 1), columns)
            );
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (int Min, int Max) MinMax(int a, int b) => a < b ? (a, b) : (b, a);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<int> Clamp(Vector256<int> value, Vector256<int> last) =>
        Vector256.Min(Vector256.Max(value, Vector256<int>.Zero), last);

    /// <summary>Multiplies both 8-bit channels in the 16-bit halves of each lane by a factor out of 255, rounded.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<int> Times(Vector256<int> pairs, Vector256<int> factor)
    {
        var product = Avx2.MultiplyLow(pairs.AsInt16(), Pairs(factor)).AsUInt16() + Vector256.Create((ushort)128);
        return Avx2.ShiftRightLogical(product + Avx2.ShiftRightLogical(product, 8), 8).AsInt32();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<short> Pairs(Vector256<int> factor) => (factor | factor << 16).AsInt16();

    /// <summary>The weights of the far and the near pixel, for 8-bit fractions, in both 16-bit halves of each lane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Vector256<short> Far, Vector256<short> Near) Weights(Vector256<int> fraction) =>
        (Pairs(fraction), Pairs(Vector256.Create(256) - fraction));

    /// <summary>Between two sets of channels in 16-bit halves, by their weights out of 256, rounded.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<int> Mix(
        Vector256<int> near,
        Vector256<int> far,
        Vector256<short> nearWeight,
        Vector256<short> farWeight
    )
    {
        var sum =
            Avx2.MultiplyLow(near.AsInt16(), nearWeight)
            + Avx2.MultiplyLow(far.AsInt16(), farWeight)
            + Vector256.Create((short)128);
        return Avx2.ShiftRightLogical(sum.AsUInt16(), 8).AsInt32();
    }
}

/// <summary>
/// A picture to resample onto pixels, turned or resized, row by row, so that bands of rows may be blended side by side.
/// </summary>
/// <param name="From">Its pixels, of <paramref name="Columns"/> by <paramref name="Rows"/>.</param>
/// <param name="Inverse">From the target's pixels to the picture's.</param>
/// <param name="Drawn">In the picture's pixels, the part outside which it is clear, with a clear pixel around.</param>
/// <param name="Ink">Where each of its rows isn't clear.</param>
/// <param name="Adds">It adds its light to what lies under it, as a glow does.</param>
readonly record struct Resampling(
    nint To,
    int ToStride,
    nint From,
    int FromStride,
    int Columns,
    int Rows,
    SKMatrix Inverse,
    int Alpha,
    SKRect Drawn,
    RowInk Ink,
    bool Adds
);
