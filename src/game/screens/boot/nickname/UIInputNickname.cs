/*
 * Collects a nickname, sends it and moves on. Typing updates the confirm button through IsValid;
 * the button and the field's submit both reach OnTouchConfirm, which sends the request with
 * OnNamed as its callback. Whether UIPrivate is active decides the mode: renaming can be cancelled
 * and just closes this layer, while first naming shows a backdrop, can't be escaped and leads to
 * the lobby.
 */
namespace Dovecrest;

/// <summary>Asks a new player for a name, and lets the private room change it.</summary>
public sealed class UIInputNickname : TarnLayer
{
    const int kMAX_LENGTH = 8;

    SceneObject m_RootOfEscape = null!;
    SceneObject m_RootOfBackdrop = null!;
    UIInput m_Label = null!;
    UILabel m_LabelOfHint = null!;
    UIButton m_ButtonOfConfirm = null!;

    /// <summary>
    /// Read afresh at each use and not stored, so UIPrivate has to stay active for as long as this
    /// layer is open to keep the mode.
    /// </summary>
    static bool IsRenaming => GameManager.Instance.IsActive<UIPrivate>();

    /// <summary>
    /// One to eight after trimming: three letters with spaces around them count 3 and pass, while
    /// spaces alone count 0 and fail. Length counts UTF-16 units, so an emoji made of a surrogate
    /// pair counts as two.
    /// </summary>
    bool IsValid => Counted(m_Label.Value) is > 0 and <= kMAX_LENGTH;

    /// <summary>The spaces around a name don't count, and are sent as typed.</summary>
    static int Counted(string name) => name.Trim().Length;

    public static SceneObject Template() =>
        Layer<UIInputNickname>(
            Depths.Dialog,
            input =>
                [
                    input.m_RootOfBackdrop = Picture(kBUNDLE.BG, "BG/front_desk"),
                    Theme.Dim().Set(dim => dim.Alpha = 0.7f),
                    Theme.Letter(
                        600,
                        560,
                        [
                            Theme.Seal().At(0, 272),
                            Theme.Title(Texts.NicknameTitle, 400, Palette.Ink).At(0, 168),
                            input.m_LabelOfHint = Theme.Caption(Texts.NicknameHint, 520, 72, Palette.InkSoft).At(0, 88),
                            input.m_Label = Theme
                                .Field(Texts.NicknamePlaceholder, 480, kMAX_LENGTH, Counted)
                                .Named("Field")
                                .At(0, -24),
                            input.m_ButtonOfConfirm = Theme
                                .Button(Texts.NicknameConfirm, input.OnTouchConfirm, width: 360)
                                .Named("ButtonConfirm")
                                .At(0, -168),
                            input.m_RootOfEscape = Theme.CloseButton(input.OnEscapeEvent).At(244, 206),
                        ]
                    ),
                ]
        );

    public override void Initialization()
    {
        base.Initialization();
        m_RootOfEscape.SetActive(IsRenaming);
        m_RootOfBackdrop.SetActive(!IsRenaming);
        // Disabled until OnChange finds a valid name.
        m_ButtonOfConfirm.IsInteractable = false;
        m_Label.OnChange = _ => m_ButtonOfConfirm.IsInteractable = IsValid;
        m_Label.OnSubmit = OnTouchConfirm;
        m_LabelOfHint.States(m_Label);
        m_Label.Focus();
        AppEventManager.Instance.AppEvent(AppEventManager.kEVENT_NAME.InputNickname);
    }

    /// <summary>A new player must choose a name.</summary>
    public override void OnEscapeEvent()
    {
        if (IsRenaming)
            GameManager.Instance.DestroyLayer<UIInputNickname>();
    }

    public override void DisposeObject() { }

    static void OnNamed()
    {
        var layers = GameManager.Instance;
        if (IsRenaming)
        {
            layers.DestroyLayer<UIInputNickname>();
            return;
        }
        // For a new player the layers are swapped in the fade's callback and not at once.
        DirectionManager.Instance.CallbackFromFade(() =>
        {
            layers.DestroyLayer<UIInputNickname>();
            layers.AddLayer<UILobby>(Constants.kPREFAB_UI_LOBBY);
        });
    }

    void OnTouchConfirm()
    {
        // Checked again here, because OnSubmit arrives without passing the button and its disabled
        // state.
        if (!IsValid)
            return;
        m_Label.Blur();
        NetworkManager.Instance.ReqNickname(m_Label.Value, OnNamed);
    }
}
