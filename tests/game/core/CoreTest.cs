/*
 * Gives game tests a started game whose tables, clock and server they control. The constructor
 * starts a Rig, puts Outside in place of the game server and the analytics, and loads the Week
 * tables. A test then prepares state with helpers such as Load, Merge, Use and BeginRouteOf and
 * sets Now. Requests made by the game wait in a queue, where Sent shows them, until Answer
 * completes the oldest and runs a frame. LiveIn has to come before any moment is written, because
 * At converts moments with the zone and first date it sets.
 */
using System.Text.Json.Nodes;

namespace Dovecrest.Tests;

/// <summary>
/// The game core on the tables of <see cref="Week"/>, with a server that the test answers by hand.
/// JSON is written with single quotes. A moment is the day of the test and the local time: "2 21:30".
/// </summary>
public abstract class CoreTest : IDisposable
{
    /// <summary>
    /// The keys left out of Sent, so that expected lines show what is particular to a request.
    /// API_TYPE is among them because Call already writes its value in front.
    /// </summary>
    static readonly string[] Envelope =
    [
        "UUID",
        "LOCAL_DT",
        "SERVER_VERSION",
        "API_TYPE",
        "ACHIEVEMENT_SEASON",
        "CSRF_TOKEN",
    ];

    /// <summary>
    /// Midnight of day 1 in local time. At counts days from here.
    /// </summary>
    static DateTime s_FirstDate;

    /// <summary>
    /// The tables given so far, by name. Use loads them all again each time, so replacing one table
    /// keeps the others.
    /// </summary>
    readonly Dictionary<string, string> m_Tables = [];
    readonly Outside m_Outside = new();

    /// <summary>
    /// Runs before the constructor of a derived test class, which can therefore replace tables,
    /// zone and time. LiveIn precedes Now because the moment is converted with its zone and date.
    /// </summary>
    protected CoreTest()
    {
        Game = Rig.Started();
        Game.MountPackages();
        TextManager.Instance.LoadBundleTextFile(kBUNDLE.Scripts, $"Scripts/{kSHEET.STRING_SERVER}");
        Game.Host.Services = Game.Host.Services with { GameServer = m_Outside, Analytics = m_Outside };
        LiveIn("Asia/Seoul", "2024-01-01");
        Use([.. Week.Tables, ("CONTENT_DATE", "[{'TYPE':1,'VALUE':2,'DATE':{'EDDT':9000000000000}}]")]);
        Now = "1 12:00";
    }

    protected static DataManager Data => DataManager.Instance;
    protected static TableManager Tables => TableManager.Instance;
    protected static NetworkManager Network => NetworkManager.Instance;

    protected static string Now
    {
        // Can be set but not read. At turns the moment into Unix milliseconds, which become the
        // server's time.
        set
        {
            Data.ServerData.DT = At(value);
            GameManager.Instance.ClearTick();
        }
    }

    /// <summary>
    /// The names come in the order of the enum's values, not in the order in which the dots were
    /// lit, and expected strings must follow it.
    /// </summary>
    protected static string LitDots =>
        string.Join(' ', Enum.GetValues<RedDotManager.kTYPE>().Where(RedDotManager.Instance.IsNew));

    protected Rig Game { get; }
    protected List<string> Events => m_Outside.Events;

    /// <summary>The requests that await an answer: each one's function, type and own keys.</summary>
    protected string Sent => string.Join('\n', m_Outside.Calls.Select(call => call.Line));

    public void Dispose() => Game.Dispose();

    protected static string Quoted(string json) => json.Replace('\'', '"');

    protected static T Parse<T>(string json) => Json.Parse<T>(Quoted(json));

    protected static string Pairs<T>(IEnumerable<KeyValuePair<string, T>> pairs) =>
        string.Join(' ', pairs.Select(pair => $"{pair.Key}={pair.Value}"));

    /// <summary>
    /// With 2024-01-01 in Seoul as day 1, "2 21:30" becomes 2024-01-02 21:30 local time, which is
    /// 12:30 UTC. The offset is looked up for that very moment, so a day on which the clocks change
    /// comes out right.
    /// </summary>
    protected static long At(string moment)
    {
        var parts = moment.Split(' ');
        var local = s_FirstDate.AddDays(int.Parse(parts[0]) - 1) + TimeSpan.Parse(parts[1]);
        return new DateTimeOffset(local, Clock.Zone.GetUtcOffset(local)).ToUnixTimeMilliseconds();
    }

    /// <summary>
    /// A full load, which replaces the player's data. Merge lays a partial reply over it instead.
    /// </summary>
    protected static void Load(string reply, kLOGIN_TYPE login = kLOGIN_TYPE.Guest) =>
        Data.SetUserData(Parse<JsonObject>(reply), login);

    protected static void Merge(string reply) => Data.UpdateUserData(Parse<JsonObject>(reply), isShowToast: false);

    /// <summary>
    /// Adds to the list directly, without going through Merge.
    /// </summary>
    protected static void Own(int itemCode) => Data.UserData.ITEM.Add(new(itemCode, 1));

    /// <summary>
    /// Looks the story up by the type and character that its file name yields, then among the DLC
    /// stories. An unknown file gives null in spite of the return type.
    /// </summary>
    protected static StoryTableData Row(string file) =>
        Tables.GetStoryData(Tables.GetStoryType(file), file, Tables.GetStoryCharacter(file))
        ?? Tables.GetStoryData(kSTORY_TYPE.DLC, file, 0)!;

