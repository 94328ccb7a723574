/*
 * Measures how long a mail check takes for 500 players while another player loads the same server.
 * MakeHeavy builds up the busy player and the crowd signs in before any timing starts. Then Hammer
 * runs in 16 lanes that share the one heavy player, while CheckMail runs once for each player of
 * the crowd. When the last check is done the lanes are told to stop, and the sorted times and the
 * size of the heavy player's state become the two figures.
 */
using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Dovecrest.Backend;
using Dovecrest.Tests;

namespace Dovecrest.Benchmarks;

/// <summary>
/// Many players checking their mail now and then, beside one who has bought a great deal and keeps requests coming
/// as fast as the server answers them, several at once.
/// </summary>
sealed class CrowdBenchmark : IBenchmark
{
    const int Players = 500;
    const int ChecksEach = 10;
    const int Purchases = 1000;
    /// <summary>
    /// Lane 0 buys; of the other 15, the eight odd lanes write slot 1 and the seven even ones slot
    /// 0, so they contend for the same two slots.
    /// </summary>
    const int HeavyAtOnce = 16;
    static readonly TimeSpan Pause = TimeSpan.FromSeconds(1);

    public IEnumerable<Figure> Run()
    {
        var folder = Directory.CreateTempSubdirectory("dovecrest-");
        try
        {
            using var backend = BackendHost.Start(new(folder.FullName, HeadlessHost.Artifacts));
            // 500 players and 16 lanes stay below 1000 connections, so no request queues in the
            // client and adds that wait to its time.
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 1000 })
            {
                BaseAddress = backend.Address,
            };
            var (heavy, size) = MakeHeavy(http).Result;
            var crowd = Task.WhenAll(Enumerable.Range(0, Players).Select(_ => Player.SignIn(http))).Result;

            using var stop = new CancellationTokenSource();
            var hammering = Task.WhenAll(Enumerable.Range(0, HeavyAtOnce).Select(n => Hammer(heavy, n, stop.Token)));
            var times = Task.WhenAll(crowd.Select(CheckMail)).Result.SelectMany(each => each).Order().ToList();
            stop.Cancel();
            // Result waits for the lanes to finish the requests they are in, and rethrows if one
            // of them failed.
            Console.WriteLine($"The heavy player made {hammering.Result.Sum()} requests meanwhile.");

            // 500 players with 10 checks each give 5000 times, so the index is 4950 and 49 times
            // lie above it.
            return
            [
                new(
                    $"A mail check of {Players} players beside a heavy one, 99th percentile",
                    times[times.Count * 99 / 100],
                    Target: 10
                ),
                new($"The heavy player's state, after {Purchases} purchases", size / 1024.0, Target: 64, Unit: "KB"),
            ];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A player who has read the whole first week and bought tears a thousand times.</summary>
    static async Task<(Player, int)> MakeHeavy(HttpClient http)
    {
        var player = await Player.SignIn(http);
        await player.Call("mail", "3");
        using var scripts = new TarnGame.Engine.AssetPackage(
            File.OpenRead(Path.Combine(HeadlessHost.Artifacts, "content/AOS/1/scripts"))
        );
        var week = scripts.Load<TarnGame.Engine.TextAsset>(
            scripts.Names.Single(name => name.EndsWith("/COINCIDENCE.json"))
        )!;
        foreach (var row in JsonNode.Parse(week.Bytes)!.AsArray())
            await player.Call(
                "story",
                "12",
                ("STORY_TYPE", "1"),
                ("DLC_INDEX", "0"),
                ("MISSED", "0"),
                ("DIRECTION_FILE", $"{row!["DIRECTION_FILE"]}")
            );
        for (var i = 0; i < Purchases; i++)
            await Buy(player);
        // The size is the number of characters in this reply's JSON, taken after the purchases.
        // The reply also brings a token, which the lanes then use.
        var state = await player.Call("user", "1");
        player.Csrf = $"{state["CSRF_TOKEN"]}";
        return (player, state.ToJsonString().Length);
    }

    /// <summary>
    /// The checkout comes first, since the shop call needs the transaction number from its receipt.
    /// </summary>
    static async Task Buy(Player player)
    {
        var receipt = await player.Post("store/checkout", new { PRODUCT_ID = "tears_30" });
        await player.Call("shop", "12", ("SHOP_INDEX", "6301"), ("TRANSACTION_ID", $"{receipt["TRANSACTION_ID"]}"));
    }

    /// <summary>
    /// The token is checked between rounds and isn't passed to the requests, so a stop lets the
    /// current round end normally.
    /// </summary>
    static async Task<int> Hammer(Player player, int lane, CancellationToken stop)
    {
        var count = 0;
        for (; !stop.IsCancellationRequested; count++)
            if (lane == 0)
                await Buy(player);
            else
                await player.Call("storage", "4", ("SLOT_ID", $"{lane % 2}"), ("DAY", "1"));
        return count;
    }

    static async Task<List<double>> CheckMail(Player player)
    {
        List<double> times = [];
        // A random wait of 0 to 999 ms spreads the players over the one-second pause; otherwise
        // they would check in step, in bursts of 500.
        await Task.Delay(Random.Shared.Next((int)Pause.TotalMilliseconds));
        for (var i = 0; i < ChecksEach; i++)
        {
            var start = Stopwatch.GetTimestamp();
            await player.Call("mail", "1");
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            await Task.Delay(Pause);
        }
        return times;
    }

    /// <summary>A player on the bare wire.</summary>
    sealed class Player(HttpClient http, string uuid, string token)
    {
        public string Csrf { get; set; } = "";

        public static async Task<Player> SignIn(HttpClient http)
        {
            using var response = await http.PostAsync("auth/guest", null);
            var session = (await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<JsonObject>())!;
            var player = new Player(http, $"{session["UUID"]}", $"{session["TOKEN"]}");
            player.Csrf = $"{(await player.Call("user", "1"))["CSRF_TOKEN"]}";
            return player;
        }

        /// <summary>
        /// The given keys are written last, so they replace a standard entry of the same name.
        /// </summary>
        public Task<JsonObject> Call(string function, string type, params (string Key, string Value)[] keys)
        {
            var data = new Dictionary<string, string>
            {
                ["UUID"] = uuid,
                ["API_TYPE"] = type,
                ["CSRF_TOKEN"] = Csrf,
                ["LOCAL_DT"] = $"{DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()}",
            };
            foreach (var (key, value) in keys)
                data[key] = value;
            return Post($"functions/{function}", data);
        }

        public async Task<JsonObject> Post(string path, object body)
        {
            // The default options keep PRODUCT_ID as it is written; the web defaults, which
            // JsonContent would use otherwise, change the case of property names.
            using var request = new HttpRequestMessage(HttpMethod.Post, path)
            {
                Content = JsonContent.Create(body, options: System.Text.Json.JsonSerializerOptions.Default),
            };
            // The token goes on the request and not on the client, because the players share one
            // HttpClient.
            request.Headers.Authorization = new("Bearer", token);
            using var response = await http.SendAsync(request);
            var reply = (await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<JsonObject>())!;
            return reply["ERROR_CODE"] == null ? reply : throw new InvalidOperationException($"{path}: {reply}");
        }
    }
}
