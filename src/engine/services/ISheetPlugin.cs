namespace TarnGame.Services;

public interface ISheetPlugin
{
    /// <summary>A JSON array of rows, each an array of texts, "null" for an empty cell. Empty on failure.</summary>
    string GetSheetData(string apiKey, string sheetId, string sheetName);
}
