/*
 * Plays through the chapter shop, the after-endings and the story record as a player would,
 * tapping buttons by name and then checking both the screen and the player's data. Every test
 * builds its own Rig and disposes of it at the end; some start with the welcome mail's stamps,
 * others with everything unlocked. The inherited helpers open a layer, read a story until a given
 * layer is back, or list the story slots as one string. EnterChapter turns to a card by its index
 * and enters it, leaving any question that follows to the test.
 */
using static Dovecrest.Constants;

namespace Dovecrest.Tests;

public sealed class ExtraJourneys : NavigationTest
{
    /// <summary>
    /// Compares the offset of the bounded scroll view with its limit at two moments: two frames in
    /// it must still be 200 to 400 units off, and after 1.5 seconds within one unit.
    /// </summary>
    [Fact]
    public void The_kinds_of_chapter_glide_in_and_each_keeps_its_one_picture_beside_the_centre()
    {
        using var game = WithStamps();
        UILobby.HideWithAssets();
        GameManager.Instance.AddLayer<UIDLC>(kPREFAB_UI_DLC);
        // ToList fixes the set of texture widgets now, so the colours checked at the end belong to
        // the cards that glided in.
        var pictures = game.All<UIDLCSlot>().Select(card => card.Node.GetInChildren<UITexture>().First()).ToList();
        // Single throws unless exactly one scroll view has a limit, which is also what lets Middle
        // read Limit without a null check.
        var view = game.All<UIScrollView>().Single(view => view.Limit != null);
        // How far the first card stands right of the middle.
        float Middle() => view.Offset - view.Limit!.Value;
        game.Step(2);
        Assert.InRange(Middle(), 200, 400);

        game.Play(1.5);
        Assert.InRange(Middle(), -1, 1);
        // Assert.All passes on an empty list, so the count has to be checked before the colours
        // mean anything.
        Assert.True(pictures.Count > 1);
        Assert.All(pictures, picture => Assert.Equal(Color.White, picture.Color));
    }

    [Fact]
    public void A_plain_chapter_is_bought_and_plays_its_story_and_then_its_call()
    {
        using var game = WithStamps();
        // Stamps reads the live quantity, so the starting value is copied here for the comparison
        // at the end.
        var stamps = Stamps;
        Open<UIDLC>(game, kPREFAB_UI_DLC);
        // The first tap enters the card in front, and chapter 12 is turned to after that. Chapters
        // 31 and 41 in later tests are turned to straight after the screen opens.
        game.Tap("ButtonEnter");
        EnterChapter(game, 12);
        game.Tap("ButtonNo");
        Assert.False(Player.IsPurchasedDLC(12));

        // The refused card is still in front, so the same button asks again without another turn.
        game.Tap("ButtonEnter");
        game.Tap("ButtonYes");
        // This story ends in a phone call, so the reading waits for UIPhoneCall; UIDLC comes back
        // once the call is rejected.
        Read<UIPhoneCall>(game);
        Assert.True(Player.IsRecordStoryData("hearts_leander") && Player.HasVoiceCall(205));
        game.Tap("ButtonReject");
        game.WaitFor<UIDLC>();
        Assert.True(game.Shows(Texts.StoryOwned));
        // The price of 3 is taken once: the attempt answered with ButtonNo cost nothing, otherwise
        // the difference would be 6.
        Assert.Equal(stamps - 3, Stamps);
    }

    [Fact]
    public void A_chapter_that_failed_to_start_is_not_played_in_place_of_the_next_one()
    {
        using var game = Rig.InLobby(prepare: rig => rig.UnlockEverything());
        // Buys the first Valentine route by a direct request, without the screen. Await holds the
        // test until the callback comes, so the purchase is settled before UIDLC opens.
        game.Await(done =>
            NetworkManager.Instance.ReqPurchaseDLC(
                TableManager.Instance.GetDLCRouteDatas(DLCTableData.kTYPE.Valentine)[0],
                done
            )
        );
        Open<UIDLC>(game, kPREFAB_UI_DLC);
        game.Tap("ButtonEnter");
        game.AllowsErrors = true;
        // Only the next "story" request fails, so chapter 11 is the one that cannot start and
        // chapter 13 gets through.
        game.Network.FailNext("story");
        EnterChapter(game, 11);
        game.Settle();
        Assert.False(StoryManager.Instance.IsPlaying());

        EnterChapter(game, 13);
        game.Tap("ButtonYes");
        game.Until(StoryManager.Instance.IsPlaying);
        // The file name tells the two chapters apart: had the failed start been left waiting, a
        // story would be playing here, but the wrong one.
        Assert.Equal("hearts_soren", StoryManager.Instance.GetCurrentDirectionFile());
    }

