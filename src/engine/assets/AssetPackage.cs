using System.IO.Compression;
using System.Security.Cryptography;

namespace TarnGame.Engine;

/// <summary>A zip whose entries are full asset names.</summary>
/// <exception cref="InvalidDataException">The stream holds no zip.</exception>
public sealed class AssetPackage(Stream stream) : AssetSource, IDisposable
{
    // A sound is read on another thread while the game reads pictures: the archive reads through one stream.
    readonly Lock m_Lock = new();
    ZipArchive? m_Zip = new(stream, ZipArchiveMode.Read);

    public IEnumerable<string> Names
    {
        get
        {
            lock (m_Lock)
                return m_Zip?.Entries.Select(entry => entry.FullName).ToArray() ?? [];
        }
    }

    /// <summary>The first 16 bytes of the SHA-256, as 32 lower-case hexadecimal digits.</summary>
    public static string Hash(Stream package) => Convert.ToHexStringLower(SHA256.HashData(package), 0, 16);

    public override bool Contains(string name)
    {
        lock (m_Lock)
            return m_Zip?.GetEntry(name) != null;
    }

    public void Dispose()
    {
        lock (m_Lock)
        {
            m_Zip?.Dispose();
            m_Zip = null;
        }
    }

    protected override byte[] Read(string name)
    {
        lock (m_Lock)
        {
            // A picture that is still on screen may ask for its bytes after its package was unloaded.
            if (m_Zip?.GetEntry(name) is not { } entry)
                return [];
            using var content = entry.Open();
            var bytes = new byte[entry.Length];
            content.ReadExactly(bytes);
            return bytes;
        }
    }
}
