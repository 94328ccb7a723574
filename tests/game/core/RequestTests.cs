/*
 * Checks what the game sends to its server and what it does with the answers. Two tables pair
 * calls on NetworkManager with the line expected on the wire: Requests for calls that go out, and
 * Shortcuts for calls that may be settled without asking. The other tests answer by hand with
 * malformed replies, refusals, loaded saves, prizes and server times. They check that a reply is
 * taken in whole or not at all, that callbacks run after the merge, and that the game's clock
 * follows the server's.
 */
using System.Text.Json.Nodes;
using static Dovecrest.AchievementTableData;
using static Dovecrest.kSTORY_TYPE;

namespace Dovecrest.Tests;

public sealed class RequestTests : CoreTest
{
    /// <summary>
    /// Marks a callback in the expected text of a shortcut, where nothing is sent.
    /// </summary>
    const string CalledBack = "called back";

    /// <summary>What goes on the wire after the envelope, or what happens instead.</summary>
    static readonly (string Expected, Action<Action> Send)[] Requests =
    [
        ("user 2", done => Network.ReqReset(done)),
        ("user 3 NICKNAME=새 이름", done => Network.ReqNickname("새 이름", done)),
        ("user 4", done => Network.ReqWithdrawal(done)),
        ("user 5", done => Network.ReqBackup(done)),
        ("user 6", done => Network.ReqCompleteOverallTutorial(done)),
        ("coupon 1 COUPON_CODE=DOVE", done => Network.ReqCoupon("DOVE", done)),
        ("bonus 1", done => Network.ReqObtainAdReward(done)),
        (
            "mail 2",
            done =>
            {
                // Without a mail to open, the call sends nothing and calls back at once, as the
                // first shortcut shows.
                Merge("{'MAIL':{'1':{}}}");
                Network.ReqOpenMail(done);
            }
        ),
        ("rurodevi 1", done => Network.ReqRurodeviLootBox(LootBoxTableData.kTYPE.Free, (_, _) => done())),
        ("rurodevi 2", done => Network.ReqRurodeviLootBox(LootBoxTableData.kTYPE.Pay, (_, _) => done())),
        ("rurodevi 3", done => Network.ReqCollectBonusRadu(done)),
        ("character 1", done => Network.ReqRandomCharacter(done)),
        ("character 2 CHARACTER_ID=33", done => Network.ReqDecideCharacter(33, done)),
        ("costume 1 CHARACTER_ID=2 ITEM_CODE=5001", done => Network.ReqChangeCostume(2, 5001, done)),
        ("storage 2 SLOT_ID=4", done => Network.ReqDeleteStorage(4, done)),
        ("storage 3 SLOT_ID=4 MEMO=hi", done => Network.ReqStorageMemo(4, "hi", done)),
        ("storage 4 SLOT_ID=4 DAY=2", done => Network.ReqSaveStorage(4, done)),
        (
            "storage 4 SLOT_ID=4 DAY=2 FATE_DAY=1",
            done =>
            {
                // A fate route under way adds FATE_DAY. It began on day 2, which is today, so its
                // day is 1, while the route begun on day 1 is on day 2.
                BeginRouteOf("h1a", "2 08:00");
                Network.ReqSaveStorage(4, done);
            }
        ),
        ("storage 5 SLOT_ID=4", done => Network.ReqLoadStorage(4, done)),
        ("storage 6 SLOT_ID=4", done => Network.ReqStoragePay(4, done)),
        ("story 11 STORY_TYPE=4 DIRECTION_FILE=x1a DLC_INDEX=7", done => Network.ReqEnterStory(Row("x1a"), done)),
        (
            "story 12 STORY_TYPE=2 DIRECTION_FILE=h1a MISSED=1 DLC_INDEX=0",
            done => Network.ReqClearStory(Row("h1a"), true, "", done)
        ),
        (
            "story 12 STORY_TYPE=1 DIRECTION_FILE=c2b MISSED=0 DLC_INDEX=0 NONSENSE=c2over FAVOR={'1':5} SELECT={'4':0,'2':0}",
            done =>
            {
                // Choices are collected in StoryManager and sent with the clear. Code 2 has no
                // value and is left out of FAVOR, which holds just code 1 with 5. SELECT keeps the
                // order in which the choices were made, 4 before 2, with 0 for each.
                StoryManager.Instance.AddSelectIndex(4, [new() { CODE = 1, VALUE = 5 }, new() { CODE = 2 }]);
                StoryManager.Instance.AddSelectIndex(2, []);
                Network.ReqClearStory(Row("c2b"), false, "c2over", done);
            }
        ),
        ("story 13 STORY_TYPE=1 DIRECTION_FILE=c1b DLC_INDEX=0", done => Network.ReqPurchaseStory(Row("c1b"), done)),
        (
            "story 14 STORY_TYPE=1 CHARACTER_ID=0 HOUR=21 MIN=5 DAY=2 DLC_INDEX=0",
            done => Network.ReqPurchaseStory24Hour(Coincidence, 0, 0, done)
        ),
        (
            "story 16 STORY_TYPE=1 DIRECTION_FILE=c2over DLC_INDEX=0 ENDING_INDEX=2",
            done =>
            {
                // The ending index comes from the route merged here, not from an argument of the
                // call.
                Merge("{'STORY':{'ENDING':2}}");
                Network.ReqGameOver(Row("c2over"), done);
            }
        ),
        (
            "story 16 STORY_TYPE=2 DIRECTION_FILE=l3dark DLC_INDEX=0 ENDING_INDEX=13",
            done => Network.ReqGameOver(Row("l3dark"), done)
        ),
        ("story 7 STORY_TYPE=1 CHARACTER_ID=0", done => Network.ReqChooseRoot(Coincidence, 0, done)),
        ("story 7 STORY_TYPE=3 CHARACTER_ID=210", done => Network.ReqChooseRoot(Destiny, kCHARACTER.Eater, done)),
        ("story 18 DIRECTION_FILE=a1", done => Network.ReqPurchaseAfterEnding(new() { DIRECTION_FILE = "a1" }, done)),
        ("story 19 DLC_INDEX=8", done => Network.ReqPurchaseDLC(new() { INDEX = 8 }, done)),
        ("story 20 DLC_INDEX=7", done => Network.ReqResetDLC(7, done)),
        ("shop 12 SHOP_INDEX=6601 TRANSACTION_ID=tx", done => Network.OnPurchaseComplete("starter", "tx", 1, done)),
        ("phonecall 1 CHARACTER_ID=3 ITEM_CODE=1004", done => Network.ReqVoiceCall(3, 1004, _ => done())),
        ("phonecall 2 CHARACTER_ID=3", done => Network.ReqBuyVideoCall(3, _ => done())),
        ("phonecall 3 CALL_INDEX=9", done => Network.ReqDLCVoiceCall(9, done)),
        (
            "achievement 1 ACHIEVEMENT_INDEX=28",
            done => Network.ReqCompleteAchievement(new() { INDEX = kINDEX.Save }, done)
        ),
        ("achievement 2 SEASON=2", done => Network.ReqCollectAchievementSeasonReward(2, done)),
        (
            "achievement 3 ACHIEVEMENT_INDEX=30 ACHIEVEMENT_KEY=8",
            done => Network.ReqProgressAchievement(kACHIEVEMENT_UI.Phone, done)
        ),
    ];

