/*
 * Maps a route, given as a story type with a character or chapter index, to its stories, and
 * answers questions about days, endings, choices and ticket prices. GetStoryDatas chooses the
 * table, and the lookups by file, day or condition search what it returns. GetStoryType and
 * GetStoryCharacter go the other way, from a story file to its route, by trying the tables in
 * turn. A route without a table gives an empty list, so these lookups end in null, false or 0
 * instead of failing.
 */
namespace Dovecrest;

public sealed partial class TableManager
{
    /// <summary>More tickets than anybody has.</summary>
    const int kUNPAYABLE = 9999999;

    /// <summary>A route's stories. Without an index, the stories of all extra chapters.</summary>
    public IReadOnlyList<StoryTableData> GetStoryDatas(
        kSTORY_TYPE type,
        kCHARACTER character,
        int dlcIndex = Constants.kNONE_DLC
    ) =>
        (type, character) switch
        {
            (kSTORY_TYPE.Coincidence, _) => m_ListOfCoincidenceData,
            (kSTORY_TYPE.Fate, kCHARACTER.JungHi) => m_ListOfFate1Data,
            (kSTORY_TYPE.Fate, kCHARACTER.Leo) => m_ListOfFate2Data,
            (kSTORY_TYPE.Fate, kCHARACTER.Sol) => m_ListOfFate3Data,
            (kSTORY_TYPE.Fate, _) => m_ListOfFate34Data,
            (kSTORY_TYPE.Destiny, kCHARACTER.Eater) => m_ListOfDestinyEaterData,
            (kSTORY_TYPE.Destiny, kCHARACTER.Zuvuvod) => m_ListOfDestinyZuvuvodData,
            (kSTORY_TYPE.DLC, _) when dlcIndex == Constants.kNONE_DLC => m_ListOfDLCStoryData,
            (kSTORY_TYPE.DLC, _) => m_ListOfDLCStoryData.FindAll(row => row.DLC_INDEX == dlcIndex),
            _ => [],
        };

    /// <summary>
    /// An empty name returns null at once, so that it can't match a row whose own file name is
    /// empty. GetStorageTitle relies on this when the route has no results yet. For extra chapters,
    /// leaving out dlcIndex searches all of them.
    /// </summary>
    public StoryTableData? GetStoryData(
        kSTORY_TYPE type,
        string fileName,
        kCHARACTER character,
        int dlcIndex = Constants.kNONE_DLC
    ) =>
        fileName == ""
            ? null
            : GetStoryDatas(type, character, dlcIndex).FirstOrDefault(row => row.DIRECTION_FILE == fileName);

    /// <summary>
    /// Finds a story by the type of its IF condition and returns the first match in table order. No
    /// chapter index is passed on, so for DLC all chapters are searched.
    /// </summary>
    public StoryTableData? GetStoryData(kSTORY_TYPE storyType, kCHARACTER character, IfData.kTYPE ifType) =>
        GetStoryDatas(storyType, character).FirstOrDefault(row => row.IF.TYPE == ifType);

    /// <summary>The game-over story that replaces a story.</summary>
    public StoryTableData? GetGameOverData(
        kSTORY_TYPE type,
        string fileName,
        kCHARACTER character,
        int dlcIndex = Constants.kNONE_DLC
    ) => GetStoryDatas(type, character, dlcIndex).FirstOrDefault(row => row.GAMEOVER == fileName);

    // The routes of a type share their calendar, so one table speaks for all.
    public int GetFirstDay(kSTORY_TYPE type, int dlcIndex = Constants.kNONE_DLC) =>
        GetStoryDatas(type, type == kSTORY_TYPE.Fate ? kCHARACTER.JungHi : kCHARACTER.Zuvuvod)
            .Where(row => type != kSTORY_TYPE.DLC || row.DLC_INDEX == dlcIndex)
            .Min(row => (int?)row.DAY)
        ?? 0;

    /// <summary>
    /// The cast to int? makes Max give null for an empty table instead of throwing, and that
    /// becomes 0. Eater only matters for Destiny, as the tables of Coincidence and DLC do not
    /// depend on the character. For DLC the result is the last day of all chapters together.
    /// </summary>
    public int GetLastDay(kSTORY_TYPE type) =>
        GetStoryDatas(type, type == kSTORY_TYPE.Fate ? kCHARACTER.JungHi : kCHARACTER.Eater).Max(row => (int?)row.DAY)
        ?? 0;

    public List<int> GetStoryDays(kSTORY_TYPE type, kCHARACTER character) =>
        [.. GetStoryDatas(type, character).Select(row => row.DAY).Distinct()];

    public int GetStoryCount(kSTORY_TYPE type, int day, kCHARACTER character) =>
        GetStoryDatas(type, character).Count(row => row.DAY == day);

    /// <summary>
    /// The character must match exactly, even for Coincidence, where GetStoryDatas ignores it.
    /// </summary>
    public string? GetStoryDayName(kSTORY_TYPE type, int day, kCHARACTER character) =>
        m_ListOfStoryDayNameData
            .Find(row => row.STORY_TYPE == type && row.CHARACTER == character && row.DAY == day)
            ?.SCRIPT.GetString();

    public bool IsContainsVoiceCall(kSTORY_TYPE storyType, kCHARACTER character, int voiceCallIndex) =>
        GetStoryDatas(storyType, character).Any(row => row.VOICE_CALL == voiceCallIndex);

