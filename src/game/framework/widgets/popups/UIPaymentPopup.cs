/*
 * Shows a message with an item's icon and a quantity. UpdateUI replaces the texts, the icon and
 * both callbacks, so a reused popup keeps none of them, and each answer passes its callback to the
 * inherited Answer.
 */
namespace TarnGame;

/// <summary>Asks before tickets are spent.</summary>
public sealed partial class UIPaymentPopup : PooledPopup<UIPaymentPopup>
{
    UILabel m_Label = null!;
    UILabel m_LabelOfPrice = null!;
    UISprite m_SpriteOfItem = null!;

    public void UpdateUI(string text, int itemCode, int qty, Action? confirmCallback, Action? cancelCallback)
    {
        (m_Label.Text, m_LabelOfPrice.Text) = (text, qty.ToString());
        (m_ConfirmCallback, m_CancelCallback) = (confirmCallback, cancelCallback);
        SpriteManager.Instance.UpdateToastIcon(m_SpriteOfItem, itemCode);
    }

    public void OnTouchConfirm() => Answer(m_ConfirmCallback);

    public override void OnEscapeEvent() => Answer(m_CancelCallback);
}
