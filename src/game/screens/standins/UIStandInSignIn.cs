/*
 * Asks for a name and a password and passes them to the delegate given to UpdateUI, which must run
 * before the first Submit. While an answer is awaited, the submit button is not interactable, and
 * that one flag also blocks a second Submit and the escape.
 */
namespace Dovecrest;

public sealed partial class UIStandInSignIn : StandInDialog
{
    UILabel m_LabelOfTitle = null!;
    UILabel m_LabelOfNote = null!;
    UILabel m_LabelOfError = null!;
    UIInput m_InputOfName = null!;
    UIInput m_InputOfPassword = null!;
    UIButton m_ButtonOfSubmit = null!;
    Func<string, string, Task<SignInAnswer>> m_Submit = null!;

    public void UpdateUI(string provider, Func<string, string, Task<SignInAnswer>> submit)
    {
        m_Submit = submit;
        m_LabelOfTitle.Text = Texts.StandIns.SignInWith.Format(provider);
        m_LabelOfNote.Text = Texts.StandIns.SignInNote.Format(provider);
        // Submitting the name moves on to the password, and submitting the password sends the
        // form.
        m_InputOfName.OnSubmit = m_InputOfPassword.Focus;
        (m_InputOfPassword.OnSubmit, m_InputOfPassword.IsPassword) = (Submit, true);
        m_InputOfName.Focus();
    }

    // Not while the server is asked: a login that ended after its cancel would be left lying about.
    public override void OnEscapeEvent()
    {
        if (m_ButtonOfSubmit.IsInteractable)
            base.OnEscapeEvent();
    }

    void Submit()
    {
        // The password field calls Submit too, so a disabled button alone would not stop a second
        // request.
        if (!m_ButtonOfSubmit.IsInteractable)
            return;
        (m_ButtonOfSubmit.IsInteractable, m_LabelOfError.Text) = (false, "");
        this.WhenDone(m_Submit(m_InputOfName.Value, m_InputOfPassword.Value), OnAnswer);
    }

    void OnAnswer(Task<SignInAnswer> task)
    {
        // Released before the answer is read, so the player can try again or leave after a
        // refusal.
        m_ButtonOfSubmit.IsInteractable = true;
        // Result would throw on a failed or cancelled task, so both count as Unreachable, which
        // the last arm below puts into words.
        var answer = task.IsCompletedSuccessfully ? task.Result : SignInAnswer.Unreachable;
        if (answer == SignInAnswer.Accepted)
            Close(isAccepted: true);
        else
            m_LabelOfError.Text = answer switch
            {
                SignInAnswer.WrongPassword => Texts.StandIns.WrongPassword.Text,
                SignInAnswer.Invalid => Texts.StandIns.AccountInvalid.Text,
                SignInAnswer.TooManyTries => Texts.StandIns.TooManyTries.Text,
                _ => Texts.ServerUnreachable.Text,
            };
    }
}
