/*
 * Checks whom the backend lets in and what it gives away, over HTTP against the server that
 * BackendTest starts. Me is a signed-in player, while Stranger() is a client without a session.
 * Refusals come in two forms: an HTTP status, which Denied expects, or an error code inside a
 * function's answer. The server's delays run on the fake Clock, so a test has to advance it before
 * a delayed request can finish.
 */
using System.Text;

namespace Dovecrest.Tests;

public class AccessTests : BackendTest
{
    /// <summary>
    /// Garbage sent to a function that needs a session gets 401 and not 400, so the session is
    /// checked before the body. At auth/signin, an unknown token gets 403 but a missing one 400.
    /// </summary>
    [Theory]
    [InlineData("functions/user", "{}", 401)]
    [InlineData("functions/user", "garbage", 401)]
    [InlineData("store/checkout", "{}", 401)]
    [InlineData("auth/reload", "", 401)]
    [InlineData("auth/signin", """{"ID_TOKEN":"' OR 1=1 --"}""", 403)]
    [InlineData("auth/provider", """{"PROVIDER":"Google","NAME":"ada","PASSWORD":"short"}""", 400)]
    [InlineData("auth/provider", """{"PROVIDER":"Google","NAME":"ada"}""", 400)]
    [InlineData("auth/provider", "not json", 400)]
    [InlineData("auth/signin", "{}", 400)]
    [InlineData("auth/signout", "", 401)]
    [InlineData("functions/server", "", 200)]
    [InlineData("functions/server_dt", "", 200)]
    [InlineData("content/AOS/1/scripts", null, 200)]
    [InlineData("content/AOS/", null, 404)]
    [InlineData("content/AOS/1/scripts/", null, 404)]
    [InlineData("content/AOS/1/scripts/.", null, 404)]
    [InlineData("content/../server/COUPON.json", null, 404)]
    [InlineData("content/..%2fserver/COUPON.json", null, 404)]
    [InlineData("content/%2e%2e/data/backend.db", null, 404)]
    public async Task AStrangerGets(string path, string? body, int status) =>
        Assert.Equal(status, (int)(await Stranger().Send(path, body)).StatusCode);

    [Fact]
    public async Task ABodyThatIsNotJsonIsTurnedAwayUnread()
    {
        foreach (var path in (string[])["functions/user", "auth/guest", "auth/provider"])
            Assert.Equal(
                HttpStatusCode.UnsupportedMediaType,
                (await Me.Send(path, $"{{\"UUID\":\"{Me.Uuid}\"}}", "text/plain")).StatusCode
            );
        // The same content type passes when the body is empty: it matters once there is something
        // to read.
        Assert.Equal(HttpStatusCode.OK, (await Me.Send("auth/guest", "", "text/plain")).StatusCode);
    }

