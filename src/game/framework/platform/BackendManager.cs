/*
 * Puts the sign-in service behind a start-up check and keeps a push subscription in step with a
 * flag. CheckAndFixDependenciesAsync sets m_Auth only when the check succeeds. Until then
 * GetAuthInstance gives null, GetUUID the empty text, and SignOut reaches Google alone. The
 * provider ids go straight to the services and do not depend on the check.
 */
namespace TarnGame;

/// <summary>The start-up check, the signed-in user and push topics. Every callback arrives on the main thread.</summary>
public sealed partial class BackendManager : SingletonGameObject<BackendManager>
{
    public delegate void OnConnectHandler(bool connected);

    public enum kINIT_STATE
    {
        None,
        Ing,
        Complete,
        Failure,
    }

    public enum kAUTH_STATE
    {
        Failure,
        Success,
        Cancel,
        NotFoundApp,
    }

    public static event OnConnectHandler? OnConnect;

    bool m_IsPush;
    kINIT_STATE m_InitState;
    IAuth? m_Auth;

    public static string GetErrorMessage(Task task) => task.GetErrorMessage();

    public static void ExecuteConnectedDBCallback(bool connected) => OnConnect?.Invoke(connected);

    public void Initialization() => App.Services.Apple.Configure(App.Services.Settings.AppleProviderId);

    public void InitializeGoogle(string webClientId) => App.Services.Google.Configure(webClientId);

    /// <summary>
    /// After a success the callback runs inside this call, otherwise in a later frame. Failure does
    /// not block another try, since only Complete is answered from the stored state.
    /// </summary>
    public void CheckAndFixDependenciesAsync(Action<bool>? callback)
    {
        if (m_InitState == kINIT_STATE.Complete)
        {
            callback?.Invoke(true);
            return;
        }
        m_InitState = kINIT_STATE.Ing;
        this.WhenDone(
            App.Services.Auth.CheckDependencies(),
            check =>
            {
                var usable = check.IsCompletedSuccessfully;
                // m_Auth and the state are set before the callback, so it can already use
                // GetAuthInstance and GetUUID.
                m_Auth = usable ? App.Services.Auth : null;
                m_InitState = usable ? kINIT_STATE.Complete : kINIT_STATE.Failure;
                callback?.Invoke(usable);
            }
        );
    }

    public IAuth? GetAuthInstance() => m_Auth;

    /// <summary>Empty while nobody is signed in.</summary>
    public string GetUUID() => m_Auth?.UserId ?? "";

    public void SignOut()
    {
        App.Services.Google.SignOut();
        m_Auth?.SignOut();
    }

    public void SetPushable(bool enable)
    {
        // The flag starts as false, so a first call with false sends nothing.
        if (enable == m_IsPush)
            return;
        m_IsPush = enable;
        var topic = LocalizationSettings.Instance.GetCurrentLanguageToString();
        if (enable)
            App.Services.Push.Subscribe(topic);
        else
            App.Services.Push.Unsubscribe(topic);
    }

    public override void DisposeObject()
    {
        // The event is static and would otherwise keep its subscribers beyond this object's life.
        OnConnect = null;
        m_Auth = null;
        StopAllRoutines();
        base.DisposeObject();
    }
}
