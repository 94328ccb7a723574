/*
 * Shows who is signed in and handles reset, deletion, sign-out, copying the id and restoring
 * purchases. The three ways to start over go through Ask, so nothing happens before a yes.
 * Restoring gathers transactions in m_DicOfRestore over several callbacks and sends them in one
 * request at the end.
 */
namespace Dovecrest;

// Who is signed in, and the three ways to start over.
public sealed partial class UISetting
{
    /// <summary>
    /// Transaction ids by shop row index, gathered during one restore.
    /// </summary>
    readonly Dictionary<int, string> m_DicOfRestore = [];
    UISprite m_SpriteOfAccountType = null!;
    UILabel m_LabelOfAccountType = null!;
    UILabel m_LabelOfUUID = null!;
    SceneObject m_RootOfLink = null!;

    static void Ask(Wording title, Wording question, Action yes) =>
        PopupManager.Instance.ShowYesNo(title.Id, question.Id, true, yes);

    static void OnTouchReset() =>
        Ask(
            Texts.Reset,
            Texts.AskReset,
            () =>
                NetworkManager.Instance.ReqReset(() =>
                {
                    // Alarms are cleared only after the server has done the reset, and before the
                    // restart.
                    AlarmManager.Instance.Clear();
                    Dovecrest.Initialization.RestartGame();
                })
        );

    static void OnTouchDelete() =>
        Ask(
            Texts.DeleteAccount,
            Texts.AskDeleteAccount,
            () => NetworkManager.Instance.ReqWithdrawal(Dovecrest.Initialization.SignOutAndRestart)
        );

    static void OnTouchSignOut() => Ask(Texts.SignOut, Texts.AskSignOut, Dovecrest.Initialization.SignOutAndRestart);

    static void OnTouchId()
    {
        UtilManager.Instance.Clipboard = BackendManager.Instance.GetUUID();
        ToastManager.Instance.ShowTextToast(Texts.IdCopied.Text);
    }

    void UpdateAccount()
    {
        SpriteManager.Instance.UpdateAccountType(m_SpriteOfAccountType, Settings.LOGIN_TYPE);
        m_LabelOfAccountType.Text = Texts.AccountType.Format(Settings.LOGIN_TYPE);
        m_LabelOfUUID.Text = Texts.PlayerId.Format(BackendManager.Instance.GetUUID());
        // Linking is offered to guests alone, so this hides it once UIAccountLink has changed the
        // type.
        m_RootOfLink.SetActive(Settings.LOGIN_TYPE == kLOGIN_TYPE.Guest);
    }

    void OnTouchRestore()
    {
        // Emptied first, so a second restore doesn't send what the last one gathered.
        m_DicOfRestore.Clear();
        IAPManager.Instance.RestoreTransactions(OnRestoreHandler);
    }

    /// <summary>
    /// Called with isDone false for a purchase and true at the end. Products without a shop row are
    /// passed over, a second transaction for the same row is dropped by TryAdd, and an empty result
    /// sends nothing.
    /// </summary>
    void OnRestoreHandler(bool isDone, string pid, string transactionId)
    {
        if (!isDone && TableManager.Instance.GetShopData(pid) is { } row)
            m_DicOfRestore.TryAdd(row.INDEX, transactionId);
        else if (isDone && m_DicOfRestore.Count > 0)
            NetworkManager.Instance.ReqPurchaseRestore(m_DicOfRestore);
    }
}
