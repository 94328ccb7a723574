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
            writer.Write(36 + 4);
            writer.Write("WAVEfmt "u8);
            writer.Write(16);
            writer.Write((short)0x55);
            writer.Write((short)2);
            writer.Write(44100);
            writer.Write(0);
            writer.Write((short)1);
            writer.Write((short)0);
            writer.Write("data"u8);
            writer.Write(4);
            writer.Write(0xFBFF);
        }
        return wave.ToArray();
    }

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

        for (var time = 0; time < 2; time++)
        {
            Assert.Null(resources.Find<AudioClip>("mp3"));
            Assert.Null(resources.Find<AudioClip>("torn"));
            Assert.Null(resources.Find<Texture>("torn")?.Image);
        }

        Assert.Equal(3, game.Logged.Count(line => line.Contains("damaged")));
        folder.Delete(recursive: true);
    }
}
