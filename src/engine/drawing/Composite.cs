using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace TarnGame.Engine;

/// <summary>A picture as the canvas gets it: premultiplied BGRA rows drawn at whole pixels, at an alpha, within a clip.</summary>
/// <param name="Bounds">Where its pixels land on the canvas.</param>
/// <param name="Clip">The part of the canvas it may draw on.</param>
/// <param name="Ink">For each of its rows, the columns outside which it is clear; none when it may be anywhere.</param>
readonly unsafe record struct PlainLayer(nint Pixels, int Stride, SKRectI Bounds, SKRectI Clip, byte Alpha, RowInk? Ink)
{
    /// <summary>Its pixels are half the size of its bounds, and sampled as a smooth picture drawn at twice its size.</summary>
    public bool IsDoubled { get; init; }

    /// <summary>Without pixels, it is this premultiplied colour all over its bounds, as a fade to black is.</summary>
    public uint Fill { get; init; }

    /// <summary>For each of its rows, the columns that it covers with opaque pixels.</summary>
    public RowCover? Cover { get; init; }

    /// <summary>A rectangle of one colour, drawn as Skia fills one without smoothing: its premultiplied colour is Skia's.</summary>
    public static PlainLayer Filled(SKColor color, SKRectI bounds, SKRectI clip)
    {
        var scale = color.Alpha + 1;
        var fill =
            (uint)color.Alpha << 24
            | (uint)(color.Red * scale >> 8) << 16
            | (uint)(color.Green * scale >> 8) << 8
            | (uint)(color.Blue * scale >> 8);
        return new(0, 0, bounds, clip, color.Alpha, null) { Fill = fill };
    }

    public static bool TryOf(
        SKImage image,
        SKPixmap pixmap,
        SKPointI corner,
        SKRectI clip,
        byte alpha,
        out PlainLayer layer
    )
    {
        layer = default;
        if (
            !image.PeekPixels(pixmap)
            || pixmap is not { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul or SKAlphaType.Opaque }
        )
            return false;
        layer = new(
            pixmap.GetPixels(),
            pixmap.RowBytes / 4,
            SKRectI.Create(corner, new SKSizeI(pixmap.Width, pixmap.Height)),
            clip,
            alpha,
            null
        );
        return true;
    }

    /// <summary>A non-antialiased clip as Skia rounds it.</summary>
    public static SKRectI Round(SKRect rect) =>
        new(
            (int)MathF.Floor(rect.Left + 0.5f),
            (int)MathF.Floor(rect.Top + 0.5f),
            (int)MathF.Floor(rect.Right + 0.5f),
            (int)MathF.Floor(rect.Bottom + 0.5f)
        );
}

/// <summary>
/// Layers of plain pictures composed row by row into a row kept in the cache, and each row stored once: a cross-fade
/// under a cached layer reads each picture once and writes the window once, where drawing them in turn would go over
/// the window's memory once for each.
/// </summary>
static unsafe class Composite
{
    // How many points ahead the pictures are fetched, in a row or the start of the next.
    const int kAHEAD = 512;

    [ThreadStatic]
    static uint[]? t_Row;

    [ThreadStatic]
    static uint[]? t_Wide;

    [ThreadStatic]
    static ushort[]? t_Sums;

    /// <summary>Draws the layers, from the back, on the target's pixels there. The first is opaque and covers them.</summary>
    public static void Draw(SKPixmap target, SKRectI area, ReadOnlySpan<PlainLayer> layers) =>
        Draw(target.GetPixels(), target.RowBytes, SKRectI.Create(target.Width, target.Height), area, layers);

