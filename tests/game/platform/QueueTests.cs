/*
 * Checks that PacketManager works through its queue one step at a time and says when it is busy.
 * The tests queue requests with Add, let frames pass, and compare m_Heard, where the busy signals
 * and the callbacks' own notes land in the order they occur. The last test goes through
 * VideoCallManager instead and checks which videos of a served list are reported as missing.
 */
namespace Dovecrest.Tests;

public sealed class QueueTests : IDisposable
{
    readonly Rig m_Game = Rig.Started();
    readonly List<string> m_Heard = [];

    public QueueTests() => PacketManager.OnConnect += busy => m_Heard.Add(busy ? "busy" : "idle");

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void StepsRunInTurnWhetherOrNotTheyFail()
    {
        // The first reply comes 30 frames late. Were the steps run side by side, the others would
        // be heard before it.
        m_Game.Network.LagNext(frames: 30);
        Add("content/AOS/1/BundleData.json", new BytesPacket((error, data) => m_Heard.Add($"{error}{(char)data![0]}")));
        Add("content/absent", new BytesPacket((error, data) => m_Heard.Add($"{error.Contains("404")} {data == null}")));
        Add("functions/server_dt", new TextPacket((error, text) => m_Heard.Add(error + text[..5])));
        // Adding a packet sends nothing yet; the work begins with the frames that Settle plays.
        Assert.Empty(m_Heard);
        m_Game.Settle();
        // Busy is announced before each step and idle once at the end. On success the error is
        // empty, so a note shows just the start of the data; the absent file gives a 404 and null
        // data.
        Assert.Equal(["busy", "{", "busy", "True True", "busy", "{\"DT\"", "idle"], m_Heard);
    }

    [Fact]
    public void ACallbackThatThrowsDoesNotBlockTheQueue()
    {
        Add("content/absent", new BytesPacket((_, _) => throw new FormatException()));
        // The exception surfaces from the frame loop, and the queue must still have moved on to
        // idle.
        Assert.Throws<InvalidOperationException>(m_Game.Settle);
        Assert.Equal(["busy", "idle"], m_Heard);
    }

    [Fact]
    public void DisposalSilencesTheRunningStep()
    {
        Add("content/absent", new BytesPacket((_, _) => m_Heard.Add("result")));
        // One frame gets the request under way, so that it is disposed of while running and not
        // while waiting.
        m_Game.Step();
        PacketManager.Instance.DisposeObject();
        m_Game.Step(5);
        Assert.Equal(["busy", "idle"], m_Heard);
    }

    [Theory]
    [InlineData("""[{"INDEX":1,"SIZE":9},{"INDEX":2,"SIZE":9},{"INDEX":3,"SIZE":9},{"INDEX":3,"SIZE":9}]""", "1 3 3")]
    [InlineData("""[{"INDEX":2,"SIZE":9}]""", "")]
    [InlineData("", "error")]
    [InlineData("<html>", "error")]
    [InlineData("[null]", "error")]
    [InlineData("""[{"INDEX":"../1","SIZE":9}]""", "error")]
    [InlineData("""[{"INDEX":1}]""", "error")]
    [InlineData("""[{"INDEX":1,"SIZE":-9}]""", "error")]
    [InlineData("""[{"INDEX":1,"SIZE":9,"GUID":"\uDFAA"}]""", "error")]
    public void TheVideoListNamesWhatIsMissing(string list, string expected)
    {
        m_Game.Await<bool>(NetworkManager.Instance.ReqGetServerData);
        // An empty file is enough for video 2 to count as present. The first list therefore gives
        // 1 3 3: what is missing is named as often as it is listed.
        File.WriteAllText(Path.Combine(App.DataFolder, "2.mp4"), "");
        m_Game.Network.AnswerNext("/content/VideoCall/1/VIDEO_DATA.json", list);
        var heard = m_Game.Await<string>(done =>
            VideoCallManager.Instance.CheckDownloadFile(
                (isError, missing) => done(isError ? "error" : string.Join(' ', missing!.Select(video => video.INDEX)))
            )
        );
        Assert.Equal(expected, heard);
    }

    static void Add(string path, BasedPacket packet)
    {
        packet.SetPath(App.Services.Settings.GameServer + path);
        PacketManager.Instance.AddPacket(packet);
    }
}
