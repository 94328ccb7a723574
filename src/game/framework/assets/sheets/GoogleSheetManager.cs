/*
 * Fetches a sheet as rows of text, has ReadKeys build a tree from its header rows, and makes an
 * object of each row below them. ReadObject and ReadChildren call each other down the tree, and
 * ReadCell supplies the strings at its ends. Blank and "0" cells give no member, so a row with
 * nothing else drops out of the result.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TarnGame;

/// <summary>Turns a spreadsheet into the JSON of a table, so that content can be tried without packing it.</summary>
public sealed partial class GoogleSheetManager : SingletonGameObject<GoogleSheetManager>
{
    /// <summary>Whose columns to read.</summary>
    public enum kTYPE
    {
        Local,
        Server,
    }

    static readonly JsonSerializerOptions kFORMAT = new()
    {
        WriteIndented = true,
        IndentSize = 4,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public string GetJson(Enum sheetName) => GetJson(sheetName.ToString());

    /// <summary>
    /// A sheet that is not listed, or not marked for use, has no ID here and is not requested.
    /// </summary>
    public string GetJson(string sheetName) =>
        GoogleSheetSetting.Instance.GetSheetID(sheetName, false) is not "" and var id
            ? GetJson(id, sheetName, kTYPE.Local)
            : "";

    /// <summary>An array of row objects whose values are all strings. Empty when the sheet gives no row.</summary>
    public string GetJson(string sheetId, string sheetName, kTYPE type)
    {
        var sheet = GetSheetData(sheetId, sheetName);
        var keys = ReadKeys(sheet, type);
        var rows = sheet.Skip(kSUB_KEY_ROW).Select(row => ReadObject(keys, row)).Where(row => row.Count > 0).ToList();
        return rows.Count == 0 ? "" : JsonSerializer.Serialize(rows, kFORMAT);
    }

    /// <summary>The rows of a sheet's JSON, as the tables read them.</summary>
    public List<T> ParseToJsonData<T>(string json) => UtilManager.Instance.ParseToJsonData<T>(json);

    public List<List<string>> GetSheetData(string sheetId, string sheetName)
    {
        var answer = App.Services.Sheets.GetSheetData(GoogleSheetSetting.ApiKey, sheetId, sheetName);
        var rows = answer == "" ? null : ContentList.Parse<List<List<JsonNode?>?>>(answer);
        // A null row becomes an empty one instead of dropping out, because headers and data are
        // found by row position. Null cells become empty text, and a number such as 12 becomes
        // "12".
        return rows?.ConvertAll(row => row?.ConvertAll(cell => $"{cell}" is not "null" and var text ? text : "") ?? [])
            ?? [];
    }

    static JsonObject ReadObject(IEnumerable<GoogleSheetKeyData> keys, List<string> row)
    {
        JsonObject members = [];
        foreach (var key in keys)
            if ((ReadChildren(key, row) ?? ReadCell(key, row)) is { } value)
                members[key.NAME] = value;
        return members;
    }

    static JsonNode? ReadChildren(GoogleSheetKeyData key, List<string> row)
    {
        if (key.MERGE_LENGTH == 0)
            return null;
        // Once one child has an array index, only indexed children are read, one element to an
        // index. Headers A_1, B_1, A_2 and B_2 give two objects with A and B; if the cells of the
        // first are blank, the second becomes the only element.
        var groups = key.CHILD.Where(child => child.ARRAY_INDEX != 0).GroupBy(child => child.ARRAY_INDEX).ToList();
        if (groups.Count == 0)
            return ReadObject(key.CHILD, row) is { Count: > 0 } members ? members : null;
        JsonNode[] elements = [.. groups.Select(group => ReadObject(group, row)).Where(element => element.Count > 0)];
        return elements.Length > 0 ? new JsonArray(elements) : null;
    }

    /// <summary>
    /// A row may be shorter than the headers, and a cell beyond its end counts as blank. A
    /// backslash followed by n in the text becomes a real line break.
    /// </summary>
    static JsonNode? ReadCell(GoogleSheetKeyData key, List<string> row) =>
        row.ElementAtOrDefault(key.INDEX)?.Trim() is not (null or "" or "0") and var text
            ? text.Replace(@"\n", "\n")
            : null;
}