    /// <summary>
    /// Three outcomes are possible: a line on the wire, CalledBack when what was asked for is
    /// already settled, or an empty text when nothing happens at all. The entries that ignore their
    /// argument call methods that are given no callback here.
    /// </summary>
    static readonly (string Expected, Action<Action> Send)[] Shortcuts =
    [
        (CalledBack, done => Network.ReqOpenMail(done)),
        (CalledBack, done => Network.ReqEnterStory(Row("c1a"), done)),
        (CalledBack, done => Network.ReqChooseRoot(Fate, 0, done)),
        (
            CalledBack,
            done =>
            {
                // A fate route has already begun, so choosing one asks the server nothing and goes
                // straight on.
                BeginRouteOf("h1a", "2 08:00");
                Network.ReqChooseRoot(Fate, kCHARACTER.Leo, done);
            }
        ),
        (CalledBack, done => Network.ReqPurchaseDLC(new() { INDEX = 7 }, done)),
        (CalledBack, done => Network.ReqProgressAchievement(kINDEX.S3_Wish, 1, done)),
        ("", done => Network.ReqChooseRoot(DLC, kCHARACTER.Leo, done)),
        ("", done => Network.ReqCompleteAchievement(new() { INDEX = kINDEX.S3_Save }, done)),
        ("", done => Network.OnPurchaseComplete("unknown", "tx", 1, done)),
        ("", _ => Network.ReqPurchaseRestore(new Dictionary<int, string>())),
        ("", _ => Network.ReqObtainAlbum("unknown")),
        ("story 5 ILLUST_INDEX=12", _ => Network.ReqObtainAlbum("juno_1")),
        ("mail 3", _ => Network.ReqCollectMail()),
        ("shop 11 SHOP_INDEX=6", _ => Network.ReqBuyProduct(new() { INDEX = 6 })),
        (
            "shop 3 RESTORE_PRODUCTS={'6':'tx'}",
            _ => Network.ReqPurchaseRestore(new Dictionary<int, string> { [6] = "tx" })
        ),
    ];

