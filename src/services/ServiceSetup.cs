/*
 * Wires up the game's services from what a host supplies. ReadSettings loads the settings file,
 * and Build resolves the server addresses and creates the services around one HTTP client and one
 * backend client. Sessions and purchases are kept in a folder for each game server, while the
 * event journal is common to them all.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Dovecrest.Services;

/// <summary>What a host supplies to get the game's services.</summary>
public sealed record ServiceSetup
{
    public required ServiceSettings Settings { get; init; }
    public required string DataFolder { get; init; }
    public required TimeProvider Time { get; init; }
    public required HttpMessageHandler Http { get; init; }
    public required IStandInDialogs Dialogs { get; init; }
    public required INotifications Notifications { get; init; }
    public required IShare Share { get; init; }
    public IVideos Videos { get; init; } = new FfmpegVideos();

    /// <summary>The tag of the language that the player reads just now, such as "ko".</summary>
    public required Func<string> Language { get; init; }

    /// <summary>The defaults when there is no such file.</summary>
    /// <exception cref="InvalidDataException">The file is malformed.</exception>
    public static ServiceSettings ReadSettings(string path)
    {
        // The predefined options are read-only, so a copy is needed to allow comments. Strict
        // refuses unknown and duplicate properties, which turns a misspelt setting into an error
        // instead of a silently used default.
        var strict = new JsonSerializerOptions(JsonSerializerOptions.Strict)
        {
            ReadCommentHandling = JsonCommentHandling.Skip,
        };
        try
        {
            // A file that holds only the JSON value null also yields the defaults.
            return File.Exists(path)
                ? JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), strict) ?? new()
                : new();
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path} is malformed: {error.Message}", error);
        }
    }

    public PlatformServices Build()
    {
        // Resolved first, because the folder name, the client and the default content address all
        // derive from it.
        var server = Folder(Settings.GameServer, otherwise: EmbeddedBackend.Address.AbsoluteUri);
        // The handler remains the host's to dispose. The client sets no time limit of its own, so
        // a request that needs one must be given it by its caller.
        var http = new HttpClient(Http, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };
        var client = new BackendClient(http, new(server), Time, Language);

        // Each server has its own session, so that no token is ever shown to another.
        var serverFolder = Path.Combine(DataFolder, "servers", Fingerprint(server));
        var auth = new Auth(client, new(Path.Combine(serverFolder, "session.json")));
        var journal = new Journal(Path.Combine(DataFolder, "events.jsonl"), Time);
        // One journal serves both Push and Analytics, so their lines go to the same file in order.
        return new()
        {
            Settings = Settings with
            {
                GameServer = server,
                ContentServer = Folder(Settings.ContentServer, server + "content/"),
            },
            GameServer = client,
            Web = new Web(http, Time),
            Auth = auth,
            Google = new StandInProvider("Google", client, Dialogs),
            Apple = new StandInProvider("Apple", client, Dialogs),
            Facebook = new StandInProvider("Facebook", client, Dialogs),
            Store = new StandInStore(client, auth, Dialogs, new(Path.Combine(serverFolder, "purchases.json"))),
            Ads = new StandInAds(Dialogs),
            Push = journal,
            Analytics = journal,
            Notifications = Notifications,
            Share = Share,
            Videos = Videos,
            Sheets = new CsvSheets(Settings.SheetFolder),
        };
    }

    /// <summary>
    /// The first 8 bytes of the hash as 16 hex digits, short enough for folder and unit names.
    /// Changing this would lose track of existing session folders and of notifications already
    /// handed to systemd.
    /// </summary>
    internal static string Fingerprint(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 8);

    /// <summary>
    /// Brings an address to one form with a single trailing slash, so that spellings with and
    /// without it share a session folder. Without the slash, resolving a relative path would
    /// replace the last segment of the address. Schemes other than http and https are refused.
    /// </summary>
    static string Folder(string address, string otherwise) =>
        address == "" ? otherwise
        : Uri.TryCreate(address.TrimEnd('/') + "/", UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? uri.AbsoluteUri
        : throw new InvalidDataException($"\"{address}\" is no http or https address.");
}
