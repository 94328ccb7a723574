namespace Dovecrest;

/// <summary>A save slot: a copy of the three main routes.</summary>
public sealed class UserStorageData
{
    public int INDEX;
    public string MEMO = "";
    public long DT;
    public UserStoryData STORY = new();
    public UserStoryData STORY_FATE = new();
    public UserStoryData STORY_DESTINY = new();

    public bool IsEmpty() => GetStoryData().FIRST_DT == 0;

    /// <summary>The furthest route that had begun.</summary>
    public kSTORY_TYPE GetStoryType() =>
        STORY_DESTINY.FIRST_DT != 0 ? kSTORY_TYPE.Destiny
        : STORY_FATE.FIRST_DT != 0 ? kSTORY_TYPE.Fate
        : kSTORY_TYPE.Coincidence;

    public UserStoryData GetStoryData() =>
        GetStoryType() switch
        {
            kSTORY_TYPE.Destiny => STORY_DESTINY,
            kSTORY_TYPE.Fate => STORY_FATE,
            _ => STORY,
        };

    /// <summary>The day that was saved, held to the route's last.</summary>
    public int GetDay() => Math.Min(GetStoryData().DAY, TableManager.Instance.GetLastDay(GetStoryType()));

    public kCHARACTER GetCharacter() =>
        GetStoryType() == kSTORY_TYPE.Coincidence ? kCHARACTER.None : GetStoryData().CHARACTER;

    /// <summary>The title of the story cleared last.</summary>
    public string GetStorageTitle()
    {
        var story = GetStoryData();
        var file = story.STORY_RESULT.MaxBy(result => result.CLEAR_DT)?.DIRECTION_FILE ?? "";
        return TableManager.Instance.GetStoryData(GetStoryType(), file, story.CHARACTER)?.SCRIPT.GetText() ?? "";
    }
}
