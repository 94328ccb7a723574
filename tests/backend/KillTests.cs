/*
 * Runs the built program as a separate process, to test what can't be seen from inside one: that
 * saved changes survive a kill, and that a data folder has one owner at a time. Serve starts a
 * server and gives its address, and Kill ends it. The tests use real time and need the release
 * build to exist.
 */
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
        // Waits until one player has 25 renames acknowledged. If all are cut off sooner, traffic
        // ends the wait, and the check of busy below fails instead of the test hanging.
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
            // The nickname is the number of the last rename stored. After 25 answers it must be
            // 25, or 26 if the kill came between storing the next one and answering it. The
            // leading 0 lets an empty nickname count as 0.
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

    [Fact]
    public async Task ASecondServerOrTheGameOnTheSameFolderIsTurnedAway()
    {
        await Serve();
        foreach (
            string[] command in (string[][])
                [
                    ["serve", "--port", "0"],
                    [],
                ]
        )
        {
            using var second = Process.Start(Game([.. command, "--data", m_Data.FullName]))!;
            // Both pipes are read while the process runs, since a full one would block it and it
            // would never exit.
            var (output, errors) = (second.StandardOutput.ReadToEndAsync(), second.StandardError.ReadToEndAsync());
            await second.WaitForExitAsync();
            Assert.Equal(1, second.ExitCode);
            Assert.Equal("", await output);
            Assert.Equal(
                $"dovecrest: Dovecrest is already running with the data folder {m_Data.FullName}.\n",
                await errors
            );
        }
    }

    async Task<Uri> Serve()
    {
        var serve = Game(["serve", "--port", "0", "--data", m_Data.FullName]);
        // Nobody reads the errors of this server, and an unread pipe could fill up and block it.
        serve.RedirectStandardError = false;
        m_Server = Process.Start(serve)!;
        // Port 0 lets the system choose, so the address is taken from the last word of the first
        // line. Waiting for that line also waits for the server to start.
        return new((await m_Server.StandardOutput.ReadLineAsync())!.Split(' ')[^1]);
    }

    static ProcessStartInfo Game(string[] arguments) =>
        new(Path.Combine(SmallContent.Artifacts, "bin/Desktop/release/dovecrest"), arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

    void Kill()
    {
        m_Server?.Kill();
        // The process must be gone before its folder is deleted or served again. A second call, as
        // from Dispose after a test has killed the server, does no harm.
        m_Server?.WaitForExit();
    }
}
