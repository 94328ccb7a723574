/*
 * Starts a backend on a temporary folder and measures how long clients wait for its replies. Run
 * lets one client send 2000 timed requests, then 100 clients 20 each at the same time, and makes
 * one figure from each batch. Connect builds a client with a data folder of its own; Play signs it
 * in, fills its history and then times it. A failed request is kept as infinity, so it weighs on
 * the percentile and can be counted afterwards.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Dovecrest.Backend;
using Dovecrest.Services;
using Dovecrest.Tests;
using TarnGame.Engine;
using TarnGame.Services;

namespace Dovecrest.Benchmarks;

/// <summary>The real client over loopback HTTP. Every timed request changes the player, and so waits for the disk.</summary>
sealed class BackendBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run()
    {
        var folder = Directory.CreateTempSubdirectory("dovecrest-");
        try
        {
            using var backend = BackendHost.Start(new(folder.FullName, HeadlessHost.Artifacts));
            using var wire = new EmbeddedBackend(() => Task.FromResult(backend.Address));
            var alone = Play(Connect("alone"), requests: 2000).Result;
            var crowd = Task.WhenAll(Enumerable.Range(0, 100).Select(n => Play(Connect($"{n}"), requests: 20))).Result;
            // Of 2000 sorted times the index 2000 * 99 / 100 = 1980 is taken, which leaves 19
            // above it. Failures sort last, so the 20th one turns this figure infinite.
            return
            [
                new(
                    "A request of one player, 99th percentile",
                    alone.Order().ElementAt(alone.Count * 99 / 100),
                    Target: 10
                ),
                new(
                    "Failed requests of 100 players at once",
                    crowd.Sum(times => times.Count(double.IsInfinity)),
                    Target: 0,
                    Unit: ""
                ),
            ];

            PlatformServices Connect(string name) =>
                new ServiceSetup
                {
                    Settings = new(),
                    DataFolder = Path.Combine(folder.FullName, name),
                    Time = TimeProvider.System,
                    Http = wire,
                    Dialogs = new StandInDialogs(),
                    Notifications = new RecordedNotifications(),
                    Share = null!,
                    Language = () => "en",
                }.Build();
        }
        finally
        {
            // The backend and the wire are disposed when the try block ends, so the server has
            // stopped before its folder goes.
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The milliseconds that each request took; one that failed took forever.</summary>
    static async Task<List<double>> Play(PlatformServices services, int requests)
    {
        await services.Auth.SignInAnonymously();
        Dictionary<string, string> data = new()
        {
            ["UUID"] = services.Auth.UserId,
            ["STORY_TYPE"] = "1",
            ["DLC_INDEX"] = "0",
            ["MISSED"] = "0",
            ["DAY"] = "1",
        };
        // This first call goes out without a token, and its reply brings the one that the later
        // calls carry.
        data["CSRF_TOKEN"] = $"{(await Call("user", "1"))["CSRF_TOKEN"]}";

        // A player who has read the whole first week, so that each save slot is full.
        using var scripts = new AssetPackage(
            File.OpenRead(Path.Combine(HeadlessHost.Artifacts, "content/AOS/1/scripts"))
        );
        var week = scripts.Load<TextAsset>(scripts.Names.Single(name => name.EndsWith("/COINCIDENCE.json")))!;
        foreach (var row in JsonNode.Parse(week.Bytes)!.AsArray())
        {
            data["DIRECTION_FILE"] = $"{row!["DIRECTION_FILE"]}";
            await Call("story", "12");
        }

        List<double> times = [];
        for (var i = 0; i < requests; i++)
        {
            (data["SLOT_ID"], data["NICKNAME"]) = ($"{i % 3}", $"{i}");
            var start = Stopwatch.GetTimestamp();
            // Slots follow i % 3 and the function follows i % 2, so the storage calls for i = 0,
            // 2, 4, 6 take the slots 0, 2, 1, 0. The variable is a plain Task because a Task with
            // a result refuses SuppressThrowing.
            Task request = i % 2 == 0 ? Call("storage", "4") : Call("user", "3");
            await request.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            times.Add(
                request.IsCompletedSuccessfully
                    ? Stopwatch.GetElapsedTime(start).TotalMilliseconds
                    : double.PositiveInfinity
            );
        }
        return times;

        // Writes into the dictionary that the calls share, so one call must end before the next
        // begins. An ERROR_CODE in the reply becomes an exception: it ends the preparation, but
        // counts as a failure in the timed loop.
        async Task<JsonNode> Call(string function, string type)
        {
            (data["API_TYPE"], data["LOCAL_DT"]) = (type, $"{DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()}");
            var reply = JsonNode.Parse(await services.GameServer.Call(function, data))!;
            return reply["ERROR_CODE"] == null ? reply : throw new ServiceException($"{function}: {reply}");
        }
    }
}
