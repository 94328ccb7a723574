using System.Text.Json;
using System.Text.Json.Nodes;

namespace TarnGame.Engine;

/// <summary>
/// Texts and integers kept between runs. What a frame changed is written as the frame ends, on another thread: a busy
/// disk takes the frame that opens a screen a dozen milliseconds to make a file durable. The writes keep their order,
/// and the world waits for them as it ends or loses focus.
/// </summary>
public sealed class Preferences(string path)
{
    readonly JsonObject m_Values = Read(path);
    bool m_IsChanged;
    Task m_Writing = Task.CompletedTask;

    public bool Has(string key) => m_Values.ContainsKey(key);

    public T Get<T>(string key, T fallback) =>
        m_Values[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;

    public void Set(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(m_Values[key], value))
            return;
        m_Values[key] = value;
        m_IsChanged = true;
    }

    public void Flush()
    {
        if (!m_IsChanged)
            return;
        m_IsChanged = false;
        var text = m_Values.ToJsonString();
        // With the text as the state, not caught by a lambda: that would cost every frame an allocation.
        m_Writing = m_Writing.ContinueWith(
            static (_, state) => Write(((string Path, string Text))state!),
            (path, text),
            TaskScheduler.Default
        );
    }

    /// <summary>Waits until all that was flushed is on disk.</summary>
    public void WaitForDisk() => m_Writing.Wait();

    static void Write((string Path, string Text) file)
    {
        try
        {
            Files.Replace(file.Path, file.Text);
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            Log.Error($"The preferences could not be saved: {error.Message}");
        }
    }

    static JsonObject Read(string path)
    {
        if (!File.Exists(path))
            return [];
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(path), null, options) as JsonObject ?? throw new JsonException();
        }
        catch (Exception error) when (error is JsonException || Files.IsFileError(error))
        {
            Log.Warning($"The preferences could not be read and were moved to {Files.SetAside(path)}.");
            return [];
        }
    }
}
