/*
 * Plays long sequences of requests through NetworkManager and checks that the client's own
 * bookkeeping agrees with the server's. Nearly every request goes through Do, which compares the
 * player's data after the reply was merged with the data that a new sign-in loads in full. State
 * turns that data and the purchase counts into text for the comparison. The requests within a test
 * build on one another, since later ones need the routes, items or slots that earlier ones
 * obtained. Further tests drop or delay a reply and check that asking again brings both sides
 * together.
 */
using System.Text.Json.Nodes;

namespace Dovecrest.Tests;

/// <summary>The real client and the real backend, on the real tables.</summary>
public sealed class ClientAgainstBackendTests : IDisposable
{
    readonly Rig m_Game = Rig.SignedIn();

    static NetworkManager Net => NetworkManager.Instance;
    static DataManager Data => DataManager.Instance;
    static TableManager Tables => TableManager.Instance;
    /// <summary>
    /// The rows of every shop tab in one sequence, evaluated anew at each use, so it follows the
    /// tables that are loaded at that moment.
    /// </summary>
    static IEnumerable<ShopTableData> Shop => Enum.GetValues<ShopTableData.kTAB>().SelectMany(Tables.GetShopDatas);

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void StoriesRoutesAndSlotsMergeToWhatAFullLoadGives()
    {
        Do(done => Net.ReqCoupon("NIGHTPOST", done));
        var week = Tables.GetStoryDatas(kSTORY_TYPE.Coincidence, kCHARACTER.None).ToList();
        Do(done => Net.ReqEnterStory(week[0], done));
        Clear(week[0]);
        // Guards the test itself: if the cleared row had no choices, the steps below would pass
        // without having merged any.
        Assert.NotEmpty(Data.UserStoryData.STORY_RESULT[0].SELECT);
        Do(done => Net.ReqSaveStorage(0, done));
        Do(done => Net.ReqStorageMemo(0, "Before tea", done));
        Do(done => Net.ReqClearStory(week[2], true, null, done));
        Do(done => Net.ReqPurchaseStory(week[2], done));
        Clear(week[2]);

        Do(done => Net.ReqChooseRoot(kSTORY_TYPE.Fate, kCHARACTER.JungHi, done));
        Tables.GetStoryDatas(kSTORY_TYPE.Fate, kCHARACTER.JungHi).ToList().ForEach(Clear);
        Do(done => Net.ReqPurchaseAfterEnding(Tables.GetAfterEndingDatas().First(), done));
        Do(done => Net.ReqChooseRoot(kSTORY_TYPE.Destiny, kCHARACTER.Eater, done));
        Do(done => Net.ReqStoragePay(5, done));
        Do(done => Net.ReqSaveStorage(5, done));

        m_Game.Jump(TimeSpan.FromDays(2));
        // Destiny is the route in play by now. Slot 0 was saved during Coincidence, so loading it
        // must bring that type back.
        Do(done => Net.ReqLoadStorage(0, done));
        Assert.Equal(kSTORY_TYPE.Coincidence, Data.GetPlayType());
        Do(done => Net.ReqSaveStorage(1, done));
        Do(done => Net.ReqLoadStorage(5, done));
        Do(done => Net.ReqSaveStorage(0, done));
        // The game over has to remove the results of the route, which the next line checks before
        // the empty state is saved over slot 5.
        Do(done => Net.ReqGameOver(Tables.GetStoryDatas(kSTORY_TYPE.Fate, kCHARACTER.JungHi).Last(), done));
        Assert.Empty(Data.UserStoryData.STORY_RESULT);
        Do(done => Net.ReqSaveStorage(5, done));
        Do(done => Net.ReqDeleteStorage(5, done));
        // Deleting empties the slot but doesn't close it again: what was paid for with
        // ReqStoragePay stays open.
        Assert.True(Data.IsOpenStorageSlot(5) && Data.GetStorageData(5)!.IsEmpty());
        Do(done => Net.ReqLoadStorage(0, done));
        Do(Net.ReqReset);

        foreach (var chapter in Enum.GetValues<DLCTableData.kTYPE>().SelectMany(Tables.GetDLCRouteDatas))
        {
            Do(done => Net.ReqPurchaseDLC(chapter, done));
            foreach (var row in Tables.GetStoryDatas(kSTORY_TYPE.DLC, kCHARACTER.None, chapter.INDEX))
                if (row.VOICE_CALL != 0)
                    Do(done => Net.ReqDLCVoiceCall(row.VOICE_CALL, done));
                else
                    Clear(row);
            Do(done => Net.ReqResetDLC(chapter.INDEX, done));
        }
    }

