namespace TarnGame;

public sealed class GoogleSheetData
{
    public bool USE;
    public string NAME = "";
    public string ID = "";
}

/// <summary>Whether tables are read from sheets, and from which. The key is in the settings file.</summary>
public sealed class GoogleSheetSetting
{
    public enum kSTATUS
    {
        None,
        Always,

        /// <summary>The sheet, unless it is empty.</summary>
        Possible,
    }

    static GoogleSheetSetting? m_Instance;

    public kSTATUS m_DeviceStatus;
    public List<GoogleSheetData> m_ListOfSheetData = [];

    public static GoogleSheetSetting Instance => m_Instance ??= SettingsAsset.Load<GoogleSheetSetting>();
    public static string ApiKey => App.Services.Settings.SheetApiKey;

    public kSTATUS GetStatus() => m_DeviceStatus;

    public string GetSheetID(string sheetName, bool isSaveFor) =>
        m_ListOfSheetData.Find(sheet => sheet.NAME == sheetName && (sheet.USE || isSaveFor))?.ID ?? "";
}
