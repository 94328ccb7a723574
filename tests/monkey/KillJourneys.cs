/*
 * Cuts the game off during a download, a story's clearing and a purchase, then starts it again and
 * checks that nothing is lost or counted twice. Each test loops over a growing number of moments,
 * lets PlayMoments run that far and relaunches. The last two also collect the outcomes seen in a
 * set, to prove that the cuts fell on both sides of the decisive step.
 */
namespace Dovecrest.Tests;

/// <summary>The process ends without warning at one moment after another, and the game is started again.</summary>
public sealed class KillJourneys
{
    static DataManager Player => DataManager.Instance;

    /// <summary>Two moments to a frame: before the server has carried out what was sent, and after.</summary>
    static void PlayMoments(Rig game, int moments)
    {
        // For example, 5 moments are two frames and then a delivery, with no frame after it in
        // which the game could react.
        game.Step(moments / 2);
        if (moments % 2 == 1)
            game.Network.Deliver();
    }

    [Fact]
    public void A_first_download_goes_on_from_wherever_it_was_cut()
    {
        using var game = Rig.FromLogo();
        var kills = 0;
        // Each run lives one frame longer after its first new download than the one before, up to a file's worth.
        for (HashSet<string> asked = []; !game.CanTap("ButtonGuest"); kills++)
        {
            // A download that never got further would loop for ever; this ends the test after a
            // hundred restarts.
            Assert.InRange(kills, 0, 100);
            game.Relaunch();
            for (var frames = 0; !game.CanTap("ButtonGuest") && !IsFetchingNewFile(); frames++)
            {
                Assert.True(frames < 2000, game.Describe());
                if (game.CanTap("ButtonYes"))
                    game.Tap("ButtonYes");
                else
                    game.Jump(TimeSpan.FromSeconds(0.1));
            }
            // The remainder runs from 0 to 7, so the cut comes from no frame at all up to three
            // frames and a delivery.
            PlayMoments(game, kills % 8);

            // Add is true only for a path not yet seen in any run, as the set outlives the
            // restarts. Files asked for again are therefore passed over, and each run gets to a
            // new one.
            bool IsFetchingNewFile() => game.Network.Requests is [.., var last] && asked.Add(last.Path);
        }

        // Shows that the download really was cut many times and did not finish within the first
        // few runs.
        Assert.True(kills > Enum.GetValues<kBUNDLE>().Length / 2);
        // Compares each video with its source byte by byte, so a part missing or written twice at
        // a cut would be noticed.
        Assert.All(
            Directory.GetFiles(App.DataFolder, "*.mp4"),
            video =>
                Assert.Equal(
                    File.ReadAllBytes(
                        Directory.GetFiles(
                            Path.Combine(HeadlessHost.Artifacts, "content"),
                            Path.GetFileName(video),
                            SearchOption.AllDirectories
                        )[0]
                    ),
                    File.ReadAllBytes(video)
                )
        );
        game.Tap("ButtonGuest");
        game.Tap("ButtonYes");
        game.Tap("TapToStart");
        game.WaitFor<UIInputNickname>();
    }

    [Fact]
    public void A_story_clear_counts_once()
    {
        using var game = Rig.InLobby();
        HashSet<bool> outcomes = [];
        for (var moment = 0; moment < 6; moment++)
        {
            // Every round begins from a reset player, so favor from the round before cannot blur
            // the count.
            game.Await(NetworkManager.Instance.ReqReset);
            var earned = ReadToLastLine();
            // The tap is pushed straight into the input, so PlayMoments alone decides how many
            // frames follow: from one to three.
            game.World.Input.Push(new InputEvent.Pointer(PointerAction.Down, new(0, 440)));
            game.World.Input.Push(new InputEvent.Pointer(PointerAction.Up, new(0, 440)));
            PlayMoments(game, moment + 2);
            var wasAcknowledged = Player.IsClearStory(Scene());

            game.RelaunchSignedIn();
            outcomes.Add(Player.IsClearStory(Scene()));
            // What the game had seen as cleared must still be so after the restart. The reverse is
            // allowed: the server may have counted it without the game hearing back.
            Assert.True(Player.IsClearStory(Scene()) || !wasAcknowledged);
            Assert.Equal(Player.IsClearStory(Scene()) ? earned : 0, Favor());
            // Reads the story again, whether or not the cut run had counted. The favor must be the
            // same in both cases, neither missing nor doubled.
            ReadToLastLine();
            game.PlayStory();
            Assert.Equal(earned, Favor());
        }
        // Both true and false must have occurred, or all the cuts fell on one side of the server's
        // decision and proved little.
        Assert.Equal(2, outcomes.Count);

        static int Favor() => Player.GetFavor(kSTORY_TYPE.Coincidence, (int)kCHARACTER.Leo);
        static StoryTableData Scene() =>
            TableManager.Instance.GetStoryData(kSTORY_TYPE.Coincidence, "day1_mug", kCHARACTER.None)!;

        // Plays up to the last line without finishing, and adds up what the choices so far promise
        // Leo; the caller decides what happens next.
        int ReadToLastLine()
        {
            StoryManager.Instance.Enter(Scene(), DataManager.kSTORY_STATE.EntryIsPossible);
            game.ReadStory(Rig.Pleasing(kCHARACTER.Leo));
            game.Play(0.5);
            return StoryManager
                .Instance.GetSelectRewards()
                .Where(gain => gain.CODE == (int)kCHARACTER.Leo)
                .Sum(gain => gain.VALUE);
        }
    }

    [Fact]
    public void A_purchase_that_was_paid_is_granted_once()
    {
        using var game = Rig.SignedIn();
        // Takes a product with a store id and a MAX_PURCHASE of 0, as the same one is bought round
        // after round.
        var row = TableManager
            .Instance.GetShopDatas(ShopTableData.kTAB.Asset)
            .First(row => row is { AOS_PID: not "", MAX_PURCHASE: 0 });
        HashSet<bool> outcomes = [];
        for (var moment = 0; moment < 12; moment++)
        {
            var before = Bought();
            // Purchase is tried again until it returns true.
            game.Until(() => IAPManager.Instance.Purchase(row.AOS_PID));
            game.Tap("ButtonBuy");
            PlayMoments(game, moment);
            // Paid means either already granted or still pending in the store; both have to end in
            // exactly one grant.
            var wasPaid = Bought() > before || App.Services.Store.GetPending(row.AOS_PID) != null;
            outcomes.Add(wasPaid);

            // What is still owed comes with the next tap on the product, before any dialog.
            game.RelaunchSignedIn();
            game.Until(() => IAPManager.Instance.Purchase(row.AOS_PID));
            game.Play(0.5);
            // Backs out of whatever the tap brought up, so that no new purchase is made.
            game.Back();
            game.Settle();
            Assert.Equal(before + (wasPaid ? 1 : 0), Bought());
        }
        Assert.Equal(2, outcomes.Count);

        // Turns a quantity of items into a number of purchases: with 30 to a purchase, 60 owned
        // make 2.
        int Bought() => Player.GetItemQty(row.REWARD[0].ITEM_CODE) / row.REWARD[0].QTY;
    }
}
