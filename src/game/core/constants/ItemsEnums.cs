/*
 * Gives names to item codes, to a group of codes and to the reasons in the item log. Ownership
 * checks such as HasItemQty take these codes, so the numbers must agree with the player's stored
 * items.
 */
namespace Dovecrest;

/// <summary>Item codes.</summary>
public enum kITEM
{
    TearsOfRurodevi = 1001,
    Radu = 1002,
    Ticket = 1003,
    CallCoupon = 1004,
    VideoCallCoupon = 1005,
    CharacterBox = 1007,
    SaveSlot = 1008,
    Feather = 1010,
    PangCoin = 1011,
    UnlimitedCallCoupon = 1099,
    SelectCallCoupon = 1104,
    SelectCharacterBox = 1107,
    SelectCharacterBox2 = 1108,
    SinCorset = 1200,
    Wing = 1201,
    Tiara = 1202,
    Halo = 1203,
    EvilWing = 1204,
    EaterCorset = 1205,
    ZuvuvodFace = 1210,
    FateTicket_1 = 1300,
    FateTicket_2 = 1301,
    FateTicket_3 = 1302,
    /// <summary>
    /// The suffix is the character id 34, while the code just follows 1302; the code can't be
    /// computed from the id.
    /// </summary>
    FateTicket_34 = 1303,
    DestinyTicket_Eater = 1311,
    DestinyTicket_Zuvuvod = 1312,
    CoincidenceFreeTicket = 1400,
    FateFreeTicket = 1401,
    DestinyFreeTicket = 1402,
    Season2VideoTicket = 1410,
}

/// <summary>An item code divided by 100.</summary>
public enum kITEM_TYPE
{
    /// <summary>
    /// Integer division drops the last two digits, so codes 1900 to 1999 all give 19.
    /// </summary>
    PrivateSD = 19,
}

/// <summary>Kinds of item-log entries.</summary>
public enum kITEM_LOG
{
    /// <summary>
    /// Zero is a real kind here, so an entry whose kind was left unset reads as Achievement.
    /// </summary>
    Achievement = 0,
    AchievementSeason1 = 1,
    Bonus = 2,
    LoadStorage = 3,
    UnlockStorage = 4,
    OpenStorage = 5,
    ClearStory = 6,
    PurchaseStory = 7,
    Purchase24Hour = 8,
    VoiceCall = 9,
    PurchaseProduct = 10,
    Restore = 11,
    VideoCall = 12,
    Rurodevi = 13,
    LootBox = 14,
    SpecialLootBox = 15,
    Mail = 16,
    AfterEnding = 17,
    Ad = 18,
    DLC = 19,
    FixedCoupon = 20,
    RefundVoiceCallTicket = 21,
}
