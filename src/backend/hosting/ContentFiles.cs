using Microsoft.Extensions.FileProviders;
using Microsoft.Extensions.FileProviders.Physical;
using Microsoft.Extensions.Primitives;

namespace Dovecrest.Backend;

/// <summary>
/// The files of the content folder, and nothing else: a path names a file by plain names, and a symbolic link counts only
/// while it leads to somewhere inside the folder.
/// </summary>
sealed class ContentFiles(string folder) : IFileProvider
{
    const int MaxLinks = 8;

    readonly string m_Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    public IFileInfo GetFileInfo(string subpath)
    {
        var names = subpath.TrimStart('/').Split('/');
        if (names.Any(name => name is "" or "." or ".." || name.Contains('\\') || name.Contains('\0')))
            return new NotFoundFileInfo(subpath);
        try
        {
            return Resolve(names, MaxLinks) is { } path && new FileInfo(path) is { Exists: true } file
                ? new PhysicalFileInfo(file)
                : new NotFoundFileInfo(subpath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new NotFoundFileInfo(subpath);
        }
    }

    // Nothing here lists folders or watches for changes.
    public IDirectoryContents GetDirectoryContents(string subpath) => NotFoundDirectoryContents.Singleton;

    public IChangeToken Watch(string filter) => NullChangeToken.Singleton;

    /// <summary>The real path of the names below the root, or null when a link leads out of it.</summary>
    string? Resolve(IEnumerable<string> names, int linksLeft)
    {
        var path = m_Root;
        foreach (var name in names)
        {
            path = Path.Combine(path, name);
            if (new FileInfo(path).LinkTarget is not { } target)
                continue;
            if (linksLeft == 0)
                return null;
            var inside = Path.GetRelativePath(m_Root, Path.GetFullPath(target, Path.GetDirectoryName(path)!));
            if (inside == ".." || inside.StartsWith($"..{Path.DirectorySeparatorChar}") || Path.IsPathRooted(inside))
                return null;
            path = inside == "." ? m_Root : Resolve(inside.Split(Path.DirectorySeparatorChar), linksLeft - 1);
            if (path == null)
                return null;
        }
        return path;
    }
}
