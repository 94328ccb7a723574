namespace TarnGame.Services;

/// <summary>The addresses, keys and ids of the outside world: the members of <c>settings.json</c>.</summary>
public sealed record ServiceSettings
{
    /// <summary>Ends in a slash. Empty in the file means the backend inside the game's own process.</summary>
    public string GameServer { get; init; } = "";

    /// <summary>Ends in a slash. Empty in the file means <c>content/</c> on the game server.</summary>
    public string ContentServer { get; init; } = "";

    public string SupportMail { get; init; } = "support@dovecrest.example";
    public string GoogleWebClientId { get; init; } = "";
    public string AppleProviderId { get; init; } = "";
    public string FacebookAppId { get; init; } = "";
    public string AdsKey { get; init; } = "";
    public string SheetApiKey { get; init; } = "";

    /// <summary>The folder with one CSV file per sheet.</summary>
    public string SheetFolder { get; init; } = "";
}
