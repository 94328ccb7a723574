namespace Dovecrest.Packer;

/// <summary>Where the sources are, where the results go, and where costly ones are remembered.</summary>
public sealed record Folders(string Content, string Artifacts, string Cache)
{
    /// <summary>The folders of the checkout that this packer was built in.</summary>
    public static Folders OfCheckout()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Dovecrest.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The packer runs only inside its checkout.");

        var artifacts = Path.Combine(root.FullName, "artifacts");
        var cache = Environment.GetEnvironmentVariable("DOVECREST_PACK_CACHE");
        return new(
            Path.Combine(root.FullName, "content"),
            artifacts,
            string.IsNullOrEmpty(cache) ? Path.Combine(artifacts, "cache") : cache
        );
    }
}
