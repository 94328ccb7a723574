namespace TarnGame;

/// <summary>One language on offer.</summary>
public sealed class LocalizationData
{
    public SystemLanguage LANGUAGE;
    public bool DEFAULT;

    /// <summary>The local time from which it is offered.</summary>
    public long STDT;

    public bool IsValidTime() => STDT < Clock.Now.ParseToLocalEpoch();
}

/// <summary>The languages on offer, and which of them is in use.</summary>
public sealed class LocalizationSettings
{
    public const string kPREFERENCE_KEY = "TarnGame_Localization";

    /// <summary>Where the asset belongs: among the built-in resources, which are found by name alone.</summary>
    public const string kASSET_PATH = "Resources";
    public const string kASSET_NAME = "LocalizationSettings";

    static LocalizationSettings? m_Instance;

    public List<LocalizationData> m_List = [];

    public static LocalizationSettings Instance =>
        m_Instance ??= Json.Parse<LocalizationSettings>(
            ResourceManager.Instance.LoadResource<TextAsset>(kASSET_NAME)?.Text ?? "{}"
        );

    /// <summary>The player's choice, else the device's language, else the default one.</summary>
    public SystemLanguage GetCurrentLanguage()
    {
        var stored = GetSaveData();
        foreach (var entry in m_List)
            if (Enum.GetName(entry.LANGUAGE) == stored)
                return entry.LANGUAGE;
        return Offered(GetSystemLanguage())
            ?? m_List.Find(entry => entry.DEFAULT && entry.IsValidTime())?.LANGUAGE
            ?? SystemLanguage.English;
    }

    public bool IsCurrentLanguage(SystemLanguage language) => language == GetCurrentLanguage();

    public string GetCurrentLanguageToString() => GetCurrentLanguage().ToString();

    public List<SystemLanguage> GetLanguages() =>
        [.. m_List.Where(entry => entry.IsValidTime()).Select(entry => entry.LANGUAGE)];

    /// <summary>Loaded texts keep their language, so the caller restarts the game.</summary>
    public void SetLanguage(SystemLanguage language)
    {
        if (!IsCurrentLanguage(language) && Offered(language) != null)
            SaveData(language);
    }

    public SystemLanguage GetSystemLanguage() =>
        SystemLanguages.FromLocale(App.Device.Locale) switch
        {
            SystemLanguage.Basque or SystemLanguage.Catalan or SystemLanguage.Estonian or SystemLanguage.Portuguese =>
                SystemLanguage.Spanish,
            var language => language,
        };

    public string GetSaveData() => PreferenceManager.Instance.LoadString(kPREFERENCE_KEY, "");

    public void SaveData(SystemLanguage language) =>
        PreferenceManager.Instance.SaveString(kPREFERENCE_KEY, language.ToString());

    SystemLanguage? Offered(SystemLanguage language) =>
        m_List.Find(entry => entry.LANGUAGE == language && entry.IsValidTime())?.LANGUAGE;
}
