namespace TarnGame.Services;

/// <summary>Who plays. The session outlives the process.</summary>
public interface IAuth
{
    /// <summary>Empty while nobody is signed in.</summary>
    string UserId { get; }

    /// <summary>Makes the service ready and restores the last session, without touching the network.</summary>
    Task CheckDependencies();

    /// <summary>Fails unless the server still knows the signed-in user.</summary>
    Task Reload();

    Task SignInAnonymously();
    Task SignIn(Credential credential);
    Task SignUp(string email, string password);

    /// <summary>Adds a way to sign in to the current user. Fails when it belongs to another.</summary>
    Task Link(Credential credential);

    void SignOut();
}

/// <summary>Proof of an account. A class rather than a record, so that printing it shows no secret.</summary>
public sealed class Credential
{
    Credential(string? email, string secret) => (Email, Secret) = (email, secret);

    /// <summary>Null for a provider's token.</summary>
    public string? Email { get; }

    public string Secret { get; }

    public static Credential FromEmail(string email, string password) => new(email, password);

    public static Credential FromToken(string token) => new(null, token);
}
