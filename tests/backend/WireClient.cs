/*
 * Plays a client of the backend and checks the JSON that comes back. SignIn has to come first: it
 * fetches the identity and the token, then the CSRF token through Load, and Try sends them all
 * along. Do and Refusal are built on Try, which turns the short notation into fields for Post. A
 * refusal arrives with a success status and is told by ERROR_CODE in the body.
 */
using System.Text.Json;

namespace Dovecrest.Tests;

/// <summary>A player on the bare wire. A request is written "function type KEY=value …", several with ";" between.</summary>
public sealed class WireClient(Uri server, TimeProvider clock)
{
    /// <summary>
    /// Ignores a proxy set in the environment, so that requests go straight to the server.
    /// </summary>
    static readonly HttpClient s_Http = new(new SocketsHttpHandler { UseProxy = false });

    public string Uuid { get; set; } = "";
    public string Token { get; set; } = "";
    public string Csrf { get; set; } = "";
    public string Language { get; set; } = "en";

    public async Task<WireClient> SignIn(string? idToken = null)
    {
        var session = await Post(idToken == null ? "auth/guest" : "auth/signin", new { ID_TOKEN = idToken });
        (Uuid, Token) = ($"{session["UUID"]}", $"{session["TOKEN"]}");
        // Uuid and Token must be set by now, as this request already sends them.
        await Load();
        return this;
    }

    public async Task<JsonObject> Load()
    {
        var state = await Do("user 1");
        Csrf = $"{state["CSRF_TOKEN"]}";
        // Taken out so that two states can be compared as text.
        state.Remove("CSRF_TOKEN");
        return state;
    }

    /// <summary>The last reply. Fails the test on a refusal.</summary>
    public async Task<JsonObject> Do(string requests)
    {
        // Stays empty, and is returned so, when there is no request in the list.
        JsonObject reply = [];
        foreach (
            var request in requests.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        )
            Assert.True((reply = await Try(request))["ERROR_CODE"] == null, $"{request}: {reply}");
        return reply;
    }

    public Task<JsonObject> Try(string request)
    {
        // Spaces and equals signs separate the parts, so no value may contain either.
        var words = request.Split(' ');
        var data = new Dictionary<string, string>
        {
            ["UUID"] = Uuid,
            ["API_TYPE"] = words[1],
            ["CSRF_TOKEN"] = Csrf,
            ["LOCAL_DT"] = $"{clock.GetUtcNow().AddHours(9).ToUnixTimeMilliseconds()}",
            ["STORY_TYPE"] = "1",
            ["DLC_INDEX"] = "0",
            ["MISSED"] = "0",
        };
        // The request's own pairs come last and replace the defaults, so a test can send a stale
        // token or another local time. SELECT={'1':0} goes out as {"1":0}.
        foreach (var pair in words[2..].Select(word => word.Split('=')))
            data[pair[0] == "FILE" ? "DIRECTION_FILE" : pair[0]] = pair[1].Replace('\'', '"');
        return Post($"functions/{words[0]}", data);
    }

    /// <summary>
    /// 0 stands for a request that was accepted.
    /// </summary>
    public async Task<int> Refusal(string request) => (int?)(await Try(request))["ERROR_CODE"] ?? 0;

    public async Task<JsonObject> Post(string path, object body)
    {
        using var response = await Send(path, JsonSerializer.Serialize(body));
        return JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!.AsObject();
    }

    /// <summary>A GET without a body. The path goes out exactly as written.</summary>
    public Task<HttpResponseMessage> Send(string path, string? body = null, string type = "application/json") =>
        s_Http.SendAsync(
            new(
                body == null ? HttpMethod.Get : HttpMethod.Post,
                new Uri(server + path, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true })
            )
            {
                Content = body == null ? null : new StringContent(body, null, type),
                Headers = { { "Authorization", $"Bearer {Token}" }, { "Accept-Language", Language } },
            }
        );
}

static class StateExtension
{
    /// <summary>Checks "PATH.TO.MEMBER=value …": "*" is any value but 0, and nothing stands for absent or 0.</summary>
    public static void Has(this JsonObject state, string expectations) =>
        Assert.All(
            expectations.Split(' ').Select(word => word.Split('=')),
            pair =>
            {
                // Once a name is missing, the rest of the walk stays null, which prints as an
                // empty string.
                var actual = $"{pair[0].Split('.').Aggregate((JsonNode?)state, (node, name) => node?[name])}";
                if (pair[1] is "*" or "")
                    Assert.True(actual is "" or "0" == (pair[1] == ""), $"{pair[0]} is '{actual}'");
                else
                    Assert.Equal(pair[1], actual);
            }
        );
}
