namespace TarnGame.Services;

public interface ISignInProvider
{
    /// <summary>The token of the current login; empty without one.</summary>
    string Token { get; }

    /// <summary>Tells the provider which application asks.</summary>
    void Configure(string clientId);

    /// <summary>Asks the player to log in. The token is empty when they decline.</summary>
    Task<string> SignIn();

    void SignOut();
}
