/*
 * Gives a test its own temporary folder, with the packer's content, artifacts and cache side by
 * side in it. The constructor writes the sources, TryPack or Pack runs the packer over them, and
 * the readers then fetch results from the artifacts, so they need a pack first. Dispose deletes
 * everything.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using Dovecrest.Packer;

namespace Dovecrest.Tests;

/// <summary>A throwaway content folder, and what the packer makes of it.</summary>
sealed class Workshop : IDisposable
{
    readonly string m_Root = Directory.CreateTempSubdirectory("dovecrest-packer").FullName;

    public Workshop(params (string Path, string Text)[] sources)
    {
        // Written before the given sources, so that a test can replace it by naming the same path.
        Write("scripts/cast.json", """{"juno": {"speaker": 1, "picture": 1}}""");
        foreach (var (path, text) in sources)
            Write(path, text);
    }

    public Folders Folders =>
        new(Path.Combine(m_Root, "content"), Path.Combine(m_Root, "artifacts"), Path.Combine(m_Root, "cache"));

    public static string Drawing(string body, string attributes = "viewBox='0 0 10 10'") =>
        $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}>\n{body}</svg>";

    /// <summary>
    /// The text goes into the JSON unescaped, so it must not contain quotes or backslashes.
    /// </summary>
    public static string Text(string english) => $$"""{"en": "{{english}}", "ko": "예", "es": "Sí", "zh": "是"}""";

    public static byte[] Unzip(byte[] zip, string entry)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        var bytes = new MemoryStream();
        // Fails with the list of entries, where the next line would only meet a null.
        Assert.Contains(entry, archive.Entries.Select(one => one.FullName));
        archive.GetEntry(entry)!.Open().CopyTo(bytes);
        return bytes.ToArray();
    }

    public string Source(string path) => Path.Combine(Folders.Content, path);

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(path))!);
        File.WriteAllText(Source(path), text);
    }

    public IReadOnlyList<Problem> TryPack() => Packer.Packer.Run(Folders, TextWriter.Null);

    /// <summary>
    /// Returns itself so that it can follow the constructor within a using declaration.
    /// </summary>
    public Workshop Pack()
    {
        Assert.Empty(TryPack());
        return this;
    }

    public string Output(string path) => Path.Combine(Folders.Artifacts, path);

    public byte[] Bytes(string path) => File.ReadAllBytes(Output(path));

    public JsonNode Json(string path) => JsonNode.Parse(Bytes(path))!;

    public byte[] Package(string name) => Bytes($"content/AOS/1/{name}");

    public byte[] Asset(string package, string path) =>
        Unzip(Package(package), $"Assets/Editor Default Resources/BundleResources/{path}");

    public void Dispose() => Directory.Delete(m_Root, recursive: true);
}
