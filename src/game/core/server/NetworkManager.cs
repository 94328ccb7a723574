using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dovecrest;

/// <summary>
/// The game server's client. A request blocks the screen until its reply is merged. One that fails shows the server's
/// reason, if there is one, and never calls back.
/// </summary>
public sealed partial class NetworkManager : SingletonGameObject<NetworkManager>
{
    const int kTEXT_NO_MORE_VIDEO_CALLS = 2034;
    const int kTEXT_NO_MORE_VOICE_CALLS = 2037;
    const int kTEXT_NEED_RESTORE = 2038;
    const int kTEXT_DUPLICATE_ACCESS = 2052;

    const double kTELL_UNANSWERED_EVERY = 3;

    // A request without an answer may have been carried out, and later replies hold only their own changes.
    int m_Unanswered;
    double m_ToldUnansweredAt = double.NegativeInfinity;
    int m_CaughtUp;
    bool m_IsSigningOut;

    public delegate void ReplyHandler(string result, bool isError, bool showObtainToast, Action? endCallback);

    static DataManager Data => DataManager.Instance;
    static TableManager Tables => TableManager.Instance;
    static GameManager Layers => GameManager.Instance;

    public void Initialization() => GameManager.OnApplicationFocusEvent += OnApplicationFocusEvent;

    public override void DisposeObject()
    {
        GameManager.OnApplicationFocusEvent -= OnApplicationFocusEvent;
        base.DisposeObject();
    }

    public Dictionary<string, string> GetDefaultAPINode(string apiType)
    {
        Dictionary<string, string> node = [];
        AddAPINode(node, "UUID", BackendManager.Instance.GetUUID());
        AddAPINode(node, "LOCAL_DT", GetCurrentLocalTime());
        AddAPINode(node, "SERVER_VERSION", Data.ServerData.VERSION.SERVER_VERSION);
        AddAPINode(node, "API_TYPE", apiType);
        AddAPINode(node, "ACHIEVEMENT_SEASON", Tables.GetContentValue(ContentTableData.kTYPE.Achievement));
        return AddAPINode(node, "CSRF_TOKEN", Data.IsUserLoaded ? Data.UserData.CSRF_TOKEN : null);
    }

    /// <summary>An enumeration goes as its number. A null value leaves the key out.</summary>
    public static Dictionary<string, string> AddAPINode(Dictionary<string, string> node, string key, object? value)
    {
        if (value is not null)
            node.Add(key, value is Enum member ? member.ToString("D") : FormattableString.Invariant($"{value}"));
        return node;
    }

    /// <param name="callback">Gets the reply and whether the request failed.</param>
    /// <param name="isQuiet">The caller tells the player itself when the server does not answer.</param>
    public void RequestAPI(
        string function,
        Dictionary<string, string>? data,
        Action<string, bool>? callback,
        bool isQuiet = false
    )
    {
        Layers.Show<UINetworkProgress>();
        var unanswered = m_Unanswered;
        if (unanswered > m_CaughtUp)
            data?["CATCH_UP"] = "1";
        this.WhenDone(
            App.Services.GameServer.Call(function, data),
            call =>
            {
                var result = call.ResultOrDefault() ?? "";
                bool isError,
                    isAnswered;
                try
                {
                    var reply = call.IsCompletedSuccessfully ? ReplyDoor.Read(result) : null;
                    isAnswered = reply != null;
                    if (isAnswered)
                        RepeatedFailures.Clear();
                    isError = !isAnswered || IsRefused(reply!);
                    if (data != null && !isAnswered)
                        m_Unanswered++;
                    else if (data != null && !isError)
                        m_CaughtUp = Math.Max(m_CaughtUp, unanswered);
                }
                finally
                {
                    Layers.Hide<UINetworkProgress>();
                }
                if (call.Exception?.InnerException is SignedOutException)
                    SignOutForGood();
                else if (!isAnswered && !isQuiet)
                    TellUnanswered();
                callback?.Invoke(result, isError);
            }
        );
    }

    /// <summary>
    /// A reply that never came, or came in a shape that can't be kept, leaves the server ahead of the player: the next
    /// request asks for all of it.
    /// </summary>
    void MissReply()
    {
        m_Unanswered++;
        TellUnanswered();
    }

    // Else a button that sent a request would seem to do nothing. Once for a burst of failures.
    void TellUnanswered()
    {
        if (Time.SinceStart - m_ToldUnansweredAt < kTELL_UNANSWERED_EVERY)
            return;
        m_ToldUnansweredAt = Time.SinceStart;
        ToastManager.Instance.ShowTextToast(Texts.ServerUnreachable.Text);
    }

