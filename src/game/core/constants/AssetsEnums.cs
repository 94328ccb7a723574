/*
 * Numbers the packages and sheets that game data is kept in; the member names double as file
 * names, so renaming a member changes which file is meant.
 */
namespace Dovecrest;

/// <summary>Asset packages. The file name is the member's, in lower case.</summary>
public enum kBUNDLE
{
    /// <summary>
    /// AfterEnding, for instance, gives afterending. The values are explicit, so reordering the
    /// lines changes no number.
    /// </summary>
    Achievement = 0,
    Atlas = 1,
    AfterEnding = 2,
    Rurodevi = 3,
    BG = 4,
    Scripts = 5,
    Credit = 6,
    Character = 7,
    CharacterAcc = 8,
    Costume = 9,
    DLC = 10,
    Shop = 11,
    Data = 12,
    BGM = 13,
    Effect = 14,
    Facial = 15,
    Voice = 16,
    VoiceCall = 17,
    LobbyVoice = 18,
    Welcome = 19,
    TimeLine = 20,
    Emoji = 21,
    Ending = 22,
    PhoneCall = 23,
    Notice = 24,
    Package = 25,
    Record = 26,
    Illust = 27,
    Lobby = 28,
    Texture = 29,
    Title = 30,
    Tutorial = 31,
}

/// <summary>Sheets, by file name.</summary>
public enum kSHEET
{
    STRING_LOCAL = 0,
    STRING_SERVER = 1,
    CHARACTER = 2,
    SELECT = 3,
    VALUE = 4,
}
