namespace Dovecrest.Packer;

/// <param name="Name">The path below the folder that was searched, with forward slashes and no extension.</param>
public sealed record Source(string File, string Name)
{
    public Place Start => new(File);

    public static IReadOnlyList<Source> In(string folder, string extension) =>
        !Directory.Exists(folder)
            ? []
            :
            [
                .. Directory
                    .EnumerateFiles(folder, "*" + extension, SearchOption.AllDirectories)
                    .Select(file => new Source(
                        file,
                        Path.GetRelativePath(folder, file).Replace('\\', '/')[..^extension.Length]
                    ))
                    .OrderBy(source => source.Name, StringComparer.Ordinal),
            ];
}
