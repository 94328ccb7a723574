/*
 * Runs a popup with a title, a message and one or two buttons. A caller sets the texts and the row
 * with UpdateUI, and the buttons with UpdateYes and UpdateNo or with UpdateConfirm. A touch goes
 * through DisposePoolObject, while the escape event closes the popup without running a callback.
 */
namespace TarnGame;

/// <summary>The plain popup. It closes before its callback runs, so the callback may open it again.</summary>
public sealed partial class UIPopup : PooledPopup<UIPopup>
{
    UILabel m_LabelOfTitle = null!;
    UILabel m_LabelOfMessage = null!;
    SceneObject m_RootOfYesNo = null!;
    SceneObject m_RootOfConfirm = null!;
    UILabel m_LabelOfYes = null!;
    UILabel m_LabelOfNo = null!;
    UILabel m_LabelOfConfirm = null!;
    bool m_IsDontEscape;

    public enum kTYPE
    {
        YesNo,
        Confirm,
    }

    public void UpdateUI(string title, string message, kTYPE type)
    {
        (m_LabelOfTitle.Text, m_LabelOfMessage.Text) = (title, message);
        m_RootOfYesNo.SetActive(type == kTYPE.YesNo);
        m_RootOfConfirm.SetActive(type != kTYPE.YesNo);
        FitMessage();
    }

    public void UpdateYes(int textCode, bool useBundle, Action? callback) =>
        (m_LabelOfYes.Text, m_ConfirmCallback) = (TextManager.Instance.GetText(textCode, useBundle), callback);

    public void UpdateNo(int textCode, bool useBundle, Action? callback) =>
        (m_LabelOfNo.Text, m_CancelCallback) = (TextManager.Instance.GetText(textCode, useBundle), callback);

    /// <summary>
    /// Shares m_ConfirmCallback with UpdateYes, so the later of the two calls wins, and
    /// OnTouchConfirm can simply forward to OnTouchYes.
    /// </summary>
    public void UpdateConfirm(int textCode, bool useBundle, Action? callback) =>
        (m_LabelOfConfirm.Text, m_ConfirmCallback) = (TextManager.Instance.GetText(textCode, useBundle), callback);

    public void SetDontEscape(bool isDontEscape) => m_IsDontEscape = isDontEscape;

    public void OnTouchYes() => DisposePoolObject(m_ConfirmCallback);

    public void OnTouchConfirm() => OnTouchYes();

    public void OnTouchNo() => DisposePoolObject(m_CancelCallback);

    public override void OnEscapeEvent()
    {
        if (!m_IsDontEscape)
            DisposeObject();
    }

    public override void DisposeObject()
    {
        // Cleared at each close, so a block on escaping lasts for one showing and has to be set
        // again for the next.
        m_IsDontEscape = false;
        base.DisposeObject();
    }

    void DisposePoolObject(Action? callback)
    {
        Sfx.PlayBuiltIn(kSOUND_EFFECT.TouchButton);
        // The callback was already copied into the parameter, so whatever closing does to the
        // fields can't lose it.
        DisposeObject();
        callback?.Invoke();
    }
}
