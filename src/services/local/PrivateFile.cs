/*
 * Keeps one JSON value at a path, where null stands for no file in both directions: a missing or
 * damaged file reads as null, and writing null deletes it.
 */
using System.Text.Json;

namespace Dovecrest.Services;

/// <summary>A JSON record in a file that only its owner can read.</summary>
sealed class PrivateFile<T>(string path)
    where T : class
{
    public T? Read()
    {
        // Strict also rejects unknown and duplicate properties. I/O errors are not caught.
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), JsonSerializerOptions.Strict)
                : null;
        }
        catch (JsonException)
        {
            Log.Warning($"{path} is unreadable, and was moved to {Files.SetAside(path)}.");
            return null;
        }
    }

    public void Write(T? value)
    {
        if (value != null)
            Files.Replace(path, JsonSerializer.SerializeToUtf8Bytes(value), ownerOnly: true);
        else if (File.Exists(path))
            File.Delete(path);
    }
}
