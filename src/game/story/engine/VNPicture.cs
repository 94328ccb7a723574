namespace TarnGame.VisualNovel;

static class VNPicture
{
    public static void Load(this UITexture widget, kBUNDLE bundle, string name) => widget.Load($"{bundle}", name);

    /// <summary>Shows a picture of that package's folder at its own size. No name, or no such picture, shows nothing.</summary>
    public static void Load(this UITexture widget, string bundle, string name)
    {
        if (widget.Texture?.Name == name)
            return;
        widget.Texture =
            name == "" ? null : ResourceManager.Instance.LoadBundle<Texture>(bundle, $"{bundle}/{name}", ".png");
        widget.MakePixelPerfect();
        World.Current.ReleaseUnusedAssets();
    }
}
