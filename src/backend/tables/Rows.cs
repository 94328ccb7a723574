/*
 * Describes the table rows as immutable records, with the few rules that belong to a row itself:
 * when it is in force, which text suits a language, whether a story opens by the clock. Rules
 * classes read them through the call's tables and keep what changes on the player.
 */
namespace Dovecrest.Backend;

// The columns of the game's tables that the server needs. Times in tables are local wall-clock readings.

sealed record Item(int ItemCode, int Qty);

/// <summary>
/// In falls back to English both for an unlisted code and for a listed language whose text is null.
/// </summary>
sealed record Words(string English, string Korean, string Spanish, string Chinesetraditional)
{
    /// <param name="language">A two-letter code.</param>
    public string In(string language) =>
        language switch
        {
            "ko" => Korean,
            "es" => Spanish,
            "zh" => Chinesetraditional,
            _ => null,
        } ?? English;
}

record struct TimeOfDay(int Hour, int Min)
{
    public readonly int Minutes => Hour * 60 + Min;
}

/// <summary>
/// Bare bounds, without the meaning that DatedRow gives to a zero.
/// </summary>
record struct Window(long Stdt, long Eddt);

abstract record DatedRow
{
    public long Stdt { get; init; }
    public long Eddt { get; init; }

    /// <summary>
    /// One zero bound is enough to lift both: with Stdt 0 and Eddt 500 the row still holds at 900.
    /// Otherwise both ends are included.
    /// </summary>
    public bool Holds(long localTime) => Stdt == 0 || Eddt == 0 || (Stdt <= localTime && localTime <= Eddt);
}

/// <summary>
/// The numbers matter beyond this type, as Items.FreeTicket adds them to a base code.
/// </summary>
enum StoryType
{
    Coincidence = 1,
    Fate,
    Destiny,
    Dlc,
}

sealed record StoryRow(
    string DirectionFile,
    int DlcIndex,
    int Day,
    int Type,
    TimeOfDay Time,
    StoryRow.EndingCheck Ending,
    StoryRow.Branch If,
    int VoiceCall,
    string? VideoCall,
    string? Gameover
)
{
    const int VideoCallEntry = 3;

    public record struct EndingCheck(int Check);

    public record struct Branch(int Type);

    /// <summary>
    /// Day 1 at 09:30 is 1440 + 570 = 2010, which lets BuyDay compare across midnight.
    /// </summary>
    public int Minute => Day * 24 * 60 + Time.Minutes;

    /// <summary>Opens by the clock alone, for every player.</summary>
    public bool IsScheduled => If.Type == 0 && string.IsNullOrEmpty(Gameover) && Type != VideoCallEntry;
}

/// <summary>
/// A null Reward is a choice that moves no favor; otherwise each Affection gives a character's code
/// and the points to add.
/// </summary>
sealed record ChoiceRow(string DirectionFile, int Index, ChoiceRow.Affection[]? Reward)
{
    public sealed record Affection(int Code, int Value);
}

sealed record ValueRow(int Index, int Value);

/// <summary>
/// In a shop requirement this is the DirectionFile of a story, looked up in the player's
/// RecordStory.
/// </summary>
sealed record FileValue(string Value);

/// <summary>
/// A MaxPurchase of 0 means no limit.
/// </summary>
sealed record ShopRow(
    int Index,
    Words? Name,
    bool Sale,
    string? AosPid,
    int MaxPurchase,
    ShopRow.Requirement If,
    Item? Pay,
    Item[]? Reward
) : DatedRow
{
    /// <summary>
    /// With no conditions listed, both All and Any are met, and a type that is neither asks for
    /// nothing.
    /// </summary>
    public const int All = 1;
    public const int Any = 2;

    public record struct Requirement(int Type, FileValue[]? Condition);

    /// <summary>
    /// Decides the way to buy: a row with a product id goes through Checkout and Honour, one
    /// without through BuyWithItems.
    /// </summary>
    public bool IsStoreProduct => !string.IsNullOrEmpty(AosPid);
}

sealed record CharacterRow(int Index, long Stdt, int MaxGrade, bool Loot, bool Default);

sealed record CostumeRow(int ItemCode, int CharCode, bool Default);

sealed record AlbumRow(int Index);

enum LootType
{
    Free = 1,
    Pay,
}

/// <summary>
/// Prob is a weight against the other rows of the same Type, not a percentage. A MaxQty below
/// MinQty counts as MinQty.
/// </summary>
sealed record LootRow(LootType Type, int Prob, int ItemCode, int MinQty, int MaxQty);

sealed record AchievementRow(int Index, int Season, int Count, Item[]? Reward);

sealed record SeasonRewardRow(int Season, Item Reward);

sealed record VoiceCallRow(int Index, bool Lock, int Type, int Character)
{
    public const int Ordinary = 0;
    public const int Missed = 1;
}

sealed record BoostedHoursRow(int Character, TimeOfDay Min, TimeOfDay Max);

sealed record VideoCallRow(int Index, int Season, long Stdt, int Character, int Type)
{
    public const int Drawn = 2;
}

sealed record AfterEndingRow(
    string DirectionFile,
    bool Open,
    long OpenDt,
    AfterEndingRow.Requirement Condition,
    Item? Pay,
    int VoiceCall
)
{
    public const int AfterStory = 1;
    public const int AfterEpisode = 10;

    public record struct Requirement(int Type, FileValue[]? Values);
}

sealed record DlcRow(int Index, Item? Pay, Item[]? Reward);

sealed record ContentDateRow(int Type, int Value, Window Date)
{
    public const int AchievementSeason = 1;
}

sealed record MailRow(long MailId, int Type, Words Message, Item[]? Reward) : DatedRow;

sealed record CouponRow(string Code, Item[] Reward) : DatedRow;

sealed record ProductRow(string Pid, decimal Price, string Currency, string PriceText);

sealed record RefusalRow(string Name, int Code, Words Message);
