/*
 * Holds the game's data tables in memory, one list of rows each, and fills them from JSON.
 * LoadBundleTable supplies a reader for the scripts package; LoadTables passes each table's name
 * to the reader and replaces the matching list with the parsed rows. GetValue scans such a list,
 * so it gives its missing-row answer until a load has run. A second load swaps in new lists and
 * leaves rows handed out earlier as they were.
 */
using System.Reflection;

namespace Dovecrest;

/// <summary>
/// The data tables and their lookups. A lookup gives the first match in row order; what is missing gives null, 0,
/// false or an empty list, never an error. Rows are shared: nobody may change them.
/// </summary>
public sealed partial class TableManager : SingletonGameObject<TableManager>
{
    /// <summary>
    /// The lists start empty, so a lookup made before loading finds no row instead of failing on
    /// null. TableTypes reflects over the private instance fields declared in this class, so a new
    /// one of any kind, table or not, turns up there too. It gives the list type,
    /// List&lt;ValueTableData&gt; for example, not the row type.
    /// </summary>
    List<VideoCallTableData> m_ListOfVideoCallData = [];
    List<TimeLineRootTableData> m_ListOfTimelineRootData = [];
    List<StoryTableData> m_ListOfCoincidenceData = [];
    List<StoryTableData> m_ListOfFate1Data = [];
    List<StoryTableData> m_ListOfFate2Data = [];
    List<StoryTableData> m_ListOfFate3Data = [];
    List<StoryTableData> m_ListOfFate34Data = [];
    List<StoryTableData> m_ListOfDestinyZuvuvodData = [];
    List<StoryTableData> m_ListOfDestinyEaterData = [];
    List<StoryTableData> m_ListOfDLCStoryData = [];
    List<ValueTableData> m_ListOfValueData = [];
    List<ShopTableData> m_ListOfShopData = [];
    List<ContactTableData> m_ListOfContactData = [];
    List<CharacterTableData> m_ListOfCharacterData = [];
    List<CostumeTableData> m_ListOfCostume = [];
    List<AlbumTableData> m_ListOfAlbumData = [];
    List<LootBoxTableData> m_ListOfLootBoxData = [];
    List<AchievementTableData> m_ListOfAchievementData = [];
    List<AchievementRewardTableData> m_ListOfAchievementRewardData = [];
    List<VoiceCallTableData> m_ListOfVoiceCallData = [];
    List<VoiceCallProbTableData> m_ListOfVoiceCallProbData = [];
    List<VideoCallScriptTableData> m_ListOfVideoCallScriptData = [];
    List<SubDirectionData> m_ListOfSubDirectionData = [];
    List<RecordStoryRootTableData> m_ListOfRecordStoryRootData = [];
    List<NameMappingTableData> m_ListOfNameMappingData = [];
    List<FaceMappingTableData> m_ListOfFaceMappingData = [];
    List<AfterEndingTableData> m_ListOfAfterEndingData = [];
    List<TitleTableData> m_ListOfTitleData = [];
    List<NoticeTableData> m_ListOfNoticeData = [];
    List<SelectData> m_ListOfSelectData = [];
    List<StoryDayNameTableData> m_ListOfStoryDayNameData = [];
    List<DLCTableData> m_ListOfDLCData = [];
    List<BirthdayTableData> m_ListOfBirthdayData = [];
    List<CharacterPositionTableData> m_ListOfCharacterPositionData = [];
    List<ContentTableData> m_ListOfContentData = [];
    List<WelcomeVoiceTableData> m_ListOfWelcomeVoiceData = [];

    /// <summary>The type of every table.</summary>
    public static IEnumerable<Type> TableTypes =>
        typeof(TableManager)
            .GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Select(table => table.FieldType);

    static DataManager Data => DataManager.Instance;

    /// <summary>
    /// VIDEO_CALL is asked for as Scripts/VIDEO_CALL, without an extension, as LoadBundleJson adds
    /// .json itself. It tries the sheet first and the package second, so unless the sheet supplies
    /// the text, the package has to be mounted by now.
    /// </summary>
    public void LoadBundleTable() =>
        LoadTables(name => ResourceManager.Instance.LoadBundleJson(kBUNDLE.Scripts, $"Scripts/{name}"));

