/*
 * Translates device locales into the game's languages, and those into short locale codes.
 * LocalizationSettings uses the first direction to choose a language, TextManager the second to
 * set the fonts.
 */
namespace TarnGame;

/// <summary>The device languages that the game tells apart. The names are stored, and name folders of pictures.</summary>
public enum SystemLanguage
{
    Unknown = -1,
    /// <summary>
    /// The numbers matter as well as the names, because the JSON mapping writes enumerations as
    /// numbers: Korean is 23.
    /// </summary>
    Basque = 2,
    Catalan = 5,
    English = 10,
    Estonian = 11,
    Korean = 23,
    Portuguese = 28,
    Spanish = 34,
    ChineseTraditional = 41,
}

/// <summary>
/// Chinese needs a second part that marks it as traditional: "zh_TW.UTF-8" splits into zh, tw, utf,
/// 8 and matches, while "zh-CN" gives Unknown.
/// </summary>
public static class SystemLanguages
{
    /// <param name="locale">Such as "ko-KR" or "zh_TW.UTF-8".</param>
    public static SystemLanguage FromLocale(string locale) =>
        locale.ToLowerInvariant().Split('-', '_', '.') switch
        {
            ["en", ..] => SystemLanguage.English,
            ["ko", ..] => SystemLanguage.Korean,
            ["es", ..] => SystemLanguage.Spanish,
            ["zh", "tw" or "hk" or "mo" or "hant", ..] => SystemLanguage.ChineseTraditional,
            ["eu", ..] => SystemLanguage.Basque,
            ["ca", ..] => SystemLanguage.Catalan,
            ["et", ..] => SystemLanguage.Estonian,
            ["pt", ..] => SystemLanguage.Portuguese,
            _ => SystemLanguage.Unknown,
        };

    /// <summary>
    /// Not the inverse of FromLocale: Basque, for one, comes out as "en".
    /// </summary>
    public static string ToLocale(this SystemLanguage language) =>
        language switch
        {
            SystemLanguage.Korean => "ko",
            SystemLanguage.Spanish => "es",
            SystemLanguage.ChineseTraditional => "zh-Hant",
            _ => "en",
        };
}
