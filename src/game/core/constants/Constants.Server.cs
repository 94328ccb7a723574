/*
 * Pairs each server function name with the type codes that may be asked of it, followed by the
 * numbers that stand for failed requests. A type code has meaning only together with its function
 * name: "1" is kAPI_TYPE_USER_GET under "user" but kAPI_TYPE_MAIL_CHECK_NEW under "mail". Names
 * and types are strings and error codes are integers, so the compiler can't tell when a type is
 * sent with the wrong function. As public constants they are copied into the assemblies that use
 * them, which must be rebuilt when a value changes.
 */
namespace Dovecrest;

// The game server's functions, the request types of each, and its error codes.
public static partial class Constants
{
    /// <summary>
    /// This name and the next have no type codes here, unlike the functions below them.
    /// </summary>
    public const string kAPI_NAME_SERVER = "server";

    public const string kAPI_NAME_SERVER_DT = "server_dt";

    public const string kAPI_NAME_USER = "user";
    /// <summary>
    /// The code is text, so it has to be compared as "1" and not as the number 1.
    /// </summary>
    public const string kAPI_TYPE_USER_GET = "1";
    public const string kAPI_TYPE_USER_RESET_STORY = "2";
    public const string kAPI_TYPE_USER_NICKNAME = "3";
    public const string kAPI_TYPE_USER_DRAWAL = "4";
    public const string kAPI_TYPE_USER_BACKUP = "5";
    public const string kAPI_TYPE_USER_OVERALL_TUTORIAL = "6";

    public const string kAPI_NAME_MAIL = "mail";
    public const string kAPI_TYPE_MAIL_CHECK_NEW = "1";
    public const string kAPI_TYPE_MAIL_OPEN = "2";
    public const string kAPI_TYPE_MAIL_OBTAIN = "3";

    public const string kAPI_NAME_RURODEVI = "rurodevi";
    public const string kAPI_TYPE_RURODEVI_FREE_LOOT = "1";
    public const string kAPI_TYPE_RURODEVI_PAY_LOOT = "2";
    public const string kAPI_TYPE_RURODEVI_BONUS = "3";

    public const string kAPI_NAME_CHARACTER = "character";
    public const string kAPI_TYPE_CHARACTER_RANDOM = "1";
    public const string kAPI_TYPE_CHARACTER_DECIDE = "2";

    public const string kAPI_NAME_STORAGE = "storage";
    /// <summary>
    /// The storage codes start at "2", so a code can't be worked out from its place in the list.
    /// </summary>
    public const string kAPI_TYPE_STORAGE_DELETE = "2";
    public const string kAPI_TYPE_STORAGE_MEMO = "3";
    public const string kAPI_TYPE_STORAGE_SAVE = "4";
    public const string kAPI_TYPE_STORAGE_LOAD = "5";
    public const string kAPI_TYPE_STORAGE_PAY = "6";

    public const string kAPI_NAME_STORY = "story";
    /// <summary>
    /// Story codes mix one and two digits: "14" is followed by "5", then "16" and "7". Use the
    /// constants and don't count up from a neighbour.
    /// </summary>
    public const string kAPI_TYPE_STORY_ENTER = "11";
    public const string kAPI_TYPE_STORY_COMPLETE = "12";
    public const string kAPI_TYPE_STORY_PAY = "13";
    public const string kAPI_TYPE_STORY_PAY_24_HOURS = "14";
    public const string kAPI_TYPE_STORY_ILLUST = "5";
    public const string kAPI_TYPE_STORY_NONSENSE = "16";
    public const string kAPI_TYPE_STORY_CHOOSE_ROOT = "7";
    public const string kAPI_TYPE_STORY_PAY_AFTER_ENDING = "18";
    public const string kAPI_TYPE_STORY_PAY_DLC = "19";
    public const string kAPI_TYPE_STORY_RESET_DLC = "20";

    public const string kAPI_NAME_SHOP = "shop";
    public const string kAPI_TYPE_SHOP_PAY_ITEM = "11";
    public const string kAPI_TYPE_SHOP_PAY_PRODUCT = "12";
    /// <summary>
    /// Restoring is "3" although the two payments before it are "11" and "12".
    /// </summary>
    public const string kAPI_TYPE_SHOP_RESTORE = "3";

    public const string kAPI_NAME_COSTUME = "costume";
    public const string kAPI_TYPE_COSTUME_EQUIP = "1";

    public const string kAPI_NAME_PHONE_CALL = "phonecall";
    public const string kAPI_TYPE_PHONE_CALL_VOICE_LOOT = "1";
    public const string kAPI_TYPE_PHONE_CALL_VIDEO_LOOT = "2";
    public const string kAPI_TYPE_PHONE_CALL_DLC_VOICE = "3";

    public const string kAPI_NAME_ACHIEVEMENT = "achievement";
    public const string kAPI_TYPE_ACHIEVEMENT_REWARD = "1";
    public const string kAPI_TYPE_ACHIEVEMENT_SEASON_REWARD = "2";
    public const string kAPI_TYPE_ACHIEVEMENT_PROGRESS = "3";

    public const string kAPI_NAME_BONUS = "bonus";
    public const string kAPI_TYPE_BONUS_AD = "1";

    public const string kAPI_NAME_COUPON = "coupon";
    public const string kAPI_TYPE_COUPON_USE = "1";

    /// <summary>
    /// Lies just below the run of codes that starts at 1000, so a test for codes of 1000 and over
    /// would miss it.
    /// </summary>
    public const int kERROR_DUPLICATE_ACCESS = 999;
    public const int kERROR_NOT_FOUND_PARAMS = 1000;
    public const int kERROR_INVALID_PARAM = 1001;
    public const int kERROR_NOT_FOUND_API_TYPE = 1002;
    public const int kERROR_NOT_FOUND_DATA = 1003;
    public const int kERROR_INVALID_TIME = 1004;
    public const int kERROR_NOT_ENOUGH_ITEM = 1005;
    public const int kERROR_DUPLICATE_DATA = 1006;
    public const int kERROR_INVALID_CONDITION = 1007;
    public const int kERROR_ALREADY_PROCESSED_DATA = 1008;
    /// <summary>
    /// The shop's own codes start at 1010; 1009 has no name here.
    /// </summary>
    public const int kERROR_SHOP_INVALID_CONDITION = 1010;
    public const int kERROR_SHOP_CAN_NOT_PAYMENT = 1011;
    public const int kERROR_SHOP_NEED_RESTORE = 1012;
    /// <summary>
    /// Voice and video calls have separate codes, 1021 and 1022, so a caller can tell which kind
    /// was refused.
    /// </summary>
    public const int kERROR_VOICE_CALL_CAN_NO_LONGER = 1021;
    public const int kERROR_VIDEO_CALL_CAN_NO_LONGER = 1022;
    public const int kERROR_NOT_ENOUGH_ACHIEVEMENT_PROCESSED = 1030;
    public const int kERROR_STORY_NOT_FOUND = 1100;
}