    /// <summary>
    /// Provides what the expected lines refer to: DLC 7 is owned, c1a is entered, shop index 6601
    /// has the product id "starter" and album 12 is named juno_1. The moment "2 21:05" is the
    /// source of DAY=2, HOUR=21 and MIN=5.
    /// </summary>
    public RequestTests()
    {
        Use(
            ("SHOP", "[{'INDEX':6601,'AOS_PID':'starter'}]"),
            ("ALBUM", "[{'INDEX':12,'NAME':{'DEFAULT':'juno_1'}}]"),
            ("VOICE_CALL", "[{'INDEX':5}]")
        );
        Load("{'NICKNAME':'Wren','CSRF_TOKEN':'t1','DLC':{'7':1}}");
        BeginRouteOf("c1a", "1 08:00", "c1a:E");
        Now = "2 21:05";
    }

    /// <summary>
    /// The progress display is active while a request waits for its answer.
    /// </summary>
    static bool IsBusy => GameManager.Instance.IsActive<UINetworkProgress>();

    /// <summary>
    /// The test finds its request again by this line, so no two requests may share one: Single
    /// would throw.
    /// </summary>
    public static TheoryData<string> RequestLines => [.. Requests.Select(request => request.Expected)];

    /// <summary>
    /// By number, because several shortcuts expect the same text.
    /// </summary>
    public static TheoryData<int> ShortcutNumbers => [.. Enumerable.Range(0, Shortcuts.Length)];

    [Theory]
    [MemberData(nameof(RequestLines))]
    public void A_request_sends_its_keys_and_calls_back_only_when_it_succeeds(string expected)
    {
        // The same request is sent twice, first refused and then granted. The count therefore
        // shows both that a refusal does not call back and that it does not stand in the way of
        // the next attempt. A request's preparation runs again with it, so it must bear repeating.
        var (send, callbacks) = (Requests.Single(request => request.Expected == expected).Send, 0);

        send(() => callbacks++);
        Assert.Equal(Quoted(expected), Sent);
        Answer("{'ERROR_CODE':1005,'ERROR_MESSAGE':'No.'}");
        Assert.Equal(0, callbacks);

        send(() => callbacks++);
        Answer("{'REWARD':5}");
        Assert.Equal(1, callbacks);
    }

    [Theory]
    [MemberData(nameof(ShortcutNumbers))]
    public void A_request_is_sent_only_when_there_is_something_to_ask(int number)
    {
        var isCalledBack = false;
        Shortcuts[number].Send(() => isCalledBack = true);
        // The two parts are joined, so a shortcut that both sends and calls back fails the
        // comparison.
        Assert.Equal(Quoted(Shortcuts[number].Expected), Sent + (isCalledBack ? CalledBack : ""));
    }

