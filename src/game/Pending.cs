// PENDING: delete each of these when the real class arrives.
namespace Dovecrest;

public sealed class ItemData
{
    public int ITEM_CODE;
    public int QTY;

    public string GetItemName() => TextManager.Instance.GetBundleText(ITEM_CODE);
}

public sealed class SpriteManager : SingletonObject<SpriteManager>
{
    public void UpdateToastIcon(UISprite sprite, int itemCode) { }
}
