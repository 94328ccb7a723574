namespace TarnGame.Engine;

/// <summary>Something loaded by name.</summary>
public abstract class Asset(string name)
{
    /// <summary>The file name without its extension.</summary>
    public string Name { get; } = name;
}

public sealed class TextAsset(string name, byte[] bytes) : Asset(name)
{
    public byte[] Bytes { get; } = bytes;

    public string Text => System.Text.Encoding.UTF8.GetString(Bytes);
}
