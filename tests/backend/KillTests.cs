using System.Diagnostics;

namespace Dovecrest.Tests;

public sealed class KillTests : IDisposable
{
    readonly DirectoryInfo m_Data = Directory.CreateTempSubdirectory("dovecrest-");
    Process? m_Server;

    public void Dispose()
    {
        Kill();
        m_Data.Delete(recursive: true);
    }

    [Fact]
    public async Task NoAcknowledgedChangeIsLostWhenTheServerIsKilledMidTraffic()
    {
        var address = await Serve();
        var players = await Task.WhenAll(
            Enumerable.Range(0, 8).Select(_ => new WireClient(address, TimeProvider.System).SignIn())
        );
        var busy = new TaskCompletionSource();
        var traffic = Task.WhenAll(players.Select(RenameUntilCutOff));
        await Task.WhenAny(busy.Task, traffic);
        Kill();
        var acknowledged = await traffic;
        Assert.True(busy.Task.IsCompleted);

        address = await Serve();
        foreach (var (player, count) in players.Zip(acknowledged))
        {
            var state = await new WireClient(address, TimeProvider.System)
            {
                Uuid = player.Uuid,
                Token = player.Token,
            }.Load();
            Assert.InRange(int.Parse($"0{state["NICKNAME"]}"), count, count + 1);
        }

        async Task<int> RenameUntilCutOff(WireClient player)
        {
            for (var count = 0; ; count++)
            {
                if (count == 25)
                    busy.TrySetResult();
                try
                {
                    await player.Do($"user 3 NICKNAME={count + 1}");
                }
                catch (Exception error) when (error is HttpRequestException or System.Net.Sockets.SocketException)
                {
                    return count;
                }
            }
        }
    }

    async Task<Uri> Serve()
    {
        var game = Path.Combine(SmallContent.Artifacts, "bin/Desktop/release/dovecrest");
        m_Server = Process.Start(
            new ProcessStartInfo(game, ["serve", "--port", "0", "--data", m_Data.FullName])
            {
                RedirectStandardOutput = true,
            }
        )!;
        return new((await m_Server.StandardOutput.ReadLineAsync())!.Split(' ')[^1]);
    }

    void Kill()
    {
        m_Server?.Kill();
        m_Server?.WaitForExit();
    }
}
