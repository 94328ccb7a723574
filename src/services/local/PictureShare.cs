/*
 * Writes a shared picture under a name made of the given file name and the local time, then hands
 * the resulting path to a dialog. If saving fails, the dialog gets null instead.
 */
namespace Dovecrest.Services;

/// <summary>Saves the picture in a folder and tells the player where.</summary>
public sealed class PictureShare(string folder, IStandInDialogs dialogs, TimeProvider time) : IShare
{
    /// <summary>
    /// DoNotVerify returns the path even when the pictures folder doesn't exist yet.
    /// </summary>
    public static string UsersPictures =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.MyPictures,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Dovecrest"
        );

    public Task Share(byte[] png, string fileName) => dialogs.ShowSavedPicture(Save(png, fileName));

    string? Save(byte[] png, string fileName)
    {
        var stem = Path.Combine(
            folder,
            $"{Path.GetFileNameWithoutExtension(fileName)}-{time.GetLocalNow():yyyyMMdd-HHmmss}"
        );
        // Finds a free name: a second picture within the same second gets "-2" before its
        // extension.
        var path = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => n == 1 ? $"{stem}.png" : $"{stem}-{n}.png")
            .First(p => !Path.Exists(p));
        try
        {
            Files.Replace(path, png);
            return path;
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            Log.Warning($"The picture could not be saved: {error.Message}");
            return null;
        }
    }
}