    /// <inheritdoc cref="Draw(SKPixmap, SKRectI, ReadOnlySpan{PlainLayer})"/>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Draw(nint pixels, int rowBytes, SKRectI bounds, SKRectI area, ReadOnlySpan<PlainLayer> layers)
    {
        area.Intersect(bounds);
        if (area.IsEmpty)
            return;
        if (t_Row == null || t_Row.Length < area.Width)
            t_Row = GC.AllocateUninitializedArray<uint>(area.Width, pinned: true);
        var to = (uint*)pixels;
        var toStride = rowBytes / 4;
        fixed (uint* row = t_Row)
        {
            // Indexed by the canvas's column.
            var origin = row - area.Left;
            for (var y = area.Top; y < area.Bottom; y++)
            {
                if (Crossing(layers, area, y) is var crossing and >= 0)
                {
                    // As in a fade or a cross-fade over a cached screen, most rows are one blend at most, straight from
                    // the pictures to the window.
                    ref readonly var picture = ref layers[0];
                    var from =
                        (uint*)picture.Pixels + (long)(y - picture.Bounds.Top) * picture.Stride - picture.Bounds.Left;
                    var window = to + (long)y * toStride;
                    ref readonly var over = ref layers[crossing];
                    if (crossing == 0)
                        Store(window + area.Left, from + area.Left, area.Width);
                    else if (over.Pixels == 0)
                        FillOver(from, window, area.Left, area.Right, over.Fill, streams: true);
                    else
                        Over(
                            from,
                            (uint*)over.Pixels + (long)(y - over.Bounds.Top) * over.Stride - over.Bounds.Left,
                            window,
                            area.Left,
                            area.Right,
                            over.Alpha,
                            streams: true
                        );
                    continue;
                }
                if (IsCrossUnderTop(layers, area, y, out var topLeft, out var topRight))
                {
                    // A cross-fade under a cached layer: both pictures and the layer are read once, and the window
                    // written once, with no row between.
                    ref readonly var bottom = ref layers[0];
                    ref readonly var cross = ref layers[1];
                    ref readonly var top = ref layers[2];
                    CrossUnderTop(
                        (uint*)bottom.Pixels + (long)(y - bottom.Bounds.Top) * bottom.Stride - bottom.Bounds.Left,
                        (uint*)cross.Pixels + (long)(y - cross.Bounds.Top) * cross.Stride - cross.Bounds.Left,
                        cross.Alpha,
                        (uint*)top.Pixels + (long)(y - top.Bounds.Top) * top.Stride - top.Bounds.Left,
                        topLeft,
                        topRight,
                        to + (long)y * toStride,
                        area.Left,
                        area.Right
                    );
                    continue;
                }
                var (coverLeft, coverRight, covering) = Covered(layers, area, y);
                ref readonly var back = ref layers[0];
                var under =
                    back.Pixels == 0 || (coverLeft == area.Left && coverRight == area.Right) ? null
                    : back.IsDoubled ? Double(back, y) - back.Bounds.Left
                    : (uint*)back.Pixels + (long)(y - back.Bounds.Top) * back.Stride - back.Bounds.Left;
                ComposeSpan(origin, under, area.Left, coverLeft, y, layers);
                if (coverLeft < area.Right)
                {
                    // What lies under the covering layer there doesn't show.
                    ref readonly var cover = ref layers[covering];
                    var from = (uint*)cover.Pixels + (long)(y - cover.Bounds.Top) * cover.Stride - cover.Bounds.Left;
                    new ReadOnlySpan<uint>(from + coverLeft, coverRight - coverLeft).CopyTo(
                        new Span<uint>(origin + coverLeft, coverRight - coverLeft)
                    );
                    for (var i = covering + 1; i < layers.Length; i++)
                        BlendRow(origin, coverLeft, coverRight, y, layers[i]);
                    ComposeSpan(origin, under, coverRight, area.Right, y, layers);
                }
                Store(to + (long)y * toStride + area.Left, row, area.Width);
            }
        }
        Sse.StoreFence();
    }

    /// <summary>
    /// The columns of that row that a layer over the back one covers with opaque pixels, and which layer that is; none,
    /// at the area's right.
    /// </summary>
    static (int Left, int Right, int Layer) Covered(ReadOnlySpan<PlainLayer> layers, SKRectI area, int y)
    {
        var none = (area.Right, area.Right, 0);
        var covering = layers.Length - 1;
        while (covering > 0 && layers[covering].Cover == null)
            covering--;
        ref readonly var layer = ref layers[covering];
        if (covering == 0 || layer.Alpha != 255 || layer.Pixels == 0)
            return none;
        var clip = SKRectI.Intersect(layer.Clip, layer.Bounds);
        if (y < clip.Top || y >= clip.Bottom)
            return none;
        var (first, end) = layer.Cover![y - layer.Bounds.Top];
        var (left, right) = (
            Math.Max(Math.Max(area.Left, clip.Left), layer.Bounds.Left + first),
            Math.Min(Math.Min(area.Right, clip.Right), layer.Bounds.Left + end)
        );
        return left < right ? (left, right, covering) : none;
    }

