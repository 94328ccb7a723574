/*
 * A small keepsake icon that remembers its item code and opens the keepsake's card when touched.
 */
namespace Dovecrest;

public sealed class UILinkingSlot : TarnObject
{
    UISprite m_SpriteOfIcon = null!;
    int m_ItemCode;

    public static SceneObject Template() =>
        Item<UILinkingSlot>(slot => [Button(96, 96, slot.OnTouch, slot.m_SpriteOfIcon = Sprite(96, 96))]);

    public void UpdateUI(int itemCode)
    {
        SpriteManager.Instance.UpdateLinkingSmall(m_SpriteOfIcon, m_ItemCode = itemCode);
        Show();
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UILinkingSlot>(this);

    void OnTouch()
    {
        Sfx.Button();
        // The card is filled after it is added; if no layer is returned, nothing is filled.
        GameManager.Instance.AddLayer<UILinking>(Constants.kPREFAB_UI_CHARACTER_LINKING)?.UpdateUI(m_ItemCode);
    }
}
