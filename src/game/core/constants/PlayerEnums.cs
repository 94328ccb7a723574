/*
 * Names the ways to sign in and the screens counted for an achievement. Because the sign-in name
 * itself is reported, renaming a member changes the reported data even when its number stays.
 */
namespace Dovecrest;

/// <summary>Sign-in kinds. Analytics gets the name.</summary>
public enum kLOGIN_TYPE
{
    /// <summary>
    /// None and Guest both count as unregistered for the RegistAccount achievement; any other value
    /// gives it a progress of 1.
    /// </summary>
    None = 0,
    Guest = 1,
    Google = 2,
    GameCenter = 3,
    Email = 4,
    Facebook = 5,
    Apple = 6,
}

/// <summary>The keys counted by the achievement for visiting every screen.</summary>
public enum kACHIEVEMENT_UI
{
    Shop = 1,
    ShopFunction = 2,
    ShopStory = 3,
    ShopAsset = 4,
    ShopSkin = 5,
    ShopExchange = 6,
    Package = 7,
    Phone = 8,
    VideoCall = 9,
    VideoCallContact = 10,
    VideoCallAlbum = 11,
    MainMenu = 12,
    MainMenuView = 13,
    MainMenuTMI = 14,
    MainMenuSubStory = 15,
    HelpButler = 16,
    HelpButlerAd = 17,
    HelpButlerAchievement = 18,
    HelpButlerMileage = 19,
    Costume = 20,
    TimeLine = 21,
    MenuPopup = 22,
    Rurodevi = 23,
    RurodeviMode = 24,
    RurodeviTouch = 25,
    Setting = 26,
    Private = 27,
    AfterEnding = 28,
    Record = 29,
    RecordCallLog = 30,
    RecordVideoCall = 31,
    RecordStory = 32,
    Story = 33,
    Storage = 34,
}
