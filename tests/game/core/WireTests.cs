/*
 * Checks that the player data the client patches together from single replies equals what a fresh
 * sign-in loads. The first test sends one request after another, waits for each, then relaunches
 * and compares the two states. The second scripts the coupon replies to see what the player is
 * told.
 */
namespace Dovecrest.Tests;

/// <summary>The client against the real backend.</summary>
public sealed class WireTests
{
    static DataManager Data => DataManager.Instance;
    static NetworkManager Network => NetworkManager.Instance;

    [Fact]
    public void Merging_each_reply_ends_where_a_full_load_does()
    {
        using var game = Rig.SignedIn();
        var first = TableManager.Instance.GetTutorialStoryData()!;
        var fate = TableManager.Instance.GetStoryDatas(kSTORY_TYPE.Fate, kCHARACTER.Leo)[0];
        game.UnlockEverything();

        game.Await(Network.ReqOpenMail);
        // This request is given no callback to wait on, so the game is settled instead.
        Network.ReqCollectMail();
        game.Settle();
        game.Await(done => Network.ReqRurodeviLootBox(LootBoxTableData.kTYPE.Free, (_, _) => done()));
        game.Await(Network.ReqObtainAdReward);
        Play(first);
        game.Await(done => Network.ReqSaveStorage(0, done));
        game.Await(done => Network.ReqChooseRoot(kSTORY_TYPE.Fate, kCHARACTER.Leo, done));
        Play(fate);
        game.Await(done => Network.ReqSaveStorage(1, done));
        game.Await(done => Network.ReqLoadStorage(0, done));
        // Slot 0 was saved after the first story but before the route was chosen, so loading it
        // must bring back the first and forget the second.
        Assert.Equal(
            (kSTORY_TYPE.Coincidence, true, false),
            (Data.GetPlayType(), Data.IsClearStory(first), Data.IsEnterStory(fate))
        );
        game.Await(done => Network.ReqSaveStorage(1, done));
        game.Await(done => Network.ReqDeleteStorage(0, done));
        game.Await(Network.ReqReset);
        Assert.False(Data.IsFinishPrologue());

        // Keeps hold of the merged data before the relaunch loads its own. The token is then
        // copied across, which leaves it out of the comparison.
        var merged = Data.UserData;
        game.RelaunchSignedIn();
        merged.CSRF_TOKEN = Data.UserData.CSRF_TOKEN;
        Assert.Equivalent(Data.UserData, merged, strict: true);

        void Play(StoryTableData story)
        {
            game.Await(done => Network.ReqEnterStory(story, done));
            game.Await(done => Network.ReqClearStory(story, missed: false, null, done));
        }
    }

    [Fact]
    public void A_gift_is_announced_by_how_much_it_added()
    {
        using var game = Rig.SignedIn();
        var before = Data.GetItemQty(kITEM.Ticket);

        for (var i = 0; i < 2; i++)
        {
            // The reply carries totals, not gains: from 10 tickets it says 12, then 15, so the
            // second message must read x 3.
            game.Network.AnswerNext("coupon", $$"""{ "ITEM": { "1003": {{before + 2 + 3 * i}} } }""");
            game.Await(done => Network.ReqCoupon("GIFT", done));
        }

        game.Until(() => game.Shows($"{TextManager.Instance.GetBundleText((int)kITEM.Ticket)} x 3"));
    }
}
