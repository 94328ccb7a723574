/*
 * Describes the routes and the extra content around them: sub-stories, timeline roots, day names,
 * recorded stories, after-ending stories and DLC chapters. Most rows identify their route by a
 * story type and a character, or name a script in DIRECTION_FILE. The methods decide from a row's
 * own fields and the local clock whether it is empty, open or due to start by itself.
 */
namespace Dovecrest;

/// <summary>A character's sub-story.</summary>
public sealed class SubDirectionData
{
    public int CHARACTER;

    /// <summary>The character's grade that unlocks it.</summary>
    public int GRADE;
    public LocalizationStringData SCRIPT = new();
    public string DIRECTION_FILE = "";
    public StoryTableData.kTYPE TYPE;
}

public sealed class TimeLineRootTableData
{
    public kSTORY_TYPE TYPE;
    public kCHARACTER CHARACTER;
}

public sealed class StoryDayNameTableData
{
    public kSTORY_TYPE STORY_TYPE;
    public kCHARACTER CHARACTER;
    public int DAY;
    public LanguageStringData SCRIPT = new();
}

public sealed class RecordStoryRootTableData
{
    public LanguageStringData SCRIPT = new();
    public kSTORY_TYPE STORY_TYPE;
    public kCHARACTER CHARACTER;
    public bool OPEN;

    /// <summary>
    /// Both must be None; SCRIPT and OPEN don't count, so a row with only a text is still empty.
    /// </summary>
    public bool IsEmpty() => STORY_TYPE == kSTORY_TYPE.None && CHARACTER == kCHARACTER.None;
}

public sealed class AfterEndingTableData
{
    public bool OPEN;
    public long OPEN_DT;
    public AfterEndingConditionData CONDITION = new();
    public string DIRECTION_FILE = "";
    public ItemData PAY = new();
    public LocalizationStringData SCRIPT = new();
    public int VOICE_CALL;

    /// <summary>
    /// OPEN is required in either case, and an OPEN_DT of 0 sets no date. The comparison is strict:
    /// with OPEN_DT 100 the story is closed at 100 and open at 101, whereas TableTime.IsReleased
    /// includes the exact moment.
    /// </summary>
    public bool IsOpen() => OPEN && (OPEN_DT == 0 || TableTime.Now > OPEN_DT);
}

/// <summary>An extra chapter, or the heading of several of one type.</summary>
public sealed class DLCTableData
{
    public enum kTYPE
    {
        Valentine = 1,
        AprilFools,
        Shallote,
        Season3,
    }

    public enum kROUTE_TYPE
    {
        None,
        Default,
        Crossroads,
        Prologue,
    }

    public kTYPE TYPE;
    public bool ROUTE;
    public kROUTE_TYPE ROUTE_TYPE;
    public int INDEX;
    /// <summary>
    /// With both dates at 0 the chapter does not start by itself. TableTime.IsOpen would treat that
    /// case as always open, so IsValidAutoStart tests for it first and then calls IsValidTime
    /// directly.
    /// </summary>
    public long AUTO_STDT;
    public long AUTO_EDDT;
    public ItemData PAY = new();
    public List<ItemData> REWARD = [];
    public LocalizationStringData PURCHASE_ALERT = new();
    public LocalizationStringData SCRIPT = new();

    /// <summary>Whether the chapter starts by itself just now.</summary>
    public bool IsValidAutoStart() =>
        (AUTO_STDT != 0 || AUTO_EDDT != 0) && UtilManager.Instance.IsValidTime(AUTO_STDT, TableTime.Now, AUTO_EDDT);
}

public sealed class DLCDirectionTableData
{
    /// <summary>
    /// Counting runs on from 1, so Chatting is 2 and Story 3, and a TYPE that was never set is 0
    /// and matches no member. A member inserted in between would shift those after it.
    /// </summary>
    public enum kTYPE
    {
        VoiceCall = 1,
        Chatting,
        Story,
    }

    public int INDEX;
    public int SORT;
    public kTYPE TYPE;
    public string DIRECTION_FILE = "";
}

/// <summary>Where the authoring tools find the story scripts.</summary>
public sealed class SelectTableCombine : SingletonObject<SelectTableCombine>
{
    public string m_StoryResourcePath = "content/scripts";
}
