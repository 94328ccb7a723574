/*
 * Loads the backend's data once, in the constructor, and answers lookups from memory afterwards.
 * Server-only tables come from loose JSON files; the rest come from a zip package in a folder
 * named after the highest bundle version, so the versions must be read first. Both go through
 * Read, which turns a parse failure into an error that names the table. The indexer, FindRoute and
 * Stories then search the loaded rows and fall back to 0, null or an empty array.
 */
using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dovecrest.Backend;

/// <summary>The very tables that the game downloads, and those that only the server has.</summary>
sealed class Tables
{
    const string Scripts = "Assets/Editor Default Resources/BundleResources/Scripts/";

    readonly ValueRow[] m_Values;

    public Tables(string folder)
    {
        Versions = Own<JsonObject>("VERSION");
        Mail = Own<MailRow>("MAIL");
        Coupons = Own<CouponRow>("COUPON");
        Products = Own<ProductRow>("PRODUCT");
        // Enum.Parse throws for a name that Refusal lacks, and ToDictionary for one that comes
        // twice.
        Refusals = Own<RefusalRow>("REFUSAL").ToDictionary(row => Enum.Parse<Refusal>(row.Name));

        // Max skips entries without a number: 12, none and 15 give 15, which opens
        // content/AOS/15/scripts.
        var packageVersion = Versions.Max(version => (int?)version["BUNDLE_VERSION"]);
        // Closed when the constructor ends, so each table must be read in full before then, not by
        // a lazy query.
        using var package = ZipFile.OpenRead(Path.Combine(folder, "content", "AOS", $"{packageVersion}", "scripts"));
        m_Values = Shared<ValueRow>("VALUE");
        Coincidence = Shared<StoryRow>("COINCIDENCE");
        // FindRoute searches by type and character together, so that pair must stay unique: a
        // second route with the same pair would never be found.
        CharacterRoutes =
        [
            new(StoryType.Fate, 1, 1300, Shared<StoryRow>("FATE_1")),
            new(StoryType.Fate, 2, 1301, Shared<StoryRow>("FATE_2")),
            new(StoryType.Fate, 3, 1302, Shared<StoryRow>("FATE_3")),
            new(StoryType.Fate, 34, 1303, Shared<StoryRow>("FATE_34")),
            new(StoryType.Destiny, 210, 1311, Shared<StoryRow>("DESTINY_EATER")),
            new(StoryType.Destiny, 100, 1312, Shared<StoryRow>("DESTINY_ZUVUVOD")),
        ];
        DlcStories = Shared<StoryRow>("DLC_STORY");
        Choices = Shared<ChoiceRow>("Story/SELECT").ToLookup(row => row.DirectionFile);
        Shop = Shared<ShopRow>("SHOP");
        Characters = Shared<CharacterRow>("CHARACTER");
        Costumes = Shared<CostumeRow>("COSTUME");
        Album = Shared<AlbumRow>("ALBUM");
        Loot = Shared<LootRow>("LOOT_BOX");
        Achievements = Shared<AchievementRow>("ACHIEVEMENT");
        SeasonRewards = Shared<SeasonRewardRow>("ACHIEVEMENT_REWARD");
        VoiceCalls = Shared<VoiceCallRow>("VOICE_CALL");
        BoostedHours = Shared<BoostedHoursRow>("VOICE_CALL_PROB");
        VideoCalls = Shared<VideoCallRow>("VIDEO_CALL");
        AfterEndings = Shared<AfterEndingRow>("AFTER_ENDING");
        Dlc = Shared<DlcRow>("DLC");
        ContentDates = Shared<ContentDateRow>("CONTENT_DATE");

        // A missing server table stops the load, since OpenRead throws.
        T[] Own<T>(string name) => Read<T>(name, File.OpenRead(Path.Combine(folder, "server", $"{name}.json")));

        // As in the game, a missing table has no rows.
        T[] Shared<T>(string name) =>
            package.GetEntry($"{Scripts}{name}.json") is { } entry ? Read<T>(name, entry.Open()) : [];
    }

    public JsonObject[] Versions { get; }
    public MailRow[] Mail { get; }
    public CouponRow[] Coupons { get; }
    public ProductRow[] Products { get; }
    public Dictionary<Refusal, RefusalRow> Refusals { get; }
    public StoryRow[] Coincidence { get; }
    public CharacterRoute[] CharacterRoutes { get; }
    public StoryRow[] DlcStories { get; }
    public ILookup<string, ChoiceRow> Choices { get; }
    public ShopRow[] Shop { get; }
    public CharacterRow[] Characters { get; }
    public CostumeRow[] Costumes { get; }
    public AlbumRow[] Album { get; }
    public LootRow[] Loot { get; }
    public AchievementRow[] Achievements { get; }
    public SeasonRewardRow[] SeasonRewards { get; }
    public VoiceCallRow[] VoiceCalls { get; }
    public BoostedHoursRow[] BoostedHours { get; }
    public VideoCallRow[] VideoCalls { get; }
    public AfterEndingRow[] AfterEndings { get; }
    public DlcRow[] Dlc { get; }
    public ContentDateRow[] ContentDates { get; }

    /// <summary>
    /// The first row with the key's number wins. A key without a row reads as 0, just like a stored
    /// 0.
    /// </summary>
    public int this[Tuning key] => m_Values.FirstOrDefault(row => row.Index == (int)key)?.Value ?? 0;

    public CharacterRoute? FindRoute(StoryType type, int character) =>
        CharacterRoutes.FirstOrDefault(route => route.Type == type && route.Character == character);

    /// <summary>
    /// An unknown route or DLC gives an empty array, not null. Coincidence and the routes hand out
    /// the loaded array itself, so a caller that changed it would change the table for all; Dlc
    /// builds a new one per call.
    /// </summary>
    public StoryRow[] Stories(StoryType type, int character = 0, int dlcIndex = 0) =>
        type switch
        {
            StoryType.Coincidence => Coincidence,
            StoryType.Dlc => [.. DlcStories.Where(row => row.DlcIndex == dlcIndex)],
            _ => FindRoute(type, character)?.Stories ?? [],
        };

    /// <summary>
    /// Takes over the stream and closes it even when parsing fails. A file that holds only null
    /// gives no rows.
    /// </summary>
    static T[] Read<T>(string name, Stream json)
    {
        try
        {
            using (json)
                return JsonSerializer.Deserialize<T[]>(json, Wire.Json) ?? [];
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The table {name} is malformed: {error.Message}", error);
        }
    }
}

/// <param name="Ticket">The item that opens the route.</param>
sealed record CharacterRoute(StoryType Type, int Character, int Ticket, StoryRow[] Stories);
