using System.Net;
using System.Net.Sockets;
using Dovecrest.Services;

namespace Dovecrest.Tests;

public class WebTests
{
    [Fact]
    public async Task AConnectionThatEndsHalfWayIsAFailure()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var wire = new EmbeddedBackend(() => Task.FromResult(new Uri($"http://{server.LocalEndpoint}/")));
        var services = TestServices.Over(wire);

        var request = new TarnGame.Services.WebRequest(services.Settings.ContentServer + "video.mp4");
        var download = services.Web.Send(request);
        using var client = await server.AcceptSocketAsync();
        await client.SendAsync("HTTP/1.1 200 OK\r\nContent-Length: 8\r\n\r\nhalf"u8.ToArray());
        client.Shutdown(SocketShutdown.Send);

        await Assert.ThrowsAsync<ServiceException>(() => download);
        Assert.Equal(0.5f, request.Progress);
    }
}