    /// <summary>
    /// The one layer over the back picture that crosses that row, which then covers all of the row's columns; 0 where
    /// none does, and fewer than none where the row is to be composed layer by layer.
    /// </summary>
    static int Crossing(ReadOnlySpan<PlainLayer> layers, SKRectI area, int y)
    {
        if (layers[0] is { Pixels: 0 } or { IsDoubled: true })
            return -1;
        var crossing = 0;
        for (var i = 1; i < layers.Length; i++)
        {
            ref readonly var layer = ref layers[i];
            if (!Meets(layer, area, y))
                continue;
            var clip = SKRectI.Intersect(layer.Clip, layer.Bounds);
            if (crossing > 0 || clip.Left > area.Left || clip.Right < area.Right)
                return -1;
            crossing = i;
        }
        return crossing;
    }

    /// <summary>Whether the layer may draw on any of the area's columns in that row.</summary>
    static bool Meets(in PlainLayer layer, SKRectI area, int y)
    {
        var clip = SKRectI.Intersect(layer.Clip, layer.Bounds);
        if (y < clip.Top || y >= clip.Bottom || clip.Right <= area.Left || clip.Left >= area.Right)
            return false;
        if (layer.Ink is not { } ink)
            return true;
        // Its pixels are clear outside its ink.
        var (first, end) = ink[y - layer.Bounds.Top];
        return first < end && layer.Bounds.Left + first < area.Right && layer.Bounds.Left + end > area.Left;
    }

    /// <summary>
    /// Whether the row is a picture across all of it over the back one, and one opaque layer over both on some of its
    /// columns, as a cross-fade under a cached layer is, with no layer over those that meets the row; and the columns
    /// where the top one may hold ink.
    /// </summary>
    static bool IsCrossUnderTop(ReadOnlySpan<PlainLayer> layers, SKRectI area, int y, out int left, out int right)
    {
        (left, right) = (0, 0);
        if (
            layers.Length < 3
            || layers[0] is { Pixels: 0 } or { IsDoubled: true }
            || layers[1] is { Pixels: 0 } or { IsDoubled: true }
            || layers[2] is { Pixels: 0 } or { IsDoubled: true } or { Alpha: < 255 }
            || !Spans(layers[1], area.Left, area.Right, y)
        )
            return false;
        for (var i = 3; i < layers.Length; i++)
            if (Meets(layers[i], area, y))
                return false;
        ref readonly var top = ref layers[2];
        var clip = SKRectI.Intersect(top.Clip, top.Bounds);
        if (y < clip.Top || y >= clip.Bottom)
            return false;
        (left, right) = (Math.Max(area.Left, clip.Left), Math.Min(area.Right, clip.Right));
        if (top.Ink is { } ink)
        {
            var (first, end) = ink[y - top.Bounds.Top];
            (left, right) = (Math.Max(left, top.Bounds.Left + first), Math.Min(right, top.Bounds.Left + end));
        }
        return left < right;
    }

