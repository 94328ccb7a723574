/*
 * Times the loading of the game's tables and the merging of server replies into the player's data.
 * The steps build on each other: the packages are mounted before the tables load, LateGameReply
 * reads the loaded tables to make its reply, and the small reply is merged into the player that
 * the big one left. The two heavy steps are timed once cold and then as a median. LateGameReply
 * composes its JSON from small local functions for routes, story results and numbered entries.
 */
using System.Text.Json.Nodes;
using Dovecrest.Tests;
using TarnGame;

namespace Dovecrest.Benchmarks;

sealed class CoreBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run()
    {
        using var game = Rig.Started();
        game.MountPackages();
        // The rig skips the seconds of the logo, in which this ends.
        game.All<Initialization>().Single().WarmUp.Wait();
        // A player waits for the first run, which also compiles the code. The median shows the work alone.
        var load = TableManager.Instance.LoadBundleTable;
        yield return new("Loading all tables, the first time", Figure.Milliseconds(load), Target: 100);
        yield return new("Loading all tables", Figure.MedianMilliseconds(load), Target: 100);

        var reply = LateGameReply();
        // Parsing is part of the timed work, and gives each run a fresh tree, so no run meets one
        // that an earlier merge has handled.
        Action merge = () => DataManager.Instance.SetUserData(Json.Parse<JsonObject>(reply), kLOGIN_TYPE.Guest);
        yield return new("Merging a late-game full load, the first time", Figure.Milliseconds(merge), Target: 20);
        yield return new("Merging a late-game full load", Figure.MedianMilliseconds(merge), Target: 20);

        // A reply is first merged into a copy of the player, so that one that does not fit changes nothing.
        Action update = () =>
            DataManager.Instance.UpdateUserData(Json.Parse<JsonObject>("""{"ITEM":{"1001":5}}"""), isShowToast: false);
        yield return new("Merging a small reply into a late-game player", Figure.MedianMilliseconds(update), Target: 5);
    }

    /// <summary>A player who has seen and owns everything, with every save slot full.</summary>
    static string LateGameReply()
    {
        const long time = 1_800_000_000_000;
        var tables = TableManager.Instance;
        // Asks for the stories of every pair of type and character. Distinct drops a row that
        // comes back for more than one pair, because Results keys by DIRECTION_FILE and
        // ToDictionary throws on a repeated key.
        var everyStory = Enum.GetValues<kSTORY_TYPE>()
            .SelectMany(type =>
                Enum.GetValues<kCHARACTER>().SelectMany(character => tables.GetStoryDatas(type, character))
            )
            .Distinct();

        // The slots run from 0 up to and including the table's maximum, hence the + 1: a maximum
        // of 3 would give the four keys 0 to 3. Each slot holds the three routes again, so the
        // reply grows with the number of slots.
        var reply = WithRoutes(
            new()
            {
                ["NICKNAME"] = "Wren",
                ["RECORD_STORY"] = Results(everyStory),
                ["STORAGE"] = ByNumber(
                    0,
                    tables.GetValue(Constants.kVALUE_STORAGE_MAX_SLOT) + 1,
                    _ => WithRoutes(new() { ["DT"] = time })
                ),
                ["ITEM"] = ByNumber(1000, 200, _ => 5),
                ["ALBUM"] = ByNumber(1, 100, _ => true),
                ["RECORD_CALL"] = ByNumber(1, 200, _ => true),
                ["ACHIEVEMENT"] = ByNumber(1, 45, _ => new { COUNT = ByNumber(1, 10, _ => 3), REWARD_DT = time }),
                ["MAIL"] = ByNumber(
                    1,
                    30,
                    id => new
                    {
                        MAIL_ID = id,
                        MESSAGE = new { ENGLISH = "Thank you." },
                        REWARD = new[] { new { ITEM_CODE = 1003, QTY = 5 } },
                    }
                ),
                ["PURCHASE"] = ByNumber(6000, 20, index => ByNumber(1, 5, number => $"{index}-{number}")),
            }
        );
        return System.Text.Json.JsonSerializer.Serialize(reply);

        // Adds the three routes to the dictionary it is given and returns that same one, so it
        // serves the player and each save slot alike.
        Dictionary<string, object> WithRoutes(Dictionary<string, object> record)
        {
            record["STORY"] = Route(kSTORY_TYPE.Coincidence, kCHARACTER.None);
            record["STORY_FATE"] = Route(kSTORY_TYPE.Fate, kCHARACTER.JungHi);
            record["STORY_DESTINY"] = Route(kSTORY_TYPE.Destiny, kCHARACTER.Eater);
            return record;
        }

        object Route(kSTORY_TYPE type, kCHARACTER character) =>
            new
            {
                CHARACTER = character,
                FIRST_DT = time,
                FAVOR = ByNumber(1, 3, _ => 40),
                STORY_RESULT = Results(tables.GetStoryDatas(type, character)),
            };

        static object Results(IEnumerable<StoryTableData> stories) =>
            stories.ToDictionary(
                row => row.DIRECTION_FILE,
                _ => new
                {
                    ENTER_DT = time,
                    CLEAR_DT = time,
                    SELECT = ByNumber(1, 4, _ => true),
                }
            );

        // Keys count up from first: ByNumber(6000, 20, ...) gives 6000 to 6019. Values are typed
        // as object, so the serializer writes them by their runtime type, nested dictionaries and
        // anonymous objects included.
        static object ByNumber(int first, int count, Func<int, object> value) =>
            Enumerable.Range(first, count).ToDictionary(key => key, value);
    }
}
