namespace Dovecrest;

/// <summary>An account as customer support describes it.</summary>
public sealed class CSAccountData
{
    /// <summary>Keyed by the ending's <see cref="IfData.kTYPE"/>.</summary>
    public Dictionary<int, bool> COMPLETE_STORY = [];
    public Dictionary<int, int> PURCHASE = [];
    public List<int> DLC = [];
    public List<int> AFTER_ENDING = [];
    public List<int> VIDEO_CALL = [];
    public List<ItemData> COSTUME = [];
    public List<ItemData> CHARACTER = [];

    public bool IsCompleteStory(int index) => COMPLETE_STORY.GetValueOrDefault(index);

    public bool IsCompleteStory(kSTORY_TYPE storyType, kCHARACTER character)
    {
        // A route's three endings are numbered in a row: dark, normal, happy.
        var darkEnding = character switch
        {
            kCHARACTER.JungHi => IfData.kTYPE.HiDark,
            kCHARACTER.Leo => IfData.kTYPE.LeoDark,
            kCHARACTER.Sol => IfData.kTYPE.SolDark,
            _ => IfData.kTYPE.SolIfDark,
        };
        return storyType == kSTORY_TYPE.Coincidence || Enumerable.Range((int)darkEnding, 3).Any(IsCompleteStory);
    }
}

public sealed class BugFixData
{
    public string UUID = "";
    public List<ItemData> REWARD = [];
}

public sealed class CSAccount : Component;