    // Every later request would be refused too, so the player starts over as someone the server knows.
    void SignOutForGood()
    {
        if (m_IsSigningOut)
            return;
        m_IsSigningOut = true;
        PopupManager.Instance.ShowLustraConfirm(
            Texts.AccountGone.Text,
            () =>
            {
                m_IsSigningOut = false;
                Dovecrest.Initialization.SignOutAndRestart();
            },
            isIgnoreEscape: true
        );
    }

    public void RequestAPI(
        string function,
        Dictionary<string, string>? data,
        ReplyHandler handler,
        Action? endCallback
    ) => RequestAPI(function, data, (result, isError) => handler(result, isError, false, endCallback));

    public void RequestAPIWithToast(
        string function,
        Dictionary<string, string>? data,
        ReplyHandler handler,
        Action? endCallback
    ) => RequestAPI(function, data, (result, isError) => handler(result, isError, true, endCallback));

    /// <summary>Whether a request failed. Tells the player when the server said why.</summary>
    public bool CheckResult(bool isError, string result) =>
        isError || ReplyDoor.Read(result) is not { } reply || IsRefused(reply);

    static bool IsRefused(JsonObject reply)
    {
        if (reply["ERROR_CODE"] is not { } code || code.AsInt() == 0)
            return false;

        ShowError(code.AsInt(), reply["ERROR_MESSAGE"]?.ToString() ?? "");
        return true;
    }

    public void ResUpdateUserData(string result, bool isError, bool showObtainToast, Action? endCallback) =>
        Merge(result, isError, showObtainToast, null, endCallback);

    /// <param name="prepare">Changes the records before the reply is merged, and only if it is.</param>
    void Merge(string result, bool isError, bool showObtainToast, Action<UserData>? prepare, Action? endCallback)
    {
        if (isError || ReplyDoor.Read(result) is not { } reply)
            return;
        if (Data.UpdateUserData(reply, showObtainToast, prepare))
            endCallback?.Invoke();
        else
            MissReply();
    }

    static void ShowError(int? code, string message)
    {
        var popups = PopupManager.Instance;
        var isFatal =
            code
            is Constants.kERROR_DUPLICATE_ACCESS
                or Constants.kERROR_NOT_FOUND_API_TYPE
                or Constants.kERROR_STORY_NOT_FOUND;
        Action? onConfirm = isFatal ? UtilManager.Instance.KillApp : null;
        int? textCode = code switch
        {
            Constants.kERROR_DUPLICATE_ACCESS => kTEXT_DUPLICATE_ACCESS,
            Constants.kERROR_SHOP_NEED_RESTORE => kTEXT_NEED_RESTORE,
            Constants.kERROR_VOICE_CALL_CAN_NO_LONGER => kTEXT_NO_MORE_VOICE_CALLS,
            Constants.kERROR_VIDEO_CALL_CAN_NO_LONGER => kTEXT_NO_MORE_VIDEO_CALLS,
            _ => null,
        };

        if (textCode is { } id)
            popups.ShowLustraConfirm(id, true, onConfirm, isIgnoreEscape: isFatal);
        else
            popups.ShowLustraConfirm(message, onConfirm, isIgnoreEscape: isFatal);
    }

    Dictionary<string, string> Request(string apiType, params ReadOnlySpan<(string Key, object? Value)> keys)
    {
        var node = GetDefaultAPINode(apiType);
        foreach (var (key, value) in keys)
            AddAPINode(node, key, value);
        return node;
    }

    void Send(string function, Dictionary<string, string> request, Action? callback) =>
        RequestAPI(function, request, ResUpdateUserData, callback);

    void SendWithToast(string function, Dictionary<string, string> request, Action? callback) =>
        RequestAPIWithToast(function, request, ResUpdateUserData, callback);

    /// <summary>The end of a request that may have completed achievements.</summary>
    static Action ThenCheck(Action? callback, params AchievementTableData.kINDEX[] achievements) =>
        callback + (() => Data.CheckClearAchievements(achievements));

    /// <summary>The text of a JSON object keyed by numbers. A repeated key keeps its last value.</summary>
    static string ToJsonObject(IEnumerable<(int Key, JsonNode Value)> members)
    {
        JsonObject node = [];
        foreach (var (key, value) in members)
            AddChildNode(node, key, value);
        return node.ToJsonString();
    }

    static void AddChildNode(JsonObject node, int key, JsonNode value) => node[$"{key}"] = value;
}