    [Fact]
    public void PossessionsMergeToWhatAFullLoadGives()
    {
        Do(Net.ReqOpenMail);
        Do(Net.ReqCollectMail);
        Do(done => Net.ReqPurchaseStory24Hour(kSTORY_TYPE.Coincidence, kCHARACTER.None, 0, done));
        // Buying the wait away makes day 2 playable at once, without moving the clock.
        Assert.Equal(2, Data.GetPlayableDay(kSTORY_TYPE.Coincidence, kCHARACTER.None, 0));
        Do(done => Net.ReqCoupon("NIGHTPOST", done));
        Do(done => Net.ReqNickname("은하", done));
        Do(Net.ReqCompleteOverallTutorial);
        Do(Net.ReqObtainAdReward);
        Do(() => Net.ReqObtainAlbum(Tables.GetSeasonAlbumDatas(2)[0].NAME.DEFAULT));
        Do(done => Net.ReqProgressAchievement(kACHIEVEMENT_UI.Shop, done));
        // This achievement depends on collected mail, so ReqCollectMail above has to come first.
        Do(done =>
            Net.ReqCompleteAchievement(Tables.GetAchievementData(AchievementTableData.kINDEX.GetMailReward)!, done)
        );

        // The shop row is found by its first reward. The two character boxes are bought here
        // because the requests after the loop use them up.
        foreach (var item in (kITEM[])[kITEM.CharacterBox, kITEM.SelectCharacterBox, kITEM.SaveSlot])
            Do(() => Net.ReqBuyProduct(Shop.First(row => row.REWARD[0].ITEM_CODE == (int)item)));
        Do(done => Net.ReqDecideCharacter((int)kCHARACTER.Leo, done));
        Do(Net.ReqRandomCharacter);
        Do(done =>
            Net.ReqChangeCostume((int)kCHARACTER.Leo, Tables.GetDefaultCostumeItemCode((int)kCHARACTER.Leo), done)
        );
        // A null row means the call failed. The callback is then left uninvoked, so that a failure
        // can't pass for an answer.
        Do(done =>
            Net.ReqVoiceCall((int)kCHARACTER.Sol, (int)kITEM.CallCoupon, row => (row == null ? null : done)?.Invoke())
        );
        Do(done => Net.ReqBuyVideoCall((int)kCHARACTER.Sol, _ => done()));
        Do(done => Net.ReqRurodeviLootBox(LootBoxTableData.kTYPE.Pay, (_, _) => done()));

        ItemData? prize = null;
        // The prize starts as null, so at least one draw is made. A day passes before each draw
        // because the box is free, and the loop ends with the item that ReqCollectBonusRadu turns
        // in. These draws skip the comparison in Do; the request after the loop compares the sum
        // of them.
        while (prize?.ITEM_CODE != (int)kITEM.Radu)
        {
            m_Game.Jump(TimeSpan.FromDays(1));
            prize = m_Game.Await<ItemData?>(done =>
                Net.ReqRurodeviLootBox(LootBoxTableData.kTYPE.Free, (won, _) => done(won))
            );
        }
        Do(Net.ReqCollectBonusRadu);

        var products = Tables.GetProductDatas().ToList();
        Assert.NotEmpty(products);
        // Purchase only opens the store's dialog and returns whether it could, so the button must
        // be tapped before Do settles the game. The message names the product whose price is
        // missing.
        foreach (var product in products)
            Do(() =>
            {
                Assert.True(
                    IAPManager.Instance.Purchase(product.PID),
                    $"content/server/PRODUCT.json has no price for {product.PID}."
                );
                m_Game.Tap("ButtonBuy");
            });
    }

    [Fact]
    public void AClearWhoseReplyWasLostCanBeSentAgain()
    {
        var prologue = Tables.GetTutorialStoryData()!;
        // The request still reaches the server, which records the clear, but the client hears
        // nothing. The success callback must therefore stay silent and the row must count as not
        // cleared here until it is sent again.
        m_Game.Network.LoseNextReply();
        Net.ReqClearStory(prologue, false, null, () => Assert.Fail("It failed."));
        m_Game.Settle();
        Assert.False(Data.IsClearStory(prologue));
        Do(done => Net.ReqClearStory(prologue, false, null, done));
        Assert.True(Data.IsClearStory(prologue));
    }

    [Theory]
    [InlineData("mail")]
    [InlineData("coupon")]
    [InlineData("achievement")]
    public void AGiftWhoseReplyWasLostIsCaughtUpWithWhenAskedForAgain(string gift)
    {
        // The achievement can't be completed before mail was collected. The other two gifts need
        // no preparation.
        if (gift == "achievement")
            Do(Net.ReqCollectMail);
        Action<Action> ask = gift switch
        {
            "mail" => done => Net.RequestAPIWithToast("mail", Net.GetDefaultAPINode("3"), Net.ResUpdateUserData, done),
            "coupon" => done => Net.ReqCoupon("NIGHTPOST", done),
            _ => done =>
                Net.ReqCompleteAchievement(Tables.GetAchievementData(AchievementTableData.kINDEX.GetMailReward)!, done),
        };

        m_Game.Network.LoseNextReply();
        ask(() => Assert.Fail("It failed."));
        m_Game.Settle();
        // The server gave the gift the first time, while the client still lacks it. Do demands
        // that the second request changes the client's data and that the result equals a full
        // load, so the gift can be neither missing nor counted twice.
        Do(ask);
    }