    /// <param name="readTable">Gives the JSON of a table by its name, or null when there is none.</param>
    public void LoadTables(Func<string, string?> readTable)
    {
        Load(out m_ListOfVideoCallData, "VIDEO_CALL");
        Load(out m_ListOfTimelineRootData, "TIMELINE_ROOT");
        // The eight story lists share one row type, so the compiler would accept a field paired
        // with the wrong table name here.
        Load(out m_ListOfCoincidenceData, "COINCIDENCE");
        Load(out m_ListOfFate1Data, "FATE_1");
        Load(out m_ListOfFate2Data, "FATE_2");
        Load(out m_ListOfFate3Data, "FATE_3");
        Load(out m_ListOfFate34Data, "FATE_34");
        Load(out m_ListOfDestinyZuvuvodData, "DESTINY_ZUVUVOD");
        Load(out m_ListOfDestinyEaterData, "DESTINY_EATER");
        Load(out m_ListOfDLCStoryData, "DLC_STORY");
        Load(out m_ListOfValueData, "VALUE");
        Load(out m_ListOfShopData, "SHOP");
        Load(out m_ListOfContactData, "CONTACT");
        Load(out m_ListOfCharacterData, "CHARACTER");
        Load(out m_ListOfCostume, "COSTUME");
        Load(out m_ListOfAlbumData, "ALBUM");
        Load(out m_ListOfLootBoxData, "LOOT_BOX");
        Load(out m_ListOfAchievementData, "ACHIEVEMENT");
        Load(out m_ListOfAchievementRewardData, "ACHIEVEMENT_REWARD");
        Load(out m_ListOfVoiceCallData, "VOICE_CALL");
        Load(out m_ListOfVoiceCallProbData, "VOICE_CALL_PROB");
        Load(out m_ListOfVideoCallScriptData, "VIDEO_CALL_SCRIPT");
        Load(out m_ListOfSubDirectionData, "SUB_DIRECTION");
        Load(out m_ListOfRecordStoryRootData, "RECORD_STORY_ROOT");
        Load(out m_ListOfNameMappingData, "NAME_MAPPING");
        Load(out m_ListOfFaceMappingData, "FACE_MAPPING");
        Load(out m_ListOfAfterEndingData, "AFTER_ENDING");
        Load(out m_ListOfTitleData, "TITLE");
        Load(out m_ListOfNoticeData, "NOTICE");
        // This table lies one folder deeper: its bundle path becomes Scripts/Story/SELECT.
        Load(out m_ListOfSelectData, "Story/SELECT");
        Load(out m_ListOfStoryDayNameData, "STORY_DAY_NAME");
        Load(out m_ListOfDLCData, "DLC");
        Load(out m_ListOfBirthdayData, "BIRTHDAY");
        Load(out m_ListOfCharacterPositionData, "CHARACTER_POSITION");
        Load(out m_ListOfContentData, "CONTENT_DATE");
        Load(out m_ListOfWelcomeVoiceData, "WELCOME_VOICE");

        // T follows from the field, so a List<ShopTableData> is parsed as ShopTableData rows. The
        // field is assigned only once reading and parsing are done: an exception leaves this table
        // and those after it with their former rows, while those before it are already new.
        void Load<T>(out List<T> rows, string name) => rows = UtilManager.Instance.ParseToJsonData<T>(readTable(name));
    }

    /// <summary>A tuning number, by one of the <c>kVALUE_</c> keys.</summary>
    public int GetValue(int index) => m_ListOfValueData.Find(row => row.INDEX == index)?.VALUE ?? 0;

    /// <summary>
    /// The empty list is answered first, as it has no valid index. The pick relies on Range leaving
    /// out its upper bound: 3 rows need an index from 0 to 2.
    /// </summary>
    static T? PickRandom<T>(List<T> rows)
        where T : class => rows.Count == 0 ? null : rows[Chance.Range(0, rows.Count)];
}
