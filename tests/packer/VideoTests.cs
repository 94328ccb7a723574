/*
 * Packs a folder with one short video call, then decodes the result with ffmpeg to check that
 * picture and sound keep the subtitle's time. Sample builds the folder around a given subtitle
 * time, and Decode returns raw pixels or samples. The other tests give Sample a bad time and
 * expect TryPack to report exactly one problem. The first test needs ffmpeg on the path.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using static Dovecrest.Tests.Workshop;

namespace Dovecrest.Tests;

public class VideoTests
{
    /// <summary>
    /// The 7 is the INDEX that Sample gives the call, so the two change together.
    /// </summary>
    const string Call = "content/VideoCall/1/7.mp4";

    // The figure is one flat colour: blue at first, green with its second face, red while its mouth is open.
    static Workshop Sample(string subtitleAt) =>
        new(
            ("tables/VIDEO_CALL.json", """[{"INDEX": 7, "CHARACTER": 1}]"""),
            (
                "tables/VIDEO_CALL_SCRIPT.json",
                $$"""[{"INDEX": "7", "SECONDS": {{subtitleAt}}, "SCRIPT": {{Text("Hm")}}}]"""
            ),
            (
                "video/7.json",
                """{"scenes": [{"seconds": 2.5, "background": "BG/a", "figure": {}, "faces": {"1.5": 1}}]}"""
            ),
            ("art/BG/a.svg", Drawing("", "viewBox='0 0 720 1280'")),
            (
                "art/parts/cast/figure.svg",
                Drawing(
                    "<defaults if='mouth=talk' c='red'/><defaults if='face=1' c='lime'/><defaults c='blue'/><rect width='720' height='1200' fill='{{c}}'/>",
                    "viewBox='0 0 720 1200'"
                )
            )
        );

    /// <summary>
    /// The options are split at single spaces, so none may contain one.
    /// </summary>
    static byte[] Decode(string video, string output)
    {
        var start = new ProcessStartInfo("ffmpeg", ["-nostdin", "-v", "error", "-i", video, .. output.Split(' '), "-"])
        {
            RedirectStandardOutput = true,
        };
        using var ffmpeg = Process.Start(start)!;
        var bytes = new MemoryStream();
        // Reads until ffmpeg closes its output, so the bytes are complete without a separate wait.
        ffmpeg.StandardOutput.BaseStream.CopyTo(bytes);
        return bytes.ToArray();
    }

    [Fact]
    public void A_call_is_listed_changes_face_on_time_and_murmurs_with_its_subtitle()
    {
        using var shop = Sample(subtitleAt: "1").Pack();

        var listed = Assert.Single(shop.Json("content/VideoCall/1/VIDEO_DATA.json").AsArray())!;
        Assert.Equal((7, shop.Bytes(Call).Length), ((int)listed["INDEX"]!, (int)listed["SIZE"]!));

        // Each frame shrinks to one pixel of three bytes, and its strongest channel gives the
        // letter.
        var frames = Decode(shop.Output(Call), "-vf scale=1:1 -pix_fmt rgb24 -f rawvideo")
            .Chunk(3)
            .Select(rgb => "RGB"[Array.IndexOf(rgb, rgb.Max())])
            .ToList();
        // 50 frames in 2.5 seconds are 20 a second: frame 15 is at 0.75 s, before the subtitle; 23
        // at 1.15 s, while the mouth is open; 35 at 1.75 s, after the face changes at 1.5 s.
        Assert.Equal((50, 'B', 'R', 'G'), (frames.Count, frames[15], frames[23], frames[35]));

        var sound = MemoryMarshal.Cast<byte, float>(Decode(shop.Output(Call), "-ar 1000 -ac 1 -f f32le")).ToArray();
        // At 1000 samples a second the index counts milliseconds. A silent track gives -1 and
        // fails too.
        Assert.InRange(Array.FindIndex(sound, sample => Math.Abs(sample) > 0.02), 1000, 1150);
    }

    [Fact]
    public void A_video_that_ends_before_a_subtitle_is_refused()
    {
        using var shop = Sample(subtitleAt: "3");

        Assert.Contains("last subtitle", Assert.Single(shop.TryPack()).Message);
    }

    [Theory]
    [InlineData("1.5")]
    [InlineData("-1")]
    public void A_subtitle_off_the_whole_seconds_is_refused_at_its_row(string second)
    {
        using var shop = Sample(subtitleAt: second);

        var problem = Assert.Single(shop.TryPack());
        Assert.Equal((shop.Source("tables/VIDEO_CALL_SCRIPT.json"), 1), (problem.Place.File, problem.Place.Line));
        Assert.Contains($"SECONDS '{second}' of video call 7's line \"Hm\"", problem.Message);
    }
}
