namespace TarnGame.VisualNovel;

public static class VNPicture
{
    public static void Load(this UITexture widget, kBUNDLE bundle, string name) => widget.Load($"{bundle}", name);

    /// <summary>As <see cref="Load(UITexture, string, string)"/>, but a picture with words in it may be drawn once per
    /// language, in a folder named after it; the plain name serves the others.</summary>
    public static void LoadInLanguage(this UITexture widget, kBUNDLE bundle, string name)
    {
        var translated = $"{LocalizationSettings.Instance.GetCurrentLanguage()}/{name}";
        var isDrawn =
            name != ""
            && ResourceManager.Instance.FindBundle<Texture>($"{bundle}", $"{bundle}/{translated}", ".png") != null;
        widget.Load($"{bundle}", isDrawn ? translated : name);
    }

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
