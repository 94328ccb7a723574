namespace TarnGame.Engine;

/// <summary>A set of named files that assets are made from.</summary>
public abstract class AssetSource
{
    readonly Dictionary<string, Asset> m_Loaded = [];
    readonly HashSet<string> m_Damaged = [];

    public abstract bool Contains(string name);

    /// <summary>The <see cref="Texture"/>, <see cref="Atlas"/>, <see cref="AudioClip"/> or <see cref="TextAsset"/> in that file.</summary>
    public T? Load<T>(string name)
        where T : Asset
    {
        if (m_Loaded.GetValueOrDefault(name) is T loaded)
            return loaded;
        if (m_Damaged.Contains(name) || !Contains(name))
            return null;
        try
        {
            var asset = Create(typeof(T), name);
            // A text is parsed once by whoever asked for it, and would only sit here.
            if (asset is not (null or TextAsset))
                m_Loaded[name] = asset;
            return asset as T;
        }
        // Decoders throw whatever their format leads them to, and a damaged file is as good as a missing one.
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            m_Damaged.Add(name);
            Log.Error($"The asset {name} is damaged: {error.Message}");
            return null;
        }
    }

    protected abstract byte[] Read(string name);

    Asset? Create(Type type, string file)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        if (type == typeof(Texture))
            return new Texture(name, () => Read(file));
        if (type == typeof(AudioClip))
            return new AudioClip(name, () => Read(file));
        if (type == typeof(Atlas))
            return new Atlas(name, new AssetPackage(new MemoryStream(Read(file))));
        return type == typeof(TextAsset) ? new TextAsset(name, Read(file)) : null;
    }
}
