/*
 * Names the sound channels and the clips for tunes and effects.
 */
namespace Dovecrest;

/// <summary>The sound channels.</summary>
public enum kAUDIO
{
    BGM = 0,
    SFX = 1,
    Voice = 2,
    Logo = 3,
    ETC = 4,
    Welcome = 5,
}

/// <summary>Tunes, by clip name.</summary>
public enum kSOUND_BGM
{
    /// <summary>
    /// Members are spelled as their clips are, lower case included, so renaming one to suit a
    /// coding style would break the match with its clip.
    /// </summary>
    titleinst = 0,
    lobby = 1,
    Credit = 2,
    CallWait = 3,
    Teaser = 4,
}

/// <summary>Effects, by clip name.</summary>
public enum kSOUND_EFFECT
{
    TapToStart = 0,
    CharacterDrag = 1,
    EnterUI = 2,
    EnterMenuPopup = 3,
    ExitUI = 4,
    ExitMenuPopup = 5,
    TouchButton = 6,
    TouchIcon = 7,
    AchievementClear = 8,
    AchievementComplete = 9,
    ChangeLootMode = 10,
    BombBall = 11,
    MergeBall = 12,
}
