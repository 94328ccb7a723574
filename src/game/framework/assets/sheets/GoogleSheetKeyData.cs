namespace TarnGame;

/// <summary>One header cell of a sheet.</summary>
public sealed class GoogleSheetKeyData(string name, int column, int arrayIndex = 0)
{
    public string NAME => name;
    public int INDEX => column;

    /// <summary>Which element of an array the column belongs to; 0 for none.</summary>
    public int ARRAY_INDEX => arrayIndex;

    /// <summary>How many columns the header spans; 0 for just its own.</summary>
    public int MERGE_LENGTH { get; private set; }

    public List<GoogleSheetKeyData> CHILD { get; } = [];

    /// <summary>Reads a trailing "_2" as the array index.</summary>
    public static GoogleSheetKeyData Indexed(string name, int column) =>
        name.LastIndexOf('_') is >= 0 and var cut && int.TryParse(name.AsSpan(cut + 1), out var index)
            ? new(name[..cut], column, index)
            : new(name, column);

    public bool Spans(int other) => MERGE_LENGTH == 0 ? other == INDEX : other >= INDEX && other < INDEX + MERGE_LENGTH;

    public void Widen() => MERGE_LENGTH = Math.Max(MERGE_LENGTH, 1) + 1;

    public void WidenTo(int rowLength)
    {
        if (rowLength != 0 && rowLength != INDEX)
            MERGE_LENGTH = rowLength - INDEX;
    }
}
