using System.Runtime.InteropServices;

namespace Dovecrest.Desktop;

static partial class NativeHeap
{
    const int kM_MMAP_THRESHOLD = -3;

    /// <summary>Left to itself, the C library keeps the memory of freed pictures rather than giving it back.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
            mallopt(kM_MMAP_THRESHOLD, 128 << 10);
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