    /// <summary>Reads "c1a:EC13 c1b:P": Purchased, Entered, Cleared, cleared when Missed, and the choices taken.</summary>
    protected static List<UserStoryResultData> Results(string results) =>
        [
            .. from entry in results.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            let parts = entry.Split(':')
            let marks = parts[1]
            select new UserStoryResultData
            {
                // A date is 1 when its letter is present and 0 when it is not. The digits become
                // choices in the order written, one digit each: "c1a:EC13" is entered and cleared
                // at 1, with choices 1 and 3.
                DIRECTION_FILE = parts[0],
                PURCHASE_DT = marks.Count('P'),
                ENTER_DT = marks.Count('E'),
                CLEAR_DT = marks.Count('C'),
                MISSED_CLEAR_DT = marks.Count('M'),
                SELECT = [.. marks.Where(char.IsDigit).Select(digit => digit - '0')],
            },
        ];

    /// <summary>Makes stories replayable, in the notation of <see cref="Results"/>.</summary>
    protected static void Record(string results) =>
        Data.UserData.RECORD_STORY = Json.Parse<List<UserRecordStoryData>>(Json.Write(Results(results)));

    /// <summary>
    /// Puts the player on the route that the story belongs to, on day 1 and starting at the given
    /// moment, and returns the story's row. Results already on that route are replaced.
    /// </summary>
    protected static StoryTableData BeginRouteOf(string file, string moment, string results = "")
    {
        var row = Row(file);
        // A DLC has no route until its entry exists, so one is added before the route is looked up
        // again.
        if (Data.UserData.GetStory(row.STORY_TYPE, row.DLC_INDEX) is null)
            Data.UserData.STORY_DLC.Add(new() { DLC_INDEX = row.DLC_INDEX });

        var route = Data.UserData.GetStory(row.STORY_TYPE, row.DLC_INDEX)!;
        (route.CHARACTER, route.DAY, route.STORY_RESULT) = (row.CHARACTER, 1, Results(results));
        route.FIRST_DT = route.DAY_DT = At(moment);
        return row;
    }

    /// <summary>Adds or replaces tables, given as rows or as JSON.</summary>
    protected void Use(params (string Name, object Rows)[] tables)
    {
        foreach (var (name, rows) in tables)
            m_Tables[name] = rows is string json ? Quoted(json) : Json.Write(rows);
        // The lookup gives null for a name that was not supplied.
        Tables.LoadTables(m_Tables.GetValueOrDefault);
    }

    /// <summary>
    /// Moments converted earlier keep their value in milliseconds, so set Now again after a change
    /// of zone.
    /// </summary>
    protected void LiveIn(string zone, string firstDate)
    {
        Game.Host.Clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById(zone));
        s_FirstDate = DateTime.Parse(firstDate);
    }

    /// <summary>East and west of UTC, and with a second day of 23 and of 25 hours.</summary>
    protected void InEveryZone(Action test) =>
        Assert.All(
            [
                ("Asia/Seoul", "2024-01-01"),
                ("America/Los_Angeles", "2023-12-31"),
                ("America/New_York", "2024-03-09"),
                ("Europe/Madrid", "2024-10-26"),
            ],
            ((string Zone, string FirstDate) place) =>
            {
                // The same game serves all four places. What the test leaves behind is still there
                // on the next round, and the test has to set its own moments.
                LiveIn(place.Zone, place.FirstDate);
                test();
            }
        );

    /// <summary>Answers the oldest request. Null fails the call.</summary>
    /// <param name="frame">How long the frame is in which the answer is taken in.</param>
    protected void Answer(string? reply, TimeSpan? frame = null)
    {
        // Throws if no request is waiting. Once the task is completed a frame is run, so a test
        // can check the outcome right after this call.
        var answer = m_Outside.Calls.Dequeue().Answer;
        if (reply is null)
            answer.SetException(new ServiceException("The network is down."));
        else
            answer.SetResult(Quoted(reply));
        if (frame is { } length)
            Game.Jump(length);
        else
            Game.Step();
    }

    protected static void CreatePool<T>(string path)
        where T : TarnObject, new() => PoolManager.Instance.Create<T>(path, 1);

    /// <summary>
    /// Stands in for the server and the analytics, and keeps what it is given for the test to read.
    /// </summary>
    sealed class Outside : IGameServer, IAnalytics
    {
        public Queue<(string Line, TaskCompletionSource<string> Answer)> Calls { get; } = [];
        public List<string> Events { get; } = [];

        /// <summary>
        /// The task stays open until Answer completes it. The line reads "function type key=value
        /// ..."; without data it is the function's name alone, as in "server_dt", which is why the
        /// end is trimmed.
        /// </summary>
        public Task<string> Call(string function, IReadOnlyDictionary<string, string>? data)
        {
            var answer = new TaskCompletionSource<string>();
            var keys = data is null
                ? ""
                : $"{data["API_TYPE"]} {Pairs(data.Where(pair => !Envelope.Contains(pair.Key)))}";
            Calls.Enqueue(($"{function} {keys}".TrimEnd(), answer));
            return answer.Task;
        }

        public void LogEvent(string name, IEnumerable<KeyValuePair<string, object>> parameters) =>
            Events.Add($"{name} {Pairs(parameters)}");
    }
}
