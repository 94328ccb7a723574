/*
 * Lets a guest attach a Google, Facebook or Apple account. A touch goes through Link, which
 * remembers the provider and calls the backend; OnResult stores the answer, and ShowResult acts on
 * it a moment later. Success saves the new login type and tells UISetting, failure shows a
 * message, and the popup closes after either.
 */
namespace Dovecrest;

/// <summary>Attaches a provider's account to a guest. Any result closes it.</summary>
public sealed class UIAccountLink : TarnLayer
{
    SceneObject m_RootOfApple = null!;
    SceneObject m_RootOfFacebook = null!;
    /// <summary>
    /// The backend's callback brings only a bool, so the provider is kept here from the touch until
    /// ShowResult.
    /// </summary>
    kLOGIN_TYPE m_LoginType;
    bool m_IsSuccess;

    public static SceneObject Template() =>
        Layer<UIAccountLink>(
            Depths.SubDialog,
            link =>
                [
                    Theme.Dim(),
                    Theme.Card(
                        Texts.LinkAccount,
                        link.OnEscapeEvent,
                        600,
                        520,
                        [
                            Theme.Caption(Texts.SignInHint, 520, 72, Palette.InkSoft).At(0, 80),
                            Column(cellHeight: 108, centered: true)
                                .At(0, -84)
                                .Holding(
                                    UISignInPopup.ProviderButton(kLOGIN_TYPE.Google, link.OnTouchGoogle),
                                    link.m_RootOfFacebook = UISignInPopup.ProviderButton(
                                        kLOGIN_TYPE.Facebook,
                                        link.OnTouchFacebook
                                    ),
                                    link.m_RootOfApple = UISignInPopup.ProviderButton(
                                        kLOGIN_TYPE.Apple,
                                        link.OnTouchApple
                                    )
                                ),
                        ]
                    ),
                ]
        );

    public override void Initialization()
    {
        base.Initialization();
        // The Apple button is built by the template but switched off here, while Google is left as
        // built.
        m_RootOfApple.SetActive(false);
        // The server's version data decides whether Facebook is offered, so this can change
        // without a new layout.
        m_RootOfFacebook.SetActive(!DataManager.Instance.ServerData.VERSION.HIDE_FACEBOOK);
    }

    public override void OnEscapeEvent()
    {
        Sfx.Button();
        GameManager.Instance.DestroyLayer<UIAccountLink>();
    }

    public override void DisposeObject() { }

    void OnTouchGoogle() => Link(kLOGIN_TYPE.Google, BackendManager.Instance.LinkWithGoogle);

    void OnTouchFacebook() => Link(kLOGIN_TYPE.Facebook, BackendManager.Instance.LinkWithFacebook);

    void OnTouchApple() => Link(kLOGIN_TYPE.Apple, BackendManager.Instance.LinkWithApple);

    void Link(kLOGIN_TYPE type, Action<Action<bool>> link)
    {
        Sfx.Button();
        // Set before the call, so it is right even if the result arrives at once.
        m_LoginType = type;
        link(OnResult);
    }

    void OnResult(bool isSuccess)
    {
        // ShowResult takes no argument, so the answer waits in a field through the delay of one
        // frame's time.
        m_IsSuccess = isSuccess;
        GameManager.Instance.Invoke(ShowResult, Time.Delta);
    }

    void ShowResult()
    {
        if (m_IsSuccess)
        {
            // The type is stored and saved before the notice, because UISetting reads it from the
            // settings when it redraws the account.
            DataManager.Instance.SettingData.LOGIN_TYPE = m_LoginType;
            DataManager.Instance.SaveSettingData();
            GameManager.Instance.Notify<UISetting>(UISetting.kNOTIFY.UpdateAccount);
        }
        else
            PopupManager.Instance.ShowLustraConfirm(Texts.LinkFailed.Text);
        GameManager.Instance.DestroyLayer<UIAccountLink>();
    }
}
