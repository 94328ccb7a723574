/*
 * Answers game requests by looking up a rule for the function and its API_TYPE and running it on
 * the caller's stored player. Run takes the session's lane, then a transaction, in which Apply
 * loads the state, lets the rule change it through a Call, stores it and replies with the
 * differences. A refusal thrown on the way leaves the state unstored. Checkout shares the lane and
 * the storage but skips the rules.
 */
using System.Text.Json.Nodes;

namespace Dovecrest.Backend;

/// <summary>Runs a function: checks who calls, loads the player, applies the rule, stores and answers.</summary>
sealed class Functions(Database database, Accounts accounts, Tables tables, TimeProvider clock, Random chance)
{
    /// <summary>
    /// Has to stand above Rules: static fields are initialised in textual order, and below it the
    /// table would be built with an empty pair as this key.
    /// </summary>
    static readonly (string, string) FullLoad = ("user", "1");

    static readonly Dictionary<(string Function, string Type), Action<Call>> Rules = new()
    {
        [FullLoad] = Profile.Load,
        [("user", "2")] = Routes.StartAfresh,
        [("user", "3")] = Profile.Rename,
        [("user", "4")] = call => call.AccountAction = AccountAction.Delete,
        [("user", "5")] = call => call.AccountAction = AccountAction.BackUp,
        [("user", "6")] = call => call.Player.Tutorial = true,
        [("mail", "1")] = Gifts.DeliverMail,
        [("mail", "2")] = Gifts.OpenMail,
        [("mail", "3")] = Gifts.CollectMail,
        [("rurodevi", "1")] = WishingWell.DrawFree,
        [("rurodevi", "2")] = WishingWell.DrawPaid,
        [("rurodevi", "3")] = WishingWell.CollectAdBonus,
        [("character", "1")] = Collection.OpenBox,
        [("character", "2")] = Collection.OpenChosenBox,
        [("storage", "2")] = SaveSlots.Delete,
        [("storage", "3")] = SaveSlots.SetMemo,
        [("storage", "4")] = SaveSlots.Save,
        [("storage", "5")] = SaveSlots.Load,
        [("storage", "6")] = SaveSlots.Buy,
        [("story", "5")] = Collection.AddPicture,
        [("story", "7")] = Routes.Choose,
        [("story", "11")] = Stories.Enter,
        [("story", "12")] = Stories.Clear,
        [("story", "13")] = Stories.Buy,
        [("story", "14")] = Stories.BuyDay,
        [("story", "16")] = Stories.GameOver,
        [("story", "18")] = Extras.BuyAfterEnding,
        [("story", "19")] = Extras.BuyChapter,
        [("story", "20")] = Extras.ResetChapter,
        [("shop", "3")] = Shop.Restore,
        [("shop", "11")] = Shop.BuyWithItems,
        [("shop", "12")] = Shop.Honour,
        [("costume", "1")] = Collection.Wear,
        [("phonecall", "1")] = Phone.VoiceCall,
        [("phonecall", "2")] = Phone.VideoCall,
        [("phonecall", "3")] = Extras.RingChapterCall,
        [("achievement", "1")] = Achievements.Collect,
        [("achievement", "2")] = Achievements.CollectSeason,
        [("achievement", "3")] = Achievements.Report,
        [("bonus", "1")] = Gifts.RewardAd,
        [("coupon", "1")] = Gifts.RedeemCoupon,
    };

    readonly Lanes m_Lanes = new();

    long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    public async Task<object> Run(string function, string token, Parameters parameters)
    {
        // The two clock requests are answered without a token, a lane or a transaction.
        if (function == "server")
            return new { Dt = Now, Aos = new { Version = tables.Versions } };
        if (function == "server_dt")
            return new { Dt = Now };

        // The lane is outside the transaction, so a request waiting its turn holds no transaction
        // open. The key is the token, so two sessions of one player have separate lanes.
        var (reply, action) = await m_Lanes.In(
            token,
            () => database.Transact(() => Apply(function, accounts.Identify(token), parameters))
        );
        // Waits until the transaction that deleted the player is over.
        if (action == AccountAction.Delete)
            await database.Scrub();
        return reply;
    }

