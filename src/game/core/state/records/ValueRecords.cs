/*
 * Small value records without behaviour of their own, save for the comparisons in RangeData and
 * MatrixData.
 */
namespace Dovecrest;

public sealed class StringIndexData
{
    public string INDEX = "";
    public int VALUE;
}

public sealed class StringValueData
{
    public string VALUE = "";
}

public sealed class IndexData
{
    public int INDEX;
}

public sealed class PosData
{
    public int X;
    public int Y;
}

/// <summary>The size of a cached title picture.</summary>
public sealed class TitleData
{
    public int WIDTH;
    public int HEIGHT;
}

/// <summary>An entry of the video-call list.</summary>
public sealed class VideoData
{
    public int INDEX;
    public string GUID = "";
    public long SIZE;
}

public sealed class RangeData
{
    public int MIN;
    public int MAX;

    /// <summary>
    /// Both ends count: with MIN 1 and MAX 3, the values 1, 2 and 3 pass, 0 and 4 do not.
    /// </summary>
    public bool IsValid(int value) => MIN <= value && value <= MAX;
}

public sealed class MatrixData(int row, int col)
{
    public int ROW = row;
    public int COL = col;

    /// <summary>
    /// Starts at 0 by 0, so that a matrix can be made without sizes and filled through its fields.
    /// </summary>
    public MatrixData()
        : this(0, 0) { }

    public bool IsSame(MatrixData other) => IsSame(other.ROW, other.COL);

    public bool IsSame(int row, int col) => ROW == row && COL == col;
}

public sealed class SecretData
{
    public bool ENABLE;
    public ItemData PAY = new();
}
