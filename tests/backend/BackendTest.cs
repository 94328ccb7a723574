/*
 * Runs a real backend in the test's process, on a temporary folder and a clock that moves when the
 * test says so. The test runner makes a new instance for each test and awaits InitializeAsync
 * before it, so m_Host and Me are set by then.
 */
using Microsoft.Extensions.Time.Testing;

namespace Dovecrest.Tests;

/// <summary>A backend of its own for each test, at noon in UTC+9, and a player who has collected 20 tickets.</summary>
public abstract class BackendTest : IAsyncLifetime
{
    readonly List<string> m_Errors = [];
    BackendHost m_Host = null!;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("dovecrest-").FullName;
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 10, 3, 0, 0, TimeSpan.Zero));
    protected WireClient Me { get; private set; } = null!;

    public async Task InitializeAsync()
    {
        SmallContent.Write(Folder);
        m_Host = BackendHost.Start(
            new(Path.Combine(Folder, "data"), Folder)
            {
                Clock = Clock,
                Seed = 1,
                OnError = m_Errors.Add,
            }
        );
        Me = await NewPlayer();
        await Me.Do("mail 3");
    }

    public Task DisposeAsync()
    {
        m_Host.Dispose();
        Directory.Delete(Folder, recursive: true);
        // Checked last, so that errors during the shutdown count and a failure here leaves no
        // server or folder behind.
        Assert.Empty(m_Errors);
        return Task.CompletedTask;
    }

    protected WireClient Stranger() => new(m_Host.Address, Clock);

    protected Task<WireClient> NewPlayer() => Stranger().SignIn();
}