    [Fact]
    public void The_envelope_carries_the_local_clock_the_season_and_the_token()
    {
        Data.ServerData.VERSION.SERVER_VERSION = 4;
        // LOCAL_DT is the time on the local clock written as if it were UTC. In Seoul 21:05 is
        // really 12:05 UTC, but the value sent is that of 21:05 UTC.
        var wallClock = new DateTimeOffset(2024, 1, 2, 21, 5, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();

        Assert.Equal(
            $"UUID= LOCAL_DT={wallClock} SERVER_VERSION=4 API_TYPE=9 ACHIEVEMENT_SEASON=2 CSRF_TOKEN=t1",
            Pairs(Network.GetDefaultAPINode("9"))
        );
    }

    /// <summary>
    /// Covers a failed call, text that is not a JSON object, JSON that is cut off or repeats a key,
    /// unpaired surrogates, dates out of range, and values of the wrong kind. Several put a good
    /// NICKNAME or ITEM before the bad part, to show up a merge that stops halfway.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("{'NICKNAME':'Jay'")]
    [InlineData("{'DT':1,'DT':2}")]
    [InlineData("{'DT':'noon'}")]
    [InlineData("{'STORY':{'DAY':[]}}")]
    [InlineData("{'\\uDFAA':0}")]
    [InlineData("{'NICKNAME':'Jay\\uD800'}")]
    [InlineData("{'NICKNAME':'Jay','AD':{'EDDT':9223372036854775807}}")]
    [InlineData("{'NICKNAME':'Jay','STORY':{'FIRST_DT':-9223372036854775808}}")]
    [InlineData("{'NICKNAME':'Jay','RURODEVI':{'FREE_ADDT':'9223372036854775807'}}")]
    [InlineData("{'NICKNAME':'Jay','MAIL':{'5':{'OPEN_DT':1e300}}}")]
    [InlineData("{'ITEM':{'1004':3},'MAIL':{'5':{'TYPE':'letter'}},'NICKNAME':'Jay'}")]
    [InlineData("{'ITEM':{'1004':3},'NICKNAME':'Jay','TUTORIAL':[]}")]
    public void A_failed_call_or_a_malformed_reply_leaves_the_game_running_and_asks_for_all_next(string? reply)
    {
        var callbacks = 0;
        Network.ReqNickname("Jay", () => callbacks++);
        // Shows that the display was up while the request waited, so its absence below means that
        // it was taken down.
        Assert.True(IsBusy);

        Answer(reply);

        // Nothing of it is kept, not even what came before the part that does not fit.
        Assert.Equal((false, 0, "Wren", 0), (IsBusy, callbacks, Data.UserData.NICKNAME, Data.GetItemQty(1004)));
        // Two of the replies raise item 1004, which would light the phone call's dot if they were
        // merged.
        Assert.Equal("", LitDots);
        Assert.False(GameManager.Instance.IsPopup());
        // The failure is remembered: the next request, whatever it is for, carries CATCH_UP=1.
        Network.ReqBackup(null);
        Assert.Equal("user 5 CATCH_UP=1", Sent);
    }

    [Theory]
    [InlineData("{'ACHIEVEMENT':{'1':{'COUNT':{'a':2},'REWARD_DT':5}}}")]
    [InlineData("{'ACHIEVEMENT_REWARD':{'3':true}}")]
    [InlineData("{'AFTER_ENDING':{'day1_hill':{'CLEAR_DT':5}}}")]
    [InlineData("{'COUPON':{'HELLO':true},'DLC':{'2':true},'GAME_OVER':{'7':true},'RECORD_CALL':{'7':true}}")]
    [InlineData("{'MAIL':{'9':{'MAIL_ID':9,'TYPE':1}}}")]
    [InlineData("{'STORAGE':{'1':{'INDEX':1,'MEMO':'m','STORY':{'DAY':4}}}}")]
    [InlineData("{'STORY':{'DAY':4},'STORY_FATE':{'DAY':5},'STORY_DESTINY':{'DAY':6}}")]
    [InlineData("{'STORY_DLC':{'1':{'STORY':{'DAY':2}}}}")]
    [InlineData("{'ITEM':{'1004':3},'LOG':{'4':true},'ALBUM':{'7':true}}")]
    [InlineData("{'CHARACTER':{'1':{'INDEX':1,'COSTUME':5}}}")]
    [InlineData("{'RECORD_STORY':{'day1_hill':{'DIRECTION_FILE':'day1_hill','DAY':1}}}")]
    [InlineData("{'WHOLE':true}")]
    [InlineData("{'AD':{'SUM':3},'RURODEVI':{'COUNT':2},'NICKNAME':'Jay'}")]
    public void A_reply_that_does_not_fit_changes_none_of_the_sections_it_names(string sections)
    {
        // Gives the mail and the story something to lose, so that a reply which overwrote them
        // would be noticed.
        Merge("{'MAIL':{'5':{'OPEN_DT':1}},'STORY':{'DAY':3}}");
        var before = Json.Write(Data.UserData);
        // The member that does not fit is merged last, after all the others.
        var spoilt = Parse<JsonObject>(sections);
        // A list does not fit TUTORIAL, and this one member has to undo the whole reply.
        spoilt["TUTORIAL"] = new JsonArray();
        Assert.False(Data.UpdateUserData(spoilt, isShowToast: false));
        Assert.Equal(before, Json.Write(Data.UserData));

        // The control: the same sections without the bad member are accepted and do change the
        // data. Otherwise a case that changes nothing would pass above without proving anything.
        Assert.True(Data.UpdateUserData(Parse<JsonObject>(sections), isShowToast: false));
        Assert.NotEqual(before, Json.Write(Data.UserData));
    }

    [Fact]
    public void A_merge_reaches_the_records_that_screens_hold()
    {
        // Both are taken before the merge and read after it, so the merge must fill the existing
        // route and list. A screen that holds them would otherwise go on showing old data. The
        // mail's id 5 comes from its key, since the entry names none.
        var (route, mail) = (Data.UserStoryData, Data.UserData.MAIL);
        Merge("{'STORY':{'DAY':3},'MAIL':{'5':{'OPEN_DT':1}}}");
        Assert.Equal((3, 5L), (route.DAY, mail.Single().MAIL_ID));
    }

    [Theory]
    [InlineData("{'DT':9223372036854775807}")]
    [InlineData("{'DT':-1e20}")]
    [InlineData("{'DT':1,'AOS':{'VERSION':[{'CLIENT_VERSION':122,'SERVER_VERSION':'x'}]}}")]
    public void A_server_record_that_does_not_fit_is_a_failed_call(string reply)
    {
        // Held so that the end of the test can tell whether the record was kept.
        var server = Data.ServerData;
        bool? failed = null;
        // The callback is told whether the call failed. A bad date or a bad version entry counts
        // as a failure, just as a lost connection would.
        Network.ReqGetServerData(isError => failed = isError);
        Answer(reply);
        Assert.Equal((true, server), (failed, Data.ServerData));
    }

    /// <summary>
    /// The second number is the text shown in place of the server's message, and 0 means that the
    /// message itself is shown. The last value says whether the game ends.
    /// </summary>
    [Theory]
    [InlineData(999, 2052, true)]
    [InlineData(1002, 0, true)]
    [InlineData(1100, 0, true)]
    [InlineData(1012, 2038, false)]
    [InlineData(1021, 2037, false)]
    [InlineData(1022, 2034, false)]
    [InlineData(1005, 0, false)]
    public void A_refusal_is_explained_and_some_end_the_game(int code, int text, bool isFatal)
    {
        Network.ReqNickname("Jay", null);
        Answer($"{{'ERROR_CODE':{code},'ERROR_MESSAGE':'Not tonight.','NICKNAME':'Jay'}}");

        // The refusal also carries a nickname, and nothing of a refused reply is merged.
        Assert.Equal("Wren", Data.UserData.NICKNAME);
        Game.Until(() => Game.Shows(text == 0 ? "Not tonight." : TextManager.Instance.GetBundleText(text)));

        // Back closes an ordinary refusal. A fatal one stays up, and confirming it quits the game.
        Game.Back();
        Assert.Equal(isFatal, GameManager.Instance.IsPopup());
        Game.All<UILustraPopup>().ForEach(popup => popup.OnTouchConfirm());
        Assert.Equal(isFatal, Game.Host.HasQuit);
    }

    [Fact]
    public void A_loaded_save_replaces_the_routes_unless_it_is_refused()
    {
        // Begins a fate route, which the two failed loads must leave in place and the good one
        // must remove.
        BeginRouteOf("h1a", "2 08:00");
        Network.ReqLoadStorage(1, null);
        Answer(null);
        Network.ReqLoadStorage(1, null);
        // The date cannot be read, so the reply is refused as a whole and the routes stay, just as
        // after the failed call before it.
        Answer("{'STORY':{'STORY_RESULT':{'c1p':{'CLEAR_DT':'soon'}}}}");
        Assert.Equal((Fate, true), (Data.GetPlayType(), Data.IsEnterStory(Row("c1a"))));

        Network.ReqLoadStorage(1, null);
        // The reply names neither the fate route nor c1a, and both are gone: the save replaces the
        // routes instead of being merged into them.
        Answer("{'STORY':{'STORY_RESULT':{'c1p':{'CLEAR_DT':1}}}}");
        Assert.Equal(
            (Coincidence, false, true),
            (Data.GetPlayType(), Data.IsEnterStory(Row("c1a")), Data.IsFinishPrologue())
        );
    }

    [Fact]
    public void A_prize_is_handed_over_after_the_merge()
    {
        List<string> prizes = [];

        Network.ReqRurodeviLootBox(
            LootBoxTableData.kTYPE.Free,
            (reward, bonus) => prizes.Add($"{reward?.QTY} of {reward?.GetItemQty()}{bonus}")
        );
        Answer("{'REWARD':{'ITEM_CODE':1002,'QTY':3},'ITEM':{'1002':10}}");
        Network.ReqVoiceCall(1, 1004, call => prizes.Add($"voice {call?.INDEX}"));
        // The prize is a row of VOICE_CALL, found by an index that arrives as a string.
        Answer("{'REWARD':'5'}");
        Network.ReqBuyVideoCall(1, index => prizes.Add($"video {index}"));
        Answer("{'REWARD':701}");
        Network.ReqBuyVideoCall(1, prizes.Add);
        // A reply without a prize does not call back, and the quantity stays at 10 in spite of the
        // 0 in its ITEM section.
        Answer("{'ITEM':{'1002':0}}");

        Assert.Equal(["3 of 10", "voice 5", "video 701"], prizes);
        Assert.Equal(10, Data.GetItemQty(kITEM.Radu));
    }

    [Fact]
    public void Time_that_passes_before_the_servers_time_is_taken_in_still_counts()
    {
        var start = Network.GetCurrentTime();
        Network.ReqGetServerData(null);
        // The answer arrives at the start of a frame that lasts 20 hours. Taking over the server's
        // time must not drop the length of that frame, so the clock has to stand 20 hours later,
        // give or take a second.
        Answer($"{{'DT':{start}}}", frame: TimeSpan.FromHours(20));
        Assert.InRange(Network.GetCurrentTime() - start, 20 * 3_600_000, 20 * 3_600_000 + 1000);
    }

    [Fact]
    public void The_clock_counts_on_from_the_servers_time_and_is_set_again_when_the_player_returns()
    {
        var start = Network.GetCurrentTime();
        Game.Jump(TimeSpan.FromDays(7));
        Game.Jump(TimeSpan.FromMilliseconds(1));
        // Moves the host's clock without running a frame, and this hour must not appear in the
        // game's time: the expected sum is seven days and one millisecond.
        Game.Host.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(start + 7 * 86_400_000 + 1, Network.GetCurrentTime());

        // Coming back after a second away makes the game ask for the server's time.
        Game.Minimise(TimeSpan.FromSeconds(1));
        Assert.Equal("server_dt", Sent);
        // The server's time lies almost seven days behind the game's own, and it wins. The 100
        // milliseconds allow for the frame in which the answer is taken in.
        Answer($"{{'DT':{start + 60_000}}}");
        Assert.InRange(Network.GetCurrentTime() - start, 60_000, 60_100);
    }
}
