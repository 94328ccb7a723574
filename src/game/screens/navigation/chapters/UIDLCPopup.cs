/*
 * Shows a chapter's title, purchase notice and price, and waits for an answer. UpdateUI has to
 * follow the creation of the layer, because the template leaves the labels empty and the callback
 * unset. Confirming runs the callback and then closes by the same path as declining.
 */
namespace Dovecrest;

/// <summary>Asks before an extra chapter is bought.</summary>
public sealed class UIDLCPopup : TarnLayer
{
    UILabel m_LabelOfTitle = null!;
    UILabel m_LabelOfContent = null!;
    UILabel m_LabelOfPay = null!;
    UISprite m_SpriteOfItem = null!;
    Action? m_Callback;

    public static SceneObject Template() =>
        Layer<UIDLCPopup>(
            Depths.Dialog,
            popup =>
                [
                    Theme.Dim(),
                    Theme.Letter(
                        600,
                        560,
                        [
                            Theme.Seal().At(0, 272),
                            popup.m_LabelOfTitle = Theme.Heading("", 520, Palette.Ink).At(0, 168),
                            popup.m_LabelOfContent = Theme.Body("", 520, 136, Palette.Ink).At(0, 64),
                            Theme.Price(out popup.m_SpriteOfItem, out popup.m_LabelOfPay).At(0, -68),
                            Theme.Answers(popup.OnTouchConfirm, popup.OnEscapeEvent, out _, out _).At(0, -188),
                        ]
                    ),
                ]
        );

    /// <summary>
    /// The price is shown as a loss: a QTY of 30 reads -30.
    /// </summary>
    public void UpdateUI(DLCTableData data, Action callback)
    {
        (m_LabelOfTitle.Text, m_LabelOfContent.Text) = (data.SCRIPT.GetText(), data.PURCHASE_ALERT.GetText());
        (m_LabelOfPay.Text, m_Callback) = ($"-{data.PAY.QTY}", callback);
        SpriteManager.Instance.UpdateToastIcon(m_SpriteOfItem, data.PAY.ITEM_CODE);
    }

    public override void OnEscapeEvent()
    {
        Sfx.Button();
        GameManager.Instance.DestroyLayer<UIDLCPopup>();
    }

    public override void DisposeObject() => m_Callback = null;

    /// <summary>
    /// The callback runs before the layer is destroyed, because DisposeObject clears it. The popup
    /// closes whatever the callback decides, for example when the player has too few items.
    /// </summary>
    void OnTouchConfirm()
    {
        m_Callback?.Invoke();
        OnEscapeEvent();
    }
}
