using System.Text.Json;
using System.Text.Json.Nodes;

namespace TarnGame.Engine;

/// <summary>Texts and integers kept between runs. What a frame changed is on disk when the frame ends.</summary>
public sealed class Preferences(string path)
{
    readonly JsonObject m_Values = Read(path);
    bool m_IsChanged;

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
        try
        {
            Files.Replace(path, m_Values.ToJsonString());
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
