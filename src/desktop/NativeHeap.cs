using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dovecrest.Desktop;

/// <summary>
/// Left to themselves, the C library, Skia and the collector keep the memory of freed pictures and objects rather than
/// giving it back.
/// </summary>
sealed partial class NativeHeap : IDisposable
{
    const int kM_MMAP_THRESHOLD = -3;
    const long kSKIA_CACHE_BYTES = 2 << 20;

    // A font at each size and scale keeps FreeType's hinting state for every subfont of a CJK font, some 75 kB that the
    // byte limit doesn't count. Shrunk labels and zooms make new sizes all the time.
    const int kFONT_STRIKES = 128;

    // A player who has left the game alone this long is reading, or away.
    const double kREST_SECONDS = 2;

    // A frame that allocates more, as one that opens a screen or plays a chat does, is no rest.
    const long kBUSY_BYTES = 256 << 10;

    // Less would collect at every pause for little.
    const long kREST_BYTES = 16 << 20;

    readonly Timer? m_Trimmer;
    long m_AllocatedAtRest;
    long m_AllocatedBefore;
    double m_BusyAt;

    public NativeHeap()
    {
        SKGraphics.SetResourceCacheTotalByteLimit(kSKIA_CACHE_BYTES);
        SKGraphics.SetFontCacheCountLimit(kFONT_STRIKES);
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return;
        mallopt(kM_MMAP_THRESHOLD, 128 << 10);
        m_Trimmer = new(_ => malloc_trim(0), null, TimeSpan.FromSeconds(2), TimeSpan.FromSeconds(2));
    }

    /// <summary>
    /// Once the game has been left alone for a while, with no touch and little allocated, and enough was allocated since
    /// the last time, the collector compacts and gives back the memory that it keeps in reserve. A screen at rest
    /// allocates nothing, so it would never collect again: it would hold its garbage, that reserve, and the pixels of
    /// pictures that wait to be finalized. Called after each frame, with the seconds on the game's clock.
    /// </summary>
    public void Rest(double now, bool wasTouched)
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (wasTouched || allocated - m_AllocatedBefore > kBUSY_BYTES)
            m_BusyAt = now;
        m_AllocatedBefore = allocated;
        if (now - m_BusyAt < kREST_SECONDS || allocated - m_AllocatedAtRest < kREST_BYTES)
            return;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        m_AllocatedAtRest = m_AllocatedBefore = GC.GetTotalAllocatedBytes();
    }

    public void Dispose() => m_Trimmer?.Dispose();

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
