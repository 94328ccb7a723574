namespace Dovecrest.Backend;

/// <summary>All that is kept of one player, in the shape of a full load. Sets are objects whose values are true.</summary>
sealed class Player
{
    /// <summary>When the player first came.</summary>
    public long Dt { get; set; }

    public string CsrfToken { get; set; } = "";
    public string Nickname { get; set; } = "";
    public bool Tutorial { get; set; }
    public AdViews Ad { get; init; } = new();
    public Draws Rurodevi { get; init; } = new();
    public Route Story { get; set; } = new();
    public Route StoryFate { get; set; } = new();
    public Route StoryDestiny { get; set; } = new();
    public Dictionary<int, DlcRoute> StoryDlc { get; init; } = [];
    public Dictionary<int, Slot> Storage { get; init; } = [];
    public Dictionary<int, int> Item { get; init; } = [];
    public Dictionary<int, Outfit> Character { get; init; } = [];
    public Dictionary<long, Letter> Mail { get; init; } = [];
    public Dictionary<int, Progress> Achievement { get; init; } = [];
    public Dictionary<string, StoryResult> AfterEnding { get; init; } = [];
    public Dictionary<string, StoryRecord> RecordStory { get; init; } = [];

    /// <summary>By shop row: the transaction id by the time of purchase.</summary>
    public Dictionary<int, Dictionary<long, string>> Purchase { get; init; } = [];

    public Dictionary<int, bool> AchievementReward { get; init; } = [];
    public Dictionary<int, bool> Album { get; init; } = [];
    public Dictionary<int, bool> Dlc { get; init; } = [];
    public Dictionary<int, bool> GameOver { get; init; } = [];
    public Dictionary<int, bool> RecordCall { get; init; } = [];
    public Dictionary<string, bool> Coupon { get; init; } = [];

    public Ledger Ledger { get; init; } = new();

    public int Count(int itemCode) => Item.GetValueOrDefault(itemCode);

    public bool Owns(int itemCode) => Count(itemCode) > 0;
}

/// <summary>The server's own notes, which no reply carries.</summary>
sealed class Ledger
{
    public HashSet<long> DeliveredMail { get; init; } = [];

    /// <summary>By product id: a store transaction that is paid and not yet honoured.</summary>
    public Dictionary<string, string> OpenTransactions { get; init; } = [];

    public long LastAdDt { get; set; }
    public bool DrawBonusOffered { get; set; }
    public PinnedZone Zone { get; init; } = new();
}

/// <summary>
/// The player's day is that of the zone of its first request, until its midnight: claiming a zone whose midnight has
/// just passed must not start another day early.
/// </summary>
sealed class PinnedZone
{
    const long DayLength = 24 * 60 * 60 * 1000;

    /// <summary>Added to the time, as the tables count it.</summary>
    public long Offset { get; set; }

    /// <summary>The end of the pinned day.</summary>
    public long Until { get; set; }

    /// <summary>The offset that counts now, given the one that the request claims.</summary>
    public long On(long now, long claimed)
    {
        // A day is no longer than a day, even when the clock was set back.
        if (now >= Until || now < Until - DayLength)
            (Offset, Until) = (claimed, NextMidnight(now, claimed));
        return Offset;
    }

    public static long NextMidnight(long now, long offset) => now + DayLength - (now + offset) % DayLength;
}

sealed class AdViews
{
    public int Sum { get; set; }
    public int Count { get; set; }
    public long Eddt { get; set; }
}

sealed class Draws
{
    public long FreeAddt { get; set; }
    public int Count { get; set; }
}

sealed record Outfit(int Index, int Costume);

sealed record Letter(long MailId, int Type, Words Message, Item[] Reward)
{
    public long OpenDt { get; set; }
}

sealed class Progress
{
    public Dictionary<string, int> Count { get; init; } = [];
    public long RewardDt { get; set; }
}
