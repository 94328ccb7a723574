using System.Runtime.CompilerServices;

namespace TarnGame.Engine;

/// <summary>
/// Where each row of a picture isn't clear. The figures' parts are drawn on large sheets, mostly clear even within their
/// bounds, and a turned picture skips the points that would take only clear pixels.
/// </summary>
sealed class RowInk
{
    static readonly ConditionalWeakTable<SKImage, RowInk> s_Known = [];

    // Per row, the first column that isn't clear and the one after the last; an empty range for a clear row.
    readonly int[] m_First;
    readonly int[] m_End;

    RowInk(SKPixmap pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        (m_First, m_End) = (new int[height], new int[height]);
        var all = pixels.GetPixelSpan<uint>();
        var stride = pixels.RowBytes / 4;
        for (var y = 0; y < height; y++)
        {
            // Premultiplied, a clear pixel is all zero.
            var row = all.Slice(y * stride, width);
            var first = row.IndexOfAnyExcept(0u);
            (m_First[y], m_End[y]) = first < 0 ? (int.MaxValue, int.MinValue) : (first, row.LastIndexOfAnyExcept(0u) + 1);
        }
    }

    /// <param name="pixels">Its pixels, read the first time it is asked of.</param>
    public static RowInk Of(SKImage image, SKPixmap pixels)
    {
        if (!s_Known.TryGetValue(image, out var ink))
            s_Known.Add(image, ink = new RowInk(pixels));
        return ink;
    }

    /// <summary>Whether the pixels from column <paramref name="left"/> to before <paramref name="right"/>, in those rows, are all clear.</summary>
    public bool IsClear(int left, int right, int top, int bottom)
    {
        (top, bottom) = (Math.Max(top, 0), Math.Min(bottom, m_First.Length));
        for (var y = top; y < bottom; y++)
            if (m_First[y] < right && m_End[y] > left)
                return false;
        return true;
    }
}
