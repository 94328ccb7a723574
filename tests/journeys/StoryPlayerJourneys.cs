/*
 * Plays stories from beginning to end and checks what is recorded: clears, choices, rewards,
 * endings and the screen left behind. Live stories are mostly entered with `EnterFromBanner`,
 * which makes the story's alarm due and taps it; repeats and replays go straight to `Story.Enter`
 * or `Story.EnterReplay`. `ReadStory` stops before the story is finished and `PlayStory` finishes
 * it, so state that only the running story holds is read between them or straight after. Requests
 * are counted to show that a replay sends nothing.
 */
using static Dovecrest.DataManager;

namespace Dovecrest.Tests;

public sealed class StoryPlayerJourneys
{
    /// <summary>
    /// Two stories of the same day, one a chat and one a scene. The scene comes second, which is
    /// why `EnterFromBanner` deals with the chat before it.
    /// </summary>
    const string kCHAT = "day1_handbook";
    const string kSCENE = "day1_mug";

    static StoryManager Story => StoryManager.Instance;
    static DataManager Player => DataManager.Instance;
    static GameManager Layers => GameManager.Instance;

    [Theory]
    [InlineData(kCHAT)]
    [InlineData(kSCENE)]
    public void AClearThatFailsOnceThenSucceedsWithItsChoicesIntact(string file)
    {
        using var game = Rig.InLobby();
        EnterFromBanner(game, file);
        game.ReadStory(Rig.Pleasing(kCHARACTER.Leo));
        // Taken from the running story before it ends, to compare with what is stored after the
        // relaunch. `Single` demands exactly one reward with code 2.
        var (taken, earned) = (
            Story.GetSelectIndexs().ToList(),
            Story.GetSelectRewards().Single(gain => gain.CODE == 2).VALUE
        );

        // Spoils only the next story request, so the first attempt to clear fails and the second
        // reaches the server.
        game.Network.AnswerNext("story", """{"ERROR_CODE": 1000, "ERROR_MESSAGE": "The doves are on strike."}""");
        game.PlayStory();
        Assert.True(game.Shows("The doves are on strike."));

        // Neither a tap on the message nor a quick one on its button reaches the story beneath.
        var sent = game.Network.Requests.Count;
        game.Play(0.3);
        game.TapText("The doves are on strike.");
        var button = game
            .World.Stage.Widgets.Last(widget => widget.Node.Name == "ButtonConfirm")
            .Placement.Bounds.Center;
        // Down and up follow each other with no play between them, which makes this the quick tap.
        // The unchanged request count below shows that it did not also finish the story beneath.
        game.World.Input.Push(new InputEvent.Pointer(PointerAction.Down, button));
        game.Send(new InputEvent.Pointer(PointerAction.Up, button));
        game.Play(0.3);
        Assert.False(Layers.IsPopup());
        Assert.Equal(sent, game.Network.Requests.Count);
        Assert.False(Player.IsClearStory(Row(file)));

        game.PlayStory();
        // Relaunching first means the checks below read what was kept, not what was left in
        // memory.
        game.RelaunchSignedIn();
        Assert.True(Player.IsClearStory(Row(file)));
        Assert.Equal(taken, Player.GetUserStoryResult(Row(file))!.SELECT);
        Assert.Equal(earned, Player.GetFavor(kSTORY_TYPE.Coincidence, 2));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("ButtonMail")]
    [InlineData("ButtonButler")]
    [InlineData("ButtonStory")]
    [InlineData("ButtonShop")]
    public void AStoryFromTheBannerIsDrawnAtNormalSizeAndGivesTheScreenBack(string? button)
    {
        using var game = Rig.InLobby();
        if (button != null)
            game.Tap(button);
        game.Play(2);
        var camera = UtilManager.Instance.FindObject<Camera>(kTAG.MainCamera)!;
        (Vector2, float, string) View() =>
            (
                camera.Node.Position,
                camera.Size,
                string.Join(' ', game.All<TarnLayer>().Select(layer => layer.Node.Name))
            );
        var before = View();

        EnterFromBanner(game, kSCENE);
        var background = game
            .Visible.OfType<UITexture>()
            .First(picture => picture.Node.GetInParents<UIBackground>() != null);
        // The identity matrix means no scaling, rotation or offset, whichever layer the story was
        // opened over.
        Assert.Equal(Matrix3x2.Identity, background.Placement.Matrix);

        game.Tap("ButtonBack");
        game.Tap("ButtonYes");
        game.Settle();
        Assert.Equal(before, View());
        Assert.False(Player.IsClearStory(Row(kSCENE)));
    }

