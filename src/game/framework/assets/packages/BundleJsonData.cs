namespace TarnGame;

/// <summary>The package catalogue, <c>BundleData.json</c>.</summary>
public sealed class BundleJsonData
{
    public string MANIFEST_NAME { get; init; } = "";
    public string HASH { get; init; } = "";
    public Dictionary<string, double> BUNDLE_SIZE { get; init; } = [];
    public double TOTAL_SIZE { get; init; }

    /// <summary>Null when the text is no catalogue.</summary>
    public static BundleJsonData? ParseTo(string text) => ContentList.Parse<BundleJsonData>(text);
}
