/*
 * Turns rows two to four of a sheet into a tree of keys, which ReadObject later walks for each
 * data row. The levels are read from the top down, because a header finds its parent by column in
 * the level above. Suffixes decide which headers count for the requested type and are cut from the
 * names.
 */
namespace TarnGame;

// A header spans the empty cells to its right, and the headers in the row below are its members.
public sealed partial class GoogleSheetManager
{
    const int kMAIN_KEY_ROW = 2;
    const int kMIDDLE_KEY_ROW = 3;
    const int kSUB_KEY_ROW = 4;
    const string kIGNORE_SUFFIX = "_D";
    const string kCLIENT_DATA_SUFFIX = "_C";
    const string kSERVER_DATA_SUFFIX = "_S";
    const string kALL_DATA_SUFFIX = "_A";

    static List<GoogleSheetKeyData> ReadKeys(List<List<string>> sheet, kTYPE type)
    {
        var (middle, sub) = (Row(kMIDDLE_KEY_ROW), Row(kSUB_KEY_ROW));
        var keys = ReadMainKeys(Row(kMAIN_KEY_ROW), Math.Max(middle.Count, sub.Count), type);
        AddMiddleKeys(keys, middle, sub.Count, type);
        // A sub header is kept only inside the span of a main key and with a middle key at or to
        // the left of its column.
        foreach (var (column, text) in sub.Index())
            if (text != "" && Suffix(text) != kIGNORE_SUFFIX && Owner(keys, column) is { } owner && owner.Spans(column))
                Owner(owner.CHILD, column)?.CHILD.Add(GoogleSheetKeyData.Indexed(Name(text), column));
        return keys;

        List<string> Row(int number) => sheet.ElementAtOrDefault(number - 1) ?? [];
    }

    /// <summary>
    /// Server takes only _S and _A, while Local takes all but _S and _D, so a header without a
    /// suffix is read for Local alone. A skipped header with cells after it clears last, so that
    /// blanks there don't widen the header before it.
    /// </summary>
    static List<GoogleSheetKeyData> ReadMainKeys(List<string> row, int widthBelow, kTYPE type)
    {
        List<GoogleSheetKeyData> keys = [];
        GoogleSheetKeyData? last = null;
        foreach (var (column, text) in row.Index())
        {
            var suffix = Suffix(text);
            if (text == "")
                last?.Widen();
            else if (suffix == kIGNORE_SUFFIX)
                last = column == row.Count - 1 ? last : null;
            else if (
                type == kTYPE.Server ? suffix is kSERVER_DATA_SUFFIX or kALL_DATA_SUFFIX : suffix != kSERVER_DATA_SUFFIX
            )
                keys.Add(last = new(Name(text), column));
            else
                last = null;
        }
        // No later header marks where the last one ends, so the rows below do: starting at column
        // 5 above a row of 8 cells, it spans columns 5 to 7.
        last?.WidenTo(widthBelow);
        return last == null && type == kTYPE.Local ? [] : keys;
    }

    static void AddMiddleKeys(List<GoogleSheetKeyData> keys, List<string> row, int widthBelow, kTYPE type)
    {
        GoogleSheetKeyData? last = null;
        foreach (var (column, text) in row.Index())
        {
            if (Owner(keys, column) is not { } owner)
                continue;
            if (!owner.Spans(column))
                last = null;
            else if (text == "")
                last?.Widen();
            else if (Suffix(text) != kIGNORE_SUFFIX && (type == kTYPE.Local || Suffix(text) != kCLIENT_DATA_SUFFIX))
                owner.CHILD.Add(last = GoogleSheetKeyData.Indexed(Name(text), column));
        }
        last?.WidenTo(widthBelow);
    }

    /// <summary>
    /// Relies on the keys being in column order. With keys at columns 0 and 3, column 2 gives the
    /// first and column 4 the second; whether the key reaches that far is for Spans to say.
    /// </summary>
    static GoogleSheetKeyData? Owner(List<GoogleSheetKeyData> keys, int column) =>
        keys.FindLast(key => key.INDEX <= column);

    static string Suffix(string header) => header.Length < 2 ? "" : header[^2..];

    /// <summary>
    /// Cutting the suffix first exposes an array index: "Item_2_A" becomes "Item_2", which Indexed
    /// splits into "Item" and 2.
    /// </summary>
    static string Name(string header) =>
        Suffix(header) is kALL_DATA_SUFFIX or kSERVER_DATA_SUFFIX or kCLIENT_DATA_SUFFIX ? header[..^2] : header;
}
