using System.Security.Cryptography;
using System.Text;

namespace Dovecrest.Packer;

/// <summary>How to get some bytes, and a key that changes whenever they would.</summary>
public sealed record Recipe(string Key, Func<byte[]> Make)
{
    /// <summary>Whether the result is worth keeping in the cache.</summary>
    public bool IsCostly { get; private init; }

    /// <summary>The recipes that this one draws on, which can be made beforehand and side by side.</summary>
    public IReadOnlyList<Recipe> Ingredients { get; init; } = [];

    public static Recipe Of(byte[] bytes) => new(Convert.ToHexStringLower(SHA256.HashData(bytes)), () => bytes);

    /// <param name="inputs">All that the result depends on, the code included.</param>
    public static Recipe Costly(IEnumerable<string> inputs, Func<byte[]> make) =>
        new(KeyOf(inputs), make) { IsCostly = true };

    public static string KeyOf(IEnumerable<string> inputs) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', inputs))));

    /// <summary>A key for the code in TOPIC/render, so that changing a renderer redoes its results and no others.</summary>
    public static string CodeOf(string topic)
    {
        var assembly = typeof(Recipe).Assembly;
        return KeyOf(
            assembly
                .GetManifestResourceNames()
                .Where(name => name.StartsWith(topic + "/"))
                .Order(StringComparer.Ordinal)
                .Select(name => new StreamReader(assembly.GetManifestResourceStream(name)!).ReadToEnd())
        );
    }
}
