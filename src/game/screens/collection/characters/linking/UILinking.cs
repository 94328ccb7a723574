/*
 * Shows one keepsake enlarged, with its name and explanation. The caller adds the layer and then
 * calls UpdateUI with the item code, since the template leaves the icon and both texts blank.
 * Touching the dim, the close button or escape closes it.
 */
namespace Dovecrest;

/// <summary>The card of one of a character's keepsakes.</summary>
public sealed class UILinking : MenuLayer
{
    UISprite m_SpriteIcon = null!;
    UILabel m_LabelOfName = null!;
    UILabel m_LabelOfExplain = null!;

    public static SceneObject Template() =>
        Layer<UILinking>(
            Depths.Dialog,
            card =>
                [
                    Theme.Dim(card.OnEscapeEvent),
                    Theme.Letter(
                        560,
                        640,
                        [
                            card.m_SpriteIcon = Sprite(288, 288).At(0, 104).Rotated(3),
                            card.m_LabelOfName = Theme.Title("", 480, Palette.Ink).At(0, -100),
                            card.m_LabelOfExplain = Theme.Body("", 480, 128, Palette.InkSoft).At(0, -204),
                            Theme.CloseButton(card.OnEscapeEvent).At(224, 246),
                        ]
                    ),
                ]
        );

    public void UpdateUI(int itemCode)
    {
        SpriteManager.Instance.UpdateLinkingBig(m_SpriteIcon, itemCode);
        m_LabelOfName.Text = Texts.Server(itemCode).Text;
        // Explanations are stored under ten times the item's code: item 512 has its name at 512
        // and its explanation at 5120.
        m_LabelOfExplain.Text = Texts.Server(itemCode * 10).Text;
    }

    public override void OnEscapeEvent() => Close();

    /// <summary>
    /// The card takes nothing from a pool, so there is nothing to give back.
    /// </summary>
    public override void DisposeObject() { }
}