    [Fact]
    public void A_crossroads_chapter_is_bought_played_to_an_ending_recorded_and_started_over()
    {
        using var game = WithStamps();
        Open<UIDLC>(game, kPREFAB_UI_DLC);
        EnterChapter(game, 31);
        game.Tap("ButtonYes");
        game.WaitFor<UICrossroads>();
        // Listed joins the file names by their horizontal position, so this checks the order of
        // the slots as well as which ones are there.
        Assert.Equal("sasha_counter sasha_cafe", Listed(game));
        Assert.True(Player.HasCharacter((int)kCHARACTER.ShaSha));

        // As the shop leaves things: the bar would cover the back button.
        Layers.Show<UIAssets>();
        // Showing the top layer again has to hide the bar that was just put up by hand.
        Layers.ShowTopLayer();
        Assert.False(Layers.IsActive<UIAssets>());

        game.Tap("ButtonPlay");
        // Both stories are read with the choices that Rig.Pleasing makes for ShaSha; after the
        // second one the list has grown by sasha_happy.
        Read<UICrossroads>(game, Rig.Pleasing(kCHARACTER.ShaSha));
        game.Choose("sasha_cafe");
        game.Tap("ButtonPlay");
        Read<UIPhoneCall>(game, Rig.Pleasing(kCHARACTER.ShaSha));
        game.Tap("ButtonReject");
        game.WaitFor<UICrossroads>();
        Assert.Equal("sasha_counter sasha_cafe sasha_happy", Listed(game));
        game.Tap("ButtonPlay");
        Read<UIHappyEnding>(game);
        game.Back();
        game.WaitFor<UICrossroads>();

        // The order of the pairs matters. Continuing must find all three stories, and only then
        // does restarting cut the list back to two; the other way round, continuing would find
        // two.
        foreach (
            var (answer, listed) in new[]
            {
                (Texts.ContinueChapter, "sasha_counter sasha_cafe sasha_happy"),
                (Texts.RestartChapter, "sasha_counter sasha_cafe"),
            }
        )
        {
            game.Back();
            game.WaitFor<UIDLC>();
            game.Tap("ButtonEnter");
            game.Play(0.3);
            game.TapText(answer);
            game.WaitFor<UICrossroads>();
            Assert.Equal(listed, Listed(game));
        }

        Layers.DestroyLayer<UICrossroads>();
        Layers.DestroyLayer<UIDLC>();
        Open<UIRecordDLC>(game, kPREFAB_UI_RECORD_DLC);
        EnterChapter(game, 31);
        game.WaitFor<UIRecordCrossroads>();
        // The chapter was restarted and now lists two stories, yet the record still shows all
        // three: restarting does not erase what was recorded.
        Assert.Equal("sasha_counter sasha_cafe sasha_happy", Listed(game));
    }

    [Fact]
    public void A_free_prologue_chapter_is_recorded_and_played_without_a_question()
    {
        using var game = Rig.InLobby();
        Open<UIDLC>(game, kPREFAB_UI_DLC);
        // No ButtonYes follows, because the story has to start straight from the card. The chapter
        // still counts as purchased afterwards.
        EnterChapter(game, 41);
        Read<UIDLC>(game);
        Assert.True(Player.IsPurchasedDLC(41) && Player.IsRecordStoryData("summer_night"));
    }

