using System.Net;
using System.Text;
using System.Text.Json;
using Dovecrest.Backend;
using Dovecrest.Services;

namespace Dovecrest.Tests;

/// <param name="Path">Such as <c>/functions/story</c>.</param>
public sealed record SentRequest(HttpMethod Method, string Path, string Body)
{
    public Dictionary<string, string> Data => JsonSerializer.Deserialize<Dictionary<string, string>>(Body)!;
}

/// <summary>
/// The wire to a real backend, which starts with the first request. Requests wait until <see cref="Deliver"/> carries them
/// there and back on the test's own thread, so an answer always arrives in the next frame, however busy the machine.
/// A fault applies to the next request whose path contains <c>path</c>.
/// </summary>
public sealed class RigNetwork : HttpMessageHandler
{
    readonly Lazy<BackendHost> m_Backend;
    readonly HttpMessageInvoker m_Wire;
    readonly List<(string Path, Fault Fault)> m_Faults = [];
    readonly List<InFlight> m_InFlight = [];
    bool m_HasSucceeded;
    int m_SentAtFailure;

    public RigNetwork(BackendOptions backend)
    {
        m_Backend = new(() => BackendHost.Start(backend));
        m_Wire = new(new EmbeddedBackend(() => Task.FromResult(m_Backend.Value.Address)));
    }

    public List<SentRequest> Requests { get; } = [];

    public bool IsOffline { get; set; }

    public bool HasFaults => m_Faults.Count > 0;

    /// <summary>Nothing is on its way, and a request about the player has succeeded since the last one that failed.</summary>
    public bool IsInStep => m_InFlight.Count == 0 && m_HasSucceeded;

    /// <summary>The request never reaches the server.</summary>
    public void FailNext(string path = "", int count = 1) =>
        m_Faults.AddRange(Enumerable.Repeat((path, new Fault(_ => throw Broken())), count));

    /// <summary>The server carries the request out, but its answer never arrives.</summary>
    public void LoseNextReply(string path = "") => AlterNext(path, _ => throw Broken());

    /// <summary>The server is not asked.</summary>
    public void AnswerNext(string path, string body) =>
        m_Faults.Add((path, new(_ => (HttpStatusCode.OK, Encoding.UTF8.GetBytes(body)))));

    public void AlterNext(string path, Func<byte[], byte[]> alter) =>
        m_Faults.Add((path, new(send => send() is var (status, body) ? (status, alter(body)) : default)));

    /// <summary>The server carries the request out, and its answer arrives in a shape that the game must refuse.</summary>
    public void SpoilNextReply(Func<byte[], byte[]> spoil, string path = "") =>
        m_Faults.Add(
            (path, new(send => send() is var (status, body) ? (status, spoil(body)) : default) { IsSpoiled = true })
        );

    public void LagNext(int frames, string path = "") => m_Faults.Add((path, new(send => send(), frames)));

    public void ClearFaults() => m_Faults.Clear();

    public void DropAll() => m_InFlight.Clear();

    /// <summary>Answers the requests that are due. What awaits them runs before this returns.</summary>
    public void Deliver()
    {
        // Under the test runner's context they would go on later, on another thread.
        SynchronizationContext.SetSynchronizationContext(null);
        foreach (
            var flight in m_InFlight
                .ToArray()
                .Where(flight => flight.FramesLeft-- == 0 || flight.Answer.Task.IsCompleted)
        )
        {
            m_InFlight.Remove(flight);
            if (flight.Answer.Task.IsCompleted)
                continue;
            HttpResponseMessage response;
            var isAboutPlayer = flight.Sent.Body.Contains("API_TYPE");
            try
            {
                var (status, body) = IsOffline ? throw Broken() : flight.Fault.Answer(() => Exchange(flight.Request));
                response = new(status) { Content = new ByteArrayContent(body) };
                if (isAboutPlayer && flight.Fault.IsSpoiled)
                    (m_HasSucceeded, m_SentAtFailure) = (false, Requests.Count);
                else if (isAboutPlayer && body.AsSpan().IndexOf("ERROR_CODE"u8) < 0)
                    m_HasSucceeded |= flight.Number > m_SentAtFailure;
            }
            catch (HttpRequestException error)
            {
                if (isAboutPlayer)
                    (m_HasSucceeded, m_SentAtFailure) = (false, Requests.Count);
                flight.Answer.SetException(error);
                continue;
            }
            flight.Answer.SetResult(response);
        }
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var path = request.RequestUri!.AbsolutePath;
        Requests.Add(new(request.Method, path, request.Content?.ReadAsStringAsync(cancellation).Result ?? ""));
        var fault = new Fault(send => send());
        if (m_Faults.FindIndex(entry => path.Contains(entry.Path)) is >= 0 and var index)
        {
            fault = m_Faults[index].Fault;
            m_Faults.RemoveAt(index);
        }
        var flight = new InFlight(request, fault, Requests[^1], Requests.Count);
        cancellation.Register(() => flight.Answer.TrySetCanceled(cancellation));
        m_InFlight.Add(flight);
        return flight.Answer.Task;
    }

    protected override void Dispose(bool disposing)
    {
        m_Wire.Dispose();
        if (m_Backend.IsValueCreated)
            m_Backend.Value.Dispose();
        base.Dispose(disposing);
    }

    static HttpRequestException Broken() => new("The network is down.");

    (HttpStatusCode, byte[]) Exchange(HttpRequestMessage request) =>
        Task.Run(async () =>
            {
                using var response = await m_Wire.SendAsync(request, CancellationToken.None);
                return (response.StatusCode, await response.Content.ReadAsByteArrayAsync());
            })
            .GetAwaiter()
            .GetResult();

    sealed record Fault(Func<Func<(HttpStatusCode, byte[])>, (HttpStatusCode, byte[])> Answer, int Lag = 0)
    {
        public bool IsSpoiled { get; init; }
    }

    sealed record InFlight(HttpRequestMessage Request, Fault Fault, SentRequest Sent, int Number)
    {
        public TaskCompletionSource<HttpResponseMessage> Answer { get; } = new();
        public int FramesLeft { get; set; } = Fault.Lag;
    }
}