    /// <summary>The stand-in store's till: issues the transaction that <see cref="Shop.Honour"/> takes.</summary>
    public Task<object> Checkout(string token, Parameters parameters) =>
        m_Lanes.In(
            token,
            () =>
                database.Transact<object>(() =>
                {
                    var id = accounts.Identify(token);
                    var player = Wire.Read<Player>(Load(id));
                    var transactionId = Shop.Checkout(player, tables, parameters.Text("PRODUCT_ID"));
                    Store(id, Wire.Write(player), AccountAction.None);
                    return new { TransactionId = transactionId, Dt = Now };
                })
        );

    (JsonObject, AccountAction) Apply(string function, string id, Parameters parameters)
    {
        Refusal.BadParameter.Unless(parameters.Text("UUID") == id);
        var request = (function, parameters.Text("API_TYPE"));
        var rule = Rules.GetValueOrDefault(request).Or(Refusal.UnknownRequest);
        // Kept as text, since the rule changes the player in place and the reply needs the state
        // from before.
        var before = Load(id);
        var player = Wire.Read<Player>(before);
        // Only a full load may come without the player's current CSRF token. The test for an empty
        // stored token keeps a request that sends an empty one from matching it.
        Refusal.PlayingElsewhere.Unless(
            request == FullLoad || (player.CsrfToken != "" && parameters.Optional("CSRF_TOKEN") == player.CsrfToken)
        );

        // Read once, so that the zone and the rule work from the same moment.
        var now = Now;
        var zone = player.Ledger.Zone.On(now, ZoneOffset(parameters.Long("LOCAL_DT") - now));
        var call = new Call(player, parameters, tables, chance, now, zone);
        Gifts.StartAdDay(call);
        rule(call);
        // Comes after the rule but before the state is written out, so that what it changes is
        // both stored and sent.
        Shop.KeepReplayable(player, tables);
        var after = Wire.Write(player);
        Store(id, after, call.AccountAction);

        // Has to precede Between, which takes SendsWhole, and the loop that copies Extras, where
        // the whole-player mark is put.
        if (call.IsCatchingUp)
            call.SendWholePlayer();
        var reply = Changes.Between(before, after, call.SendsWhole);
        foreach (var (name, value) in call.Extras)
            reply[name] = value;
        return (reply, call.AccountAction);
    }

    /// <summary>Every zone is a whole number of quarter hours off; the rest is the request's time on the way.</summary>
    static long ZoneOffset(long difference)
    {
        const long QuarterHour = 15 * 60 * 1000;
        // A phone two hours ahead whose request took 1.3 s to arrive differs by 7,198,700 ms, or
        // 7.9986 quarters, which rounds to 8 and gives 7,200,000. Up to 56 quarters, 14 hours,
        // pass either way; 14 h 10 min rounds to 57 and is refused.
        var quarters = Math.Round((double)difference / QuarterHour);
        Refusal.ClockOutOfStep.Unless(Math.Abs(quarters) <= 14 * 4);
        return (long)quarters * QuarterHour;
    }

    /// <summary>
    /// A new player's row has only an id, so its missing state is read as an empty object and the
    /// player starts from defaults.
    /// </summary>
    string Load(string id) => database.Text("SELECT state FROM players WHERE id = $1", id) ?? "{}";

    void Store(string id, string state, AccountAction action)
    {
        // IS NOT also compares with NULL, so a new player's first state is written, while an
        // unchanged one causes no write.
        database.Execute("UPDATE players SET state = $2 WHERE id = $1 AND state IS NOT $2", id, state);
        // Follows the update, so the backup includes what this request changed.
        if (action == AccountAction.BackUp)
            database.Execute("UPDATE players SET backup = state WHERE id = $1", id);
        if (action == AccountAction.Delete)
            database.Execute("DELETE FROM players WHERE id = $1", id);
    }
}
