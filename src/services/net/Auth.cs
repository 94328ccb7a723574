/*
 * Keeps the player's session in step in three places: the file, the client's bearer token and
 * UserId. CheckDependencies restores it from the file through Use; signing in and out goes through
 * Keep, which writes the file as well. An empty UserId means that nobody is signed in.
 */
namespace Dovecrest.Services;

sealed record Session(string Uuid, string Token);

sealed class Auth(BackendClient client, PrivateFile<Session> file) : IAuth
{
    const string kEMAIL = "Email";

    public string UserId { get; private set; } = "";

    public Task CheckDependencies()
    {
        Use(file.Read());
        return Task.CompletedTask;
    }

    public async Task Reload()
    {
        try
        {
            await client.Post<object>("auth/reload").ConfigureAwait(false);
        }
        catch (SignedOutException)
        {
            // The client turns HTTP 401 into this exception. Other failures pass by and leave the
            // stored session as it was.
            Keep(null);
            throw;
        }
    }

    // A session that the server has not disowned is a guest's only key to their progress: an outage must not replace it.
    public async Task SignInAnonymously()
    {
        if (UserId != "")
            await Reload().ConfigureAwait(false);
        else
            Keep(await client.Post<Session>("auth/guest").ConfigureAwait(false));
    }

    public async Task SignIn(Credential credential) =>
        Keep(
            await client
                .Post<Session>("auth/signin", new { IdToken = await Prove(credential).ConfigureAwait(false) })
                .ConfigureAwait(false)
        );

    public async Task SignUp(string email, string password) =>
        await SignIn(
                Credential.FromToken(
                    await client.OpenAccount(kEMAIL, email, password, mustBeNew: true).ConfigureAwait(false)
                )
            )
            .ConfigureAwait(false);

    public async Task Link(Credential credential) =>
        await client
            .Post<object>("auth/link", new { IdToken = await Prove(credential).ConfigureAwait(false) })
            .ConfigureAwait(false);

    public void SignOut()
    {
        // Not awaited: the player is signed out here, whether or not the server hears of it.
        if (UserId != "")
            _ = client.Post<object>("auth/signout");
        // Post reads the token before its first await, so the request above already carries the
        // old one when this clears it.
        Keep(null);
    }

    /// <summary>
    /// An email credential holds a password, which the backend exchanges for an id token. Without
    /// an email, Secret is passed on as the token itself.
    /// </summary>
    Task<string> Prove(Credential credential) =>
        credential.Email is { } email
            ? client.OpenAccount(kEMAIL, email, credential.Secret)
            : Task.FromResult(credential.Secret);

    void Keep(Session? session)
    {
        // The file goes first: if writing throws, the session in memory is unchanged.
        file.Write(session);
        Use(session);
    }

    void Use(Session? session) => (client.Token, UserId) = (session?.Token ?? "", session?.Uuid ?? "");
}
