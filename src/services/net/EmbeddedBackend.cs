using System.Net;

namespace Dovecrest.Services;

/// <summary>
/// Gives the backend inside the game's own process one steady address, whichever port it gets. Requests to it wait
/// until it listens, so nothing else has to.
/// </summary>
public sealed class EmbeddedBackend(Func<Task<Uri>> listening) : DelegatingHandler(Direct())
{
    public static Uri Address { get; } = new("http://backend.localhost/");

    /// <summary>The system's proxy is for other machines only.</summary>
    static SocketsHttpHandler Direct() => new() { Proxy = new RemoteOnlyProxy(HttpClient.DefaultProxy) };

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellation
    )
    {
        if (request.RequestUri?.Host == Address.Host)
            request.RequestUri = new(
                await listening().WaitAsync(cancellation).ConfigureAwait(false),
                request.RequestUri.PathAndQuery
            );
        return await base.SendAsync(request, cancellation).ConfigureAwait(false);
    }

    sealed class RemoteOnlyProxy(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = system.Credentials;

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
