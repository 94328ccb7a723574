namespace Dovecrest.Packer;

/// <summary>Where assets go: a package by its name, or one of the folders of plain files.</summary>
public static class Packages
{
    public const string BuiltIn = "resources";
    public const string Server = "server";
    public const string Videos = "content/VideoCall/1";

    public const string Folder = "content/AOS/1";
    public const string EntryPrefix = "Assets/Editor Default Resources/BundleResources/";

    public static readonly string[] Names = (
        "Achievement Atlas AfterEnding Rurodevi BG Scripts Credit Character CharacterAcc Costume DLC Shop Data BGM "
        + "Effect Facial Voice VoiceCall LobbyVoice Welcome TimeLine Emoji Ending PhoneCall Notice Package Record "
        + "Illust Lobby Texture Title Tutorial ScreenEffect"
    ).Split(' ');

    public static bool IsPlainFolder(string package) => package is BuiltIn or Server or Videos;

    public static bool IsKnown(string package) => IsPlainFolder(package) || Names.Contains(package);

    /// <summary>A source's first folder is its package. It stays in the path, unless it is the built-in one.</summary>
    public static (string Package, string Path) Of(string name) =>
        name.Split('/', 2) is [BuiltIn, var path] ? (BuiltIn, path) : (name.Split('/')[0], name);
}
