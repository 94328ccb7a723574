using System.Collections.Concurrent;

namespace Dovecrest.Packer;

/// <summary>Remembers what the last run wrote, so that this one writes only what differs and removes what is gone.</summary>
public sealed class Ledger
{
    readonly string m_Artifacts;
    readonly string? m_Stamp;
    readonly Dictionary<string, string> m_Before = [];
    readonly ConcurrentDictionary<string, string> m_Now = [];

    public Ledger(string artifacts)
    {
        m_Artifacts = artifacts;
        var lines = File.Exists(OwnFile) ? File.ReadAllLines(OwnFile) : [];
        m_Stamp = lines.FirstOrDefault();
        foreach (var line in lines.Skip(1))
        {
            if (line.Split(' ', 2) is [var key, var path])
                m_Before[path] = key;
        }
    }

    string OwnFile => FileOf("content.ledger");

    public string FileOf(string path) => Path.Combine(m_Artifacts, path);

    public bool IsCurrent(string stamp) => stamp == m_Stamp && m_Before.Keys.All(path => File.Exists(FileOf(path)));

    public bool Holds(string path, Recipe recipe) =>
        m_Before.GetValueOrDefault(path) == recipe.Key && File.Exists(FileOf(path));

    /// <summary>Forgets the keys on disk before files change, so that a run cut short leaves nothing trusted.</summary>
    public void Open() => Save("open", m_Before.Keys.Select(path => $"stale {path}"));

    public void Write(string path, Recipe recipe, Cache cache)
    {
        if (!Holds(path, recipe))
            AtomicFile.Write(FileOf(path), cache.Get(recipe));
        m_Now[path] = recipe.Key;
    }

    public void Close(string stamp)
    {
        foreach (var gone in m_Before.Keys.Except(m_Now.Keys).Select(FileOf).Where(File.Exists))
            File.Delete(gone);
        Save(stamp, m_Now.Select(file => $"{file.Value} {file.Key}"));
    }

    void Save(string stamp, IEnumerable<string> files) =>
        AtomicFile.Write(OwnFile, System.Text.Encoding.UTF8.GetBytes(string.Join('\n', files.Prepend(stamp))));
}
