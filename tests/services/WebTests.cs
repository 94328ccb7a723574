/*
 * Runs web requests against a loopback TCP listener that writes raw HTTP bytes, so a test decides
 * exactly where an answer breaks off or overruns. The service's handler is an EmbeddedBackend
 * given the listener's address. Each test starts the download without awaiting it, accepts the
 * connection and plays the server, and only then awaits the failure.
 */
using System.Net;
using System.Net.Sockets;
using Dovecrest.Services;

namespace Dovecrest.Tests;

public class WebTests
{
    [Fact]
    public async Task AConnectionThatEndsHalfWayIsAFailure()
    {
        // Port 0 lets the system pick a free port, so LocalEndpoint is read only after Start.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var wire = new EmbeddedBackend(() => Task.FromResult(new Uri($"http://{server.LocalEndpoint}/")));
        var services = TestServices.Over(wire);

        var request = new TarnGame.Services.WebRequest(services.Settings.ContentServer + "video.mp4");
        var download = services.Web.Send(request);
        using var client = await server.AcceptSocketAsync();
        // Eight bytes are promised and four sent, hence the progress of 0.5 below.
        await client.SendAsync("HTTP/1.1 200 OK\r\nContent-Length: 8\r\n\r\nhalf"u8.ToArray());
        client.Shutdown(SocketShutdown.Send);

        await Assert.ThrowsAsync<ServiceException>(() => download);
        Assert.Equal(0.5f, request.Progress);
    }

    /// <summary>
    /// The first case declares an excessive length; the second declares none, so only the 2000
    /// bytes received can exceed the limit of 1000.
    /// </summary>
    [Theory]
    [InlineData("Content-Length: 100000000000\r\n")]
    [InlineData("")]
    public async Task AnAnswerLongerThanExpectedIsRefusedWithoutWaitingForTheRest(string length)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var wire = new EmbeddedBackend(() => Task.FromResult(new Uri($"http://{server.LocalEndpoint}/")));
        var services = TestServices.Over(wire);

        var request = new TarnGame.Services.WebRequest(services.Settings.ContentServer + "1.mp4") { MaxBytes = 1000 };
        var download = services.Web.Send(request);
        using var client = await server.AcceptSocketAsync();
        await client.SendAsync(
            System.Text.Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\n{length}Connection: close\r\n\r\n")
        );
        await client.SendAsync(new byte[2000]);

        // The server goes on sending for as long as it likes; the game has stopped listening.
        var error = await Assert.ThrowsAsync<ServiceException>(() => download.WaitAsync(TimeSpan.FromSeconds(20)));
        Assert.Contains("1000 bytes", error.Message);
    }
}
