/*
 * Obtains a Facebook token, using one that the service already holds before it asks for a login.
 * Both Authenticate overloads meet in the bool one, which configures the service, then either
 * answers at once or goes on to Initialize. The token itself stays in the service and is read
 * afresh by GetToken.
 */
namespace TarnGame;

public sealed class FacebookManager : SingletonGameObject<FacebookManager>
{
    public bool IsInitialized { get; private set; }

    public void Initialization()
    {
        if (!IsInitialized)
            App.Services.Facebook.Configure(App.Services.Settings.FacebookAppId);
        IsInitialized = true;
    }

    /// <summary>The token is empty when the login failed or was cancelled.</summary>
    public void Authenticate(Action<string> callback) =>
        Authenticate((bool success) => callback(success ? GetToken() : ""));

    public void Authenticate(Action<bool> callback)
    {
        Initialization();
        if (HasToken())
            callback(true);
        else
            Initialize(callback);
    }

    /// <summary>Logs in. A cancelled login is no failure, but leaves no token.</summary>
    public void Initialize(Action<bool> callback)
    {
        // Reached only when Initialize is called directly before Initialization: the answer is
        // false, within the call, and no login starts. Authenticate configures the service first.
        if (!IsInitialized)
        {
            callback(false);
            return;
        }
        this.WhenDone(
            App.Services.Facebook.SignIn(),
            login =>
            {
                if (!login.IsCompletedSuccessfully)
                    Log.Error("FacebookManager::Initialize - login failure");
                callback(login.IsCompletedSuccessfully);
            }
        );
    }

    public string GetToken() => App.Services.Facebook.Token;

    public bool HasToken() => GetToken() != "";

    public void SignOut() => App.Services.Facebook.SignOut();
}
