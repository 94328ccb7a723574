/*
 * Plays short conversations in the chat room and checks their pace, pausing, kinds of row,
 * choices, scrolling and title. A test gives its lines to Chat, or to Scene when the talk starts
 * in story mode and a line's MODE switches it over. It then moves on by taps, steps and waits,
 * since chat lines follow one another on their own. Progress is mostly read from Rows.
 */
using TarnGame.VisualNovel;

namespace Dovecrest.Tests;

public sealed class ChatTests : StoryTest
{
    /// <summary>
    /// Single throws unless there is exactly one UITalkRoom, so a count of 0 still means that the
    /// room exists.
    /// </summary>
    int Rows => game.World.Root.GetInChildren<UITalkRoom>().Single().Node.GetInChildren<UITalkRow>().Count();

    /// <summary>
    /// After three taps on ButtonFast, a delay of 2 takes 30 frames and a delay of 0 takes 15. Ten
    /// taps bring the delay of 2 down to 15 as well.
    /// </summary>
    [Theory]
    [InlineData("ButtonSlow", 2, 0, 60)]
    [InlineData("ButtonFast", 3, 0, 15)]
    [InlineData("ButtonFast", 3, 2, 30)]
    [InlineData("ButtonFast", 10, 2, 15)]
    public void ABubbleStaysForItsDelayDividedByTheSpeed(string button, int taps, float delay, int frames)
    {
        Chat([Line("One", 1), Line("Two", 1, line => line.SCRIPT.SPEED = delay), Line("Three", 1)]);
        for (var i = 0; i < taps; i++)
            game.Tap(button);
        game.Until(() => Rows == 2);

        // Leaves one frame of leeway: for 15 frames, the third row must be missing after 14 and
        // present after 16.
        game.Step(frames - 1);
        Assert.Equal(2, Rows);
        game.Step(2);
        Assert.Equal(3, Rows);
    }

    [Fact]
    public void APausedChatIgnoresTapsAndSkip()
    {
        Chat([Line("One", 1), Line("Two", 2)]);
        game.Tap("ButtonPause");
        game.Step();
        // Both inputs would normally hurry the chat along, and the 3 seconds after them would be
        // enough for a running chat to go on.
        game.TapStage();
        game.Tap("ButtonSkip");
        game.Play(3);
        Assert.Equal(1, Rows);

        game.Tap("ButtonResume");
        game.Until(() => game.CanTap("ButtonSave"));
        Assert.Equal(2, Rows);
    }

    [Fact]
    public void EachSpeakerGetsTheirKindOfRowAndThePartyIsNamedOnce()
    {
        // Six lines make five rows: the empty line by 101 gets none, while the empty one by 210
        // gets a row for its emoji.
        Chat([
            Line("a"),
            Line("b", 998),
            Line("c", 101),
            Line("d", 1000),
            Line("", 101),
            Line("", 210, line => line.SCRIPT.EMOJI = "pip_ok"),
        ]);
        game.Tap("ButtonSkip");
        game.Settle();

        Assert.Equal(
            [
                typeof(UITalkOwnSlot),
                typeof(UITalkNotiSlot),
                typeof(UITalkSlot),
                typeof(UITalkOwnSlot),
                typeof(UITalkSlot),
            ],
            game.All<UITalkRow>().Select(row => row.GetType())
        );
        Assert.Contains("pip_ok", Pictures);
        Assert.True(game.Shows("Dovecrest, Sasha, Moth"));
    }

    /// <summary>
    /// Only a button active in the tree counts, and Single throws if none or several fit.
    /// </summary>
    UIButton SkipButton =>
        game.All<UIButton>().Single(button => button.Node.Name == "ButtonSkip" && button.Node.ActiveInHierarchy);

    [Fact]
    public void ChoicesWaitBehindTheAnswerButtonAndLeaveTheQuestionInSight()
    {
        // GROUP ties the question to the choice, and BUTTON_INDEX 2 takes the second line,
        // "Please", as the text of the button.
        Chat(
            [Line("Tea?", 1, line => line.SELECT.GROUP = 1), Line("Please", 1000), Line("Milk?", 1)],
            """[{"INDEX": 1, "GROUP": 1, "BUTTON_INDEX": 2}]"""
        );
        game.Play(3);
        Assert.False(game.Shows("Please"));

        game.Tap("ButtonAnswer");
        game.Settle();
        // Y grows upwards, so the lower edge of the question must lie above the upper edge of the
        // answer.
        Assert.True(LabelOf("Tea?").Placement.Bounds.Min.Y > LabelOf("Please").Placement.Bounds.Max.Y);
        // Skip can't pass the open choices, and looks it.
        Assert.True(game.ShowsNamed("ButtonSkip"));
        Assert.False(SkipButton.IsInteractable);

        game.Tap<UISelectSlot>();
        game.Settle();
        Assert.True(SkipButton.IsInteractable);
    }

    [Fact]
    public void ALongChatCanBeReadBackToItsStartWithoutEndingIt()
    {
        Chat([.. Enumerable.Range(1, 60).Select(number => Line($"Line {number}.", 1))]);
        game.Tap("ButtonSkip");
        game.Settle();
        Assert.True(game.Shows("Line 60."));
        // Sixty lines have been said, yet at most 25 rows exist, so scrolling back has to bring
        // the early lines in again.
        Assert.InRange(game.All<UITalkRow>().Count, 1, 25);

        game.Drag(new(0, -300), new(0, 300));
        game.Wheel(100);
        game.Settle();
        Assert.True(game.Shows("Line 1.") && Story.IsPlaying());
    }

    [Fact]
    public void TheTitleAndTheRoomComeAndGoWithTheMode()
    {
        Scene([
            Line("Outside", 3),
            Line("Ping", 1, line => line.MODE = VNStoryData.kSTORY_MODE.ChatMode),
            Line("Inside", change: line => line.MODE = VNStoryData.kSTORY_MODE.StoryMode),
        ]);
        Next();
        Assert.True(game.Shows(Texts.ChatTitle) && !game.Shows("Soren"));

        // No tap is needed here, because the chat runs on into the next line by itself.
        game.Until(() => game.Shows("Inside"));
        game.Play(3);
        // Three seconds later the scene line must still be waiting, with the title and the chat's
        // rows gone.
        Assert.Equal((false, 0, false), (game.Shows(Texts.ChatTitle), Rows, Story.IsAtEnd));
    }

    [Fact]
    public void AChatWithinAStoryIsTitledByThoseWhoWriteInIt()
    {
        Scene([
            Line("Outside", 3),
            Line("Ping", 1, line => line.MODE = VNStoryData.kSTORY_MODE.ChatMode),
            Line("Pong", 2),
            Line("Inside", 101, line => line.MODE = VNStoryData.kSTORY_MODE.StoryMode),
        ]);
        Next();

        // The title names 1 and 2, who write the chat lines, but neither 3 nor 101, whose lines
        // lie on either side of them.
        Assert.True(game.Shows($"{VNScriptData.GetName(1)}, {VNScriptData.GetName(2)}"));
        Assert.False(game.Shows(VNScriptData.GetName(101)) || game.Shows(VNScriptData.GetName(3)));
    }
}