    [Theory]
    [InlineData(kSTORY_TYPE.Coincidence)]
    [InlineData(kSTORY_TYPE.Fate)]
    [InlineData(kSTORY_TYPE.DLC)]
    public void AFreshStartWhoseReplyWasLostCanBeAskedForAgain(kSTORY_TYPE type)
    {
        var chapter = Enum.GetValues<DLCTableData.kTYPE>().SelectMany(Tables.GetDLCRouteDatas).First();
        var row = Tables.GetStoryDatas(type, kCHARACTER.JungHi, chapter.INDEX)[0];
        // The preparation is the same for the three types: with a route chosen and a chapter
        // bought, the first row of any of them can be cleared.
        Do(done => Net.ReqCoupon("NIGHTPOST", done));
        Do(done => Net.ReqChooseRoot(kSTORY_TYPE.Fate, kCHARACTER.JungHi, done));
        Do(done => Net.ReqPurchaseDLC(chapter, done));
        Clear(row);
        // A chapter is restarted by its index, the other story types by a game over on the row.
        Action<Action> startAfresh =
            type == kSTORY_TYPE.DLC ? done => Net.ReqResetDLC(chapter.INDEX, done) : done => Net.ReqGameOver(row, done);

        m_Game.Network.LoseNextReply();
        startAfresh(() => Assert.Fail("It failed."));
        m_Game.Settle();
        Do(startAfresh);
        Assert.False(Data.IsClearStory(row));
    }

    [Fact]
    public void ARequestThatHangsIsGivenUpAfterFifteenSeconds()
    {
        // The reply is held back for 3600 frames so that the client's own limit is what ends the
        // wait. The progress display is still up after 14.9 seconds and gone at 15.1.
        m_Game.Network.LagNext(frames: 60 * 60);
        Net.ReqCompleteOverallTutorial(() => Assert.Fail("It was never answered."));
        m_Game.Play(14.9);
        Assert.True(GameManager.Instance.IsActive<UINetworkProgress>());
        m_Game.Play(0.2);
        Assert.False(GameManager.Instance.IsActive<UINetworkProgress>());
    }

    /// <summary>Takes the first choice of each group.</summary>
    void Clear(StoryTableData row)
    {
        // Several rows share a GROUP as alternatives, and DistinctBy keeps the first it meets.
        // Rows of groups 1, 1, 2 thus give two choices.
        var choices = Tables.GetSelectDatas(row.DIRECTION_FILE).DistinctBy(choice => choice.GROUP).ToList();
        // ReqClearStory isn't passed the choices; they are gathered on StoryManager. It is emptied
        // first so that those of an earlier row aren't sent along.
        StoryManager.Instance.DisposeObject();
        choices.ForEach(choice => StoryManager.Instance.AddSelectIndex(choice.INDEX, choice.REWARD));
        Do(done => Net.ReqClearStory(row, false, null, done));
    }

    /// <summary>
    /// For requests with a callback: Await returns once it was invoked, so a request that fails
    /// without calling back doesn't pass.
    /// </summary>
    void Do(Action<Action> request) => Do(() => m_Game.Await(request));

    /// <summary>
    /// Compares three moments: before the request, after its reply was merged, and after a new
    /// sign-in. A request without effect fails at the first comparison, so call this only for
    /// something that changes the player's data or purchases.
    /// </summary>
    void Do(Action request)
    {
        var before = State();
        request();
        m_Game.Settle();
        var merged = State();
        Assert.NotEqual(before, merged);

        Net.ReqSignIn(kLOGIN_TYPE.Guest);
        // The sign-in puts a new object in place of the old one. The changed reference is the sign
        // that the full load has arrived, even when its content is equal.
        var stale = Data.UserData;
        m_Game.Until(() => Data.UserData != stale);
        Assert.Equal(State(), merged);
    }

    static string State()
    {
        var state = Json.Parse<JsonObject>(Json.Write(Data.UserData));
        // Left out because the token belongs to the session and not to what the player owns.
        state.Remove("CSRF_TOKEN");
        // Purchase counts are held by IAPManager rather than UserData, so they are added by hand,
        // here for store products and below for shop rows.
        state["receipts"] = string.Join(
            ' ',
            Tables.GetProductDatas().Select(product => IAPManager.Instance.GetPurchasedCount(product.PID))
        );
        state["purchases"] = string.Join(
            ' ',
            Shop.Select(row => IAPManager.Instance.GetPurchasedCount($"{row.INDEX}"))
        );
        return Sorted(state);

        // Lists are sorted by their text because merging may append in another order than a full
        // load: [2,1] and [1,2] both give [1,2]. Members of an object keep their order. Values are
        // written without quotes, so 1 and "1" count as equal.
        static string Sorted(JsonNode? node) =>
            node switch
            {
                JsonArray list => $"[{string.Join(',', list.Select(Sorted).Order())}]",
                JsonObject record =>
                    $"{{{string.Join(',', record.Select(member => $"{member.Key}:{Sorted(member.Value)}"))}}}",
                _ => $"{node}",
            };
    }
}
