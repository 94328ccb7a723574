namespace Dovecrest;

/// <summary>Progress on one route.</summary>
public sealed class UserStoryData
{
    public kCHARACTER CHARACTER;

    /// <summary>When the route began.</summary>
    public long FIRST_DT;

    /// <summary>The story day at <see cref="DAY_DT"/>. Each local midnight since then adds one.</summary>
    public int DAY;
    public long DAY_DT;
    public CheckEndingData.kTYPE ENDING;
    public List<UserStoryResultData> STORY_RESULT = [];

    /// <summary>Affection: the item code is the character, the quantity the points.</summary>
    public List<ItemData> FAVOR = [];

    public UserStoryResultData? GetResult(string directionFile) =>
        STORY_RESULT.Find(result => result.DIRECTION_FILE == directionFile);

    public void Clear()
    {
        STORY_RESULT.Clear();
        FAVOR.Clear();
        ENDING = CheckEndingData.kTYPE.None;
        CHARACTER = kCHARACTER.None;
        FIRST_DT = DAY_DT = DAY = 0;
    }
}

/// <summary>What happened to one story or after-ending.</summary>
public sealed class UserStoryResultData
{
    public string DIRECTION_FILE = "";
    public long PURCHASE_DT;
    public long ENTER_DT;
    public long CLEAR_DT;

    /// <summary>When it was cleared after it had been missed.</summary>
    public long MISSED_CLEAR_DT;

    /// <summary>The indexes of the choices taken.</summary>
    public List<int> SELECT = [];
}

public sealed class UserDLCStoryData
{
    public int DLC_INDEX;
    public UserStoryData STORY = new();
}

/// <summary>A story that can be replayed. It outlives resets and loaded saves.</summary>
public sealed class UserRecordStoryData
{
    public int DAY;
    public string DIRECTION_FILE = "";
    public long CLEAR_DT;
    public long MISSED_CLEAR_DT;

    /// <summary>Every choice ever taken in it.</summary>
    public List<int> SELECT = [];
}
