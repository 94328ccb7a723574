/*
 * Plays short made-up scripts through the story player and checks typing, taps, skipping, choices,
 * figures, pictures, the camera, sharing and text tags. A test gives its lines to Scene, which
 * starts the story at the first of them, and goes on with Next, stage taps, the skip button or
 * time played in the rig. Timing matters: a tap on a line still being typed completes it, and a
 * voiced line or a running picture effect holds the story. Tests with a choice pass kCHOICES along
 * with Fork or lines of the same shape.
 */
using SkiaSharp;
using TarnGame.VisualNovel;
using Figure = TarnGame.VisualNovel.VNCharacterData;

namespace Dovecrest.Tests;

public sealed class StorySceneTests : StoryTest
{
    /// <summary>
    /// In Fork played by itself, BUTTON_INDEX 2 and 4 are the lines "Left" and "Right", while 7 and
    /// 8 are the indexes recorded for the choice made.
    /// </summary>
    const string kCHOICES = """
        [{"INDEX": 7, "GROUP": 1, "BUTTON_INDEX": 2, "REWARD": [{"CODE": 2, "VALUE": 3}]},
         {"INDEX": 8, "GROUP": 1, "BUTTON_INDEX": 4}]
        """;

    /// <summary>
    /// BRANCH 1 and 2 each hold an answer and its reply. "Home" has no branch and follows either of
    /// them.
    /// </summary>
    static VNStoryData[] Fork =>
        [
            Line("Which?", 1, line => line.SELECT.GROUP = 1),
            Line("Left", 1000, line => line.SCRIPT.BRANCH = 1),
            Line("Uphill", 1, line => line.SCRIPT.BRANCH = 1),
            Line("Right", 1000, line => line.SCRIPT.BRANCH = 2),
            Line("Downhill", 1, line => line.SCRIPT.BRANCH = 2),
            Line("Home"),
        ];

    /// <summary>
    /// A token is a whole tag or a single character. "[12345]" has five digits where a colour has
    /// six, so it is typed letter by letter, as is a bracket that never closes.
    /// </summary>
    [Theory]
    [InlineData("[b]ab[/b]", "[b]|a|b|[/b]")]
    [InlineData("[F6c667]a[-]", "[F6c667]|a|[-]")]
    [InlineData("[12345]", "[|1|2|3|4|5|]")]
    [InlineData("a\n[", "a|\n|[")]
    public void TagsAreTypedWhole(string text, string tokens) =>
        Assert.Equal(tokens, string.Join('|', UIBasedScript.SplitText(text)));

    [Fact]
    public void ATapCompletesTheLineAndTheNextAdvancesButASwipeDoesNeither()
    {
        Scene([Line("A rather long first line"), Line("Second")]);
        game.Step(6);
        // Six frames type four or five letters, so the tap that follows surely lands in the middle
        // of the line.
        Assert.InRange(LabelOf("A rather long first line").VisibleLength, 4, 5);

        game.TapStage();
        // A completed line has no limit on its letters, which is stored as int.MaxValue.
        Assert.Equal(int.MaxValue, LabelOf("A rather long first line").VisibleLength);
        // Moving 10 units sideways leaves the line in place, whereas the drag 200 units down that
        // follows goes on to the next.
        game.Drag(new(0, 300), new(10, 300));
        Assert.False(game.Shows("Second"));
        game.Drag(new(0, 300), new(0, 100));
        Assert.True(game.Shows("Second"));
    }

    [Fact]
    public void AnAchievementDuringAStoryKeepsClearOfItsTextAndButtons()
    {
        Scene([Line("A line that nothing may hide", 1)]);
        // Makes two toasts in advance, one for each Pop below.
        PoolManager.Instance.Create<UIAchievementClearToast>(Constants.kPREFAB_UI_ACHIEVEMENT_CLEAR_TOAST, 2);
        PoolManager.Instance.Pop<UIAchievementClearToast>()!.Show((int)AchievementTableData.kINDEX.AdView10);
        PoolManager.Instance.Pop<UIAchievementClearToast>()!.Show((int)AchievementTableData.kINDEX.AdView30);
        game.Step(30);

        var toasts = game
            .Visible.Where(widget => widget.Node.GetInParents<UIAchievementClearToast>() != null)
            .Select(widget => widget.Placement.Bounds)
            .ToList();
        // Assert.All passes on an empty list, so without this the overlap check would prove
        // nothing if no toast were up.
        Assert.NotEmpty(toasts);
        game.Photograph("UIAchievementClearToast-story");
        var story = game
            .Visible.Where(widget => widget.Node.GetInParents<UIScript>() != null)
            .Select(widget => widget.Placement.Bounds);
        Assert.All(toasts, toast => Assert.All(story, part => Assert.True(toast.Intersect(part).IsEmpty)));
    }