    [Fact]
    public async Task ALinkServesOnlyWhatLiesInsideTheContent()
    {
        var content = Path.Combine(Folder, "content");
        File.CreateSymbolicLink(Path.Combine(content, "inside"), "AOS/1/scripts");
        File.CreateSymbolicLink(Path.Combine(content, "outside"), "../server/COUPON.json");
        Directory.CreateSymbolicLink(Path.Combine(content, "up"), "..");
        Directory.CreateSymbolicLink(Path.Combine(content, "AOS/same"), "1");
        // In the order of the paths below, which Task.WhenAll keeps. The last path ends at a file
        // inside the content, but goes there through a link that leads out, and is refused as
        // well.
        int[] expected = [200, 200, 404, 404, 404];
        Assert.Equal(
            expected,
            await Task.WhenAll(
                from path in (string[])
                    ["inside", "AOS/same/scripts", "outside", "up/server/COUPON.json", "up/content/inside"]
                select Status(path)
            )
        );

        async Task<int> Status(string path) => (int)(await Stranger().Send($"content/{path}")).StatusCode;
    }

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
        // The pattern matches one Hangul syllable, so the wording can change without breaking the
        // test.
        Me.Language = "ko-KR";
        Assert.Matches("[가-힣]", $"{(await Me.Try("rurodevi 2"))["ERROR_MESSAGE"]}");
    }

    [Fact]
    public async Task ALinkedAccountLeadsToItsPlayerAndToNoOther()
    {
        await Me.Post("auth/link", new { ID_TOKEN = await Open("Google", "Ada") });
        var other = await NewPlayer();
        // The space and the small letter make no difference: this token belongs to the account
        // linked above, which is why linking it to another player is a conflict.
        var idToken = await Open("Google", " ada");
        await Denied(HttpStatusCode.Conflict, other.Post("auth/link", new { ID_TOKEN = idToken }));
        await Denied(HttpStatusCode.Forbidden, Open("Google", "Ada", "not her password"));
        // The same name at another provider is another account.
        Assert.NotEqual(Me.Uuid, (await Stranger().SignIn(await Open("Apple", "Ada"))).Uuid);

        Assert.Equal(Me.Uuid, (await Stranger().SignIn(idToken)).Uuid);
        // Signing in elsewhere as the same player has replaced the session that Me holds, and a
        // function reports that as code 999.
        Assert.Equal(999, await Me.Refusal("user 6"));

        // Two hours outlast the id token, which was accepted a moment ago, but not the session of
        // the other player, who can still sign out.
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
        // Finding the traces first proves that Stored() can see such text; without this, the
        // checks for absence below could pass for the wrong reason.
        Assert.All(traces, trace => Assert.Contains(trace, Stored()));
        Assert.All([Me.Token, idToken, "correct horse"], secret => Assert.DoesNotContain(secret, Stored()));

        await Me.Do("user 4");
        Assert.All(traces, trace => Assert.DoesNotContain(trace, Stored()));
        await Denied(HttpStatusCode.Unauthorized, Me.Load());

        // Latin-1 turns each byte into one character, so ASCII text can be found in binary files
        // too.
        string Stored() =>
            string.Concat(
                Directory.GetFiles(Path.Combine(Folder, "data")).Select(file => File.ReadAllText(file, Encoding.Latin1))
            );
    }

    [Fact]
    public async Task WrongPasswordsWaitEverLongerAndThenFindTheDoorShut()
    {
        await Open("Email", "ada@example.org");
        for (var tries = 0; tries < 3; tries++)
            await Denied(HttpStatusCode.Forbidden, Open("Email", "ada@example.org", "not her password"));
        var fourth = Open("Email", "ada@example.org", "not her password");
        // Real time, in which an undelayed answer would arrive. The fake clock stands still, so a
        // delayed one can't.
        await Task.Delay(200);
        Assert.False(fourth.IsCompleted);
        // Three wrong tries above and seven here, the waiting fourth among them, make ten.
        for (var tries = 4; tries <= 10; tries++)
            await Denied(
                HttpStatusCode.Forbidden,
                Patiently(tries == 4 ? fourth : Open("Email", "ada@example.org", "guessed"))
            );

        // Even the right password is refused now, until 15 minutes have passed.
        await Denied(HttpStatusCode.TooManyRequests, Open("Email", "ada@example.org"));
        Clock.Advance(TimeSpan.FromMinutes(15));
        await Open("Email", "ada@example.org");
        // Not wrapped in Patiently: the wrong tries are forgotten, so this answer comes without a
        // delay.
        await Denied(HttpStatusCode.Forbidden, Open("Email", "ada@example.org", "not her password"));
    }

    [Fact]
    public async Task OneAddressCanGuessOnlySoManyAccounts()
    {
        string[] names = ["a@example.org", "b@example.org", "c@example.org", "d@example.org"];
        await Task.WhenAll(names.Select(name => Open("Email", name)));
        // Four names, eight times each, make 32 guesses. The first 30 spend eight on a, b and c
        // and six on d, so no account comes to the ten that shut it in the test above. The refusal
        // of the next request, which has the right password, must come from a count across
        // accounts.
        var guesses = names.SelectMany(name => Enumerable.Repeat(name, 8)).ToList();
        foreach (var name in guesses[..30])
            await Denied(HttpStatusCode.Forbidden, Patiently(Open("Email", name, "guessed")));
        await Denied(HttpStatusCode.TooManyRequests, Open("Email", guesses[30]));
    }

    /// <summary>Lets the clock run while the request waits.</summary>
    async Task<T> Patiently<T>(Task<T> request)
    {
        // Each 20 ms of real time moves the clock by 10 seconds, so a delay of one minute takes
        // about six rounds. WhenAny doesn't throw when the request fails; the await below does.
        while (await Task.WhenAny(request, Task.Delay(20)) != request)
            Clock.Advance(TimeSpan.FromSeconds(10));
        return await request;
    }

    static async Task Denied(HttpStatusCode status, Task request) =>
        Assert.Equal(status, (await Assert.ThrowsAsync<HttpRequestException>(() => request)).StatusCode);

    /// <summary>
    /// Uses a new client each time, so neither Me nor its session is touched.
    /// </summary>
    async Task<string> Open(string provider, string name, string password = "correct horse") =>
        $"{(await Stranger().Post("auth/provider", new { PROVIDER = provider, NAME = name, PASSWORD = password }))["ID_TOKEN"]}";
}
