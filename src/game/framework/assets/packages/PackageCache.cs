namespace TarnGame;

/// <summary>Downloaded packages, each in a folder of its name under its hash. Only whole, checked packages are in it.</summary>
public static class PackageCache
{
    /// <summary>Names and hashes come from the server and become paths.</summary>
    public static bool IsValidEntry(string? name, string? hash) =>
        name != null && Files.IsPlainName(name) && hash is { Length: 32 } && hash.All(char.IsAsciiHexDigit);

    public static bool Contains(string name, string hash) => File.Exists(PathOf(name, hash));

    /// <summary>Null when the package is absent or damaged.</summary>
    public static AssetPackage? Open(string name, string hash)
    {
        FileStream? file = null;
        try
        {
            if (!Contains(name, hash))
                return null;
            file = File.OpenRead(PathOf(name, hash));
            if (Matches(file, hash))
                return new AssetPackage(file);
            Log.Warning($"The cached package {name} is damaged.");
        }
        catch (Exception error) when (Files.IsFileError(error) || error is InvalidDataException)
        {
            Log.Warning($"The cached package {name} is unreadable: {error.Message}");
        }
        file?.Dispose();
        return null;
    }

    /// <summary>Takes the place of every other version, provided the bytes have that hash.</summary>
    public static void Store(string name, string hash, byte[] bytes)
    {
        if (!Matches(new MemoryStream(bytes), hash))
        {
            Log.Warning($"The download of the package {name} is damaged.");
            return;
        }
        Remove(name);
        Try(() => Files.Replace(PathOf(name, hash), bytes));
    }

    public static void Remove(string name)
    {
        if (Files.IsPlainName(name) && Directory.Exists(FolderOf(name)))
            Try(() => Directory.Delete(FolderOf(name), recursive: true));
    }

    internal static bool Try(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            Log.Warning($"The package cache can't be written: {error.Message}");
            return false;
        }
    }

    static bool Matches(Stream package, string hash) =>
        hash.Equals(AssetPackage.Hash(package), StringComparison.OrdinalIgnoreCase);

    static string FolderOf(string name) => Path.Combine(App.CacheFolder, "packages", name);

    static string PathOf(string name, string hash) =>
        IsValidEntry(name, hash)
            ? Path.Combine(FolderOf(name), hash)
            : throw new ArgumentException($"No package can be named {name}/{hash}.");
}
