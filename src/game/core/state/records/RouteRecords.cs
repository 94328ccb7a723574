/*
 * Plain records for scene changes and for story entries, where Fate and Destiny share one base and
 * add only their own TYPE.
 */
namespace Dovecrest;

public sealed class SceneData
{
    public int CURRENT;
    public int NEXT_TIME;
    public int NEXT;
    public bool IS_NEXT_IMMEDIATE;
}

public abstract class RouteEntryData
{
    public LocalizationStringData SCRIPT = new();
    public int DAY;
    public string DIRECTION_FILE = "";
    public DirectionTimeData TIME = new();
    public string LINK_FILE = "";
    public bool IS_PROLOGUE;
}

public sealed class FateData : RouteEntryData
{
    public enum kTYPE
    {
        /// <summary>
        /// Numbering starts at 1, so a TYPE left unset is 0 and matches no named route.
        /// </summary>
        JungHi = 1,
        Leo,
        Sol,
    }

    public kTYPE TYPE;
}

public sealed class DestinyData : RouteEntryData
{
    public enum kTYPE
    {
        Villain = 1,
        Zuvuvod,
    }

    public kTYPE TYPE;
}
