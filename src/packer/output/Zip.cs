/*
 * Describes a zip as a recipe whose key comes from the sorted entry names and their recipes' keys,
 * so it is known before any content is made. Make then gets each content through the cache and
 * packs it in that same order.
 */
using System.IO.Compression;

namespace Dovecrest.Packer;

public static class Zip
{
    static readonly DateTimeOffset s_FixedTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The same entries always give the same bytes, so an unchanged package is never downloaded again.</summary>
    public static Recipe Of(IEnumerable<(string Name, Recipe Recipe)> entries, Cache cache)
    {
        var sorted = entries.OrderBy(entry => entry.Name, StringComparer.Ordinal).ToList();
        return new(Recipe.KeyOf(sorted.SelectMany(entry => new[] { entry.Name, entry.Recipe.Key })), Make)
        {
            Ingredients = [.. sorted.Select(entry => entry.Recipe)],
        };

        byte[] Make()
        {
            var bytes = new MemoryStream();
            using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
            {
                foreach (var (name, recipe) in sorted)
                {
                    var content = cache.Get(recipe);
                    // JSON, known by its first byte, and .wav files are compressed; the rest, such
                    // as a PNG, is stored as it is.
                    var isRaw = content is [(byte)'{' or (byte)'[', ..] || name.EndsWith(".wav");
                    var entry = zip.CreateEntry(
                        name,
                        isRaw ? CompressionLevel.Optimal : CompressionLevel.NoCompression
                    );
                    entry.LastWriteTime = s_FixedTime;
                    using var stream = entry.Open();
                    stream.Write(content);
                }
            }
            // The archive writes its directory when it is disposed, so the bytes are complete only
            // after the using block.
            return bytes.ToArray();
        }
    }
}