    [Fact]
    public void AVoicedLineStopsTapsAndSkip()
    {
        // The rig fails on a logged error, and the voice "none" is expected to cause one.
        game.AllowsErrors = true;
        Scene([Line("One"), Line("Spoken at some length", 1, line => line.SCRIPT.VOICE = "none"), Line("Three")]);
        // Skip goes no further than the voiced line, and the two taps must not even complete its
        // text.
        game.Tap("ButtonSkip");
        game.TapStage();
        game.TapStage();
        Assert.True(LabelOf("Spoken at some length").VisibleLength < 10);

        game.Until(() => !Story.IsProgress());
        game.TapStage();
        Assert.True(game.Shows("Three"));
    }

    [Theory]
    [InlineData(VNStoryData.kESCAPE.Failure, 2)]
    [InlineData(VNStoryData.kESCAPE.None, 3)]
    public void AnEscapeOrAGapEndsTheStoryHoweverOftenItIsSkipped(VNStoryData.kESCAPE escape, int nextIndex)
    {
        Scene([
            Line("Last", change: line => line.ESCAPE = escape),
            Line("Never", change: line => line.INDEX = nextIndex),
        ]);
        // However often it is pressed, skip only brings up the last line. It takes a tap to end
        // the story.
        game.Tap("ButtonSkip");
        game.Tap("ButtonSkip");
        Assert.True(game.Shows("Last") && Story.IsPlaying());

        game.Step();
        game.TapStage();
        Assert.False(Story.IsPlaying());
    }

    [Theory]
    [InlineData(0, "Left", "Uphill", 7)]
    [InlineData(1, "Right", "Downhill", 8)]
    public void AChoicePlaysItsOwnBranchAndIsRecordedOnce(int place, string said, string reply, int index)
    {
        Scene(Fork, kCHOICES);
        game.ReadToChoice();
        var slots = game.All<UISelectSlot>();
        game.Tap<UISelectSlot>(slot => slot == slots[place]);
        // If the choices are still up, the other one is tapped as well, and it must be neither
        // recorded nor played.
        if (game.Shows<UISelect>())
            game.Tap<UISelectSlot>(slot => slot != slots[place]);
        game.Until(() => !game.Shows<UISelect>());

        Assert.Equal([index], Story.GetSelectIndexs());
        // The three lines must follow one another directly, so a line from the other branch in
        // between would fail the test.
        foreach (var text in new[] { said, reply, "Home" })
        {
            Assert.True(game.Shows(text), text);
            Next();
        }
    }

    [Fact]
    public void TheEndMarkShowsOnlyWhileATapWouldGoOn()
    {
        Scene([Line("Before"), .. Fork], kCHOICES);
        // The line is still being typed, so a tap would complete it rather than go on.
        Assert.False(game.ShowsNamed("EndMark"));
        game.TapStage();
        Assert.True(game.ShowsNamed("EndMark"));

        game.TapStage();
        game.ReadToChoice();
        Assert.True(game.Shows<UISelect>());
        // With choices open, a tap on the stage leads nowhere, so the mark stays away.
        Assert.False(game.ShowsNamed("EndMark"));
    }

    [Fact]
    public void LeavingWhileAChoiceIsCelebratedEndsTheStoryForGood()
    {
        Scene(Fork, kCHOICES);
        game.ReadToChoice();
        game.Tap<UISelectSlot>();
        game.Back();
        // Gives whatever the choice had set going time to finish, as it must not bring the story
        // back.
        game.Play(1.3);
        Assert.False(Story.IsPlaying());
    }

