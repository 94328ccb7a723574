/*
 * Answers questions about characters from several tables: their own rows, name and face mappings,
 * birthdays, contacts, costumes and the placement of picture parts. Single lookups take the first
 * matching row and turn a missing one into null, false or a fallback value. Placements are read
 * through GetPlacements, which takes one column of the position table, and positions then pass
 * through PositionOf to become vectors.
 */
namespace Dovecrest;

public sealed partial class TableManager
{
    public CharacterTableData? GetChatacterData(int index) => m_ListOfCharacterData.Find(row => row.INDEX == index);

    public IReadOnlyList<CharacterTableData> GetChatacterDatas() => m_ListOfCharacterData;

    public List<CharacterTableData> GetSeasonCharacterDatas(int season) =>
        m_ListOfCharacterData.FindAll(row => row.SEASON == season);

    public bool IsChatacter(int characterIndex) => GetChatacterData(characterIndex) is not null;

    public bool IsValidCharacter(int characterIndex) => GetChatacterData(characterIndex)?.IsValid() ?? false;

    public bool IsLootableCharacter(int characterIndex) => GetChatacterData(characterIndex) is { LOOT: true };

    public int GetCharacterMaxGrade(int characterIndex) => GetChatacterData(characterIndex)?.MAX_GRADE ?? 0;

    public int GetMappingCharacterIndex(int nameCode) =>
        m_ListOfNameMappingData.Find(row => row.NAME_CODE == nameCode)?.CHARACTER ?? 0;

    /// <summary>
    /// A face without a mapping keeps its own number: with no row for 7, the result is 7.
    /// </summary>
    public int GetMappingFaceIndex(int face) =>
        m_ListOfFaceMappingData.Find(row => row.FACE == face)?.IMAGE_INDEX ?? face;

    public Vector2 GetCharacterBodyPosition(int characterIndex) => PositionOf(FindBody(characterIndex));

    /// <summary>
    /// One SCALE serves both axes. Without a body the scale is 1, as 0 would make the picture
    /// vanish.
    /// </summary>
    public Vector2 GetCharacterBodyScale(int characterIndex) =>
        FindBody(characterIndex) is { } body ? new(body.SCALE) : Vector2.One;

    public Vector2 GetCharacterFacePosition(int characterIndex, int faceIndex) =>
        PositionOf(GetPlacements(characterIndex, row => row.FACE).FirstOrDefault(face => face.INDEX == faceIndex));

    /// <summary>
    /// A missing accessory gives the zero vector, which does not tell whether it exists;
    /// HasCharacterAcc answers that.
    /// </summary>
    public Vector2 GetCharacterAccPosition(int characterIndex, int accIndex) =>
        PositionOf(FindAcc(characterIndex, accIndex));

    public bool HasCharacterAcc(int characterIndex, int accIndex) => FindAcc(characterIndex, accIndex) is not null;

    public BirthdayTableData? GetBirthData(int characterIndex) =>
        m_ListOfBirthdayData.Find(row => row.CHARACTER == characterIndex);

    public IReadOnlyList<ContactTableData> GetContactDatas() => m_ListOfContactData;

    public CostumeTableData? GetCostumeData(int itemCode) => m_ListOfCostume.Find(row => row.ITEM_CODE == itemCode);

    public bool IsCostume(int itemCode) => GetCostumeData(itemCode) is not null;

    public List<CostumeTableData> GetCostumeDatas(int characterIndex) =>
        m_ListOfCostume.FindAll(row => row.CHAR_CODE == characterIndex);

    public List<CostumeTableData> GetCostumeDatas(CostumeTableData.kTYPE type) =>
        m_ListOfCostume.FindAll(row => row.TYPE == type);

    /// <summary>
    /// Gives 0 when no row is marked, the same value that UserCharacterData.COSTUME uses for the
    /// default costume.
    /// </summary>
    public int GetDefaultCostumeItemCode(int characterIndex) =>
        m_ListOfCostume.Find(row => row.CHAR_CODE == characterIndex && row.DEFAULT)?.ITEM_CODE ?? 0;

    public List<int> GetCostumeCharacterGroup() => [.. m_ListOfCostume.Select(row => row.CHAR_CODE).Distinct()];

    CharacterPositionData? FindBody(int characterIndex) =>
        GetPlacements(characterIndex, row => row.BODY).FirstOrDefault();

    CharacterPositionData? FindAcc(int characterIndex, int accIndex) =>
        GetPlacements(characterIndex, row => row.ACC).FirstOrDefault(acc => acc.INDEX == accIndex);

    /// <summary>
    /// Each row carries a body, a face and an accessory entry, and column chooses one. Blank
    /// entries are dropped so that FindBody, which takes the first, does not stop at a row that
    /// only fills another column. The search is lazy and ends at the first match.
    /// </summary>
    IEnumerable<CharacterPositionData> GetPlacements(
        int characterIndex,
        Func<CharacterPositionTableData, CharacterPositionData> column
    ) =>
        m_ListOfCharacterPositionData
            .Where(row => row.CHARACTER == characterIndex)
            .Select(column)
            .Where(placement => !placement.IsEmpty());

    static Vector2 PositionOf(CharacterPositionData? placement) =>
        placement is null ? Vector2.Zero : new(placement.X, placement.Y);
}
