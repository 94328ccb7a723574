namespace TarnGame;

/// <summary>Gives a widget of a template its sprite from a package, and leaves.</summary>
public sealed class BundleSpriteInitializer(
    UISprite? sprite,
    string bundleName,
    string path,
    string atlasName,
    string spriteName
) : TarnObject
{
    public override void DisposeObject() { }

    protected override void OnCreate()
    {
        sprite?.Atlas = ResourceManager.Instance.LoadBundle<Atlas>(bundleName, path + atlasName, ".asset");
        sprite?.SpriteName = spriteName;
        Remove();
    }
}
