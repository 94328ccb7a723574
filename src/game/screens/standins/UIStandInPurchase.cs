/*
 * Fills the card with the product's title and price; the buy button closes it as accepted.
 */
namespace Dovecrest;

public sealed partial class UIStandInPurchase : StandInDialog
{
    UILabel m_LabelOfProduct = null!;
    UILabel m_LabelOfPrice = null!;

    public void UpdateUI(StoreProduct product) =>
        (m_LabelOfProduct.Text, m_LabelOfPrice.Text) = (product.Title, product.PriceText);

    void OnTouchBuy() => Close(isAccepted: true);
}
