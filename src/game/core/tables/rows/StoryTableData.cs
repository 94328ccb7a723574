namespace Dovecrest;

/// <summary>One scheduled story of a route.</summary>
public sealed class StoryTableData
{
    public enum kTYPE
    {
        None,
        Messenger,
        Story,
        VideoCall,
    }

    public kSTORY_TYPE STORY_TYPE;
    public int DLC_INDEX;
    public kCHARACTER CHARACTER;
    public LocalizationStringData SCRIPT = new();

    /// <summary>The text of its notification.</summary>
    public LocalizationStringData ALARM = new();
    public int DAY;

    /// <summary>On a game-over story, the file of the story that it replaces.</summary>
    public string GAMEOVER = "";

    /// <summary>The script's file name, which is also the story's identity.</summary>
    public string DIRECTION_FILE = "";
    public string LINK = "";
    public kTYPE TYPE;
    public DirectionTimeData TIME = new();

    /// <summary>The call that follows the story; 0 for none.</summary>
    public int VOICE_CALL;
    public string VIDEO_CALL = "";
    public bool IS_PROLOGUE;
    public CheckEndingData ENDING = new();
    public IfData IF = new();

    public bool IsGameOver() => GAMEOVER != "";

    public bool IsBranch() => IF.TYPE != IfData.kTYPE.None;

    public bool IsVideoCall() => TYPE == kTYPE.VideoCall;

    /// <summary>By the time of day alone.</summary>
    public bool IsLaterThan(StoryTableData other) => TIME.Minutes > other.TIME.Minutes;
}

public sealed class CheckEndingData
{
    public enum kTYPE
    {
        None,
        GameOver1,
        GameOver2,
        GameOver3,
        Dark,
        Normal,
        Happy,
    }

    /// <summary>For the server.</summary>
    public kTYPE CHECK;

    /// <summary>The ending of the common route that sends this story to its game over.</summary>
    public kTYPE ACTION;

    public bool IsGameOver(kTYPE kind) => kind != kTYPE.None && kind == ACTION;

    public bool IsDarkEnding(kTYPE kind) => IsGameOver(kind);
}
