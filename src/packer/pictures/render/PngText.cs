/*
 * Adds text chunks to a finished PNG by splicing bytes, so that the image data needn't be encoded
 * again.
 */
using System.Buffers.Binary;
using System.Text;

namespace Dovecrest.Packer;

static class PngText
{
    /// <summary>
    /// The 8 bytes of the PNG signature and the 25 of the IHDR chunk.
    /// </summary>
    const int HeaderEnd = 33;

    /// <summary>Puts tEXt chunks straight after the header, where a reader finds them without decoding.</summary>
    public static byte[] Add(byte[] png, IEnumerable<(string Key, string Value)> notes) =>
        [.. png[..HeaderEnd], .. notes.SelectMany(note => Chunk(note.Key, note.Value)), .. png[HeaderEnd..]];

    static byte[] Chunk(string key, string value)
    {
        var body = Encoding.Latin1.GetBytes($"tEXt{key}\0{value}");
        byte[] chunk = [0, 0, 0, 0, .. body, 0, 0, 0, 0];
        // The length leaves out the four letters of the type, but the checksum covers them.
        BinaryPrimitives.WriteInt32BigEndian(chunk, body.Length - 4);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(^4), Crc32(body));
        return chunk;
    }

    static uint Crc32(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (0xEDB88320 * (crc & 1));
        }
        return ~crc;
    }
}
