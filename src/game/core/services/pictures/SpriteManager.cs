/*
 * Holds the shared steps behind the public Update methods: finding an atlas or texture through
 * ResourceManager, attaching it to a widget and sizing the widget. Sprites go through TrySetAtlas
 * and then get their name; textures go through Load or Find and then SetTexture. The manager has
 * no fields here, so what is shown lives in the widgets themselves.
 */
namespace Dovecrest;

/// <summary>Knows which picture shows which thing, so that no screen builds a picture's name.</summary>
public sealed partial class SpriteManager : SingletonObject<SpriteManager>
{
    /// <summary>
    /// The member names double as asset names: Chat is loaded from "Atlas/Chat". Renaming a member
    /// therefore means renaming its atlas.
    /// </summary>
    public enum kATLAS
    {
        Album,
        Achievement,
        Rurodevi,
        Birthday,
        CharacterLoot,
        CharacterThumbnail,
        Chat,
        Costume,
        Shop,
        Storage,
        Setting,
        LinkingBig,
        LinkingSmall,
        Toast,
        TimeLine,
        Package,
        Phone,
        MailBox,
    }

    /// <summary>
    /// Read afresh at each use, so a changed language applies from the next update on; pictures
    /// already shown stay until then.
    /// </summary>
    static SystemLanguage Language => LocalizationSettings.Instance.GetCurrentLanguage();

    public Atlas? GetAtlas(string atlasName) =>
        atlasName == ""
            ? null
            : ResourceManager.Instance.LoadBundle<Atlas>(kBUNDLE.Atlas, $"Atlas/{atlasName}", ".asset");

    /// <summary>
    /// A sprite with no atlas yet compares null with the name and gives false.
    /// </summary>
    public bool CheckAtlas(UISprite sprite, string atlasName) => sprite.Atlas?.Name == atlasName;

    public void UpdateSprite(UISprite sprite, kATLAS atlas, string spriteName)
    {
        // Enabled follows the atlas alone. A name the atlas lacks does not disable the widget
        // here.
        sprite.Enabled = TrySetAtlas(sprite, atlas);
        if (!sprite.Enabled)
            return;

        sprite.SpriteName = spriteName;
        sprite.MakePixelPerfect();
    }

    /// <param name="format">The sprite's name, with {0} for the language. English stands in for a missing one.</param>
    public void UpdateSprite(UISprite sprite, kATLAS atlas, string format, SystemLanguage language)
    {
        var name = string.Format(format, language);
        // The atlas must be attached before it can be asked for the name; when TrySetAtlas gives
        // true, sprite.Atlas is not null. On false the call below tries again and disables the
        // sprite.
        var isTranslated = TrySetAtlas(sprite, atlas) && sprite.Atlas!.Has(name);
        UpdateSprite(sprite, atlas, isTranslated ? name : string.Format(format, SystemLanguage.English));
    }

    public void UpdateTexture(UITexture texture, kBUNDLE bundle, string path)
    {
        texture.Enabled = true;
        SetTexture(texture, Load(bundle, path));
    }

    /// <param name="format">The path, with {0} for the language. English stands in for a missing one.</param>
    public void UpdateTexture(UITexture texture, kBUNDLE bundle, string format, SystemLanguage language)
    {
        texture.Enabled = true;
        // The English path is loaded only when the search in the wanted language returns null.
        SetTexture(
            texture,
            Find(bundle, string.Format(format, language)) ?? Load(bundle, string.Format(format, SystemLanguage.English))
        );
    }

    bool TrySetAtlas(UISprite sprite, kATLAS atlas)
    {
        // Skips the load when the widget already wears this atlas, the common case when lists are
        // refreshed.
        if (CheckAtlas(sprite, $"{atlas}"))
            return true;
        if (GetAtlas($"{atlas}") is not { } loaded)
            return false;

        sprite.Atlas = loaded;
        return true;
    }

    static Texture? Load(kBUNDLE bundle, string path) =>
        ResourceManager.Instance.LoadBundle<Texture>(bundle, path, ".png");

    /// <summary>
    /// Used where a missing picture is expected and the caller has another way to go on.
    /// </summary>
    static Texture? Find(kBUNDLE bundle, string path) =>
        ResourceManager.Instance.FindBundle<Texture>($"{bundle}", path, ".png");

    /// <summary>Shows a picture from the folder that has its package's name.</summary>
    static void SetTexture(UITexture widget, kBUNDLE bundle, string name) =>
        SetTexture(widget, Load(bundle, $"{bundle}/{name}"));

    static void SetTexture(UITexture widget, Texture? texture)
    {
        widget.Texture = texture;
        widget.MakePixelPerfect();
    }

    /// <summary>
    /// Works from the widget's current size, so the picture must be set first. The casts cut off
    /// fractions: 99.9 becomes 99.
    /// </summary>
    static void ShrinkToFit(Widget widget, int maxWidth, int maxHeight)
    {
        var size = UtilManager.Instance.FixedToMaxSize(maxWidth, maxHeight, widget.Width, widget.Height);
        (widget.Width, widget.Height) = ((int)size.X, (int)size.Y);
    }

    static string OnOff(bool isOn) => isOn ? "on" : "off";
}
