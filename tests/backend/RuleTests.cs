/*
 * Tests the backend's rules over HTTP, as a player would meet them, with requests in the short
 * notation that WireClient splits and sends. A test builds up a state with Do, which fails on a
 * refusal, then sends the request in question and checks a reply or a fresh full load. The
 * expected amounts are worked out from the tables in SmallContent, so a change there has to be
 * followed here. Time passes by moving Clock, which the client also reads for the local time it
 * sends.
 */
namespace Dovecrest.Tests;

public class RuleTests : BackendTest
{
    /// <summary>
    /// The code has to follow directly, and it is also the item granted: with 1001 appended, the
    /// player gets 10 of item 1001.
    /// </summary>
    const string Own = "coupon 1 COUPON_CODE=";
    /// <summary>
    /// Answer 1 of this story has the reward CODE 1, VALUE 2 in Story/SELECT, hence FAVOR.1=2 in
    /// the expectations.
    /// </summary>
    const string Fond = "story 12 FILE=first SELECT={'1':0};";
    /// <summary>
    /// Item 1300 opens the fate of character 1 at once. Without it, Fond alone is refused with 1007
    /// and finale has to be cleared too.
    /// </summary>
    const string Juno = Own + "1300; story 7 STORY_TYPE=2 CHARACTER_ID=1;";
    const string Chapter = "story 19 DLC_INDEX=11;";

    /// <summary>
    /// Item 1003 starts at 20 from the welcome mail, so an expected 17 means that 3 were spent.
    /// Buying time with DAY=1 HOUR=12 reaches as far as 12:00 on day 2: first, evening and noon are
    /// bought, while late at 12:01, branch with its IF and fired with its GAMEOVER are left out.
    /// Character 101 has no LOOT mark and isn't drawn.
    /// </summary>
    [Theory]
    [InlineData("", "STORY.DAY=1 STORY.FIRST_DT=* STORY_FATE.DAY_DT= ITEM.1003=20 MAIL.1= MAIL.2=")]
    [InlineData(
        "story 12 FILE=first SELECT={'1':0} FAVOR={'1':99}",
        "STORY.FAVOR.1=2 STORY.STORY_RESULT.first.SELECT.1=true RECORD_STORY.first.CLEAR_DT=* RECORD_CALL.13=true ITEM.7101=1 STORAGE.4.STORY.FAVOR.1=2"
    )]
    [InlineData(
        "story 12 FILE=noon MISSED=1",
        "STORY.STORY_RESULT.noon.MISSED_CLEAR_DT=* STORY.STORY_RESULT.noon.CLEAR_DT= RECORD_STORY.noon.DAY=2"
    )]
    [InlineData("story 12 FILE=first SELECT={'2':0}; story 12 FILE=evening", "STORY.ENDING=1")]
    [InlineData(Fond + "story 12 FILE=evening", "STORY.ENDING=")]
    [InlineData("story 12 FILE=evening NONSENSE=fired", "STORY.STORY_RESULT.fired.ENTER_DT=*")]
    [InlineData(
        "story 12 FILE=evening; story 16 FILE=fired ENDING_INDEX=3",
        "GAME_OVER.1=true GAME_OVER.3= STORY.ENDING= STORY.STORY_RESULT.evening= RECORD_STORY.evening=* STORAGE.4=* ITEM.1003=20"
    )]
    [InlineData(
        "story 14 DAY=1 HOUR=12 MIN=0",
        "ITEM.1003=15 STORY.STORY_RESULT.evening=* STORY.STORY_RESULT.noon=* STORY.STORY_RESULT.first.PURCHASE_DT=* STORY.STORY_RESULT.late= STORY.STORY_RESULT.branch= STORY.STORY_RESULT.fired="
    )]
    [InlineData("story 11 FILE=first; story 14 DAY=1 HOUR=12 MIN=0", "STORY.STORY_RESULT.first.PURCHASE_DT=")]
    [InlineData(
        Fond + "story 12 FILE=finale; story 7 STORY_TYPE=2 CHARACTER_ID=1",
        "STORY_FATE.CHARACTER=1 STORY_FATE.DAY=8 STORY_FATE.FIRST_DT=* STORY_FATE.DAY_DT=*"
    )]
    [InlineData(Juno + "story 13 STORY_TYPE=2 FILE=juno", "ITEM.1003=18 STORY_FATE.STORY_RESULT.juno.PURCHASE_DT=*")]
    [InlineData(Juno + "story 16 STORY_TYPE=2 FILE=side", "GAME_OVER.5=true STORY_FATE.CHARACTER= STORY.DAY=1")]
    [InlineData(
        Chapter + "phonecall 3 CALL_INDEX=14",
        "ITEM.1003=17 ITEM.101=1 STORY_DLC.11.STORY.DAY=1 RECORD_CALL.14=true"
    )]
    [InlineData(Fond + Chapter + "story 16 STORY_TYPE=4 DLC_INDEX=11 FILE=extra", "STORY.FAVOR.1=2")]
    [InlineData("storage 4 SLOT_ID=0 DAY=5", "STORAGE.0.STORY.DAY=1")]
    [InlineData(
        "storage 6 SLOT_ID=3; storage 4 SLOT_ID=3 DAY=1; storage 2 SLOT_ID=3",
        "ITEM.1003=14 STORAGE.3.INDEX=3 STORAGE.3.STORY.FIRST_DT="
    )]
    [InlineData("shop 11 SHOP_INDEX=6101", "STORAGE.2=* STORAGE.3=")]
    [InlineData(Own + "1200;" + Own + "1201; rurodevi 1; rurodevi 3", "ITEM.1002=129 ITEM.1001=7")]
    [InlineData(Own + "1001;" + Own + "1099; rurodevi 2", "ITEM.1001= ITEM.1004= ITEM.1002=55")]
    [InlineData(Own + "1007; character 1; character 1; character 1", "ITEM.1=1 ITEM.210=2 ITEM.101= ITEM.1007=7")]
    [InlineData(
        Own + "1099; phonecall 1 CHARACTER_ID=1 ITEM_CODE=1099",
        "RECORD_CALL.12=true RECORD_CALL.11= ITEM.1099=10"
    )]
    [InlineData(Own + "1104; phonecall 1 CHARACTER_ID=1 ITEM_CODE=1104", "RECORD_CALL.11=true ITEM.1104=9")]
    [InlineData(Own + "1005; phonecall 2 CHARACTER_ID=1", "ITEM.7201=1 ITEM.1005=9")]
    public async Task RequestsLeaveThePlayerSo(string requests, string expected)
    {
        // An empty list sends nothing, which makes the first row a check of the starting state.
        await Me.Do(requests);
        (await Me.Load()).Has(expected);
    }

