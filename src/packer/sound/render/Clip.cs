/*
 * Holds rendered samples and turns them into the bytes of a sound file. Encode writes 16-bit WAV
 * in process for ".wav", and for any other extension pipes the raw floats to Ffmpeg as Ogg Vorbis.
 */
using System.Runtime.InteropServices;
using NAudio.Wave;

namespace Dovecrest.Packer;

/// <param name="Samples">From -1 to 1, the channels interleaved.</param>
public sealed record Clip(float[] Samples, int Rate, int Channels = 1)
{
    public double Seconds => (double)Samples.Length / Rate / Channels;

    public Clip WithPeak(double peak)
    {
        // The floor avoids a division by zero when every sample is silent.
        var gain = (float)(peak / Math.Max(Samples.Max(Math.Abs), 1e-9));
        return this with { Samples = Array.ConvertAll(Samples, sample => sample * gain) };
    }

    public byte[] Encode(string extension, Place origin) =>
        extension == ".wav"
            ? Wav()
            : Ffmpeg.Encode(
                origin,
                $"-f f32le -ar {Rate} -ac {Channels} -i - -c:a libvorbis -q:a 3 -f ogg".Split(' '),
                input => input.Write(MemoryMarshal.AsBytes(Samples.AsSpan()))
            );

    public byte[] Wav()
    {
        var bytes = new MemoryStream();
        using (var wav = new WaveFileWriter(bytes, new WaveFormat(Rate, 16, Channels)))
            wav.WriteSamples(Samples, 0, Samples.Length);
        // The writer must be disposed first, because that completes the lengths in the header.
        // ToArray still works on the closed stream.
        return bytes.ToArray();
    }
}
