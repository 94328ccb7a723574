/*
 * Signs the player in, loads the player's state and sends the account's smaller requests.
 * ReqSignIn starts the chosen provider, which calls ReqGetAll with the outcome; on success that
 * asks the server for the player, and ResGetAll checks and stores the reply before telling the
 * title screen. The login type is shared through m_LoginType along this path. The other methods
 * each build one request and leave the reply to the common senders.
 */
using System.Text.Json.Nodes;
using static Dovecrest.AchievementTableData;
using static Dovecrest.Constants;

namespace Dovecrest;

public sealed partial class NetworkManager
{
    /// <summary>
    /// Set by ReqSignIn before the provider is called, then sent by ReqGetAll and stored with the
    /// player by ResGetAll.
    /// </summary>
    kLOGIN_TYPE m_LoginType;

    /// <summary>Signs in and loads the player. The title screen is told how it went.</summary>
    public void ReqSignIn(kLOGIN_TYPE type, string email = "", string password = "")
    {
        m_LoginType = type;
        var backend = BackendManager.Instance;
        Action<Action<BackendManager.kAUTH_STATE>> signIn = type switch
        {
            kLOGIN_TYPE.Google => backend.SignInWithGoogle,
            kLOGIN_TYPE.Email => callback => backend.SignInWithEmail(email, password, callback),
            kLOGIN_TYPE.Facebook => backend.SignInWithFacebook,
            kLOGIN_TYPE.Apple => backend.SignInWithApple,
            _ => backend.SignInGuest,
        };
        // The provider reports back later, so ReqGetAll is passed as its callback. Types without a
        // case of their own sign in as guest.
        signIn(ReqGetAll);
    }

    public void ReqGetAll(BackendManager.kAUTH_STATE state)
    {
        if (state == BackendManager.kAUTH_STATE.Success)
            RequestAPI(kAPI_NAME_USER, Request(kAPI_TYPE_USER_GET, ("ACCOUNT_TYPE", m_LoginType)), ResGetAll);
        // An open popup stays, for another choice.
        else if (!Layers.IsLayer<UISignInPopup>())
            Layers.Notify<UITitle>(UITitle.kNOTIFY.FailureSignIn);
    }

    /// <summary>Starts all routes afresh.</summary>
    public void ReqReset(Action? callback)
    {
        // Done before sending, so the setting is cleared and saved whatever the server answers.
        ForgetAfterEndingPopup();
        Send(kAPI_NAME_USER, Request(kAPI_TYPE_USER_RESET_STORY), callback);
    }

    public void ReqNickname(string nickname, Action? callback) =>
        Send(kAPI_NAME_USER, Request(kAPI_TYPE_USER_NICKNAME, ("NICKNAME", nickname)), callback);

    /// <summary>Deletes the account.</summary>
    public void ReqWithdrawal(Action? callback) => Send(kAPI_NAME_USER, Request(kAPI_TYPE_USER_DRAWAL), callback);

    /// <summary>Has the server keep a copy of the player for support.</summary>
    public void ReqBackup(Action? callback) => Send(kAPI_NAME_USER, Request(kAPI_TYPE_USER_BACKUP), callback);

    public void ReqCompleteOverallTutorial(Action? callback) =>
        Send(kAPI_NAME_USER, Request(kAPI_TYPE_USER_OVERALL_TUTORIAL), callback);

    public void ReqCoupon(string code, Action? callback) =>
        SendWithToast(kAPI_NAME_COUPON, Request(kAPI_TYPE_COUPON_USE, ("COUPON_CODE", code)), callback);

    public void ReqObtainAdReward(Action? callback) =>
        SendWithToast(
            kAPI_NAME_BONUS,
            Request(kAPI_TYPE_BONUS_AD),
            ThenCheck(callback, kINDEX.AdView10, kINDEX.AdView30, kINDEX.AdView)
        );

    /// <summary>
    /// With no new mail there is nothing to tell the server, and the callback runs at once so that
    /// the caller goes on either way.
    /// </summary>
    public void ReqOpenMail(Action? callback)
    {
        if (Data.IsNewMail())
            Send(kAPI_NAME_MAIL, Request(kAPI_TYPE_MAIL_OPEN), callback);
        else
            callback?.Invoke();
    }

    public void ReqCollectMail() =>
        SendWithToast(
            kAPI_NAME_MAIL,
            Request(kAPI_TYPE_MAIL_OBTAIN),
            ThenCheck(() => Layers.Notify<UIMailBox>(UIMailBox.kNOTIFY.Refresh), kINDEX.GetMailReward)
        );

    void ResGetAll(string result, bool isError)
    {
        // The order counts: SetUserData stores the player, so it may run only after the reply was
        // read and its owner matched. The first check to fail skips the rest.
        var isLoaded =
            !isError
            && ReplyDoor.Read(result) is { } reply
            && IsSignedInPlayer(reply)
            && Data.SetUserData(reply, m_LoginType);
        // On failure an open popup is kept, so the player can try another way to sign in.
        if (isLoaded)
            Layers.DestroyLayer<UISignInPopup>();
        Layers.Notify<UITitle>(isLoaded ? UITitle.kNOTIFY.SuccessSignIn : UITitle.kNOTIFY.FailureSignIn);
    }

    /// <summary>Another player's state must never be shown, whatever the server sent.</summary>
    static bool IsSignedInPlayer(JsonObject reply)
    {
        // A missing id, a different one or a blank one is refused. Without the last test, a blank
        // id in the reply would match a blank one on the device.
        if (reply.Take("UUID")?.ToString() is { } player && player == BackendManager.Instance.GetUUID() && player != "")
            return true;
        RepeatedFailures.Report("The server sent the state of a player who is not signed in.");
        return false;
    }

    static void ForgetAfterEndingPopup()
    {
        Data.SettingData.SHOW_AFTER_ENDING_POPUP = false;
        Data.SaveSettingData();
    }
}
