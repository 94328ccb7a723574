using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dovecrest.Desktop;

/// <summary>Left to themselves, the C library and Skia keep the memory of freed pictures rather than giving it back.</summary>
sealed partial class NativeHeap : IDisposable
{
    const int kM_MMAP_THRESHOLD = -3;
    const long kSKIA_CACHE_BYTES = 2 << 20;

    // A font at each size and scale keeps FreeType's hinting state for every subfont of a CJK font, some 75 kB that the
    // byte limit doesn't count. Shrunk labels and zooms make new sizes all the time.
    const int kFONT_STRIKES = 128;

    readonly Timer? m_Trimmer;

    public NativeHeap()
    {
        SKGraphics.SetResourceCacheTotalByteLimit(kSKIA_CACHE_BYTES);
        SKGraphics.SetFontCacheCountLimit(kFONT_STRIKES);
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return;
        mallopt(kM_MMAP_THRESHOLD, 128 << 10);
        m_Trimmer = new(_ => malloc_trim(0), null, TimeSpan.FromSeconds(2), TimeSpan.FromSeconds(2));
    }

    public void Dispose() => m_Trimmer?.Dispose();

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
