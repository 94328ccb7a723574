/*
 * Describes album pictures and credit entries; the album credits reuse the kTYPE of
 * AlbumTableData, so a change to that enum reaches both.
 */
namespace Dovecrest;

public sealed class AlbumTableData
{
    public enum kTYPE
    {
        Hi = 1,
        Leo = 2,
        Sol = 3,
        Zuvuvod = 100,
        Eater = 210,
        Etc = 999,
        Tumblbug1 = 1000,
        Tumblbug2 = 1001,
    }

    public int INDEX;
    public int SEASON;
    public int CHARACTER;
    public bool CAT;
    public kTYPE TYPE;
    public AlbumTableNameData NAME = new();
}

/// <summary>A picture's file name, which may differ by language.</summary>
public sealed class AlbumTableNameData
{
    public string DEFAULT = "";
    public LanguageStringData LANGUAGE = new();

    /// <summary>
    /// An empty text in the current language gives way to DEFAULT: with only KOREAN filled, a
    /// player in English gets the empty ENGLISH and therefore DEFAULT.
    /// </summary>
    public string GetFileName() => LANGUAGE.GetString() is { Length: > 0 } name ? name : DEFAULT;
}

public sealed class AlbumCreditTableData
{
    public AlbumTableData.kTYPE TYPE;
    public string NAME = "";
}

public sealed class CreditTableData
{
    public enum kTYPE
    {
        Label = 1,
        Texture,
    }

    public int INDEX;
    public kSTORY_TYPE STORY_TYPE;
    public kTYPE TYPE;
    public string JOB = "";
    public string NAME = "";
}
