/*
 * Describes the characters and what is shown or said for them, from release dates, trivia and
 * birthdays to picture placement and costumes. The rows are plain data tied together by character
 * numbers, and their methods only interpret a row's own fields. Release checks also read the clock
 * and costume lines the current language, so those answers can change while the row does not.
 */
namespace Dovecrest;

public sealed class CharacterTableData
{
    public int INDEX;
    public long STDT;
    public int MAX_GRADE;
    public int SEASON;

    /// <summary>Can come out of a character box.</summary>
    public bool LOOT;

    /// <summary>Every player has this character.</summary>
    public bool DEFAULT;
    public int LINKING;
    public string HEIGHT = "";
    public string WEIGHT = "";
    public string JOB = "";
    public List<CharacterTMIData> TMI = [];
    public int EXHIBIT_INDEX;

    /// <summary>
    /// An STDT of 0 means released from the start. Otherwise the local time must have reached it,
    /// the exact moment included, and no end date applies.
    /// </summary>
    public bool IsValid() => TableTime.IsReleased(STDT);

    /// <summary>An exhibit has no index of its own, and shows an earlier look of somebody.</summary>
    public int GetShownIndex() => EXHIBIT_INDEX != 0 ? EXHIBIT_INDEX : INDEX;
}

/// <summary>One line of trivia.</summary>
public sealed class CharacterTMIData
{
    public int TYPE;
    public int GRADE;
    public int FACE;
    public LocalizationStringData SCRIPT = new();
}

public sealed class BirthdayTableData
{
    public int CHARACTER;
    public LanguageStringData DATE = new();
    public LanguageStringData ZODIAC_SIGN = new();
    public LanguageStringData BIRTH_STONE = new();
    public LanguageStringData BIRTH_FLOWER = new();
    public LanguageStringData FLOWER_LANGUAGE = new();
}

public sealed class CharacterPositionTableData
{
    public int CHARACTER;
    public CharacterPositionData BODY = new();
    public CharacterPositionData FACE = new();
    public CharacterPositionData ACC = new();
}

public sealed class CharacterPositionData
{
    public int INDEX;
    public float SCALE;
    public float X;
    public float Y;

    /// <summary>
    /// SCALE takes no part: INDEX 0, X 0 and Y 0 with SCALE 1 is still empty, while an X of 0.5 is
    /// enough to make it count. A newly made position is empty.
    /// </summary>
    public bool IsEmpty() => INDEX == 0 && X == 0 && Y == 0;
}

public sealed class NameMappingTableData
{
    public int NAME_CODE;
    public int CHARACTER;
}

public sealed class FaceMappingTableData
{
    public int FACE;
    public int IMAGE_INDEX;
}

public sealed class CostumeTableData
{
    public enum kTYPE
    {
        None,
        Character,
        Pet,
        LobbySkin,
    }

    /// <summary>The <see cref="CHAR_CODE"/> of the lobby's own skins.</summary>
    public const int kLOBBY_SKIN_CODE = 999;

    public kTYPE TYPE;
    public string TYPE_IMAGE = "";
    public int ITEM_CODE;
    public int CHAR_CODE;
    public bool DEFAULT;
    public string SOUND_NAME = "";
    public int SOUND_QTY;
    public bool IS_TURN_ON_LIGHT;
    public bool IS_TURN_ON_ALBUM;
    public bool IS_CHANDELIER;
    public bool IS_CHARACTER;
    public LanguageStringData NAME = new();
    public List<CostumeScriptData> SCRIPT = [];
}

/// <summary>A line that a character says in one costume.</summary>
public sealed class CostumeScriptData : TranslatedData
{
    public int INDEX;

    /// <summary>
    /// Unlike TextData.GetText, this neither falls back on English nor fills in the player's name,
    /// so a line without a translation comes out empty.
    /// </summary>
    public string GetText() => InCurrentLanguage();
}
