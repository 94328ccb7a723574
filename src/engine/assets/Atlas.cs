namespace TarnGame.Engine;

/// <summary>A family of small pictures, each decoded when it is first shown.</summary>
public sealed class Atlas(string name, AssetSource sprites) : Asset(name)
{
    public bool Has(string spriteName) => sprites.Contains(spriteName + ".png");

    public Texture? GetSprite(string spriteName) => sprites.Load<Texture>(spriteName + ".png");
}
