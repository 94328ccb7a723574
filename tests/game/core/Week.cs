/*
 * Builds the story rows, endings and choices that tests load as game tables. Story makes one row
 * and Branch adds a condition to it; Route then stamps a whole set with its type and character,
 * and Extras stamps the chapter before handing over to Route. Tables pairs each set with a table
 * name. The properties build fresh rows at each read, so a test may change a row without touching
 * the next reader's.
 */
using static Dovecrest.IfData.kTYPE;

namespace Dovecrest.Tests;

/// <summary>A small calendar of stories. A file's name tells its route and its day.</summary>
static class Week
{
    /// <summary>
    /// The second character of a name must stay the day, even in c2over, because Story reads it
    /// from there.
    /// </summary>
    public static StoryTableData[] Common =>
        Route(
            kSTORY_TYPE.Coincidence,
            kCHARACTER.None,
            Story("c1p", "00:00", row => row.IS_PROLOGUE = true),
            Story("c1a", "12:00"),
            Story("c1b", "15:30"),
            Story("c1c", "15:31"),
            Story("c1d", "23:00"),
            Story("c2a", "09:00"),
            Story("c2b", "21:00"),
            Story("c2over", "21:30", row => row.GAMEOVER = "c2b"),
            Story("c2c", "22:00"),
            Story("c3a", "09:00"),
            Story("c3b", "20:00")
        );

    /// <summary>
    /// The three endings share 20:00 on day 3 and look back to the same story, so only their kinds
    /// and values tell them apart. The kinds are reached by adding 1 and 2 to dark, which holds
    /// only while the normal and happy members directly follow the dark one in the enum.
    /// </summary>
    public static StoryTableData[] Fate(char name, kCHARACTER character, IfData.kTYPE side, IfData.kTYPE dark) =>
        Route(
            kSTORY_TYPE.Fate,
            character,
            Story($"{name}1a", "12:00"),
            Story($"{name}1b", "14:30"),
            Story($"{name}1c", "15:00"),
            Story($"{name}1d", "22:00"),
            Story($"{name}1video", "23:00", row => row.TYPE = StoryTableData.kTYPE.VideoCall),
            Story($"{name}2a", "09:00"),
            Story($"{name}2b", "12:00"),
            Branch($"{name}2side", "13:00", side, $"{name}2b", 1),
            Story($"{name}2c", "18:00"),
            Story($"{name}3a", "10:00"),
            Branch($"{name}3dark", "20:00", dark, $"{name}3a", 2),
            Branch($"{name}3normal", "20:00", dark + 1, $"{name}3a", 10),
            Branch($"{name}3happy", "20:00", dark + 2, $"{name}3a", 10)
        );

    public static (string, object)[] Tables =>
        [
            ("COINCIDENCE", Common),
            ("FATE_1", Fate('h', kCHARACTER.JungHi, HiWonSeock, HiDark)),
            ("FATE_2", Fate('l', kCHARACTER.Leo, LeoSphinx, LeoDark)),
            ("FATE_3", Fate('s', kCHARACTER.Sol, SolSiu, SolDark)),
            (
                "DLC_STORY",
                Extras(
                    (7, Story("x1a", "10:00")),
                    (7, Branch("x1end", "11:00", ShaShaBad, "x1a", 5)),
                    (8, Story("y1a", "10:00")),
                    (8, Story("y1b", "20:00")),
                    (8, Story("y2a", "10:00"))
                )
            ),
            (
                "Story/SELECT",
                new[]
                {
                    Choice("h1a", 1, (1, 9)),
                    Choice("h1a", 2, (1, 10)),
                    Choice("h2b", 1, (1, 1)),
                    Choice("h2b", 2),
                }
            ),
        ];

    /// <summary>
    /// The day is a single digit: "h2side" gives '2' - '0' = 2. The change runs last, so it can
    /// override what was filled in here, as the video call does with TYPE.
    /// </summary>
    public static StoryTableData Story(string file, string time, Action<StoryTableData>? change = null)
    {
        var opens = TimeOnly.Parse(time);
        var row = new StoryTableData
        {
            DIRECTION_FILE = file,
            DAY = file[1] - '0',
            TIME = { HOUR = opens.Hour, MIN = opens.Minute },
            TYPE = StoryTableData.kTYPE.Messenger,
            SCRIPT = { ENGLISH = $"Title of {file}" },
            ALARM = { ENGLISH = $"{file} for 1000" },
        };
        change?.Invoke(row);
        return row;
    }

    public static StoryTableData Branch(string file, string time, IfData.kTYPE kind, string until, int value) =>
        Story(
            file,
            time,
            row =>
                row.IF = new()
                {
                    TYPE = kind,
                    UNTIL = until,
                    VALUE = value,
                }
        );

    /// <summary>
    /// Writes into the rows it is given and returns the same array.
    /// </summary>
    public static StoryTableData[] Route(kSTORY_TYPE type, kCHARACTER character, params StoryTableData[] rows)
    {
        foreach (var row in rows)
            (row.STORY_TYPE, row.CHARACTER) = (type, character);
        return rows;
    }

    public static StoryTableData[] Extras(params (int Chapter, StoryTableData Row)[] rows)
    {
        // Runs after the rows are built, so the chapter lands in the condition that Branch made
        // and is not lost with the one it replaced.
        foreach (var (chapter, row) in rows)
            row.DLC_INDEX = row.IF.DLC_INDEX = chapter;
        return Route(kSTORY_TYPE.DLC, kCHARACTER.None, [.. rows.Select(entry => entry.Row)]);
    }

    /// <summary>
    /// A choice given no rewards gets an empty list; (1, 9) becomes one reward with CODE 1 and
    /// VALUE 9.
    /// </summary>
    public static SelectData Choice(string file, int index, params (int Character, int Points)[] rewards) =>
        new()
        {
            DIRECTION_FILE = file,
            INDEX = index,
            REWARD = [.. rewards.Select(reward => new VNItemData { CODE = reward.Character, VALUE = reward.Points })],
        };
}