    /// <summary>
    /// Blends <paramref name="cross"/> at its alpha over <paramref name="under"/>, and <paramref name="top"/> over
    /// both where it may be, between <paramref name="topLeft"/> and <paramref name="topRight"/>, into
    /// <paramref name="to"/>: as the two blends in turn would, past the caches. Where the top layer is opaque, the
    /// pictures under it are not read.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void CrossUnderTop(
        uint* under,
        uint* cross,
        int alpha,
        uint* top,
        int topLeft,
        int topRight,
        uint* to,
        int left,
        int right
    )
    {
        var x = left;
        if (Avx2.IsSupported)
        {
            for (; x < right && ((nint)(to + x) & 31) != 0; x++)
                to[x] = CrossUnderTop(under[x], cross[x], alpha, x >= topLeft && x < topRight ? top[x] : 0);
            var low = Vector256.Create(0x00FF00FF);
            var factor = Vector256.Create(alpha + 1);
            var lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
            var opaque = Vector256.Create(255);
            for (; x + 8 <= right; x += 8)
            {
                if ((x & 15) == 0)
                {
                    // A line of each, well ahead: the core's own prefetching leaves it waiting on three streams.
                    Sse.Prefetch0(under + x + kAHEAD);
                    Sse.Prefetch0(cross + x + kAHEAD);
                    if (x + kAHEAD < topRight)
                        Sse.Prefetch0(top + x + kAHEAD);
                }
                Vector256<int> over;
                if (x >= topLeft && x + 8 <= topRight)
                    over = Avx.LoadVector256(top + x).AsInt32();
                else if (x + 8 <= topLeft || x >= topRight)
                    over = Vector256<int>.Zero;
                else
                {
                    // Only the points where the layer may be: past them it has no memory.
                    var at = lanes + Vector256.Create(x);
                    var inside =
                        Vector256.GreaterThanOrEqual(at, Vector256.Create(topLeft))
                        & Vector256.LessThan(at, Vector256.Create(topRight));
                    over = Avx2.MaskLoad((int*)(top + x), inside);
                }
                Vector256<int> blended;
                if ((over >>> 24) == opaque)
                    blended = over;
                else
                {
                    var light = Avx.LoadVector256(cross + x).AsInt32();
                    var (even, odd) = (Times(light & low, factor), Times((light >>> 8) & low, factor));
                    var keep = Vector256.Create(256) - (odd >>> 16);
                    var before = Avx.LoadVector256(under + x).AsInt32();
                    (even, odd) = (even + Times(before & low, keep), odd + Times((before >>> 8) & low, keep));
                    if (over != Vector256<int>.Zero)
                    {
                        // The layer over both, kept as two halves between the blends, as packing them loses nothing.
                        keep = Vector256.Create(256) - (over >>> 24);
                        (even, odd) = ((over & low) + Times(even, keep), ((over >>> 8) & low) + Times(odd, keep));
                    }
                    blended = even | odd << 8;
                }
                Avx.StoreAlignedNonTemporal(to + x, blended.AsUInt32());
            }
        }
        for (; x < right; x++)
            to[x] = CrossUnderTop(under[x], cross[x], alpha, x >= topLeft && x < topRight ? top[x] : 0);
    }

    static uint CrossUnderTop(uint under, uint cross, int alpha, uint top) => Over(Over(under, cross, alpha), top, 255);

    /// <summary>Whether the layer may draw on all of those columns of the row.</summary>
    static bool Spans(in PlainLayer layer, int left, int right, int y)
    {
        var clip = SKRectI.Intersect(layer.Clip, layer.Bounds);
        return y >= clip.Top && y < clip.Bottom && clip.Left <= left && clip.Right >= right;
    }

    /// <summary>Composes the layers on those columns of the row, over the back one's row; or its colour, where null.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void ComposeSpan(uint* origin, uint* under, int left, int right, int y, ReadOnlySpan<PlainLayer> layers)
    {
        if (left >= right)
            return;
        var next = 1;
        if (under == null)
            new Span<uint>(origin + left, right - left).Fill(layers[0].Fill);
        else if (layers.Length > 1 && Spans(layers[1], left, right, y))
        {
            // The picture over the back one is blended straight from both, with no copy of the back one first.
            ref readonly var over = ref layers[1];
            if (over.Pixels == 0)
                FillOver(under, origin, left, right, over.Fill, streams: false);
            else
                Over(
                    under,
                    (uint*)over.Pixels + (long)(y - over.Bounds.Top) * over.Stride - over.Bounds.Left,
                    origin,
                    left,
                    right,
                    over.Alpha,
                    streams: false
                );
            next = 2;
        }
        else
            new ReadOnlySpan<uint>(under + left, right - left).CopyTo(new Span<uint>(origin + left, right - left));
        for (var i = next; i < layers.Length; i++)
            BlendRow(origin, left, right, y, layers[i]);
    }

    /// <summary>
    /// That row of a picture drawn at twice its size, sampled as Skia samples it smoothly: each pixel lies a quarter of
    /// a source pixel from the nearest, so it is 9/16 of that one, 3/16 of each beside it and 1/16 of the one across.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static uint* Double(in PlainLayer layer, int y)
    {
        var (width, height) = (layer.Bounds.Width / 2, layer.Bounds.Height / 2);
        if (t_Wide == null || t_Wide.Length < 2 * width)
            (t_Wide, t_Sums) = (
                GC.AllocateUninitializedArray<uint>(2 * width, pinned: true),
                GC.AllocateUninitializedArray<ushort>(4 * width + 8, pinned: true)
            );
        var half = y - layer.Bounds.Top;
        var near = half >> 1;
        var far = Math.Clamp((half & 1) == 0 ? near - 1 : near + 1, 0, height - 1);
        var nearRow = (byte*)((uint*)layer.Pixels + (long)near * layer.Stride);
        var farRow = (byte*)((uint*)layer.Pixels + (long)far * layer.Stride);
        fixed (uint* wide = t_Wide)
        fixed (ushort* sums = t_Sums)
        {
            // Three of the nearer row and one of the farther, channel by channel, with the edge pixels repeated beside them.
            var column = sums + 4;
            var x = 0;
            if (Avx2.IsSupported)
                for (; x + 4 <= width; x += 4)
                {
                    var a = Avx2.ConvertToVector256Int16(Sse2.LoadVector128(nearRow + 4 * x));
                    var b = Avx2.ConvertToVector256Int16(Sse2.LoadVector128(farRow + 4 * x));
                    Avx.Store((short*)column + 4 * x, (a << 1) + a + b);
                }
            for (; x < width; x++)
            for (var c = 0; c < 4; c++)
                column[4 * x + c] = (ushort)(3 * nearRow[4 * x + c] + farRow[4 * x + c]);
            for (var c = 0; c < 4; c++)
                (sums[c], column[4 * width + c]) = (column[c], column[4 * (width - 1) + c]);

            // Across: each source pixel gives two, leaning to the one before it and the one after.
            x = 0;
            if (Avx2.IsSupported)
                for (; x + 4 <= width; x += 4)
                {
                    var middle = Avx.LoadVector256((short*)column + 4 * x);
                    var before = Avx.LoadVector256((short*)column + 4 * x - 4);
                    var after = Avx.LoadVector256((short*)column + 4 * x + 4);
                    var thrice = (middle << 1) + middle + Vector256.Create((short)8);
                    var (left, right) = ((thrice + before) >>> 4, (thrice + after) >>> 4);
                    var pairs = Avx2.PackUnsignedSaturate(
                        Avx2.UnpackLow(left.AsUInt64(), right.AsUInt64()).AsInt16(),
                        Avx2.UnpackHigh(left.AsUInt64(), right.AsUInt64()).AsInt16()
                    );
                    Avx.Store((byte*)(wide + 2 * x), pairs);
                }
            for (; x < width; x++)
            for (var c = 0; c < 4; c++)
            {
                var thrice = 3 * column[4 * x + c] + 8;
                ((byte*)(wide + 2 * x))[c] = (byte)((thrice + column[4 * x + c - 4]) >> 4);
                ((byte*)(wide + 2 * x + 1))[c] = (byte)((thrice + column[4 * x + c + 4]) >> 4);
            }
            return wide;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void BlendRow(uint* origin, int spanLeft, int spanRight, int y, in PlainLayer layer)
    {
        var clip = SKRectI.Intersect(layer.Clip, layer.Bounds);
        if (y < clip.Top || y >= clip.Bottom)
            return;
        var (left, right) = (Math.Max(spanLeft, clip.Left), Math.Min(spanRight, clip.Right));
        if (layer.Ink is { } ink)
        {
            var (first, end) = ink[y - layer.Bounds.Top];
            (left, right) = (Math.Max(left, layer.Bounds.Left + first), Math.Min(right, layer.Bounds.Left + end));
        }
        if (left >= right)
            return;
        if (layer.Pixels == 0)
        {
            FillOver(origin, left, right, layer.Fill);
            return;
        }
        var from = (uint*)layer.Pixels + (long)(y - layer.Bounds.Top) * layer.Stride - layer.Bounds.Left;
        Over(origin, from, left, right, layer.Alpha);
    }

    /// <summary>Blends the pixels of those columns over the row's, at that alpha, rounded as Skia's own blits do.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static void Over(uint* row, uint* from, int left, int right, int alpha) =>
        Over(row, from, row, left, right, alpha, streams: false);

    /// <summary>
    /// Blends the pixels of <paramref name="from"/> over those of <paramref name="under"/> into <paramref name="to"/>,
    /// as the overload over a row does; past the caches, where it streams to the window.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Over(uint* under, uint* from, uint* to, int left, int right, int alpha, bool streams)
    {
        var x = left;
        var scale = alpha + 1;
        if (Avx2.IsSupported)
        {
            if (streams)
                for (; x < right && ((nint)(to + x) & 31) != 0; x++)
                    to[x] = Over(under[x], from[x], alpha);
            var low = Vector256.Create(0x00FF00FF);
            var factor = Vector256.Create(scale);
            for (; x + 8 <= right; x += 8)
            {
                var light = Avx.LoadVector256(from + x).AsInt32();
                Vector256<int> blended;
                if (light == Vector256<int>.Zero)
                {
                    if (under == to)
                        continue;
                    blended = Avx.LoadVector256(under + x).AsInt32();
                }
                // Opaque pixels at full alpha cover the row's: most of a figure's part is so.
                else if (alpha == 255 && (light >>> 24) == Vector256.Create(255))
                    blended = light;
                else
                {
                    var (even, odd) = (light & low, (light >>> 8) & low);
                    if (alpha < 255)
                        (even, odd) = (Times(even, factor), Times(odd, factor));
                    var keep = Vector256.Create(256) - (odd >>> 16);
                    var before = Avx.LoadVector256(under + x).AsInt32();
                    blended = (even + Times(before & low, keep)) | (odd + Times((before >>> 8) & low, keep)) << 8;
                }
                if (streams)
                    Avx.StoreAlignedNonTemporal(to + x, blended.AsUInt32());
                else
                    Avx.Store(to + x, blended.AsUInt32());
            }
        }
        for (; x < right; x++)
            to[x] = Over(under[x], from[x], alpha);
    }

    static uint Over(uint under, uint light, int alpha)
    {
        if (alpha < 255)
            light = Scale(light, alpha + 1);
        return light + Scale(under, 256 - (int)(light >> 24));
    }

    /// <summary>Blends a premultiplied colour over the row's pixels of those columns, rounded as Skia's fill of a colour is.</summary>
    internal static void FillOver(uint* row, int left, int right, uint color) =>
        FillOver(row, row, left, right, color, streams: false);

    /// <summary>
    /// Blends the colour over the pixels <paramref name="from"/> has in those columns into <paramref name="to"/>; past
    /// the caches, where it streams to the window.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void FillOver(uint* from, uint* to, int left, int right, uint color, bool streams)
    {
        var alpha = (int)(color >> 24);
        if (alpha == 255)
        {
            new Span<uint>(to + left, right - left).Fill(color);
            return;
        }
        if (alpha == 0 && from == to)
            return;
        // Each channel becomes (its value times the colour's clearness + the colour's, times 256, + 128) / 256.
        var keep = 255 - alpha;
        keep += keep >> 7;
        var x = left;
        if (Avx2.IsSupported)
        {
            if (streams)
                for (; x < right && ((nint)(to + x) & 31) != 0; x++)
                    to[x] = FillOver(from[x], keep, color);
            var colour = Vector256.Create(color).AsByte();
            var added = Avx2.UnpackLow(Vector256<byte>.Zero, colour).AsUInt16() + Vector256.Create((ushort)128);
            var factor = Vector256.Create((ushort)keep);
            for (; x + 8 <= right; x += 8)
            {
                var pixels = Avx.LoadVector256(from + x).AsByte();
                var low = Avx2.UnpackLow(pixels, Vector256<byte>.Zero).AsUInt16();
                var high = Avx2.UnpackHigh(pixels, Vector256<byte>.Zero).AsUInt16();
                low = (Avx2.MultiplyLow(low, factor) + added) >>> 8;
                high = (Avx2.MultiplyLow(high, factor) + added) >>> 8;
                var blended = Avx2.PackUnsignedSaturate(low.AsInt16(), high.AsInt16()).AsUInt32();
                if (streams)
                    Avx.StoreAlignedNonTemporal(to + x, blended);
                else
                    Avx.Store(to + x, blended);
            }
        }
        for (; x < right; x++)
            to[x] = FillOver(from[x], keep, color);
    }

    static uint FillOver(uint pixel, int keep, uint color)
    {
        uint result = 0;
        for (var shift = 0; shift < 32; shift += 8)
            result |=
                (uint)(((int)(pixel >> shift & 255) * keep + ((int)(color >> shift & 255) << 8) + 128) >> 8) << shift;
        return result;
    }

    static uint Scale(uint pixel, int factor)
    {
        uint result = 0;
        for (var shift = 0; shift < 32; shift += 8)
            result |= (uint)((int)(pixel >> shift & 255) * factor >> 8) << shift;
        return result;
    }

    /// <summary>Past the caches: the window is read next by the display, not by this core.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Store(uint* to, uint* row, int width)
    {
        var x = 0;
        if (Avx.IsSupported)
        {
            for (; x < width && ((nint)(to + x) & 31) != 0; x++)
                to[x] = row[x];
            for (; x + 8 <= width; x += 8)
                Avx.StoreAlignedNonTemporal(to + x, Avx.LoadVector256(row + x));
        }
        for (; x < width; x++)
            to[x] = row[x];
    }

    /// <summary>Multiplies both 8-bit channels in the 16-bit halves of each lane by a factor out of 256.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<int> Times(Vector256<int> pairs, Vector256<int> factor) =>
        Avx2.ShiftRightLogical(Avx2.MultiplyLow(pairs.AsInt16(), (factor | factor << 16).AsInt16()).AsUInt16(), 8)
            .AsInt32();
}
