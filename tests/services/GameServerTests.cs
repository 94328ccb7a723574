using System.Net;
using Dovecrest.Services;

namespace Dovecrest.Tests;

public class GameServerTests
{
    // Only a server that has let the player go may send the game back to the title: an outage or a refusal must not.
    [Theory]
    [InlineData(HttpStatusCode.Unauthorized, true)]
    [InlineData(HttpStatusCode.Forbidden, false)]
    [InlineData(HttpStatusCode.InternalServerError, false)]
    [InlineData(HttpStatusCode.BadGateway, false)]
    [InlineData(null, false)]
    public async Task OnlyAnUnknownSessionSignsThePlayerOut(HttpStatusCode? status, bool isSignedOut)
    {
        var services = TestServices.Over(new Answering(status));

        var error = await Assert.ThrowsAnyAsync<ServiceException>(() => services.GameServer.Call("user", null));
        Assert.Equal(isSignedOut, error is SignedOutException);
    }

    /// <summary>Answers every request with the status, or fails as a broken network does when there is none.</summary>
    sealed class Answering(HttpStatusCode? status) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            status is { } code
                ? Task.FromResult(new HttpResponseMessage(code) { Content = new StringContent("{}") })
                : Task.FromException<HttpResponseMessage>(new HttpRequestException("The network is down."));
    }
}
