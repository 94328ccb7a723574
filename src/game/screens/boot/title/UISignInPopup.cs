/*
 * Lists the sign-in providers over the title. Each button asks NetworkManager for a sign-in of its
 * own type and leaves the popup as it is. Closing the popup reports a failed sign-in to UITitle,
 * whether or not one was tried.
 */
namespace Dovecrest;

/// <summary>Offers the account providers. It stays open while a sign-in runs, and after one that failed.</summary>
public sealed class UISignInPopup : TarnLayer
{
    SceneObject m_RootOfFacebook = null!;

    public static SceneObject Template() =>
        Layer<UISignInPopup>(
            Depths.Screen2,
            popup =>
                [
                    Theme.Dim(),
                    Theme.Card(
                        Texts.SignIn,
                        popup.OnEscapeEvent,
                        600,
                        624,
                        [
                            Theme.Caption(Texts.SignInHint, 520, 72, Palette.InkSoft).At(0, 132),
                            Column(cellHeight: 108)
                                .At(0, 28)
                                .Holding(
                                    Provider(kLOGIN_TYPE.Google),
                                    Provider(kLOGIN_TYPE.Apple),
                                    popup.m_RootOfFacebook = Provider(kLOGIN_TYPE.Facebook)
                                ),
                        ]
                    ),
                ]
        );

    public override void Initialization()
    {
        // Reads ServerData.VERSION, so the version data has to be loaded before this popup opens.
        m_RootOfFacebook.SetActive(!DataManager.Instance.ServerData.VERSION.HIDE_FACEBOOK);
        base.Initialization();
    }

    public override void OnEscapeEvent()
    {
        // UITitle.OnTouchSignIn hid the title's buttons before opening this popup. Without this
        // notice the title would be left with neither buttons nor tap prompt.
        GameManager.Instance.Notify<UITitle>(UITitle.kNOTIFY.FailureSignIn);
        GameManager.Instance.DestroyLayer<UISignInPopup>();
    }

    public override void DisposeObject() { }

    static UIButton Provider(kLOGIN_TYPE type) => ProviderButton(type, () => SignIn(type));

    /// <summary>
    /// The caller supplies the action, so the same look can serve something other than SignIn. The
    /// node is named after the type: Google gives ButtonGoogle.
    /// </summary>
    public static UIButton ProviderButton(kLOGIN_TYPE type, Action onClick) =>
        Theme
            .Button(Texts.SignInWith.Format(type), onClick, ButtonStyle.Plain, 504)
            .Named($"Button{type}")
            .Holding(Theme.Icon("user", 36, Palette.Lantern).At(-204, 0));

    static void SignIn(kLOGIN_TYPE type)
    {
        Sfx.PlayBuiltIn(kSOUND_EFFECT.TouchButton);
        NetworkManager.Instance.ReqSignIn(type);
    }
}
