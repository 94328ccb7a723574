using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace TarnGame.Engine;

/// <summary>
/// Two ways of drawing a picture that Skia's general pipeline takes many times longer for, done eight pixels at a time
/// as Skia would: turned, with linear sampling; and added to what lies under it. Pixels have their alpha premultiplied.
/// </summary>
static unsafe class Blits
{
    static readonly SKPixmap s_Target = new();
    static readonly SKPixmap s_Source = new();

    /// <summary>Blends the picture over the canvas. Answers false where it can't, which Skia then does.</summary>
    /// <param name="matrix">From the picture's pixels to the canvas's.</param>
    /// <param name="ink">The part of the picture outside which it is clear.</param>
    public static bool TryDrawTurned(SKCanvas canvas, SKImage image, SKMatrix matrix, byte alpha, SKRect? ink = null)
    {
        if (!Avx2.IsSupported || !canvas.IsClipRect || matrix.Persp0 != 0 || matrix.Persp1 != 0)
            return false;
        if (!matrix.TryInvert(out var inverse))
            return true;
        if (!Peek(canvas, image, out var target, out var source))
            return false;
        var bounds = SKRectI.Ceiling(matrix.MapRect(ink ?? SKRect.Create(image.Width, image.Height)), outwards: true);
        var clip = canvas.DeviceClipBounds;
        if (!bounds.IntersectsWith(clip))
            return true;
        bounds.Intersect(clip);
        Blend(target, source, bounds, inverse, alpha);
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
    static void Blend(SKPixmap target, SKPixmap source, SKRectI bounds, SKMatrix inverse, int alpha)
    {
        var to = (uint*)target.GetPixels();
        var from = (int*)source.GetPixels();
        var (toStride, fromStride) = (target.RowBytes / 4, source.RowBytes / 4);
        var steps = Vector256.Create(0f, 1, 2, 3, 4, 5, 6, 7);
        // Each size asked of a pixmap is a call into Skia.
        var (columns, rows) = (source.Width, source.Height);
        var (width, height) = (Vector256.Create((float)columns), Vector256.Create((float)rows));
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
                    Vector256.GreaterThanOrEqual(u, Vector256<float>.Zero)
                    & Vector256.LessThan(u, width)
                    & Vector256.GreaterThanOrEqual(v, Vector256<float>.Zero)
                    & Vector256.LessThan(v, height);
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
                var (fx, fy) = (fixedU & Vector256.Create(255), fixedV & Vector256.Create(255));
                if (!TryFetchNear(from, fromStride, columns, rows, x0, y0, out var texels))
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
                var top = Lerp(texels.TopLeft, texels.TopRight, fx);
                var bottom = Lerp(texels.BottomLeft, texels.BottomRight, fx);
                var (even, odd) = LerpSplit(top, bottom, fy);
                if ((even | odd) == Vector256<int>.Zero)
                    continue;
                if (alpha < 255)
                    (even, odd) = (Times(even, Vector256.Create(alpha)), Times(odd, Vector256.Create(alpha)));

                var keep = Vector256.Create(255) - (odd >>> 16);
                var before = Avx.LoadVector256(row + x).AsInt32();
                var blended =
                    (even + Times(before & Vector256.Create(0x00FF00FF), keep))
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
    /// The four pixels around each lane's point, when the points lie within eight columns and two neighbouring rows, clear
    /// of the edges, as they do for a picture that is turned a little at the size it is shown: plain loads and shuffles
    /// then fetch what gathers would, several times quicker.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool TryFetchNear(
        int* from,
        int stride,
        int width,
        int height,
        Vector256<int> x0,
        Vector256<int> y0,
        out (
            Vector256<int> TopLeft,
            Vector256<int> TopRight,
            Vector256<int> BottomLeft,
            Vector256<int> BottomRight
        ) texels
    )
    {
        texels = default;
        // Along a row of the screen the points move in a straight line, so the first and last lanes bound the others.
        var (left, top) = (Math.Min(x0.GetElement(0), x0.GetElement(7)), Math.Min(y0.GetElement(0), y0.GetElement(7)));
        var (columns, rows) = (x0 - Vector256.Create(left), y0 - Vector256.Create(top));
        if (
            left < 0
            || top < 0
            || left + 9 > width
            || top + 3 > height
            || Vector256.GreaterThanAny(columns.AsUInt32(), Vector256.Create(7u))
            || Vector256.GreaterThanAny(rows.AsUInt32(), Vector256<uint>.One)
        )
            return false;
        var first = from + (long)top * stride + left;
        var (left0, right0) = Near(first, columns);
        var (left1, right1) = Near(first + stride, columns);
        if (rows == Vector256<int>.Zero)
        {
            texels = (left0, right0, left1, right1);
            return true;
        }
        var (left2, right2) = Near(first + 2 * stride, columns);
        var lower = Vector256.Equals(rows, Vector256<int>.One).AsByte();
        texels = (
            Avx2.BlendVariable(left0.AsByte(), left1.AsByte(), lower).AsInt32(),
            Avx2.BlendVariable(right0.AsByte(), right1.AsByte(), lower).AsInt32(),
            Avx2.BlendVariable(left1.AsByte(), left2.AsByte(), lower).AsInt32(),
            Avx2.BlendVariable(right1.AsByte(), right2.AsByte(), lower).AsInt32()
        );
        return true;

        static (Vector256<int> Left, Vector256<int> Right) Near(int* row, Vector256<int> columns) =>
            (
                Avx2.PermuteVar8x32(Avx.LoadVector256(row), columns),
                Avx2.PermuteVar8x32(Avx.LoadVector256(row + 1), columns)
            );
    }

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

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<int> Lerp(Vector256<int> a, Vector256<int> b, Vector256<int> weight)
    {
        var (even, odd) = LerpSplit(a, b, weight);
        return even | odd << 8;
    }

    /// <summary>Between two pixels, as their even and their odd channels in 16-bit halves.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Vector256<int> Even, Vector256<int> Odd) LerpSplit(
        Vector256<int> a,
        Vector256<int> b,
        Vector256<int> weight
    )
    {
        var low = Vector256.Create(0x00FF00FF);
        var (wa, wb) = (Pairs(Vector256.Create(256) - weight), Pairs(weight));
        var round = Vector256.Create((short)128);
        var even = Avx2.MultiplyLow((a & low).AsInt16(), wa) + Avx2.MultiplyLow((b & low).AsInt16(), wb) + round;
        var odd =
            Avx2.MultiplyLow(((a >>> 8) & low).AsInt16(), wa)
            + Avx2.MultiplyLow(((b >>> 8) & low).AsInt16(), wb)
            + round;
        return (
            Avx2.ShiftRightLogical(even.AsUInt16(), 8).AsInt32(),
            Avx2.ShiftRightLogical(odd.AsUInt16(), 8).AsInt32()
        );
    }
}
