/*
 * Walks a PNG's chunks once, taking the size from fixed offsets and density and border from text
 * chunks, so that Texture has its measures from construction on.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace TarnGame.Engine;

/// <summary>What a PNG says of itself without being decoded. The packer writes density and border as text chunks.</summary>
readonly record struct PngHeader(int Width, int Height, float Density, Insets Border)
{
    public static PngHeader Read(ReadOnlySpan<byte> png)
    {
        // The signature takes 8 bytes and the header chunk 25, so 33 keep the reads at 16 and 20
        // in range.
        if (png.Length < 33 || !png[1..4].SequenceEqual("PNG"u8))
            throw new InvalidDataException("It is no PNG.");
        var header = new PngHeader(ReadInt(png[16..]), ReadInt(png[20..]), 1, default);
        for (var rest = png[8..]; rest.Length >= 12; )
        {
            var length = ReadInt(rest);
            // Compared by subtraction, as length + 12 could overflow.
            if (length < 0 || length > rest.Length - 12)
                throw new InvalidDataException("The PNG is cut short.");
            // A border keyword, a NUL and "1 2 3 4" split into five parts; other shapes leave the
            // header unchanged.
            if (rest[4..8].SequenceEqual("tEXt"u8))
                header = Encoding.Latin1.GetString(rest.Slice(8, length)).Split('\0', ' ') switch
                {
                    ["density", var density] => header with { Density = Number(density) },
                    ["border", var left, var top, var right, var bottom] => header with
                    {
                        Border = new(Number(left), Number(top), Number(right), Number(bottom)),
                    },
                    _ => header,
                };
            rest = rest[(length + 12)..];
        }
        return header;
    }

    static int ReadInt(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadInt32BigEndian(bytes);

    /// <summary>
    /// Throws FormatException on malformed text, which Texture.FromPng turns into null.
    /// </summary>
    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
