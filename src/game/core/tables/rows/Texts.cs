namespace Dovecrest;

/// <summary>One text in each of the game's languages.</summary>
public abstract class TranslatedData
{
    public string KOREAN = "";
    public string ENGLISH = "";
    public string SPANISH = "";
    public string CHINESETRADITIONAL = "";

    protected string InCurrentLanguage() =>
        LocalizationSettings.Instance.GetCurrentLanguage() switch
        {
            SystemLanguage.Korean => KOREAN,
            SystemLanguage.Spanish => SPANISH,
            SystemLanguage.ChineseTraditional => CHINESETRADITIONAL,
            _ => ENGLISH,
        };
}

/// <summary>A text that falls back on English and calls the player by name.</summary>
public class TextData : TranslatedData
{
    /// <summary>The nickname, with any tags in it made harmless.</summary>
    public static string PlayerName => Markup.Escape(DataManager.Instance.UserData.NICKNAME);

    public string GetText() =>
        (InCurrentLanguage() is { Length: > 0 } text ? text : ENGLISH).Replace($"{Constants.kPLAYER}", PlayerName);
}

/// <summary>A text that somebody says.</summary>
public sealed class LocalizationStringData : TextData
{
    /// <summary>The text id of the speaker's name, <see cref="Constants.kPLAYER"/>, or 0 for nobody.</summary>
    public int SPEAKER;

    public string GetSpeakerText() =>
        SPEAKER switch
        {
            0 => GetText(),
            Constants.kPLAYER => $"{PlayerName} : {GetText()}",
            _ => $"{TextManager.Instance.GetBundleText(SPEAKER)} : {GetText()}",
        };
}

/// <summary>A plain text, with no fallback.</summary>
public sealed class LanguageStringData : TranslatedData
{
    public string GetString() => this is { KOREAN: "", ENGLISH: "", SPANISH: "" } ? "" : InCurrentLanguage();
}