    /// <summary>
    /// Many rows sit at the edge of a rule. Slots run from 0 to 3, so -1 and 4 are malformed
    /// (1001), whereas 2 exists but isn't bought yet (1007). Shop row 6 costs 21 of item 1003 when
    /// 20 are owned, and 99999999999 is too big for a 32-bit integer. Sending key 1 twice counts
    /// once towards the 2 that achievement 30 wants.
    /// </summary>
    [Theory]
    [InlineData("", "user 3", 1000)]
    [InlineData("", "user 3 NICKNAME=NineChars", 1001)]
    [InlineData("", "user 3 NICKNAME=A UUID=someone", 1001)]
    [InlineData("", "user 6 CSRF_TOKEN=stale", 999)]
    [InlineData("", "user 6 LOCAL_DT=5", 1004)]
    [InlineData("", "user 6 LOCAL_DT=9223372036854775807", 1004)]
    [InlineData("", "story 15", 1002)]
    [InlineData("", "nothing 1", 1002)]
    [InlineData("", "story 11 FILE=juno", 1100)]
    [InlineData("", "story 11 FILE=juno STORY_TYPE=2", 1100)]
    [InlineData("", "story 11 FILE=first STORY_TYPE=9", 1001)]
    [InlineData("", "story 12 FILE=first SELECT={'9':0}", 1001)]
    [InlineData("", "story 12 FILE=first SELECT=[", 1001)]
    [InlineData("", "story 12 FILE=first NONSENSE=noon", 1001)]
    [InlineData("", "story 14 DAY=1 HOUR=24 MIN=0", 1001)]
    [InlineData("", "story 14 DAY=3 HOUR=0 MIN=0", 1007)]
    [InlineData(Fond, "story 7 STORY_TYPE=2 CHARACTER_ID=1", 1007)]
    [InlineData(Fond + "story 12 FILE=finale", "story 7 STORY_TYPE=2 CHARACTER_ID=2", 1007)]
    [InlineData(Own + "1401", "story 7 STORY_TYPE=3 CHARACTER_ID=210", 1007)]
    [InlineData(Juno + Own + "1401", "story 7 STORY_TYPE=2 CHARACTER_ID=2", 1008)]
    [InlineData("", "story 18 FILE=after", 1007)]
    [InlineData("", "story 20 DLC_INDEX=11", 1007)]
    [InlineData("", "story 5 ILLUST_INDEX=1", 1003)]
    [InlineData("", "phonecall 3 CALL_INDEX=14", 1007)]
    [InlineData("", "phonecall 1 CHARACTER_ID=1 ITEM_CODE=1003", 1001)]
    [InlineData("", "phonecall 1 CHARACTER_ID=1 ITEM_CODE=1099", 1005)]
    [InlineData(
        Own + "1104; phonecall 1 CHARACTER_ID=1 ITEM_CODE=1104",
        "phonecall 1 CHARACTER_ID=1 ITEM_CODE=1104",
        1021
    )]
    [InlineData(Own + "1005; phonecall 2 CHARACTER_ID=1", "phonecall 2 CHARACTER_ID=1", 1022)]
    [InlineData("", "storage 4 SLOT_ID=-1 DAY=1", 1001)]
    [InlineData("", "storage 4 SLOT_ID=4 DAY=1", 1001)]
    [InlineData("", "storage 4 SLOT_ID=2 DAY=1", 1007)]
    [InlineData("", "storage 5 SLOT_ID=0", 1003)]
    [InlineData("", "shop 11 SHOP_INDEX=2", 1011)]
    [InlineData("", "shop 11 SHOP_INDEX=4", 1011)]
    [InlineData("", "shop 11 SHOP_INDEX=5", 1010)]
    [InlineData("", "shop 11 SHOP_INDEX=6", 1005)]
    [InlineData("", "shop 11 SHOP_INDEX=99999999999", 1001)]
    [InlineData("shop 11 SHOP_INDEX=6101; shop 11 SHOP_INDEX=6101", "shop 11 SHOP_INDEX=6101", 1011)]
    [InlineData("", "shop 12 SHOP_INDEX=2 TRANSACTION_ID=invented", 1011)]
    [InlineData("", "shop 3 RESTORE_PRODUCTS={'2':null}", 1011)]
    [InlineData("", "costume 1 CHARACTER_ID=1 ITEM_CODE=2001", 1005)]
    [InlineData("", "character 2 CHARACTER_ID=101", 1007)]
    [InlineData("", "rurodevi 3", 1008)]
    [InlineData("", "coupon 1 COUPON_CODE=NONE", 1003)]
    [InlineData("", "achievement 3 ACHIEVEMENT_INDEX=32 ACHIEVEMENT_KEY=1", 1001)]
    [InlineData(
        "achievement 3 ACHIEVEMENT_INDEX=30 ACHIEVEMENT_KEY=1; achievement 3 ACHIEVEMENT_INDEX=30 ACHIEVEMENT_KEY=1",
        "achievement 1 ACHIEVEMENT_INDEX=30",
        1030
    )]
    [InlineData("", "achievement 1 ACHIEVEMENT_INDEX=300 ACHIEVEMENT_SEASON=3", 1003)]
    [InlineData("achievement 1 ACHIEVEMENT_INDEX=32", "achievement 2 SEASON=2", 1030)]
    [InlineData("", "achievement 2 SEASON=7", 1030)]
    public async Task ARefusalHasItsCodeAndChangesNothing(string before, string request, int code)
    {
        await Me.Do(before);
        var state = await Me.Load();
        (await Me.Try(request)).Has($"ERROR_CODE={code} ERROR_MESSAGE=*");
        // The text of the whole state is compared, so a charge made before the refusal would show,
        // whichever member it touched.
        Assert.Equal($"{state}", $"{await Me.Load()}");
    }

