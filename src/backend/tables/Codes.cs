/*
 * Names the item codes and the keys of tunable values that the rules refer to. The numbers must
 * match the tables, since rules use them to look up rows and to count what a player owns.
 */
namespace Dovecrest.Backend;

static class Items
{
    public const int Tears = 1001;
    public const int Radu = 1002;
    public const int Ticket = 1003;
    public const int CallCoupon = 1004;
    public const int VideoCallCoupon = 1005;
    public const int CharacterBox = 1007;
    public const int SaveSlot = 1008;
    public const int UnlimitedCallCoupon = 1099;
    public const int SelectCallCoupon = 1104;
    public const int SelectCharacterBox = 1107;
    public const int SinCorset = 1200;
    public const int Wing = 1201;
    public const int Tiara = 1202;
    public const int Halo = 1203;
    public const int EvilWing = 1204;
    public const int EaterCorset = 1205;
    public const int Season2VideoTicket = 1410;

    /// <summary>
    /// Depends on the numbering of StoryType: Coincidence gives 1400, Fate 1401, Destiny 1402 and
    /// Dlc 1403.
    /// </summary>
    public static int FreeTicket(StoryType route) => 1399 + (int)route;
}

/// <summary>Keys of the VALUE table.</summary>
enum Tuning
{
    AdDelaySeconds = 1,
    AdsPerDay = 2,
    AdReward = 3,
    PaidDrawPrice = 20,
    CorsetBonus = 21,
    DrawAdBonus = 22,
    DecorationBonus = 23,
    EvilWingBonus = 24,
    EaterCorsetBonus = 25,
    DayPrice = 30,
    StoryPrice = 31,
    FateDayPrice = 32,
    FateStoryPrice = 33,
    DestinyDayPrice = 34,
    DestinyStoryPrice = 35,
    CallCouponExchange = 50,
    AnswerChance = 100,
    BoostedAnswerChance = 101,
    SlotCount = 1000,
    FreeSlotCount = 1001,
    SlotPrice = 1002,
    LoadPrice = 1003,
    /// <summary>
    /// The three must stay consecutive and in order, because Stories.CheckEnding reaches them by
    /// adding a row's check to the first.
    /// </summary>
    GameOver1 = 2000,
    GameOver2 = 2001,
    GameOver3 = 2002,
}
