namespace TarnGame;

/// <summary>Gives a widget of a template its picture from a package, and leaves.</summary>
public sealed class BundleTextureInitializer(UITexture? texture, string bundleName, string path, string textureName)
    : TarnObject
{
    public override void DisposeObject() { }

    protected override void OnCreate()
    {
        texture?.Texture = ResourceManager.Instance.LoadBundle<Texture>(bundleName, path + textureName, ".png");
        Remove();
    }
}
