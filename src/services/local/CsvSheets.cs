using System.Globalization;
using System.Text.Json;
using CsvHelper;
using CsvHelper.Configuration;

namespace Dovecrest.Services;

/// <summary>A sheet is the file <c>NAME.csv</c> in one folder, so the key and the id are not needed.</summary>
sealed class CsvSheets(string folder) : ISheetPlugin
{
    public string GetSheetData(string apiKey, string sheetId, string sheetName)
    {
        if (folder == "" || !Files.IsPlainName(sheetName))
            return "";
        try
        {
            // Headers are found by their row number, so a blank row counts.
            var format = new CsvConfiguration(CultureInfo.InvariantCulture) { IgnoreBlankLines = false };
            using var parser = new CsvParser(File.OpenText(Path.Combine(folder, $"{sheetName}.csv")), format);
            List<string[]> rows = [];
            while (parser.Read())
                rows.Add([.. Trim(parser.Record!).Select(cell => cell == "" ? "null" : cell)]);
            return JsonSerializer.Serialize(rows);
        }
        catch (Exception error) when (Files.IsFileError(error) || error is CsvHelperException)
        {
            Log.Warning($"The sheet {sheetName} is unreadable: {error.Message}");
            return "";
        }
    }

    /// <summary>A sheet's row ends at its last filled cell; a CSV file pads it.</summary>
    static string[] Trim(string[] cells) => cells[..(Array.FindLastIndex(cells, cell => cell != "") + 1)];
}
