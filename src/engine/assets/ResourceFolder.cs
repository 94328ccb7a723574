namespace TarnGame.Engine;

/// <summary>The built-in resources.</summary>
public sealed class ResourceFolder(string folder) : AssetSource
{
    static readonly Dictionary<Type, string[]> kEXTENSIONS = new()
    {
        [typeof(Texture)] = [".png"],
        [typeof(Atlas)] = [".asset"],
        [typeof(AudioClip)] = [".wav", ".ogg"],
        [typeof(TextAsset)] = [".json", ".asset"],
    };

    /// <summary>Loads by a path without extension.</summary>
    public T? Find<T>(string path)
        where T : Asset =>
        kEXTENSIONS
            .GetValueOrDefault(typeof(T), [])
            .Select(extension => Load<T>(path + extension))
            .FirstOrDefault(asset => asset != null);

    // Downloaded scripts name built-in clips, so a name must not lead out of the folder.
    public override bool Contains(string name) =>
        !name.Contains("..") && !Path.IsPathRooted(name) && File.Exists(Path.Combine(folder, name));

    protected override byte[] Read(string name) => File.ReadAllBytes(Path.Combine(folder, name));
}
