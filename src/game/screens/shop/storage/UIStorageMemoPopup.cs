/*
 * Lets the player type a name for one save and has the server store it. Template builds the dialog
 * and leaves its field, hint and confirm button in the popup; UpdateUI must follow, as it supplies
 * the slot index, the starting text and the callback. The confirm button and the field's submit
 * action both end in OnTouchConfirm, which checks the text, sends the request, and on the reply
 * passes the new name to the opener before closing.
 */
namespace Dovecrest;

/// <summary>Renames a save. Only its own buttons close it, so a stray back key loses no typing.</summary>
public sealed class UIStorageMemoPopup : TarnLayer
{
    const int kMAX_LENGTH = 16;

    UIInput m_Label = null!;
    UILabel m_LabelOfHint = null!;
    UIButton m_ButtonOfConfirm = null!;
    int m_Index;
    Action<string>? m_Callback;

    public static SceneObject Template() =>
        Layer<UIStorageMemoPopup>(
            Depths.Dialog,
            popup =>
                [
                    Theme.Dim(),
                    Theme.Letter(
                        600,
                        480,
                        [
                            Theme.Seal().At(0, 232),
                            Theme.Title(Texts.Storage.MemoTitle, 520, Palette.Ink).At(0, 128),
                            popup.m_Label = Theme
                                .Field(Texts.Storage.MemoTitle, 520, kMAX_LENGTH, Counted)
                                .Named("Field")
                                .At(0, 24),
                            popup.m_LabelOfHint = Theme
                                .Caption(Texts.Storage.MemoHint.Format(kMAX_LENGTH), 520, color: Palette.InkSoft)
                                .At(0, -52),
                            Theme
                                .Button(Texts.Cancel, OnTouchCancel, ButtonStyle.Paper, 248)
                                .Named("ButtonCancel")
                                .At(-136, -148),
                            popup.m_ButtonOfConfirm = Theme
                                .Button(Texts.Ok, () => popup.OnTouchConfirm(popup.m_Label.Value), width: 248)
                                .Named("ButtonConfirm")
                                .At(136, -148),
                        ]
                    ),
                ]
        );

    public void UpdateUI(int index, string memo, Action<string> callback)
    {
        m_LabelOfHint.States(m_Label);
        (m_Index, m_Label.Value, m_Callback) = (index, memo, callback);
        // Checked by hand for the opening text, because the OnChange handler below is not attached
        // yet when the value is set.
        m_ButtonOfConfirm.IsInteractable = IsValid(memo);
        m_Label.OnChange = typed => m_ButtonOfConfirm.IsInteractable = IsValid(typed);
        m_Label.OnSubmit = () => OnTouchConfirm(m_Label.Value);
        m_Label.Focus();
    }

    public override void DisposeObject() => m_Callback = null;

    static int Counted(string memo) => memo.Trim().Length;

    /// <summary>
    /// Outer spaces do not count towards the limits: "   " counts as 0 and is refused, while 16
    /// letters with a space on either side still pass.
    /// </summary>
    static bool IsValid(string memo) => Counted(memo) is > 0 and <= kMAX_LENGTH;

    static void OnTouchCancel()
    {
        Sfx.Button();
        GameManager.Instance.DestroyLayer<UIStorageMemoPopup>();
    }

    /// <summary>
    /// Submitting from the field skips the button and its IsInteractable state, so the text is
    /// checked again here. A refused text leaves the popup open with nothing sent.
    /// </summary>
    void OnTouchConfirm(string memo)
    {
        Sfx.Button();
        if (!IsValid(memo))
            return;
        NetworkManager.Instance.ReqStorageMemo(
            m_Index,
            memo,
            () =>
            {
                // Must come before the layer is destroyed, since DisposeObject drops the callback.
                m_Callback?.Invoke(memo);
                GameManager.Instance.DestroyLayer<UIStorageMemoPopup>();
            }
        );
    }
}
