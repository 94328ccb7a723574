// PENDING: delete each of these when the real class arrives.
namespace TarnGame
{
    public enum kBUNDLE_TYPE
    {
        None,
        Server,
        Local,
    }

    public sealed class AssetBundleSetting
    {
        public static AssetBundleSetting Instance { get; } = new();
        public kBUNDLE_TYPE m_BundleType = kBUNDLE_TYPE.Server;
        public string m_BundleResourcePath = "Assets/Editor Default Resources/BundleResources/";
    }

    public sealed class BundleManager : SingletonGameObject<BundleManager>
    {
        public T? LoadBundleObject<T>(string bundleName, string assetName)
            where T : Asset => null;
    }

    public sealed class GoogleSheetSetting
    {
        public enum kSTATUS
        {
            None,
            Always,
            Possible,
        }

        public static GoogleSheetSetting Instance { get; } = new();

        public kSTATUS GetStatus() => kSTATUS.None;
    }

    public sealed class GoogleSheetManager : SingletonGameObject<GoogleSheetManager>
    {
        public string GetJson(string sheetName) => "";
    }
}

namespace Dovecrest
{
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
}
