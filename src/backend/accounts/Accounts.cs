/*
 * Keeps sessions and provider accounts in the database and turns tokens into players. A guest gets
 * a player and a session at once; a provider's user first calls Open for a short-lived id token,
 * then passes it to SignIn or Link. Owner checks that token and Attach ties the account to a
 * player, both within one transaction. Passwords go through a slow hash and the Guesses limiter,
 * random tokens through a plain digest.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;

namespace Dovecrest.Backend;

/// <summary>
/// Token is the plain text, handed out here once; the sessions table holds only its hash, so it
/// can't be read back later.
/// </summary>
sealed record Session(string Uuid, string Token);

/// <summary>A request turned away with an HTTP status, before any game rule has a say.</summary>
sealed class DeniedException(HttpStatusCode status) : Exception(status.ToString())
{
    public HttpStatusCode Status => status;
}

/// <summary>Players' sessions, and the accounts of the stand-in sign-in providers. Secrets are stored only hashed.</summary>
sealed class Accounts(Database database, TimeProvider clock)
{
    static readonly string[] Providers = ["Google", "Apple", "Facebook", "Email"];
    static readonly TimeSpan IdTokenLife = TimeSpan.FromHours(1);
    static readonly PasswordHasher<string> Hasher = new();

    readonly Guesses m_Guesses = new(clock);

    // A few hashes at a time, off the threads that serve requests, so that a crowd of sign-ins leaves the game its cores.
    readonly SemaphoreSlim m_Hashing = new(Math.Max(1, Environment.ProcessorCount / 4));

    /// <summary>
    /// 32 hex digits, which is 128 random bits.
    /// </summary>
    public static string NewSecret() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    /// <summary>The player that a token belongs to. Call it inside a transaction.</summary>
    public string Identify(string token) =>
        database.Text("SELECT player FROM sessions WHERE token_hash = $1", Hash(token))
        ?? throw new DeniedException(HttpStatusCode.Unauthorized);

    public Task<Session> SignInGuest() => database.Transact(() => StartSession(NewPlayer()));

    public Task<string> Reload(string token) => database.Transact(() => Identify(token));

    public Task SignOut(string token) =>
        database.Transact(() =>
        {
            // Turns an unknown token away with Unauthorized, where the DELETE alone would quietly
            // match no row.
            Identify(token);
            return database.Execute("DELETE FROM sessions WHERE token_hash = $1", Hash(token));
        });

    /// <summary>Makes or opens a provider's account, and answers the id token that proves it.</summary>
    /// <param name="address">Where the request came from, which pays for wrong passwords as the account does.</param>
    public async Task<string> Open(string provider, string name, string password, bool mustBeNew, string address)
    {
        // " Robin " and "robin" become one account. This comes before the length check and before
        // PasswordHash reads the variable.
        name = name.Trim().ToLowerInvariant();
        if (!Providers.Contains(provider) || name.Length is 0 or > 254 || password.Length is < 6 or > 128)
            throw new DeniedException(HttpStatusCode.BadRequest);

        // Hashing is slow on purpose, so it happens between transactions.
        var stored = await database.Transact(PasswordHash);
        if (stored != null && mustBeNew)
            throw new DeniedException(HttpStatusCode.Conflict);
        // An unknown name gets an account even when mustBeNew is false; the flag only refuses a
        // name that is taken.
        var hash = stored ?? await Hashed(() => Hasher.HashPassword(name, password));
        if (stored != null)
        {
            var account = $"{provider}:{name}";
            // Counts the try as wrong before the password is checked, so the failure below has
            // nothing to record and only success calls Right.
            await m_Guesses.Try(account, address);
            if (
                await Hashed(() => Hasher.VerifyHashedPassword(name, stored, password))
                is PasswordVerificationResult.Failed
            )
                throw new DeniedException(HttpStatusCode.Forbidden);
            m_Guesses.Right(account, address);
        }

        return await database.Transact(() =>
        {
            // The account may have appeared or changed while hashing ran outside a transaction.
            // Without this check, two callers making the same name at once would both get an id
            // token, the second for an account with the first one's password.
            if (PasswordHash() != stored)
                throw new DeniedException(HttpStatusCode.Conflict);
            var idToken = NewSecret();
            // For an existing account only the id token and its expiry change: password and player
            // stay, and the previous id token stops working.
            database.Execute(
                """
                INSERT INTO accounts VALUES ($1, $2, $3, $4, $5, NULL)
                ON CONFLICT (provider, name) DO UPDATE SET id_token_hash = $4, id_token_expiry = $5
                """,
                provider,
                name,
                hash,
                Hash(idToken),
                (clock.GetUtcNow() + IdTokenLife).ToUnixTimeMilliseconds()
            );
            return idToken;
        });

        string? PasswordHash() =>
            database.Text("SELECT password_hash FROM accounts WHERE provider = $1 AND name = $2", provider, name);
    }

    public Task<Session> SignIn(string idToken) =>
        database.Transact(() => StartSession(Owner(idToken) ?? Attach(idToken, NewPlayer())));

    public Task<string> Link(string token, string idToken) =>
        database.Transact(() =>
        {
            var player = Identify(token);
            return (Owner(idToken) ?? player) == player
                ? Attach(idToken, player)
                : throw new DeniedException(HttpStatusCode.Conflict);
        });

    /// <summary>
    /// ifnull marks an account that has no player yet, which leaves null to mean that no row
    /// matched: the token is unknown or has expired.
    /// </summary>
    string? Owner(string idToken) =>
        database.Text(
            "SELECT ifnull(player, '') FROM accounts WHERE id_token_hash = $1 AND id_token_expiry > $2",
            Hash(idToken),
            clock.GetUtcNow().ToUnixTimeMilliseconds()
        ) switch
        {
            null => throw new DeniedException(HttpStatusCode.Forbidden),
            "" => null,
            var player => player,
        };

    /// <summary>
    /// Doesn't look at the expiry itself, so call Owner first in the same transaction.
    /// </summary>
    string Attach(string idToken, string player)
    {
        database.Execute("UPDATE accounts SET player = $2 WHERE id_token_hash = $1", Hash(idToken), player);
        return player;
    }

    string NewPlayer()
    {
        var player = Guid.NewGuid().ToString("N");
        database.Execute("INSERT INTO players (id) VALUES ($1)", player);
        return player;
    }

    Session StartSession(string player)
    {
        var token = NewSecret();
        database.Execute("INSERT INTO sessions VALUES ($1, $2)", Hash(token), player);
        return new(player, token);
    }

    async Task<T> Hashed<T>(Func<T> work)
    {
        // Waits outside the try, so that Release runs only for a place that was taken. With 16
        // processors there are four places, with two there is one.
        await m_Hashing.WaitAsync();
        try
        {
            return await Task.Run(work);
        }
        finally
        {
            m_Hashing.Release();
        }
    }

    /// <summary>
    /// Unsalted, so the same token gives the same text and a query can find its row by equality.
    /// </summary>
    static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
