namespace TarnGame;

/// <summary>The one way to assets, built in or in a package. Whatever is missing is null, and an error in the log.</summary>
public sealed class ResourceManager : SingletonGameObject<ResourceManager>
{
    /// <param name="path">Without an extension.</param>
    public T? LoadResource<T>(string path)
        where T : Asset =>
        typeof(T) == typeof(ObjectTemplate)
            ? Templates.Find(path) as T
            : World.Current.Resources.Find<T>(path) ?? Missing<T>(path);

    public T? LoadBundle<T>(Enum bundleName, string path, string extension = "")
        where T : Asset => LoadBundle<T>(bundleName.ToString(), path, extension);

    /// <summary>Before its package is loaded, an asset is expected to be absent.</summary>
    public T? LoadBundle<T>(string bundleName, string path, string extension)
        where T : Asset =>
        FindBundle<T>(bundleName, path, extension)
        ?? (BundleManager.Instance.IsMounted(bundleName.ToLowerInvariant()) ? Missing<T>(path) : null);

    /// <summary>For an asset that need not exist.</summary>
    public T? FindBundle<T>(string bundleName, string path, string extension)
        where T : Asset
    {
        var setting = AssetBundleSetting.Instance;
        return setting.m_BundleType == kBUNDLE_TYPE.None
            ? null
            : BundleManager.Instance.LoadBundleObject<T>(
                bundleName.ToLowerInvariant(),
                setting.m_BundleResourcePath + path + extension
            );
    }

    public string? LoadResourceJson(string path) => FromSheet(path) ?? LoadResource<TextAsset>(path)?.Text;

    public string? LoadBundleJson(Enum bundleName, string path) => LoadBundleJson(bundleName.ToString(), path);

    public string? LoadBundleJson(string bundleName, string path) =>
        FromSheet(path) ?? FindBundle<TextAsset>(bundleName, path, ".json")?.Text;

    public string GetGoogleSheetData(string path) => GoogleSheetManager.Instance.GetJson(path.LastOfSlashString());

    /// <summary>A file that can't be read gives the empty text.</summary>
    public void LoadStreamingAssetsToString(string path, Action<string>? callback)
    {
        if (callback != null)
            StartRoutine(Read());

        IEnumerator Read()
        {
            yield return null;
            var file = Path.Join(App.StreamingFolder, path);
            callback(File.Exists(file) ? File.ReadAllText(file) : "");
        }
    }

    static T? Missing<T>(string path)
        where T : Asset
    {
        TarnDebug.LogError($"The {typeof(T).Name} {path} is missing.");
        return null;
    }

    string? FromSheet(string path) =>
        GoogleSheetSetting.Instance.GetStatus() switch
        {
            GoogleSheetSetting.kSTATUS.Always => GetGoogleSheetData(path),
            GoogleSheetSetting.kSTATUS.Possible when GetGoogleSheetData(path) is { Length: > 0 } json => json,
            _ => null,
        };
}