    [Fact]
    public void FiguresKeepTheirSlotsAndTheSpeakerStandsInFront()
    {
        // Positions follow the order of the codes, counting from 1: Cast(600, 2) puts 600 in the
        // first and 2 in the second.
        static Action<VNStoryData> Cast(params int[] codes) =>
            line =>
                line.CHARACTER = [.. codes.Select((code, i) => new Figure { CODE = code, POS = (Figure.kPOS)i + 1 })];
        Scene([Line("a", 2, Cast(2, 3)), Line("b", 1000, Cast(600, 2)), Line("c", 0, Cast(211)), Line("d")]);
        var leander = game.All<UIStoryCharacter>()[0];
        // Pictures come in drawing order, the front one last, so speaker 2 stands after 3 although
        // 2 was cast first.
        Assert.Equal(["3", "3_0", "2", "2_0"], Pictures);

        Next();
        Assert.Equal(["2", "2_0", "600", "600_0"], Pictures);
        // The object that showed 2 in the first line still does, even though 2 has moved to
        // another position.
        Assert.Equal(2, leander.GetCharacterCode());
        Next();
        Assert.Equal(["211", "211_0", "211_0", "211_1"], Pictures);
        // None of the figures speaks this line, so no picture keeps its full white.
        Assert.All(game.Visible.OfType<UITexture>(), picture => Assert.NotEqual(Color.White, picture.Color));
        // A line that casts nobody clears the stage.
        Next();
        Assert.Empty(Pictures);
    }

    [Theory]
    [InlineData(Figure.kEFFECT.FadeOut, 0.5)]
    [InlineData(Figure.kEFFECT.FadeOut, 1.5)]
    [InlineData(Figure.kEFFECT.ToLeft, 0.5)]
    [InlineData(Figure.kEFFECT.ToLeft, 1.5)]
    public void AFigureWhoWasLeavingCanComeBack(Figure.kEFFECT exit, double after)
    {
        Scene([
            Line("Bye", 1, line => line.CHARACTER = [new() { CODE = 1, EFFECT = exit }]),
            Line("Back", 1, line => line.CHARACTER = [new() { CODE = 1 }]),
        ]);
        // The figure is called back at two moments, half a second and one and a half seconds after
        // it began to leave.
        game.Play(after);
        Next();
        game.Play(1.5);

        var figure = Assert.Single(game.All<UIStoryCharacter>()).Node;
        // Both values are checked for either exit, so neither a leftover fade nor a leftover slide
        // goes unseen.
        Assert.Equal((1, 0), (figure.Alpha, figure.X));
    }

    [Theory]
    [InlineData(Figure.kEFFECT.FromLeft, -1)]
    [InlineData(Figure.kEFFECT.FromRight, 1)]
    public void AFigureWalksOnAtAnEvenPace(Figure.kEFFECT entrance, int side)
    {
        Scene([
            Line(
                "Hello",
                1,
                line =>
                    line.CHARACTER = [
                        new()
                        {
                            CODE = 1,
                            EFFECT = entrance,
                            DURATION = 2,
                        },
                    ]
            ),
        ]);
        // One second is half of DURATION, so X should be near minus half the width for FromLeft
        // and plus half for FromRight.
        game.Play(1);
        // Halfway in time, halfway across the screen from where it came.
        Assert.Equal(side * Design.Width / 2, Assert.Single(game.All<UIStoryCharacter>()).Node.X, tolerance: 12);
    }

    [Theory]
    [InlineData(VNIllustData.kEFFECT.FadeIn, "")]
    [InlineData(VNIllustData.kEFFECT.FadeIn, "supporters_1")]
    [InlineData(VNIllustData.kEFFECT.FadeOut, "supporters_1")]
    public void APictureFadesOnlyItsBackdropAndHoldsItsLineMeanwhile(VNIllustData.kEFFECT effect, string backdrop)
    {
        Scene([
            Line(
                "Look",
                change: line =>
                    line.ILLUST = new()
                    {
                        FILE_NAME = "photo_tea",
                        BG_NAME = backdrop,
                        EFFECT = effect,
                    }
            ),
        ]);
        game.Play(0.5);

        // Widgets without a texture are dropped first, because the texture's name is the key.
        var pictures = game
            .Visible.OfType<UITexture>()
            .Where(picture => picture.Texture != null)
            .ToDictionary(picture => picture.Texture!.Name);
        Assert.True(Story.IsProgress() && !game.Shows("Look"));
        Assert.Equal(1, pictures["photo_tea"].Alpha);
        // Half a second in, a fade either way is about half done, so one value serves both
        // effects. With no backdrop there is nothing to look up.
        if (backdrop != "")
            Assert.Equal(0.5, pictures[backdrop].Alpha, 0.05);
    }

    [Fact]
    public void OfLinesThatShareANumberTheFirstIsTheOne()
    {
        Scene([
            Line("a"),
            Line("first", change: line => line.INDEX = 3),
            Line("second", change: line => line.INDEX = 3),
        ]);
        // Two lines carry the number 3, and the lookup must give the earlier one.
        Assert.Equal("first", Story.GetText(3));
    }