    /// <summary>Whose Fate route a story is on, among the first three.</summary>
    public kCHARACTER GetStoryCharacter(string directionFile) =>
        Holds(directionFile, m_ListOfCoincidenceData) ? kCHARACTER.None
        : Holds(directionFile, m_ListOfFate1Data) ? kCHARACTER.JungHi
        : Holds(directionFile, m_ListOfFate2Data) ? kCHARACTER.Leo
        : Holds(directionFile, m_ListOfFate3Data) ? kCHARACTER.Sol
        : kCHARACTER.None;

    /// <summary>
    /// The first table that holds the file decides. Extra chapters are not searched, so their files
    /// give None unless a main route has a story of the same name.
    /// </summary>
    public kSTORY_TYPE GetStoryType(string directionFile) =>
        Holds(directionFile, m_ListOfCoincidenceData) ? kSTORY_TYPE.Coincidence
        : Holds(directionFile, m_ListOfFate1Data, m_ListOfFate2Data, m_ListOfFate3Data, m_ListOfFate34Data)
            ? kSTORY_TYPE.Fate
        : Holds(directionFile, m_ListOfDestinyZuvuvodData, m_ListOfDestinyEaterData) ? kSTORY_TYPE.Destiny
        : kSTORY_TYPE.None;

    public StoryTableData? GetTutorialStoryData() => m_ListOfCoincidenceData.Find(row => row.IS_PROLOGUE);

    public StoryTableData? GetTutorialStoryData(int dlcIndex) =>
        m_ListOfDLCStoryData.Find(row => row.IS_PROLOGUE && row.DLC_INDEX == dlcIndex);

    public List<StoryTableData> GetHappyEndingStoryDatas(kSTORY_TYPE type) =>
        GetFateEndings(type, IfData.kTYPE.HiHappy, IfData.kTYPE.LeoHappy, IfData.kTYPE.SolHappy);

    public List<StoryTableData> GetNormalEndingStoryDatas(kSTORY_TYPE type) =>
        GetFateEndings(type, IfData.kTYPE.HiNormal, IfData.kTYPE.LeoNormal, IfData.kTYPE.SolNormal);

    public List<StoryTableData> GetDarkEndingStoryDatas(kSTORY_TYPE type) =>
        GetFateEndings(type, IfData.kTYPE.HiDark, IfData.kTYPE.LeoDark, IfData.kTYPE.SolDark);

    public List<SelectData> GetSelectDatas(string storyFile) =>
        m_ListOfSelectData.FindAll(row => row.DIRECTION_FILE == storyFile);

    public SelectData? GetSelectData(string storyFile, int selectIndex) =>
        m_ListOfSelectData.Find(row => row.INDEX == selectIndex && row.DIRECTION_FILE == storyFile);

    public bool IsSelect(StoryTableData story) =>
        m_ListOfSelectData.Exists(row => row.DIRECTION_FILE == story.DIRECTION_FILE);

    /// <summary>
    /// The path is built from the story file: A1 gives Scripts/Story/A1_SELECT.
    /// </summary>
    public string? GetSelectJson(string storyFile) =>
        ResourceManager.Instance.LoadBundleJson(kBUNDLE.Scripts, $"Scripts/Story/{storyFile}_SELECT");

    public int GetTicketQtyForStoryPuchase(kSTORY_TYPE type) =>
        GetPrice(
            type,
            Constants.kVALUE_PURCHASE_STORY_NEED_TICKET,
            Constants.kVALUE_PURCHASE_FATE_STORY_NEED_TICKET,
            Constants.kVALUE_PURCHASE_DESTINY_STORY_NEED_TICKET
        );

    public int GetTicketQtyForStory24HourPuchase(kSTORY_TYPE type) =>
        GetPrice(
            type,
            Constants.kVALUE_BUY_STORY_24_HOUR,
            Constants.kVALUE_BUY_FATE_STORY_24_HOUR,
            Constants.kVALUE_BUY_DESTINY_STORY_24_HOUR
        );

    /// <summary>
    /// Coincidence and extra chapters share one price. Any other type, such as None, is priced out
    /// of reach rather than given away.
    /// </summary>
    int GetPrice(kSTORY_TYPE type, int commonKey, int fateKey, int destinyKey) =>
        type switch
        {
            kSTORY_TYPE.Coincidence or kSTORY_TYPE.DLC => GetValue(commonKey),
            kSTORY_TYPE.Fate => GetValue(fateKey),
            kSTORY_TYPE.Destiny => GetValue(destinyKey),
            _ => kUNPAYABLE,
        };

    /// <summary>
    /// Each table is searched only for its own character's ending: for happy endings, HiHappy in
    /// the first, LeoHappy in the second and SolHappy in the third. The results follow in that
    /// order, and every type but Fate gives an empty list.
    /// </summary>
    List<StoryTableData> GetFateEndings(kSTORY_TYPE type, IfData.kTYPE hi, IfData.kTYPE leo, IfData.kTYPE sol) =>
        type != kSTORY_TYPE.Fate
            ? []
            :
            [
                .. m_ListOfFate1Data.Where(row => row.IF.TYPE == hi),
                .. m_ListOfFate2Data.Where(row => row.IF.TYPE == leo),
                .. m_ListOfFate3Data.Where(row => row.IF.TYPE == sol),
            ];

    /// <summary>
    /// Tables are tried in the order given, and the search stops at the first that has the file.
    /// </summary>
    static bool Holds(string directionFile, params List<StoryTableData>[] tables) =>
        tables.Any(table => table.Exists(row => row.DIRECTION_FILE == directionFile));
}
