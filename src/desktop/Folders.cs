using Dovecrest.Services;
using TarnGame.Engine;

namespace Dovecrest.Desktop;

/// <summary>Where the game keeps its files. While this is open, no second copy can use them.</summary>
sealed class Folders(string data, string cache, string pictures, FileStream claim) : IDisposable
{
    /// <summary>The packer's output: the executable lies three folders below it.</summary>
    public static string Content { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", ".."));

    public string Data => data;
    public string Cache => cache;

    /// <summary>Where shared pictures go: the user's pictures, or the chosen folder, which then holds everything.</summary>
    public string Pictures => pictures;

    /// <param name="chosen">The folder given on the command line, if any.</param>
    public static string DataPath(string? chosen) =>
        chosen ?? Path.Combine(UserFolder(Environment.SpecialFolder.LocalApplicationData), "Dovecrest");

    public static Folders Open(string? chosen)
    {
        var data = DataPath(chosen);
        var cache =
            chosen == null && UserCache() is { } shared
                ? Path.Combine(shared, "Dovecrest")
                : Path.Combine(data, "cache");
        try
        {
            Directory.CreateDirectory(data);
            Directory.CreateDirectory(cache);
            Files.Replace(Path.Combine(data, $"probe-{Environment.ProcessId}"), "");
            File.Delete(Path.Combine(data, $"probe-{Environment.ProcessId}"));
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            throw Unwritable(data);
        }

        var pictures = chosen == null ? PictureShare.UsersPictures : Path.Combine(data, "pictures");
        return new Folders(data, cache, pictures, Claim(data));
    }

    /// <summary>Held by the game and by a server alone alike, since both write the folder's backend.</summary>
    public static FileStream Claim(string data)
    {
        try
        {
            Directory.CreateDirectory(data);
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            throw Unwritable(data);
        }
        try
        {
            return new FileStream(Path.Combine(data, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            throw new StartupException($"Dovecrest is already running with the data folder {data}.");
        }
    }

    public void Dispose() => claim.Dispose();

    static StartupException Unwritable(string data) =>
        new($"The data folder {data} can't be written. Choose another with --data.");

    static string? UserCache()
    {
        var home = UserFolder(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsLinux())
            return Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } set
                ? set
                : Path.Combine(home, ".cache");
        return OperatingSystem.IsMacOS() ? Path.Combine(home, "Library", "Caches") : null;
    }

    static string UserFolder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
