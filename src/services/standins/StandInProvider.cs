using System.Net;

namespace Dovecrest.Services;

/// <summary>Takes a name and a password, and makes or opens that provider's account on the backend.</summary>
sealed class StandInProvider(string provider, BackendClient client, IStandInDialogs dialogs) : ISignInProvider
{
    public string Token { get; private set; } = "";

    // The backend serves one application, so there is nothing to tell it.
    public void Configure(string clientId) { }

    public async Task<string> SignIn()
    {
        SignOut();
        await dialogs.ShowSignIn(provider, Submit).ConfigureAwait(false);
        return Token;
    }

    public void SignOut() => Token = "";

    async Task<SignInAnswer> Submit(string name, string password)
    {
        try
        {
            Token = await client.OpenAccount(provider, name, password).ConfigureAwait(false);
            return SignInAnswer.Accepted;
        }
        catch (ServiceException error)
        {
            return (error as DeniedException)?.Status switch
            {
                HttpStatusCode.Forbidden or HttpStatusCode.Conflict => SignInAnswer.WrongPassword,
                HttpStatusCode.BadRequest => SignInAnswer.Invalid,
                HttpStatusCode.TooManyRequests => SignInAnswer.TooManyTries,
                _ => SignInAnswer.Unreachable,
            };
        }
    }
}
