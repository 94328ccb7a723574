/*
 * Names scene tags and render layers, both numbered from 0, so an unset value reads as UIRoot or
 * UI.
 */
namespace Dovecrest;

/// <summary>Tags of scene objects.</summary>
public enum kTAG
{
    UIRoot = 0,
    MainCamera = 1,
    Initialization = 2,
    NovelCamera = 3,
    PopupCamera = 4,
    FadeCamera = 5,
}

/// <summary>Render layers.</summary>
public enum kLAYER
{
    UI = 0,
    UIBack = 1,
    NovelCharacter = 2,
    UIFront = 3,
    Fade = 4,
}
