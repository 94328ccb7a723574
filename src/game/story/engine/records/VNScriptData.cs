namespace TarnGame.VisualNovel;

/// <summary>The words of a line, and who says them.</summary>
public sealed class VNScriptData
{
    public enum kTYPE
    {
        Normal,
        Monologue,
        Special,
    }

    /// <summary>The branch after a choice that the line belongs to; 0 for a common line.</summary>
    public int BRANCH;

    /// <summary>In a scene the typing speed, in a chat the seconds until the next bubble; 0 means 1.</summary>
    public float SPEED;

    /// <summary>In a chat: 1 animates the bubble, a greater number is an emoji beside the face.</summary>
    public int EFFECT;
    public kTYPE TYPE;

    /// <summary>The text id of the speaker's name; 0 for narration, or the player's or the chat notice's code.</summary>
    public int NAME_CODE;
    public string VOICE = "";
    public int FONT_SIZE;
    public string EMOJI = "";
    public string PHOTO = "";
    public TextData NICK = new();
    public TextData TEXT = new();
    public string HOGAMDO = "";

    public static string GetName(int nameCode) =>
        nameCode switch
        {
            0 => "",
            Constants.kPLAYER => TextData.PlayerName,
            _ => Texts.Server(nameCode).Text,
        };

    public bool IsEmpty() => this is { PHOTO: "", EMOJI: "", VOICE: "" } && TEXT.GetText() == "";
}
