/*
 * Shows a message with one or two answers. Each Update method goes through Fill, which switches
 * the answer row and stores text and callbacks, and then adds its own extras. A touch or the
 * escape event hands the stored callback to the inherited Answer.
 */
namespace TarnGame;

/// <summary>The styled popup: a message with one button, or with two.</summary>
public sealed partial class UILustraPopup : PooledPopup<UILustraPopup>
{
    UILabel m_Label = null!;
    SceneObject m_RootOfConfirm = null!;
    SceneObject m_RootOfYesNo = null!;
    UILabel m_LabelOfConfirm = null!;
    UILabel m_LabelOfCancel = null!;
    bool m_IsIgnoreEscape;

    public void UpdateConfirmUI(string text, Action? confirmCallback, bool isIgnoreEscape)
    {
        Fill(text, isYesNo: false, confirmCallback, null);
        // Has to follow Fill, which resets the flag to false so that a reused popup doesn't keep
        // the last caller's choice.
        m_IsIgnoreEscape = isIgnoreEscape;
    }

    public void UpdateYesNoUI(string text, Action? confirmCallback, Action? cancelCallback)
    {
        // Both labels are written on each call, since a reused popup may still carry the texts set
        // by the other overload.
        Fill(text, isYesNo: true, confirmCallback, cancelCallback);
        (m_LabelOfConfirm.Text, m_LabelOfCancel.Text) = (Texts.Yes.Text, Texts.No.Text);
    }

    public void UpdateYesNoUI(
        string text,
        int confirmButton,
        int cancelButton,
        Action? confirmCallback,
        Action? cancelCallback
    )
    {
        Fill(text, isYesNo: true, confirmCallback, cancelCallback);
        m_LabelOfConfirm.Text = TextManager.Instance.GetBundleText(confirmButton);
        m_LabelOfCancel.Text = TextManager.Instance.GetBundleText(cancelButton);
    }

    public void OnTouchConfirm() => Answer(m_ConfirmCallback);

    /// <summary>
    /// Also the handler of the No button. The flag can't block that button, because only the
    /// one-button form sets it.
    /// </summary>
    public override void OnEscapeEvent()
    {
        if (!m_IsIgnoreEscape)
            Answer(m_CancelCallback);
    }

    void Fill(string text, bool isYesNo, Action? confirmCallback, Action? cancelCallback)
    {
        m_RootOfYesNo.SetActive(isYesNo);
        m_RootOfConfirm.SetActive(!isYesNo);
        (m_Label.Text, m_ConfirmCallback, m_CancelCallback, m_IsIgnoreEscape) = (
            text,
            confirmCallback,
            cancelCallback,
            false
        );
    }
}
