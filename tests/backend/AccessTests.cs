using System.Text;

namespace Dovecrest.Tests;

public class AccessTests : BackendTest
{
    [Theory]
    [InlineData("functions/user", "{}", 401)]
    [InlineData("functions/user", "garbage", 401)]
    [InlineData("store/checkout", "{}", 401)]
    [InlineData("auth/reload", "", 401)]
    [InlineData("auth/signin", """{"ID_TOKEN":"' OR 1=1 --"}""", 403)]
    [InlineData("auth/provider", """{"PROVIDER":"Google","NAME":"ada","PASSWORD":"short"}""", 400)]
    [InlineData("functions/server", "", 200)]
    [InlineData("functions/server_dt", "", 200)]
    [InlineData("content/AOS/1/scripts", null, 200)]
    [InlineData("content/AOS/", null, 404)]
    [InlineData("content/../server/COUPON.json", null, 404)]
    [InlineData("content/..%2fserver/COUPON.json", null, 404)]
    [InlineData("content/%2e%2e/data/backend.db", null, 404)]
    public async Task AStrangerGets(string path, string? body, int status) =>
        Assert.Equal(status, (int)(await Stranger().Send(path, body)).StatusCode);

    [Fact]
    public async Task AMalformedBodyIsARefusal()
    {
        foreach (
            var body in (string[])["", "null", "[]", "{", """{"UUID":1}""", """{"UUID":"\ud800"}""", new('[', 9000)]
        )
            Assert.Contains(
                "\"ERROR_CODE\":1001",
                await (await Me.Send("functions/user", body)).Content.ReadAsStringAsync()
            );
        Assert.Equal(1001, await Me.Refusal($"user 6 PADDING={new string('x', 1_000_000)}"));
    }

    [Fact]
    public async Task ARefusalIsInThePlayersLanguage()
    {
        Me.Language = "ko-KR";
        Assert.Matches("[가-힣]", $"{(await Me.Try("rurodevi 2"))["ERROR_MESSAGE"]}");
    }

    [Fact]
    public async Task ALinkedAccountLeadsToItsPlayerAndToNoOther()
    {
        await Me.Post("auth/link", new { ID_TOKEN = await Open("Google", "Ada") });
        var other = await NewPlayer();
        var idToken = await Open("Google", " ada");
        await Denied(HttpStatusCode.Conflict, other.Post("auth/link", new { ID_TOKEN = idToken }));
        await Denied(HttpStatusCode.Forbidden, Open("Google", "Ada", "not her password"));
        Assert.NotEqual(Me.Uuid, (await Stranger().SignIn(await Open("Apple", "Ada"))).Uuid);

        Assert.Equal(Me.Uuid, (await Stranger().SignIn(idToken)).Uuid);
        Assert.Equal(999, await Me.Refusal("user 6"));

        Clock.Advance(TimeSpan.FromHours(2));
        await Denied(HttpStatusCode.Forbidden, Stranger().SignIn(idToken));
        await other.Post("auth/signout", new { });
        await Denied(HttpStatusCode.Unauthorized, other.Load());
    }

    [Fact]
    public async Task TheFilesHoldNoSecretAndNothingOfADeletedPlayer()
    {
        var idToken = await Open("Email", "ada@example.org");
        await Me.Post("auth/link", new { ID_TOKEN = idToken });
        await Me.Do("user 3 NICKNAME=Lovelace; user 5");
        string[] traces = [Me.Uuid, "Lovelace", "ada@example.org"];
        Assert.All(traces, trace => Assert.Contains(trace, Stored()));
        Assert.All([Me.Token, idToken, "correct horse"], secret => Assert.DoesNotContain(secret, Stored()));

        await Me.Do("user 4");
        Assert.All(traces, trace => Assert.DoesNotContain(trace, Stored()));
        await Denied(HttpStatusCode.Unauthorized, Me.Load());

        string Stored() =>
            string.Concat(
                Directory.GetFiles(Path.Combine(Folder, "data")).Select(file => File.ReadAllText(file, Encoding.Latin1))
            );
    }

    static async Task Denied(HttpStatusCode status, Task request) =>
        Assert.Equal(status, (await Assert.ThrowsAsync<HttpRequestException>(() => request)).StatusCode);

    async Task<string> Open(string provider, string name, string password = "correct horse") =>
        $"{(await Stranger().Post("auth/provider", new { PROVIDER = provider, NAME = name, PASSWORD = password }))["ID_TOKEN"]}";
}