    /// <summary>
    /// The amounts tell one grant from two: a single purchase of shop row 1 leaves 16 of item 1003
    /// and 50 of item 1002, a second would make it 12 and 100. Achievement 32 needs no setup,
    /// because collecting the mail has already counted for it. The season's reward needs 30 and 32
    /// claimed, and 30 needs two different keys.
    /// </summary>
    [Theory]
    [InlineData("", "rurodevi 1", "ITEM.1002=9")]
    [InlineData("rurodevi 1", "rurodevi 3", "ITEM.1002=109")]
    [InlineData("", "bonus 1", "ITEM.1003=24 AD.SUM=1")]
    [InlineData("", Own + "1001", "ITEM.1001=10")]
    [InlineData("", "shop 11 SHOP_INDEX=1", "ITEM.1003=16 ITEM.1002=50")]
    [InlineData("", "story 12 FILE=first SELECT={'1':0}", "STORY.FAVOR.1=2 ITEM.7101=1")]
    [InlineData("", "story 13 FILE=noon", "ITEM.1003=19")]
    [InlineData("", "story 14 DAY=1 HOUR=12 MIN=0", "ITEM.1003=15")]
    [InlineData(Fond, "story 18 FILE=after", "ITEM.1003=18 AFTER_ENDING.after.PURCHASE_DT=*")]
    [InlineData("", "story 19 DLC_INDEX=11", "ITEM.1003=17 ITEM.101=1")]
    [InlineData("", "storage 6 SLOT_ID=2", "ITEM.1003=14")]
    [InlineData("", "achievement 1 ACHIEVEMENT_INDEX=32", "ITEM.1002=7")]
    [InlineData(
        "achievement 3 ACHIEVEMENT_INDEX=30 ACHIEVEMENT_KEY=1; achievement 3 ACHIEVEMENT_INDEX=30 ACHIEVEMENT_KEY=2; achievement 1 ACHIEVEMENT_INDEX=30; achievement 1 ACHIEVEMENT_INDEX=32",
        "achievement 2 SEASON=2",
        "ITEM.500=1"
    )]
    public async Task WhatCanBeHadOnceIsGrantedOnceInARace(string before, string request, string expected)
    {
        await Me.Do(before);
        // WhenAll starts all twelve requests before it waits for any. Try is used because the
        // losers may well be refused.
        await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => Me.Try(request)));
        (await Me.Load()).Has(expected);
    }

    [Fact]
    public async Task MailIsCollectedOnceInARaceAndNotSentAgain()
    {
        // Me has collected the mail already and would be refused with 1008, so a new player is
        // needed.
        var player = await NewPlayer();
        await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => player.Try("mail 3")));
        (await player.Load()).Has("ITEM.1003=20 MAIL.1= ACHIEVEMENT.32.COUNT.0=1");
    }

    [Fact]
    public async Task AReplyHoldsOnlyWhatChangedUnlessItIsARepeat()
    {
        await Me.Do(Own + "1001");
        Assert.Equal("""{"ITEM":{"1004":10},"COUPON":{"1004":true}}""", (await Me.Do(Own + "1004")).ToJsonString());
        // Sent twice, the story changes nothing the second time, yet that reply has to name the
        // result again.
        await Me.Do(Fond);
        (await Me.Do(Fond)).Has("STORY.STORY_RESULT.first.CLEAR_DT=* RECORD_CALL.13=true LEDGER=");
    }

    [Fact]
    public async Task TheDayTurnsAtThePlayersMidnight()
    {
        await Me.Do("rurodevi 1; bonus 1");
        // Two bonuses need 60 seconds between them, so 59 is one too few.
        Clock.Advance(TimeSpan.FromSeconds(59));
        Assert.Equal(1004, await Me.Refusal("bonus 1"));
        Clock.Advance(TimeSpan.FromSeconds(1));
        await Me.Do("bonus 1");

        // With the 60 seconds already gone since noon, this stops at 23:59:59. The bonus is
        // refused although the minute is long over, because the day's two are used up.
        Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(61));
        Assert.Equal(1004, await Me.Refusal("bonus 1"));
        Assert.Equal(1004, await Me.Refusal("rurodevi 1"));
        // At midnight the day's count starts again at 1, while the sum goes on to 3.
        Clock.Advance(TimeSpan.FromSeconds(1));
        (await Me.Do("rurodevi 1; bonus 1")).Has("AD.COUNT=1 AD.SUM=3");
    }

    [Fact]
    public async Task ACallIsAnsweredInTheBoostedHours()
    {
        // From noon this leads to 22:45, inside the 21:00 to 23:30 that VOICE_CALL_PROB gives
        // character 1.
        Clock.Advance(new TimeSpan(10, 45, 0));
        (await Me.Do(Own + "1004; phonecall 1 CHARACTER_ID=1 ITEM_CODE=1004")).Has("REWARD=11");
    }

    [Fact]
    public async Task ALoadedSlotResumesItsDayToday()
    {
        Clock.Advance(TimeSpan.FromDays(1));
        // The slot is saved before Juno, so loading it has to undo the fate begun afterwards.
        await Me.Do(Fond + "storage 4 SLOT_ID=1 DAY=2;" + Juno);
        // DAY_DT has to be the moment of loading, not one of nine days ago.
        Clock.Advance(TimeSpan.FromDays(9));
        (await Me.Do("storage 5 SLOT_ID=1")).Has(
            $"STORY.DAY=2 STORY.DAY_DT={Clock.GetUtcNow().ToUnixTimeMilliseconds()} STORY.FAVOR.1=2 STORY_FATE.FIRST_DT= ITEM.1003=17"
        );
    }

    [Fact]
    public async Task APaymentIsHonouredOnceForItsProductAndPlayer()
    {
        var id = (await Me.Post("store/checkout", new { PRODUCT_ID = "tears" }))["TRANSACTION_ID"];
        // With hoard ordered as well, the refusal below can't be put down to a product never
        // checked out.
        await Me.Post("store/checkout", new { PRODUCT_ID = "hoard" });
        Assert.Equal(1011, await Me.Refusal($"shop 12 SHOP_INDEX=3 TRANSACTION_ID={id}"));
        Assert.Equal(1011, await (await NewPlayer()).Refusal($"shop 12 SHOP_INDEX=2 TRANSACTION_ID={id}"));
        // One invented receipt refuses the whole restore, so the valid one beside it grants
        // nothing either.
        Assert.Equal(1011, await Me.Refusal($"shop 3 RESTORE_PRODUCTS={{'2':'{id}','3':'invented'}}"));
        (await Me.Load()).Has("ITEM.1001=");

        // Do demands that all twelve succeed: a payment sent again is answered, not refused, but
        // its 30 are granted once.
        await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => Me.Do($"shop 12 SHOP_INDEX=2 TRANSACTION_ID={id}")));
        await Me.Do($"shop 3 RESTORE_PRODUCTS={{'2':'{id}'}}");
        (await Me.Load()).Has("ITEM.1001=30 PURCHASE.2=*");
    }

    [Fact]
    public async Task ADayIsThatOfTheZoneOfItsFirstRequestUntilItsMidnight()
    {
        // It is noon in UTC+9, and a quarter to midnight in UTC-3:15.
        var (west, east) = (TimeSpan.FromMinutes(-195), TimeSpan.FromMinutes(525));
        await Me.Do("rurodevi 1; bonus 1");
        Clock.Advance(TimeSpan.FromMinutes(1));
        // It is 23:46 in UTC-3:15. The claim replaces the client's usual LOCAL_DT, and the day's
        // second bonus is still granted.
        await Me.Do($"bonus 1 {Claim(west)}");
        Clock.Advance(TimeSpan.FromMinutes(29));
        // There it is 00:15 by now, but the day began in UTC+9, where it is only 12:30.
        Assert.Equal(1004, await Me.Refusal($"rurodevi 1 {Claim(west)}"));
        Assert.Equal(1004, await Me.Refusal($"bonus 1 {Claim(west)}"));

        // Past midnight in UTC+9 the next request's zone holds: it is 11:46 in UTC-3:15, and soon midnight in UTC+8:45.
        Clock.Advance(new TimeSpan(11, 31, 0));
        (await Me.Do($"rurodevi 1 {Claim(west)}; bonus 1 {Claim(west)}")).Has("AD.COUNT=1");
        Clock.Advance(TimeSpan.FromMinutes(29));
        // In UTC+8:45 it is 00:15, but the day has belonged to UTC-3:15 since the last requests,
        // and there it is 12:15.
        Assert.Equal(1004, await Me.Refusal($"rurodevi 1 {Claim(east)}"));

        string Claim(TimeSpan zone) => $"LOCAL_DT={(Clock.GetUtcNow() + zone).ToUnixTimeMilliseconds()}";
    }

    /// <summary>
    /// Without CATCH_UP the repeat is refused with the code of its row. With it, the same request
    /// brings the whole state.
    /// </summary>
    [Theory]
    [InlineData("", "mail 3", 1008)]
    [InlineData(Own + "1001", Own + "1001", 1006)]
    [InlineData("rurodevi 1; rurodevi 3", "rurodevi 3", 1008)]
    public async Task ARepeatCatchesUpAClientThatMissedAReplyAndRefusesAnyOther(string done, string repeat, int code)
    {
        await Me.Do(done);
        var state = await Me.Load();
        // Only the full load names the player.
        Assert.True(state.Remove("UUID"));
        Assert.Equal(code, await Me.Refusal(repeat));

        var reply = await Me.Do($"{repeat} CATCH_UP=1");
        Assert.True(reply.Remove("CSRF_TOKEN") && reply.Remove("WHOLE"));
        // Equal text also means that the repeat granted nothing and spent nothing.
        Assert.Equal($"{state}", $"{reply}");
    }

    [Fact]
    public async Task OnlyAReceiptThatCanComeAgainIsKept()
    {
        var ids = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            ids.Add($"{(await Me.Post("store/checkout", new { PRODUCT_ID = "tears" }))["TRANSACTION_ID"]}");
            var reply = await Me.Do($"shop 12 SHOP_INDEX=2 TRANSACTION_ID={ids[^1]}");
            Assert.Equal([ids[^1]], reply["PURCHASE"]!["2"]!.AsObject().Select(receipt => $"{receipt.Value}"));
        }
        (await Me.Load()).Has("ITEM.1001=90");
        // Three purchases were granted, yet only the last receipt is stored.
        Assert.Equal([ids[^1]], await Receipts());
        // The last receipt is accepted again, while the first, no longer stored, is refused.
        await Me.Do($"shop 12 SHOP_INDEX=2 TRANSACTION_ID={ids[^1]}");
        Assert.Equal(1011, await Me.Refusal($"shop 12 SHOP_INDEX=2 TRANSACTION_ID={ids[0]}"));

        // A player stored with every receipt ever is trimmed by the next request, and the client keeps its own.
        using (var database = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Folder}/data/backend.db"))
        {
            database.Open();
            using var command = database.CreateCommand();
            // 9000000000000 is the highest of the three keys, so its receipt is the one to
            // survive.
            command.CommandText = """
                UPDATE players SET state = json_set(state, '$.PURCHASE."2"',
                    json_object('1', 'old', '2', 'older', '9000000000000', 'newest'))
                """;
            command.ExecuteNonQuery();
        }
        Assert.DoesNotContain("PURCHASE", $"{await Me.Do("user 6")}");
        Assert.Equal(["newest"], await Receipts());

        async Task<IEnumerable<string>> Receipts() =>
            (await Me.Load())["PURCHASE"]!["2"]!.AsObject().Select(receipt => $"{receipt.Value}");
    }
}
