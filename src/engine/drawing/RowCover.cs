using System.Runtime.Intrinsics;

namespace TarnGame.Engine;

/// <summary>
/// The longest run of opaque pixels in each row of a picture. Where a cached layer over a cross-fade is opaque, as
/// most of a figure is, the pictures under it needn't be read or blended at all.
/// </summary>
sealed unsafe class RowCover
{
    // A shorter run is blended with the rest of its row: setting it apart would save less than it costs.
    const int kMIN_RUN = 32;

    // Per row, the run's first column and the one after its last; both nought where there is none.
    readonly int[] m_First;
    readonly int[] m_End;

    public RowCover(uint* pixels, int stride, int width, int height)
    {
        (m_First, m_End) = (new int[height], new int[height]);
        for (var y = 0; y < height; y++)
        {
            var row = pixels + (long)y * stride;
            var (start, best, bestStart) = (-1, 0, 0);
            var x = 0;
            for (; x + 8 <= width; x += 8)
            {
                var opaque = Vector256
                    .Equals(Vector256.Load(row + x) >>> 24, Vector256.Create(255u))
                    .ExtractMostSignificantBits();
                if (opaque == 0xFF)
                {
                    if (start < 0)
                        start = x;
                    continue;
                }
                if (opaque == 0)
                {
                    Step(false, x);
                    continue;
                }
                for (var i = 0; i < 8; i++)
                    Step((opaque >> i & 1) != 0, x + i);
            }
            for (; x < width; x++)
                Step(row[x] >> 24 == 255, x);
            Step(false, width);
            (m_First[y], m_End[y]) = best >= kMIN_RUN ? (bestStart, bestStart + best) : (0, 0);

            void Step(bool isOpaque, int at)
            {
                if (isOpaque)
                {
                    if (start < 0)
                        start = at;
                    return;
                }
                if (start >= 0 && at - start > best)
                    (best, bestStart) = (at - start, start);
                start = -1;
            }
        }
    }

    public (int First, int End) this[int row] => (m_First[row], m_End[row]);
}
