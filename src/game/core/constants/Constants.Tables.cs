/*
 * Names the row ids by which code looks up settings in the VALUE table and goods in the SHOP
 * table. The numbers are keys and not the settings themselves, so changing one points the code at
 * another row instead of changing a limit or a price. All are plain integers, and nothing but the
 * prefix shows which table an id belongs to.
 */
namespace Dovecrest;

public static partial class Constants
{
    // Rows of the VALUE table.
    public const int kVALUE_AD_DELAY = 1;
    /// <summary>
    /// Row 2 holds the setting; the 2 itself is no limit.
    /// </summary>
    public const int kVALUE_AD_MAX_COUNT = 2;
    public const int kVALUE_AD_REWARD = 3;
    public const int kVALUE_MAX_GRADE = 10;
    public const int kVALUE_RURODEVI_NEED_PAY_QTY = 20;
    public const int kVALUE_RURODEVI_ADD_CORSET_REWARD = 21;
    public const int kVALUE_RURODEVI_AD_RADU_BONUS = 22;
    public const int kVALUE_RURODEVI_ADD_DECO_REWARD = 23;
    public const int kVALUE_RURODEVI_ADD_DECO_EVIL_WING = 24;
    public const int kVALUE_RURODEVI_ADD_DECO_EATER_CORSET = 25;
    /// <summary>
    /// Rows 30 to 35 form three pairs, a 24-hour row and then a ticket row: plain, Fate, Destiny.
    /// </summary>
    public const int kVALUE_BUY_STORY_24_HOUR = 30;
    public const int kVALUE_PURCHASE_STORY_NEED_TICKET = 31;
    public const int kVALUE_BUY_FATE_STORY_24_HOUR = 32;
    public const int kVALUE_PURCHASE_FATE_STORY_NEED_TICKET = 33;
    public const int kVALUE_BUY_DESTINY_STORY_24_HOUR = 34;
    public const int kVALUE_PURCHASE_DESTINY_STORY_NEED_TICKET = 35;
    public const int kVALUE_LOOT_BOX_EXCHANGE_UNLIMITED_CALL_COUPON = 50;
    /// <summary>
    /// A row id, not a chance of 100 percent.
    /// </summary>
    public const int kVALUE_VOICE_CALL_PROB = 100;
    public const int kVALUE_VOICE_CALL_PROB_UP = 101;
    public const int kVALUE_EXCHANGE_MAX_CHARACTER_REWARD = 200;
    public const int kVALUE_STORAGE_MAX_SLOT = 1000;
    public const int kVALUE_STORAGE_DEFAULT_OPEN_SLOT = 1001;
    public const int kVALUE_STORAGE_OPEN_TICKET_QTY = 1002;
    public const int kVALUE_STORAGE_LOAD_TICKET_QTY = 1003;
    /// <summary>
    /// kTEXT_YES and kTEXT_NO are also 2000 and 2001, so the prefix matters when picking a
    /// constant.
    /// </summary>
    public const int kVALUE_GAMEOVER_CONDITION_1 = 2000;
    public const int kVALUE_GAMEOVER_CONDITION_2 = 2001;
    public const int kVALUE_GAMEOVER_CONDITION_3 = 2002;
    /// <summary>
    /// The last digit is not the season: season 2 has row 4001 and season 3 row 4002.
    /// </summary>
    public const int kVALUE_SEASON_2_ACHIEVEMENT_IMAGE_COUNT = 4001;
    public const int kVALUE_SEASON_3_ACHIEVEMENT_IMAGE_COUNT = 4002;

    // Rows of the SHOP table.
    public const int kSHOP_STORAGE_TICKET = 6101;
    public const int kSHOP_STARTER_PACKAGE = 6601;
    /// <summary>
    /// Shop rows are not item codes: the shop row here is 6201, while kITEM.FateTicket_1 is 1300.
    /// </summary>
    public const int kSHOP_FATE_TICKET_FOR_HI = 6201;
    public const int kSHOP_FATE_TICKET_FOR_LEO = 6202;
    public const int kSHOP_FATE_TICKET_FOR_SOL = 6203;
    public const int kSHOP_FATE_TICKET_FOR_SOL_IF = 6204;
    public const int kSHOP_DESTINY_TICKET_FOR_EATER = 6205;
    public const int kSHOP_DESTINY_TICKET_FOR_ZUVUVOD = 6206;
}