    [Theory]
    [InlineData(VNBackgroundData.kEFFECT.None)]
    [InlineData(VNBackgroundData.kEFFECT.Shaking)]
    public void ABackgroundFadeNeitherHoldsItsLineNorDarkensTheNextPicture(VNBackgroundData.kEFFECT next)
    {
        Scene([
            Line(
                "Dusk",
                change: line => line.BG = new() { FILE_NAME = "hill", EFFECT = VNBackgroundData.kEFFECT.FadeOut }
            ),
            Line("Day", change: line => line.BG = new() { FILE_NAME = "1001", EFFECT = next }),
        ]);
        // The line shows without any time being played, so the fade of the background doesn't hold
        // it up.
        Assert.True(game.Shows("Dusk"));
        Next();
        game.Play(1.5);
        // Reads the middle of the stage, where any darkness left over from the fade would turn the
        // white of the new picture grey.
        Assert.Equal(SkiaSharp.SKColors.White, game.ColorAt(default));
    }

    /// <summary>
    /// A duration of -1 shakes without end, so it goes on into the next line, while half a second
    /// is over well within the two seconds played.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(-1, true)]
    public void TheCameraComesToRestWhenAShakeOrTheStoryEnds(float duration, bool isEndless)
    {
        Scene([
            Line(
                "Rumble",
                change: line => line.SCREEN = new() { EFFECT = VNScreenData.kEFFECT.Shaking, DURATION = duration }
            ),
            Line("After"),
        ]);
        Assert.NotEqual(default, Camera.Node.Position);
        Next();
        game.Play(2);
        Assert.Equal(isEndless, Camera.Node.Position != default);

        // The end of the story must stop the endless shake too, and leave the camera exactly at
        // its origin.
        game.PlayStory();
        Assert.Equal(default, Camera.Node.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAlbumPictureIsPassedOnlyOnceItIsCollected(bool isOffline)
    {
        // Set before the scene starts, so that the picture can't be collected when its line comes
        // up.
        game.Network.IsOffline = isOffline;
        Scene([Line("Look", change: line => line.ILLUST.FILE_NAME = "juno_1"), Line("Onwards")]);
        game.Settle();
        Next();

        Assert.Equal(!isOffline, DataManager.Instance.HasAlbum("juno_1"));
        // While offline the line stays where it is, since going on would leave the picture
        // uncollected.
        Assert.Equal(!isOffline, game.Shows("Onwards"));
    }

    [Fact]
    public void SharingLeavesTheButtonsOutOfThePictureAndTheLineWhereItWas()
    {
        Scene([Line("Tea", change: line => line.ILLUST.FILE_NAME = "photo_tea"), Line("Onwards")]);
        game.Play(1);
        // Three points on the buttons, measured from the middle of the stage with Y upwards.
        var corners = new Vector2[] { new(288, 540), new(-288, 540), new(248, -330) };
        // ToList reads the colours now, while the buttons are still on show. A lazy query would
        // read them only after the sharing.
        var withButtons = corners.Select(game.ColorAt).ToList();

        game.Tap("ButtonShare");
        game.Until(game.Shows<UISavedPicture>);
        using var shared = SkiaSharp.SKBitmap.Decode(Assert.Single(game.Host.SharedPictures));
        // Turns stage points into pixels counted from the top left: 288, 540 becomes 648, 100. A
        // colour that differs there means the button was left out.
        Assert.All(
            corners.Zip(withButtons),
            at => Assert.NotEqual(at.Second, shared.GetPixel(360 + (int)at.First.X, 640 - (int)at.First.Y))
        );

        game.Tap<UISavedPicture>(name: "ButtonConfirm");
        // The buttons hidden for the picture must be back and usable once it is dismissed.
        game.Until(() => game.CanTap("ButtonShare") && game.CanTap("ButtonBack") && game.CanTap("ButtonLog"));
        Assert.True(game.Shows("Tea"));
    }

    /// <summary>
    /// The first two would vanish if read as tags, and the last would upset a text formatter.
    /// </summary>
    [Theory]
    [InlineData("[b]x[/b]")]
    [InlineData("[FF0000]")]
    [InlineData("{0}{")]
    public void ANicknameIsShownAsTypedInSceneLogAndChat(string nickname)
    {
        game.Await(done => NetworkManager.Instance.ReqNickname(nickname, done));
        // Strips the tags as a label would, so a nickname comes through whole only if its brackets
        // were escaped.
        List<string> Shown() => [.. game.Visible.OfType<UILabel>().Select(label => Markup.Strip(label.Text))];

        // The 1000 within the text stands for the player and is replaced by the nickname, just as
        // the speaker's name is.
        Scene([Line("Dark."), Line("Who?", 1), Line("I am 1000.", 1000)]);
        game.Tap("ButtonSkip");
        Assert.Contains(nickname, Shown());
        Assert.Contains($"I am {nickname}.", Shown());
        game.Tap("ButtonLog");
        // In the log, narration stands alone, while spoken lines follow their speaker's name and a
        // colon.
        Assert.Contains($"Dark.\n\nJuno : Who?\n\n{nickname} : I am {nickname}.", Shown());
        game.Back();

        Chat([Line("I am 1000.", 1000)]);
        game.Settle();
        Assert.Contains(nickname, Shown());
        Assert.Contains($"I am {nickname}.", Shown());
    }

    [Fact]
    public void A_lines_tags_are_read_wherever_it_shows()
    {
        const string kLINE = "Only: [F6C667]To whoever[-] [i]is still awake.[/i]";
        // What the labels draw, by their own reading of the tags.
        List<string> Drawn() => [.. game.Visible.OfType<UILabel>().Select(label => string.Join(' ', label.Lines))];
        void AssertRead(string where)
        {
            // Makes sure the tagged line is on show, as the search for stray brackets would
            // otherwise pass on an empty screen.
            Assert.True(Drawn().Any(text => text.Contains("awake.")), where);
            Assert.False(Drawn().Any(text => text.Contains('[')), $"{where}: {string.Join(" | ", Drawn())}");
        }

        // Has the shape of Fork, with tags in the question, both answers, a reply and the closing
        // narration.
        VNStoryData[] lines =
        [
            Line(kLINE, 1, line => line.SELECT.GROUP = 1),
            Line(kLINE, 1000, line => line.SCRIPT.BRANCH = 1),
            Line("Uphill", 1, line => line.SCRIPT.BRANCH = 1),
            Line("[b]Right[/b]", 1000, line => line.SCRIPT.BRANCH = 2),
            Line(kLINE, 1, line => line.SCRIPT.BRANCH = 2),
            Line(kLINE),
        ];
        Scene(lines, kCHOICES);
        game.Step(20);
        // Passes in the middle of typing because the label lays out the whole text and only limits
        // how many letters are visible.
        AssertRead("typing");
        game.TapStage();
        AssertRead("completed");
        game.ReadToChoice();
        AssertRead("choices");
        // Takes the second answer, whose reply is the tagged line.
        game.Tap<UISelectSlot>(slot => slot == game.All<UISelectSlot>()[1]);
        game.Until(() => !game.Shows<UISelect>());
        game.Tap("ButtonSkip");
        AssertRead("skipped");
        game.Tap("ButtonLog");
        AssertRead("log");
        game.Back();

        Chat([Line(kLINE), Line(kLINE, 1), Line(kLINE, 1000)]);
        game.Settle();
        AssertRead("chat");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AFrameWhileAFinishedLineWaitsWithMusicAllocatesNothing(int density)
    {
        // Takes the place of the sound output, so that the test itself pulls the music along frame
        // by frame.
        var speaker = new SoundTests.Speaker();
        game.Host.Audio = speaker;
        Scene([Line("A line that waits for the tap", 1), Line("Next")]);
        SoundManager.Instance.Play(kAUDIO.BGM, kSOUND_BGM.titleinst);
        using var window = SKSurface.Create(new SKImageInfo(720 * density, 1280 * density));
        var viewport = window.Canvas.DeviceClipBounds;
        // The end mark nods, so some of these frames draw.
        Action draw = () => game.World.Stage.DrawChanges(window.Canvas, viewport);
        // Plays the sound, advances the clock and steps the world by the same length. The draw
        // delegate is made once outside, as making it here would allocate on each frame.
        void Frame()
        {
            speaker.Play(Driver.kFRAME);
            game.Host.Clock.Advance(TimeSpan.FromSeconds(Driver.kFRAME));
            game.World.Step(Driver.kFRAME, draw);
        }
        game.Until(() => !Story.IsProgress());
        // Warms up for 120 frames, so that what is made on first use isn't counted.
        for (var i = 0; i < 120; i++)
            Frame();

        // Counts allocations by this thread alone, which runs the sound, the step and the drawing
        // in Frame.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
            Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Proves that music was really written meanwhile, since a silent speaker would make the
        // zero worthless.
        Assert.True(speaker.WrittenSeconds > 2);
    }
}
