namespace TarnGame;

/// <summary>Where the asset packages come from.</summary>
public enum kBUNDLE_TYPE
{
    None,
    Server,
    Local,
}

public sealed class AssetBundleSetting
{
    static AssetBundleSetting? m_Instance;

    public kBUNDLE_TYPE m_BundleType = kBUNDLE_TYPE.Server;

    /// <summary>What every asset name inside a package starts with.</summary>
    public string m_BundleResourcePath = "Assets/Editor Default Resources/BundleResources/";

    public static AssetBundleSetting Instance => m_Instance ??= SettingsAsset.Load<AssetBundleSetting>();

    public kBUNDLE_TYPE GetBundleType() => m_BundleType;
}
