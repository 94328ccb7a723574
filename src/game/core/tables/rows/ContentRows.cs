/*
 * Describes small tables that steer content by number or by date: tuning values, seasonal
 * switches, titles, notices, welcome voices and tutorials. Titles and notices check their windows
 * through TableTime, while a welcome voice calls IsValidTime directly, with a different clock.
 */
namespace Dovecrest;

public sealed class ValueTableData
{
    /// <summary>
    /// TableManager.GetValue searches by this number; of two rows that share it, the first counts.
    /// </summary>
    public int INDEX;
    public int VALUE;
}

/// <summary>A seasonal switch.</summary>
public sealed class ContentTableData
{
    public enum kTYPE
    {
        None = 0,
        Achievement = 1,
        Phone = 2,
        Halloween = 10,
    }

    public kTYPE TYPE;
    public int VALUE;
    public DateTimeData DATE = new();
}

public sealed class TitleTableData
{
    public enum kTYPE
    {
        BG = 1,
        Logo,
    }

    public string IMAGE_NAME = "";

    /// <summary>The folder of the lobby skin that goes with it, if any.</summary>
    public string LOBBY = "";
    public kTYPE TYPE;
    public long STDT;
    public long EDDT;

    /// <summary>
    /// A title limited in time needs both dates, since a 0 in either one makes it open at once.
    /// </summary>
    public bool IsValidTime() => TableTime.IsOpen(STDT, EDDT);
}

public sealed class NoticeTableData
{
    public int SORT;
    public string IMAGE_NAME = "";
    public long STDT;
    public long EDDT;
    public string OPEN_URL = "";

    public bool IsValidTime() => TableTime.IsOpen(STDT, EDDT);
}

public sealed class WelcomeVoiceTableData
{
    /// <summary>The clip's name.</summary>
    public string INDEX = "";
    /// <summary>
    /// The rule of TableTime.IsOpen that a 0 at either end means open is not applied to this
    /// window: both ends go to IsValidTime as they are.
    /// </summary>
    public long STDT;
    public long EDDT;

    /// <summary>Unlike every other table's, this window is in UTC.</summary>
    public bool IsValid() => UtilManager.Instance.IsValidTime(STDT, NetworkManager.Instance.GetCurrentTime(), EDDT);
}

public sealed class TutorialTableData
{
    public enum kTYPE
    {
        None = 0,
        Shop = 1,
        VoiceCall = 3,
        VideoCall = 4,
        MainMenu = 5,
        Private = 6,
        Costume = 7,
        Rurodevi = 9,
        HelpButler = 10,
        AfterEnding = 11,
        Record = 12,
        Storage = 13,
        Story = 14,
        TimeLine = 15,
        StoryTicket = 16,
        Overall = 20,
    }

    public kTYPE TYPE;

    /// <summary>The number of pages.</summary>
    public int COUNT;
}
