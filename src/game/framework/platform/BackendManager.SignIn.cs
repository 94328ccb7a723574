/*
 * Signs players in and links further logins to their account, by guest, email or provider token.
 * The sign-in methods go through UnlessSignedIn, which reports success without a new login if the
 * current user reloads; signing up and linking skip that check. Provider logins pass their token
 * through UseToken, and requests to the auth service are made in Ask, which turns the task's
 * outcome into a kAUTH_STATE. Busy wraps the callback, so the overlay is up from the start of a
 * login until its result.
 */
namespace TarnGame;

public sealed partial class BackendManager
{
    public void SignInGuest(Action<kAUTH_STATE>? callback) =>
        UnlessSignedIn(callback, report => Ask(auth => auth.SignInAnonymously(), report));

    public void SignInWithEmail(string email, string password, Action<kAUTH_STATE>? callback) =>
        UnlessSignedIn(callback, report => Ask(auth => auth.SignIn(Credential.FromEmail(email, password)), report));

    public void SignInWithFacebook(Action<kAUTH_STATE>? callback) =>
        UnlessSignedIn(callback, report => UseFacebook((auth, proof) => auth.SignIn(proof), report));

    public void SignInWithApple(Action<kAUTH_STATE>? callback) =>
        UnlessSignedIn(callback, report => Use(App.Services.Apple, (auth, proof) => auth.SignIn(proof), report));

    public void SignInWithGoogle(Action<kAUTH_STATE>? callback) =>
        UnlessSignedIn(callback, report => Use(App.Services.Google, (auth, proof) => auth.SignIn(proof), report));

    public void SignUpWithEmail(string email, string password, Action<kAUTH_STATE>? callback) =>
        Ask(auth => auth.SignUp(email, password), Busy(callback));

    public void LinkWithGoogle(Action<bool>? callback) =>
        Use(App.Services.Google, (auth, proof) => auth.Link(proof), Busy(IsSuccess(callback)));

    public void LinkWithApple(Action<bool>? callback) =>
        Use(App.Services.Apple, (auth, proof) => auth.Link(proof), Busy(IsSuccess(callback)));

    public void LinkWithFacebook(Action<bool>? callback) =>
        UseFacebook((auth, proof) => auth.Link(proof), Busy(IsSuccess(callback)));

    /// <summary>
    /// The credential is ready-made, so UseToken is skipped and a failed link signs out of no
    /// provider.
    /// </summary>
    public void LinkAccount(Credential credential, Action<bool>? callback) =>
        Ask(auth => auth.Link(credential), Busy(IsSuccess(callback)));

    public void ReloadUser(Action<bool> callback)
    {
        // Without a user id there is nothing to reload, so the answer is false at once and no
        // request is made.
        if (GetUUID() == "")
            callback(false);
        else
            Ask(auth => auth.Reload(), IsSuccess(callback));
    }

    /// <summary>Raises the overlay, and answers the callback that takes it down before it reports.</summary>
    static Action<kAUTH_STATE> Busy(Action<kAUTH_STATE>? callback)
    {
        ExecuteConnectedDBCallback(true);
        return state =>
        {
            ExecuteConnectedDBCallback(false);
            callback?.Invoke(state);
        };
    }

    /// <summary>
    /// Folds the states into a bool, so Cancel and Failure both arrive as false.
    /// </summary>
    static Action<kAUTH_STATE> IsSuccess(Action<bool>? callback) =>
        state => callback?.Invoke(state == kAUTH_STATE.Success);

    /// <summary>
    /// Busy is called only once the check has answered false, so the overlay stays down while the
    /// user is reloaded.
    /// </summary>
    void UnlessSignedIn(Action<kAUTH_STATE>? callback, Action<Action<kAUTH_STATE>> signIn) =>
        ReloadUser(isSignedIn =>
        {
            if (isSignedIn)
                callback?.Invoke(kAUTH_STATE.Success);
            else
                signIn(Busy(callback));
        });

    void Use(ISignInProvider provider, Func<IAuth, Credential, Task> step, Action<kAUTH_STATE> report) =>
        this.WhenDone(
            provider.SignIn(),
            login => UseToken(provider, login.ResultOrDefault(), step, report, kAUTH_STATE.Failure)
        );

    /// <summary>
    /// A missing Facebook token is reported as Cancel, where the providers that go through Use
    /// report Failure.
    /// </summary>
    void UseFacebook(Func<IAuth, Credential, Task> step, Action<kAUTH_STATE> report) =>
        FacebookManager.Instance.Authenticate(
            (string token) => UseToken(App.Services.Facebook, token, step, report, kAUTH_STATE.Cancel)
        );

    void UseToken(
        ISignInProvider provider,
        string? token,
        Func<IAuth, Credential, Task> step,
        Action<kAUTH_STATE> report,
        kAUTH_STATE declined
    )
    {
        if (string.IsNullOrEmpty(token))
            End(declined);
        else
            Ask(auth => step(auth, Credential.FromToken(token)), End);

        // A login that led nowhere is dropped, so that the next try can name another account.
        void End(kAUTH_STATE state)
        {
            if (state != kAUTH_STATE.Success)
                provider.SignOut();
            report(state);
        }
    }

    /// <summary>
    /// A null m_Auth becomes a failed task, so callers get Failure by the same path as for a
    /// refused request; a cancelled task counts as Failure too.
    /// </summary>
    void Ask(Func<IAuth, Task> request, Action<kAUTH_STATE> report) =>
        this.WhenDone(
            m_Auth == null ? Task.FromException(new ServiceException("The backend is not usable.")) : request(m_Auth),
            task => report(task.IsCompletedSuccessfully ? kAUTH_STATE.Success : kAUTH_STATE.Failure)
        );
}
