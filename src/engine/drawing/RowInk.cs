using System.Runtime.CompilerServices;

namespace TarnGame.Engine;

/// <summary>
/// The columns of each row of a picture that hold anything but clear pixels. A cached layer is blended only there; and
/// a turned picture, such as a figure's part on its large and mostly clear sheet, skips the points that would take only
/// clear pixels.
/// </summary>
sealed unsafe class RowInk
{
    static readonly ConditionalWeakTable<SKImage, RowInk> s_Known = [];

    // Per row, the first column that isn't clear and the one after the last; both nought for a clear row.
    readonly int[] m_First;
    readonly int[] m_End;

    public RowInk(uint* pixels, int stride, int width, int height)
    {
        (m_First, m_End) = (new int[height], new int[height]);
        for (var y = 0; y < height; y++)
        {
            // Premultiplied, a clear pixel is all zero.
            var row = new ReadOnlySpan<uint>(pixels + (long)y * stride, width);
            var first = row.IndexOfAnyExcept(0u);
            (m_First[y], m_End[y]) = first < 0 ? (0, 0) : (first, row.LastIndexOfAnyExcept(0u) + 1);
        }
    }

    public (int First, int End) this[int row] => (m_First[row], m_End[row]);

    /// <summary>Those of a picture, read from its pixels the first time it is asked of.</summary>
    public static RowInk Of(SKImage image, SKPixmap pixels)
    {
        if (!s_Known.TryGetValue(image, out var ink))
            s_Known.Add(
                image,
                ink = new RowInk((uint*)pixels.GetPixels(), pixels.RowBytes / 4, pixels.Width, pixels.Height)
            );
        return ink;
    }

    /// <summary>Whether the pixels from column <paramref name="left"/> to before <paramref name="right"/>, in those rows, are all clear.</summary>
    public bool IsClear(int left, int right, int top, int bottom)
    {
        (top, bottom) = (Math.Max(top, 0), Math.Min(bottom, m_First.Length));
        for (var y = top; y < bottom; y++)
            if (m_First[y] < m_End[y] && m_First[y] < right && m_End[y] > left)
                return false;
        return true;
    }
}
