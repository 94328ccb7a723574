/*
 * Appends each event to a file as one line of JSON with its time, name and parameters. Subscribing
 * to a topic or leaving it is logged as an event too. A file error costs only that event and is
 * not passed on to the game.
 */
using System.Text.Json;

namespace Dovecrest.Services;

/// <summary>Analytics and push topics, as lines of a local file and one older file: nothing leaves the machine.</summary>
sealed class Journal(string path, TimeProvider time) : IAnalytics, IPushTopics
{
    const int kMAX_BYTES = 256 * 1024;

    public void Subscribe(string topic) => LogEvent("PushSubscribe", [new("Topic", topic)]);

    public void Unsubscribe(string topic) => LogEvent("PushUnsubscribe", [new("Topic", topic)]);

    public void LogEvent(string name, IEnumerable<KeyValuePair<string, object>> parameters)
    {
        // Keeps the parameters in the order given. If a key repeats, the later value replaces the
        // earlier one in its place.
        OrderedDictionary<string, object> values = [];
        foreach (var (key, value) in parameters)
            values[key] = value;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // The size is checked before writing, so the file can pass 262,144 bytes by its last
            // line. The next event then moves it over the previous old file, which bounds the
            // space used.
            if (new FileInfo(path) is { Exists: true, Length: >= kMAX_BYTES })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllLines(
                path,
                [
                    JsonSerializer.Serialize(
                        new
                        {
                            Time = time.GetUtcNow(),
                            Name = name,
                            Parameters = values,
                        }
                    ),
                ]
            );
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            Log.Warning($"The event {name} was dropped: {error.Message}");
        }
    }
}
