/*
 * Serves texts by number from two separate tables, one built in and one downloaded. Load fills a
 * table with the current language's column alone, and the getters all read through Get. A change
 * of language therefore shows only after the tables are loaded again.
 */
namespace TarnGame;

/// <summary>The built-in and the downloaded texts, in the language they were loaded in. An absent id gives the empty text, and an error in the log.</summary>
public sealed class TextManager : SingletonGameObject<TextManager>
{
    readonly Dictionary<int, string> m_DicLocalText = [];
    readonly Dictionary<int, string> m_DicBundleText = [];

    public void LoadLocalTextFile(string path)
    {
        // Set together with the local texts, so that fonts and texts follow the same language.
        Fonts.Language = LocalizationSettings.Instance.GetCurrentLanguage().ToLocale();
        Load(m_DicLocalText, ResourceManager.Instance.LoadResourceJson(path));
    }

    public void LoadBundleTextFile(Enum bundleName, string path) =>
        Load(m_DicBundleText, ResourceManager.Instance.LoadBundleJson(bundleName, path));

    public string GetLocalText(int index) => Get(m_DicLocalText, index, "local");

    public string GetBundleText(int index) => Get(m_DicBundleText, index, "server");

    /// <summary>
    /// Also true for a row whose text in this language is empty.
    /// </summary>
    public bool HasBundleText(int index) => m_DicBundleText.ContainsKey(index);

    /// <summary>
    /// A code that is not a whole number gives the empty text without an error in the log.
    /// </summary>
    public string GetBundleText(string textCode) => int.TryParse(textCode, out var index) ? GetBundleText(index) : "";

    public string GetText(int index, bool isBundle) => isBundle ? GetBundleText(index) : GetLocalText(index);

    /// <summary>
    /// The text may not name more placeholders than there are values: "{1}" with a single value
    /// raises a FormatException.
    /// </summary>
    public string GetBundleTextFormat(int index, params IEnumerable<string> values) =>
        string.Format(GetBundleText(index), values.ToArray<object>());

    public string GetRandomLocalText(int min, int max) => GetLocalText(Chance.Range(min, max + 1));

    public string GetRandomBundleText(int min, int max) => GetBundleText(Chance.Range(min, max + 1));

    public override void DisposeObject()
    {
        m_DicLocalText.Clear();
        m_DicBundleText.Clear();
        base.DisposeObject();
    }

    /// <summary>
    /// A row that lacks the language was stored as empty text, so it is logged just like an absent
    /// id.
    /// </summary>
    static string Get(Dictionary<int, string> table, int index, string kind)
    {
        var text = table.GetValueOrDefault(index, "");
        // 0 stands for no text, as in the name of a narrated line.
        if (text == "" && index != 0)
            TarnDebug.LogError($"The {kind} text {index} is missing.");
        return text;
    }

    static void Load(Dictionary<int, string> table, string? json)
    {
        // Clearing first lets a table be loaded again without its old ids counting as duplicates.
        // If a duplicate raises, the rows read before it stay in the table.
        table.Clear();
        // Must match the keys of SCRIPT: ChineseTraditional looks for "CHINESETRADITIONAL".
        var language = LocalizationSettings.Instance.GetCurrentLanguageToString().ToUpperInvariant();
        foreach (var row in UtilManager.Instance.ParseToJsonData<StringData>(json))
            if (row.SCRIPT != null && !table.TryAdd(row.INDEX, row.SCRIPT.GetValueOrDefault(language) ?? ""))
                throw new InvalidDataException($"The text table has the id {row.INDEX} twice.");
    }
}

/// <summary>A row of a text table.</summary>
public sealed class StringData
{
    public int INDEX;

    /// <summary>By upper-case language name.</summary>
    public Dictionary<string, string?>? SCRIPT;
}