    /// <summary>
    /// Takes one card through three answers of the same button: a toast while locked, a question
    /// once its story is cleared, and no question after it is bought.
    /// </summary>
    [Fact]
    public void An_after_ending_is_locked_then_bought_and_then_free()
    {
        using var game = Rig.InLobby(prepare: rig => rig.UnlockEverything());
        Open<UIAfterEnding>(game, kPREFAB_UI_AFTER_ENDING);
        game.Tap("ButtonEnter");
        game.Until(game.Shows<UIToast>);
        Assert.False(Layers.IsPopup());

        // The route is chosen before its happy ending is cleared, both by request, so the card
        // unlocks without the whole route being played.
        game.Await(done => NetworkManager.Instance.ReqChooseRoot(kSTORY_TYPE.Fate, kCHARACTER.JungHi, done));
        Clear(game, Row("juno_happy", kSTORY_TYPE.Fate, kCHARACTER.JungHi));
        var stamps = Stamps;
        game.Tap("ButtonEnter");
        game.Tap("ButtonYes");
        Read<UIAfterEnding>(game);
        game.Tap("ButtonEnter");
        Read<UIAfterEnding>(game);
        // Two readings cost 3 stamps in all, so the second one was free.
        Assert.Equal(stamps - 3, Stamps);

        // Another after-ending still asks its question: buying the first did not open this one.
        game.TurnTo<UIAfterEndingSlot>(card => card.GetData().DIRECTION_FILE == "after_staff");
        game.Tap("ButtonEnter");
        Assert.True(Layers.IsPopup());
    }

    [Fact]
    public void A_recorded_story_is_replayed_with_its_choices_marked()
    {
        using var game = Rig.InLobby(prepare: rig => rig.UnlockEverything());
        // Starts the second day's story directly instead of going through the timeline, so that
        // there is a record to replay.
        StoryManager.Instance.Enter(Row("day2_postmark"), DataManager.kSTORY_STATE.EntryIsPossible);
        Read<UILobby>(game, Rig.InTurn(1));
        // ToList takes a copy from before the replay; the check after it shows that replaying
        // leaves the recorded choices as they were.
        var taken = Player.GetRecordStorySelectDatas("day2_postmark").ToList();

        Open<UIRecordStory>(game, kPREFAB_UI_RECORD_STORY);
        game.Tap("ButtonEnter");
        game.WaitFor<UIRecordStoryDays>();
        Assert.Equal([1, 2], game.All<UIRecordStoryDaySlot>().Select(day => day.GetDay()));
        game.TurnTo<UIRecordStoryDaySlot>(day => day.GetDay() == 2);
        game.Tap("ButtonEnter");
        game.WaitFor<UIRecordStoryTimeLine>();
        Assert.Equal("day2_postmark", Listed(game));

        game.Tap("ButtonPlay");
        game.ReadToChoice();
        // Assert.Single demands that exactly one choice is open, and the next line that it is one
        // of those taken the first time.
        var open = Assert.Single(game.All<UISelectSlot>(), choice => choice.IsOpen);
        Assert.Contains(open.Data!.INDEX, taken);
        Read<UIRecordStoryTimeLine>(game);
        Assert.Equal(taken, Player.GetRecordStorySelectDatas("day2_postmark"));

        game.Back();
        game.WaitFor<UIRecordStoryDays>();
        game.Back();
        game.WaitFor<UIRecordStory>();
        // Nothing has been read on Leo's route. Its days can still be opened, but they show only
        // the notice and offer nothing to enter.
        game.TurnTo<UIRecordStorySlot>(root => root.GetData().CHARACTER == kCHARACTER.Leo);
        game.Tap("ButtonEnter");
        game.WaitFor<UIRecordStoryDays>();
        Assert.True(game.Shows(Texts.NoStoryRecorded));
        Assert.False(game.CanTap("ButtonEnter"));
    }

    /// <summary>
    /// ButtonEnter acts on the card in front, so the wanted card has to be turned to first. Where
    /// the chapter asks to be bought, the caller has to answer.
    /// </summary>
    static void EnterChapter(Rig game, int index)
    {
        game.TurnTo<ChapterCard>(card => card.GetData().INDEX == index);
        game.Tap("ButtonEnter");
    }
}
