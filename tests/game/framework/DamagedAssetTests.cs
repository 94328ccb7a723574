/*
 * Feeds broken sounds and pictures to the loaders and checks that they fail quietly, with one log
 * line for each. The byte builders make files that break at different moments: on opening, on
 * decoding or only while playing. The Ogg helpers put together small files from pages, to check
 * how a tune's length is found when its end is damaged.
 */
using System.Text;
using SkiaSharp;

namespace Dovecrest.Tests;

public sealed class DamagedAssetTests
{
    /// <summary>A wave header that promises sound at no bytes a second, as an MP3 renamed to .wav does.</summary>
    static byte[] TimelessWave()
    {
        var wave = new MemoryStream();
        using (var writer = new BinaryWriter(wave, Encoding.ASCII, leaveOpen: true))
        {
            writer.Write("RIFF"u8);
            // The size counts all that follows it: 36 bytes of headers and 4 of sound.
            writer.Write(36 + 4);
            writer.Write("WAVEfmt "u8);
            writer.Write(16);
            writer.Write((short)0x55);
            writer.Write((short)2);
            writer.Write(44100);
            // With no bytes a second, dividing the data size by the rate gives no usable length.
            writer.Write(0);
            writer.Write((short)1);
            writer.Write((short)0);
            writer.Write("data"u8);
            writer.Write(4);
            writer.Write(0xFBFF);
        }
        return wave.ToArray();
    }

    /// <summary>
    /// Three seconds of wave whose header is whole, but whose blocks are of a size that no read divides: it opens, and
    /// breaks once it is read.
    /// </summary>
    static byte[] MisalignedWave()
    {
        const int kBYTES_PER_SECOND = 16000;
        var wave = new MemoryStream();
        using (var writer = new BinaryWriter(wave, Encoding.ASCII, leaveOpen: true))
        {
            writer.Write("RIFF"u8);
            writer.Write(36 + 3 * kBYTES_PER_SECOND);
            writer.Write("WAVEfmt "u8);
            writer.Write(16);
            writer.Write((short)1);
            writer.Write((short)1);
            writer.Write(8000);
            writer.Write(kBYTES_PER_SECOND);
            // One channel of 16 bits takes 2 bytes a block, so 3 contradicts the fields around it.
            // The rate and data size still agree, which gives 48000 / 16000 = 3 seconds.
            writer.Write((short)3);
            writer.Write((short)16);
            writer.Write("data"u8);
            writer.Write(3 * kBYTES_PER_SECOND);
            writer.Write(new byte[3 * kBYTES_PER_SECOND]);
        }
        return wave.ToArray();
    }

    /// <summary>
    /// Keeps the first 40 bytes and the closing 12-byte end chunk and blanks the rest, so the file
    /// keeps its length: 40 + (n - 52) + 12 = n.
    /// </summary>
    static byte[] TornPicture()
    {
        var png = Texture.Paint("whole", 64, 64, canvas => canvas.Clear(SKColors.Teal)).EncodeToPng();
        // The header stays, so the damage is only found when the pixels are decoded.
        return [.. png[..40], .. new byte[png.Length - 52], .. png[^12..]];
    }

    [Fact]
    public void A_damaged_sound_or_picture_is_missing_and_logged_once()
    {
        using var game = Rig.Started();
        game.AllowsErrors = true;
        var folder = Directory.CreateTempSubdirectory("damaged-");
        File.WriteAllBytes(Path.Join(folder.FullName, "mp3.wav"), TimelessWave());
        File.WriteAllBytes(Path.Join(folder.FullName, "torn.ogg"), [.. "OggS"u8, .. new byte[200]]);
        File.WriteAllBytes(Path.Join(folder.FullName, "torn.png"), TornPicture());
        var resources = new ResourceFolder(folder.FullName);

        // The second round must find the same gaps without logging again: three files and six
        // lookups, but three lines.
        for (var time = 0; time < 2; time++)
        {
            Assert.Null(resources.Find<AudioClip>("mp3"));
            Assert.Null(resources.Find<AudioClip>("torn"));
            // Passes whether no texture is found or one is found without an image.
            Assert.Null(resources.Find<Texture>("torn")?.Image);
        }

        Assert.Equal(3, game.Logged.Count(line => line.Contains("damaged")));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_sound_that_breaks_as_it_plays_goes_quiet_keeps_its_time_and_is_logged_once()
    {
        using var game = Rig.Empty();
        game.AllowsErrors = true;
        var speaker = new SoundTests.Speaker();
        game.Host.Audio = speaker;
        var clip = new AudioClip("misaligned", MisalignedWave);
        var source = game.Place(Layout.Piece(new AudioSource { Clip = clip }));

        // Each round stops at 1.5 seconds, where the source must still be playing, and again just
        // past 3, where it must have ended. The second round shows that a replay logs nothing new.
        for (var time = 0; time < 2; time++)
        {
            source.Play();
            game.Play(clip.Length / 2);
            Assert.True(source.IsPlaying);
            game.Play(clip.Length / 2 + 0.1);
            Assert.False(source.IsPlaying);
        }

        Assert.Equal(3, clip.Length, 0.01);
        // No samples reached the device, not even silence.
        Assert.Equal(0, speaker.WrittenSeconds);
        Assert.Single(game.Logged, line => line.Contains("misaligned is damaged"));
    }

    /// <summary>An Ogg page: its header, one segment of the given data, and where its samples end.</summary>
    static byte[] Page(long position, byte[] data)
    {
        // The position sits at byte 6 and the segment count at byte 26. The one length byte after
        // the header limits the data to 254 bytes, since 255 would mean that the packet goes on.
        var header = new byte[27];
        "OggS"u8.CopyTo(header);
        BitConverter.TryWriteBytes(header.AsSpan(6), position);
        header[26] = 1;
        return [.. header, (byte)data.Length, .. data];
    }

    /// <summary>
    /// The first packet of a Vorbis stream: its type, its mark, two channels at byte 11 and the
    /// sample rate at byte 12. At 44100 samples a second, a page ending at 88200 makes 2 seconds.
    /// </summary>
    static byte[] Identification()
    {
        var packet = new byte[30];
        packet[0] = 1;
        "vorbis"u8.CopyTo(packet.AsSpan(1));
        packet[11] = 2;
        BitConverter.TryWriteBytes(packet.AsSpan(12), 44100);
        return packet;
    }

    [Theory]
    [InlineData("whole", 2.0)]
    [InlineData("the bytes of a page's mark inside a packet", 2.0)]
    [InlineData("a torn last page", 1.0)]
    [InlineData("a last page on which no packet ends", 1.0)]
    public void A_tune_is_as_long_as_its_last_whole_page_says(string ending, double seconds)
    {
        // The torn page keeps its 28 bytes of header but only 22 of its 40 bytes of data, so the
        // length must come from the page before, at 44100. A position of -1 says that no packet
        // ends there, with the same outcome. The mark inside a packet is followed by zeros, so
        // taking it for a page would give a length of 0.
        byte[] last = ending switch
        {
            "the bytes of a page's mark inside a packet" => Page(88200, [.. "OggS"u8, .. new byte[40]]),
            "a torn last page" => Page(88200, new byte[40])[..50],
            "a last page on which no packet ends" => Page(-1, new byte[40]),
            _ => Page(88200, new byte[40]),
        };
        byte[] file = [.. Page(0, Identification()), .. Page(44100, new byte[40]), .. last];

        Assert.Equal(seconds, new AudioClip(ending, () => file).Length, 3);
    }
}
