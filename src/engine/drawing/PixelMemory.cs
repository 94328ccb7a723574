using System.Runtime.InteropServices;

namespace TarnGame.Engine;

/// <summary>
/// Memory for the pixels of a window-sized surface, in huge pages where the system gives them: a fresh window at twice
/// the density is some 15 MB, and touched a small page at a time its first use costs the frame a dozen milliseconds.
/// Freed once the surface and every picture of it are gone.
/// </summary>
sealed unsafe partial class PixelMemory
{
    const nuint kHUGE_PAGE = 2 << 20;
    const int kPROT_READ_WRITE = 0x3;
    const int kMAP_PRIVATE_ANONYMOUS = 0x22;
    const int kMADV_HUGEPAGE = 14;

    static readonly bool s_HasMmap = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    readonly nint m_Mapping;
    readonly nuint m_MappedBytes;
    int m_Holders = 1;

    PixelMemory(nint mapping, nuint mappedBytes, nint pixels) =>
        (m_Mapping, m_MappedBytes, Pixels) = (mapping, mappedBytes, pixels);

    public nint Pixels { get; }

    public static PixelMemory? Allocate(long bytes)
    {
        if (bytes <= 0)
            return null;
        if (!s_HasMmap)
        {
            var memory = (nint)NativeMemory.Alloc((nuint)bytes);
            return new(memory, 0, memory);
        }
        // Huge pages lie at whole multiples of their size; the rest of the mapping is never touched.
        var mapped = (nuint)bytes + kHUGE_PAGE;
        var mapping = mmap(0, mapped, kPROT_READ_WRITE, kMAP_PRIVATE_ANONYMOUS, -1, 0);
        if (mapping == -1)
            return null;
        var pixels = (nint)(((nuint)mapping + kHUGE_PAGE - 1) & ~(kHUGE_PAGE - 1));
        // Only whole huge pages: the last part page would hold up to 2 MB that the pixels don't use.
        var huge = (nuint)bytes & ~(kHUGE_PAGE - 1);
        if (huge > 0)
            madvise(pixels, huge, kMADV_HUGEPAGE);
        return new(mapping, mapped, pixels);
    }

    /// <summary>One more holder, as a picture that shares the pixels; each holder calls <see cref="Release"/>.</summary>
    public void Hold() => Interlocked.Increment(ref m_Holders);

    /// <summary>From any thread: the last holder's release frees the memory.</summary>
    public void Release()
    {
        if (Interlocked.Decrement(ref m_Holders) != 0)
            return;
        if (m_MappedBytes == 0)
            NativeMemory.Free((void*)m_Mapping);
        else
            munmap(m_Mapping, m_MappedBytes);
    }

    [LibraryImport("libc.so.6")]
    private static partial nint mmap(nint address, nuint length, int protection, int flags, int file, nint offset);

    [LibraryImport("libc.so.6")]
    private static partial int munmap(nint address, nuint length);

    [LibraryImport("libc.so.6")]
    private static partial int madvise(nint address, nuint length, int advice);
}
