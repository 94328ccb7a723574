namespace TarnGame.VisualNovel;

/// <summary>One line of a script. Lines are found by <see cref="INDEX"/>, never by their place in the file.</summary>
public sealed class VNStoryData
{
    public enum kSTORY_MODE
    {
        Defailt,
        StoryMode,
        ChatMode,
    }

    public enum kESCAPE
    {
        None,
        Failure,
        FailurePrologue,
        GameOver,
    }

    public int INDEX;

    /// <summary>The credits open with this line.</summary>
    public bool CREDIT;
    public kSTORY_MODE MODE;
    public VNBackgroundData BG = new();

    /// <summary>Who is on stage; an empty list clears it.</summary>
    public List<VNCharacterData> CHARACTER = [];
    public VNIllustData ILLUST = new();
    public VNScreenData SCREEN = new();
    public VNScriptData SCRIPT = new();
    public VNStorySelectData SELECT = new();
    public VNSoundData SOUND = new();

    /// <summary>How the story ends, if it ends after this line.</summary>
    public kESCAPE ESCAPE;
    public bool VIBRATE;
}

public sealed class VNStorySelectData
{
    /// <summary>The choices offered after the line; 0 for none.</summary>
    public int GROUP;
    public float TIME_LIMIT;
}

public sealed class VNSoundData
{
    /// <summary>The tune to start; "1" stops the music.</summary>
    public string BGM = "";
    public string EFFECT = "";
}
