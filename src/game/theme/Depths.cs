namespace Dovecrest;

/// <summary>
/// Depth decides what is drawn on top, who gets the back key and who is shown again when a screen closes; hidden layers
/// count too. So whatever can open over a layer is deeper than it, and a story is deeper than every screen.
/// </summary>
public static class Depths
{
    /// <summary>Logo, title and lobby.</summary>
    public const int Home = 10;

    // Screens, by how many steps from the lobby they can be.
    public const int Screen1 = 20;
    public const int Screen2 = 30;
    public const int Screen3 = 40;
    public const int Screen4 = 50;
    public const int Screen5 = 60;

    public const int Shop = 70;
    public const int AssetBar = 100;
    public const int Menu = 110;
    public const int Dialog = 120;
    public const int SubDialog = 130;
    public const int Tutorial = 200;
    public const int Ending = 250;
    public const int Ring = 260;
    public const int Call = 270;

    public const int StoryBackground = 300;
    public const int StoryCharacters = 310;
    public const int StoryIllust = 320;
    public const int StoryEffect = 330;
    public const int StoryChat = 340;
    public const int StoryText = 350;
    public const int StoryChoices = 380;
    public const int StoryOption = 400;
    public const int StoryDialog = 410;

    public const int Share = 700;
    public const int Alarm = 750;
    public const int Popup = 800;
    public const int Fade = 900;
    public const int Toast = 920;
    public const int AchievementToast = 940;
    public const int NetworkProgress = 990;
    public const int StandIn = 1000;
}
