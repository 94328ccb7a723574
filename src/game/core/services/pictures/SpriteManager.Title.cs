/*
 * Shows the title's logo or background and keeps a copy on the device. There are three outcomes:
 * when the title table gives no answer, the cached picture or else the built-in one is shown; when
 * its row leads to a picture, that is shown and saved; when it leads to none, the built-in one is
 * shown and the cache is deleted.
 */
namespace Dovecrest;

// The title shows before any package is loaded, so the season's pictures are kept on the device for the next start.
public sealed partial class SpriteManager
{
    public void UpdateTitleBG(UITexture texture, TitleTableData.kTYPE type)
    {
        var isLogo = type == TitleTableData.kTYPE.Logo;
        var cache = Path.Combine(App.DataFolder, isLogo ? "TITLE_LOGO" : "TITLE_BG");
        // Despite its name, the _PATH file holds the PNG itself; the _INFO file holds its size as
        // JSON.
        var (pictureFile, sizeFile) = ($"{cache}_PATH", $"{cache}_INFO");

        if (!TableManager.Instance.TryGetTitleTableData(type, out var row))
        {
            SetTexture(texture, ReadCachedTitle(pictureFile, sizeFile) ?? BuiltIn());
        }
        else if (
            row is not null
            && Find(kBUNDLE.Title, $"Title/{(isLogo ? "Logo/" : "")}{row.IMAGE_NAME}") is { } picture
        )
        {
            // Shown before it is saved, so a failing disk costs only the cached copy.
            SetTexture(texture, picture);
            var size = new TitleData { WIDTH = picture.Width, HEIGHT = picture.Height };
            UseCache(() =>
            {
                Files.Replace(sizeFile, Json.Write(size));
                Files.Replace(pictureFile, picture.EncodeToPng());
            });
        }
        else
        {
            SetTexture(texture, BuiltIn());
            UseCache(() =>
            {
                // The size file goes first. Should deleting the picture then fail, ReadCachedTitle
                // still ignores the leftover, as it wants both files.
                File.Delete(sizeFile);
                File.Delete(pictureFile);
            });
        }

        Texture? BuiltIn() =>
            ResourceManager.Instance.LoadResource<Texture>(isLogo ? "Textures/Logo" : "Textures/Title");
    }

    static Texture? ReadCachedTitle(string pictureFile, string sizeFile)
    {
        // Stays null when a file is absent or reading fails with a file error, which sends the
        // caller to the built-in picture.
        Texture? picture = null;
        if (File.Exists(pictureFile) && File.Exists(sizeFile))
            UseCache(() => picture = Texture.FromPng(Path.GetFileName(pictureFile), File.ReadAllBytes(pictureFile)));
        return picture;
    }

    /// <summary>The cache is a nicety: the game starts without it.</summary>
    static void UseCache(Action use)
    {
        try
        {
            use();
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            TarnDebug.LogWarning($"The cached title picture cannot be used: {error.Message}");
        }
    }
}
