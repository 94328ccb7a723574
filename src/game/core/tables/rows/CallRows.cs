namespace Dovecrest;

public sealed class VoiceCallTableData
{
    public enum kTYPE
    {
        Loot,
        Missed,
        Story,
        DLC,
    }

    public int INDEX;

    /// <summary>The call that this one repeats; 0 for none.</summary>
    public int COPY_INDEX;

    /// <summary>Left out of the random calls.</summary>
    public bool LOCK;
    public kTYPE TYPE;
    public int SEASON;
    public kCHARACTER CHARACTER;
    public TextData SCRIPT = new();
}

/// <summary>The hours in which a character is likelier to pick up.</summary>
public sealed class VoiceCallProbTableData
{
    public kCHARACTER CHARACTER;
    public TimeData MIN = new();
    public TimeData MAX = new();
}

public sealed class VideoCallTableData
{
    public enum kTYPE
    {
        Story = 1,
        Gacha,
        Achievement,
    }

    /// <summary>Also the code of the item that owns the call.</summary>
    public int INDEX;
    public int SEASON;
    public long STDT;
    public int CHARACTER;
    public bool MISSED;
    public kTYPE TYPE;

    public bool IsValid() => TableTime.IsReleased(STDT);
}

/// <summary>A subtitle.</summary>
public sealed class VideoCallScriptTableData
{
    public string INDEX = "";
    public int SECONDS;
    public TextData SCRIPT = new();
}

public sealed class ContactTableData
{
    public int INDEX;
    public bool ENABLE;
}
