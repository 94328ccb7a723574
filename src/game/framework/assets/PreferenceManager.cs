/*
 * Stores settings and whole records in the current world's preferences. Single values go straight
 * to the store under a PreferenceKey, while a record is written as JSON under its type name and
 * parsed again by Load. Renaming a record type therefore loses sight of what was stored, and two
 * types with the same simple name share one entry.
 */
using System.Text.Json;

namespace TarnGame;

/// <summary>What the device keeps between runs. An enumeration key is its member name; a record's key is its type name.</summary>
public sealed class PreferenceManager : SingletonObject<PreferenceManager>
{
    const string kEMPTY_OBJECT = "{}";

    static Preferences Store => World.Current.Preferences;

    public void SaveString(PreferenceKey key, string value) => Store.Set(key.Name, value);

    public string LoadString(PreferenceKey key, string defaultValue) => Store.Get(key.Name, defaultValue);

    public void SaveInt(PreferenceKey key, int value) => Store.Set(key.Name, value);

    public int LoadInt(PreferenceKey key, int defaultValue) => Store.Get(key.Name, defaultValue);

    public bool HasKey(PreferenceKey key) => Store.Has(key.Name);

    public bool HasKey<T>() => HasKey(typeof(T).Name);

    public void Save(PreferenceKey key, string json) => SaveString(key, json);

    /// <summary>
    /// A missing key and a stored empty text both give an empty JSON object, so Load&lt;T&gt;
    /// parses it into a record with its defaults instead of failing.
    /// </summary>
    public string Load(PreferenceKey key) => LoadString(key, "") is { Length: > 0 } json ? json : kEMPTY_OBJECT;

    public void Save<T>(T record) => Save(typeof(T).Name, Json.Write(record));

    public T Load<T>()
        where T : new()
    {
        try
        {
            return Json.Parse<T>(Load(typeof(T).Name));
        }
        catch (JsonException error)
        {
            TarnDebug.LogWarning(
                $"The stored {typeof(T).Name} can't be read, so its defaults are used: {error.Message}"
            );
            // The unreadable text stays in the store until the next Save of this type replaces it.
            return new T();
        }
    }
}

public readonly record struct PreferenceKey(string Name)
{
    public static implicit operator PreferenceKey(string name) => new(name);

    /// <summary>
    /// Only the member's name is kept, not its enum type, so members with the same name in two
    /// enums share one stored value.
    /// </summary>
    public static implicit operator PreferenceKey(Enum member) => new(member.ToString());
}
