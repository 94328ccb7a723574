namespace TarnGame.VisualNovel;

/// <summary>One choice.</summary>
public class VNSelectData
{
    public int INDEX;
    public int GROUP;

    /// <summary>The line whose text labels the button, and where play goes on.</summary>
    public int BUTTON_INDEX;
    public VNItemData PAY = new();

    /// <summary>The affection gained: the code is the character, the value the points.</summary>
    public List<VNItemData> REWARD = [];
}

/// <summary>A row of the table of all choices, which the branch conditions search.</summary>
public sealed class SelectData : VNSelectData
{
    public string DIRECTION_FILE = "";
}

public sealed class VNItemData
{
    public int TYPE;
    public int CODE;
    public int VALUE;
}