    [Fact]
    public void AClearedStoryRepeatsItsChoicesAndAReplayOffersOnlyThose()
    {
        using var game = Rig.InLobby();
        EnterFromBanner(game, kSCENE);
        game.PlayStory(1);
        var taken = Story.GetSelectIndexs().ToList();
        var sent = game.Network.Requests.Count;

        Story.Enter(Row(kSCENE), kSTORY_STATE.Clear);
        // The chooser throws, so the test fails if the repeated story asks for a choice instead of
        // using the recorded one.
        game.PlayStory(_ => throw new InvalidOperationException("A cleared story asked."));

        List<int> open = [];
        Story.EnterReplay(Row(kSCENE));
        game.PlayStory(choices =>
        {
            // Collects all the choices offered, not just the one taken. The list can equal `taken`
            // only if each question offered the recorded choice and nothing else.
            open.AddRange(choices.Select(choice => choice.INDEX));
            return choices[0];
        });
        Assert.Equal(taken, open);
        Assert.Equal(sent, game.Network.Requests.Count);
    }

    [Fact]
    public void AReplayWithNoneOfItsChoicesOnRecordLetsAnyBeTaken()
    {
        using var game = Rig.InLobby();
        Story.EnterReplay(TableManager.Instance.GetTutorialStoryData()!);
        game.ReadToChoice();
        // With no record to narrow them, all four slots stay open instead of the question being
        // left without an answer.
        Assert.Equal(4, game.All<UISelectSlot>().Count(slot => slot.IsOpen));
    }

    [Fact]
    public void LeavingPastTheLastLineClearsWithoutAnotherTap()
    {
        using var game = Rig.InLobby();
        EnterFromBanner(game, kSCENE);
        // Stops at the last line without finishing. Leaving from here counts as a clear, whereas
        // leaving in the middle, as in the banner test, does not.
        game.ReadStory();
        game.Back();
        game.Tap("ButtonYes");
        game.WaitFor<UILobby>();
        Assert.True(Player.IsClearStory(Row(kSCENE)));
    }

    [Theory]
    [InlineData(kSTORY_TYPE.Fate, kCHARACTER.Leo, "leander_happy", typeof(UIHappyEnding))]
    [InlineData(kSTORY_TYPE.Fate, kCHARACTER.JungHi, "juno_dark", typeof(UIDarkEnding))]
    [InlineData(kSTORY_TYPE.Fate, kCHARACTER.Sol, "soren_normal", typeof(UINormalEnding))]
    [InlineData(kSTORY_TYPE.Destiny, kCHARACTER.Eater, "moth_happy", null)]
    public void AReplayedEndingRunsThroughItsCreditsToItsScreenAndClearsNothing(
        kSTORY_TYPE route,
        kCHARACTER character,
        string file,
        Type? screen
    )
    {
        using var game = Rig.InLobby();
        var row = TableManager.Instance.GetStoryData(route, file, character, Constants.kNONE_DLC)!;
        Story.EnterReplay(row);
        game.PlayStory();
        // A null `screen` stands for an ending without a screen of its own, which returns to the
        // lobby.
        Assert.IsType(screen ?? typeof(UILobby), Layers.GetTopLayer());
        Assert.False(Player.IsClearStory(row));
    }

    [Fact]
    public void AGameOverEndsEvenWithNoLobbyBeneathIt()
    {
        using var game = Rig.SignedIn();
        // Puts the mailbox up without entering the lobby, so the game over has to close a layer
        // that has no lobby under it.
        game.Open<UIMailBox>(Constants.kPREFAB_UI_MAIL);
        Story.Enter(Row("day5_reference"), kSTORY_STATE.ClearMissed);
        game.ReadStory();
        game.Network.AnswerNext("story", "{}");
        game.PlayStory();

        Assert.False(Layers.IsLayer<UIMailBox>());
        Assert.True(Layers.IsTop<UIGameOver>());
    }

    /// <summary>
    /// Finds only `Coincidence` stories without a character; endings are looked up with their own
    /// route and character. An unknown file gives null in spite of the `!`.
    /// </summary>
    static StoryTableData Row(string file) =>
        TableManager.Instance.GetStoryData(kSTORY_TYPE.Coincidence, file, kCHARACTER.None, Constants.kNONE_DLC)!;

    /// <summary>Reads the day's earlier stories as missed, waits for this one to open, and taps its banner.</summary>
    static void EnterFromBanner(Rig game, string file)
    {
        // The alarm is picked out before `Clear`, then changed and registered again further down.
        var alarm = AlarmManager.Instance.Alarms.Single(alarm => alarm.DIRECTION_FILE == file);
        AlarmManager.Instance.Clear();
        game.Jump(TimeSpan.FromSeconds(alarm.TIME + 1));
        if (file == kSCENE)
            game.Await(done => NetworkManager.Instance.ReqClearStory(Row(kCHAT), true, null, done));
        // The clock is already one second past the alarm's own time; with its time set to 0 the
        // alarm is due as soon as it is registered again.
        alarm.TIME = 0;
        AlarmManager.Instance.Register(alarm);
        game.Until(game.Shows<UIAlarm>);
        game.Play(0.3);
        game.Tap<UIAlarm>();
        game.Until(Story.IsPlaying);
        game.Play(0.3);
    }
}
