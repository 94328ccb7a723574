/*
 * Sends JSON to the backend by POST and turns its answers into typed values. Post does the work,
 * and Call and OpenAccount shape the body and the answer around it. It adds the bearer token,
 * which Auth sets, and the language. A 401 is thrown as SignedOutException, other refusals as
 * DeniedException, and timeouts, network errors and bad JSON are wrapped in ServiceException.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;

namespace Dovecrest.Services;

/// <summary>The server answered, with an HTTP status that says no.</summary>
sealed class DeniedException(string path, HttpStatusCode status) : ServiceException($"{path}: HTTP {(int)status}")
{
    public HttpStatusCode Status => status;
}

/// <summary>Speaks the wire format of docs/backend.md.</summary>
sealed class BackendClient(HttpClient http, Uri server, TimeProvider time, Func<string> language) : IGameServer
{
    static readonly TimeSpan kPATIENCE = TimeSpan.FromSeconds(15);
    /// <summary>
    /// Property names travel in upper snake case, so IdToken is ID_TOKEN on the wire. An answer
    /// that lacks a constructor parameter, or has null where none is allowed, fails instead of
    /// giving a half-filled record.
    /// </summary>
    static readonly JsonSerializerOptions kJSON = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseUpper,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    // The language belongs to the main thread, and a request that follows another starts on a worker.
    readonly int m_MainThread = Environment.CurrentManagedThreadId;
    /// <summary>
    /// The language last read on the main thread, for requests that start on another one.
    /// </summary>
    string m_Language = "en";

    public string Token { get; set; } = "";

    public async Task<string> Call(string function, IReadOnlyDictionary<string, string>? data)
    {
        var path = $"functions/{Uri.EscapeDataString(function)}";
        var reply = await Post<JsonElement>(path, data ?? new Dictionary<string, string>()).ConfigureAwait(false);
        // A JSON null arrives as a JsonElement of kind Null, which gets past the null check in
        // Post, so the kind is checked here.
        return reply.ValueKind == JsonValueKind.Object
            ? reply.GetRawText()
            : throw new ServiceException($"{path}: the answer is no object");
    }

    /// <summary>Makes or opens a provider's account, and answers its id token.</summary>
    public async Task<string> OpenAccount(string provider, string name, string password, bool mustBeNew = false) =>
        (
            await Post<Proof>(
                    "auth/provider",
                    new
                    {
                        provider,
                        name,
                        password,
                        New = mustBeNew ? "1" : "0",
                    }
                )
                .ConfigureAwait(false)
        ).IdToken;

    public async Task<T> Post<T>(string path, object? body = null)
    {
        if (Environment.CurrentManagedThreadId == m_MainThread)
            m_Language = language();
        using var patience = new CancellationTokenSource(kPATIENCE, time);
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server, path));
        request.Content = new StringContent(JsonSerializer.Serialize(body ?? new { }, kJSON), null, "application/json");
        request.Headers.AcceptLanguage.Add(new(m_Language));
        if (Token != "")
            request.Headers.Authorization = new("Bearer", Token);
        try
        {
            // This completes once the whole body is buffered, so the 15 seconds cover the download
            // too.
            using var response = await http.SendAsync(request, patience.Token).ConfigureAwait(false);
            if (response.StatusCode == HttpStatusCode.Unauthorized)
                throw new SignedOutException($"{path}: the server does not know this session");
            if (!response.IsSuccessStatusCode)
                throw new DeniedException(path, response.StatusCode);
            // The exception for a null answer is caught just below and wrapped with the path.
            return await response.Content.ReadFromJsonAsync<T>(kJSON).ConfigureAwait(false)
                ?? throw new JsonException("The answer is null.");
        }
        catch (Exception error) when (error is not ServiceException)
        {
            throw new ServiceException($"{path}: {error.Message}", error);
        }
    }

    sealed record Proof(string IdToken);
}
