/*
 * Reads the timeline by the game's clock: when stories open, when they are missed, what stamps
 * buy, and how days and routes unlock. A test sets the player up, moves time with Jump while the
 * game runs or Minimise while it is away, and then compares Listed, a string of the stories on
 * screen in order, with what that hour should offer. Row, Stamps, OpenToday, Read and the other
 * unqualified helpers come from NavigationTest. Time moved before OpenToday decides which day
 * opens.
 */
using static Dovecrest.DataManager;

namespace Dovecrest.Tests;

public sealed class DayJourneys : NavigationTest
{
    [Fact]
    public void A_days_stories_open_by_the_clock()
    {
        using var game = Rig.InLobby();
        OpenToday(game);
        Assert.Equal("day1_hill day1_staff +", Listed(game));
        Assert.True(game.Shows("today at 14:00"));

        // The next story opens at 14:00. After 298 minutes two are left, and the list must not
        // change before they have passed, so 300 minutes lead to 14:00 and the rig's day begins at
        // 09:00.
        game.Jump(TimeSpan.FromMinutes(298));
        Assert.True(game.Shows("In 0 h 2 min"));
        Assert.Equal("day1_hill day1_staff +", Listed(game));
        game.Jump(TimeSpan.FromMinutes(2));
        game.Settle();
        Assert.Equal("day1_hill day1_staff day1_handbook +", Listed(game));
        Assert.True(game.Shows("The staff handbook") && game.Shows(Texts.StoryOpen) && game.Shows("today at 20:00"));

        game.Tap("ButtonPlay");
        Read<UITimeLineChatting>(game);
        Assert.Equal(kSTORY_STATE.Clear, Player.GetStoryState(Row("day1_handbook")));
        Assert.False(game.Shows(Texts.StoryOpen));

        // From 14:00 ten hours lead to midnight, when the second day opens. The third must still
        // refuse to be entered.
        game.Jump(TimeSpan.FromHours(10));
        Assert.True(game.Shows(Texts.LaterNightOpen));
        game.Back();
        game.WaitFor<UITimeLineDays>();
        game.TurnTo<UITimeLineDaysSlot>(day => day.GetDay() == 3);
        Assert.False(game.CanTap("ButtonEnter"));
        game.TurnTo<UITimeLineDaysSlot>(day => day.GetDay() == 2);
        game.Tap("ButtonEnter");
        game.WaitFor<UITimeLineChatting>();
        Assert.Equal("day2_telephone +", Listed(game));

        game.Tap("ButtonPlay");
        game.Until(() => game.Shows(Texts.StoryNotOpen));
    }

    [Fact]
    public void A_missed_story_is_bought_and_a_missed_chat_can_be_read_unpaid()
    {
        using var game = WithStamps();
        // From 09:00 this reaches 23:45, so it is still the first day, but both stories used below
        // have been missed.
        game.Minimise(TimeSpan.FromHours(14.75));
        OpenToday(game);
        // The stamps are counted before anything is bought, and every later amount is measured
        // from this number.
        var (chat, scene, stamps) = (Row("day1_handbook"), Row("day1_mug"), Stamps);

        game.Choose(chat.DIRECTION_FILE);
        game.Tap("ButtonPlay");
        game.Until(() => game.Shows(Rig.kNICKNAME));
        // Declining to pay still opens a chat. It then counts as ClearMissed rather than Clear,
        // and costs nothing.
        game.Tap("ButtonNo");
        Read<UITimeLineChatting>(game);
        Assert.Equal((kSTORY_STATE.ClearMissed, stamps), (Player.GetStoryState(chat), Stamps));

        game.Choose(scene.DIRECTION_FILE);
        Assert.True(game.Shows(Texts.AboutMissedScene.Format(1)));
        game.Tap("ButtonPlay");
        // A scene differs from a chat: without the stamp it does not open at all.
        game.Tap("ButtonNo");
        game.Settle();
        Assert.False(Player.IsEnterStory(scene));
        game.Tap("ButtonPlay");
        game.Tap("ButtonYes");
        Read<UITimeLineChatting>(game);
        Assert.Equal((kSTORY_STATE.Clear, stamps - 1), (Player.GetStoryState(scene), Stamps));
        // A paid scene is played like one read in time, so the choices made in it are recorded.
        Assert.NotEmpty(Player.GetUserStoryResult(scene)!.SELECT);

        // A chat already read unpaid can still be bought. It becomes open to enter again, and the
        // second stamp brings the total spent to two.
        game.Tap<StorySlot>(slot => slot.GetData() == chat, "ButtonBuy");
        game.Tap("ButtonYes");
        game.Until(() => !game.Shows(Texts.StoryMissed));
        Assert.Equal((kSTORY_STATE.EntryIsPossible, stamps - 2), (Player.GetStoryState(chat), Stamps));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_next_24_hours_are_bought_only_with_enough_stamps(bool hasStamps)
    {
        using var game = hasStamps ? WithStamps() : Rig.InLobby();
        OpenToday(game);
        // Without stamps the purchase must fail, so the price counts as 0 and the balance has to
        // stay as it was.
        var price = hasStamps ? TableManager.Instance.GetTicketQtyForStory24HourPuchase(kSTORY_TYPE.Coincidence) : 0;
        var left = Stamps - price;
        // The slot without a story is the one that sells the next 24 hours. It is the "+" at the
        // end of the list, and it is gone once they are bought.
        game.Tap<StorySlot>(slot => slot.GetData() == null, "ButtonBuy");
        game.Tap("ButtonYes");
        game.Settle();

        Assert.Equal(left, Stamps);
        Assert.Equal(!hasStamps, game.Shows("Not enough"));
        Assert.Equal(
            hasStamps ? "day1_hill day1_staff day1_handbook day1_mug day1_quiet" : "day1_hill day1_staff +",
            Listed(game)
        );
        Assert.Equal(hasStamps, game.Shows("The staff handbook"));
        // The 24 hours reach past midnight, so the purchase also makes the second day enterable.
        Assert.Equal(hasStamps, Player.IsEnterableDay(kSTORY_TYPE.Coincidence, 2, kCHARACTER.None));
    }

    [Fact]
    public void Buying_ahead_does_not_cost_the_story_that_is_open()
    {
        // Twelve minutes after 23:50 it is 00:02, so the day that opens is the second one, with
        // its first story just open.
        using var game = WithStamps(new() { Start = new(2026, 12, 28, 23, 50, 0) });
        game.Minimise(TimeSpan.FromMinutes(12));
        OpenToday(game);
        game.Tap<StorySlot>(slot => slot.GetData() == null, "ButtonBuy");
        game.Tap("ButtonYes");
        game.Until(() => Listed(game) == "day2_telephone day2_postmark");
        // The purchase opens the later story too, but the current one must stay open and not turn
        // into a missed one.
        Assert.True(game.Shows(Texts.AboutOpenStory));
        Assert.False(game.Shows(Texts.StoryMissed));
    }

    [Fact]
    public void A_day_that_was_bought_brings_the_next_one_no_nearer()
    {
        using var game = WithStamps();
        // Bought by a direct request before the timeline is opened, so the list is built with the
        // purchase already made.
        game.Await(done =>
            NetworkManager.Instance.ReqPurchaseStory24Hour(kSTORY_TYPE.Coincidence, kCHARACTER.None, 0, done)
        );
        OpenToday(game);
        Assert.True(game.Shows("today at 19:00"));
        game.Jump(TimeSpan.FromHours(11));
        Assert.Equal("day2_telephone day2_postmark +", Listed(game));
        // 09:00 and 11 hours make 20:00. The day after is the bought one, so the next free opening
        // is a midnight further on: 4 hours to the first midnight and 24 to the second make 28.
        Assert.True(game.Shows("in 2 days, at 00:00") && game.Shows("In 28 h 0 min"));
        game.Jump(TimeSpan.FromHours(28));
        Assert.True(game.Shows(Texts.LaterNightOpen));
    }

    [Fact]
    public void The_story_in_question_stays_the_current_one()
    {
        using var game = WithStamps();
        game.Minimise(TimeSpan.FromHours(11.5));
        OpenToday(game);
        var missed = game.Choose("day1_handbook");
        game.Tap("ButtonPlay");
        var carousel = game.All<Carousel>().Single();
        // The question about the missed story is still open when the carousel is sent to its first
        // card and three hours pass. Neither may move the story being asked about out of the
        // centre.
        carousel.GlideTo(carousel.Cards[0]);
        game.Jump(TimeSpan.FromHours(3));
        game.Settle();
        Assert.Same(missed, carousel.Center);
        Assert.Equal("day1_hill day1_staff day1_handbook day1_mug +", Listed(game));
    }

    [Fact]
    public void A_pass_bought_in_the_shop_shows_on_coming_back()
    {
        using var game = Rig.InLobby();
        OpenToday(game);
        game.Tap("ButtonShop");
        game.Settle();
        // Everything is unlocked while the shop covers the timeline. The shop is then removed and
        // the top layer shown, and that return alone must bring the list up to date.
        game.UnlockEverything();
        Layers.DestroyLayer<UIShop>();
        Layers.ShowTopLayer();
        game.WaitFor<UITimeLineChatting>();
        Assert.Equal("day1_hill day1_staff day1_handbook day1_mug day1_quiet", Listed(game));
        Assert.True(game.Shows("5000"));
    }

    [Fact]
    public void The_end_of_the_week_points_to_the_private_room_once()
    {
        using var game = Rig.InLobby(prepare: rig => rig.UnlockEverything());
        Clear(game, Row("day7_address"));
        OpenToday(game);
        // A refresh before the last story is read must not bring up the hint yet.
        Layers.Notify<UITimeLineChatting>(StoryList.kNOTIFY.Refresh);
        Assert.False(Layers.IsPopup());

        game.Tap("ButtonPlay");
        Read<UITimeLineChatting>(game);
        game.Until(() => game.Shows(Texts.AfterEndingHint));
        game.Tap("ButtonConfirm");
        // Refreshed once more after the hint was confirmed, to show that it isn't repeated.
        Layers.Notify<UITimeLineChatting>(StoryList.kNOTIFY.Refresh);
        Assert.False(Layers.IsPopup());
        Assert.True(game.Shows(Texts.RouteOver));
    }

    [Theory, MemberData(nameof(Rig.Languages), MemberType = typeof(Rig))]
    public void A_night_opened_too_early_names_the_one_to_read_first(SystemLanguage language)
    {
        using var game = Rig.InLobby(language, rig => rig.UnlockEverything());
        Clear(game, Row("day2_postmark"));
        OpenToday(game);
        game.Photograph("LaterNight");
        // With day2_postmark given to Clear, the night to read first is the third, and the message
        // must name it in each language.
        Assert.True(game.Shows(Texts.AboutLaterNight.Format(0, Texts.NightName(3))));
    }

    [Fact]
    public void A_route_is_locked_until_earned_and_keeps_the_character_chosen()
    {
        // The route is kept as a plain id among the constants, so it is cast to compare it with
        // the character a slot reports.
        const kCHARACTER kSOL_IF = (kCHARACTER)Constants.kFATE_SOL_IF_CHARACTER_ID;
        using var game = Rig.InLobby();
        Open<UITimeLine>(game, Constants.kPREFAB_UI_TIME_LINE);
        game.ChooseRoute(kSTORY_TYPE.Fate);
        // The three route slots are still there, so choosing the locked route has opened nothing.
        Assert.Equal(3, game.All<UITimeLineTypeSlot>().Count);

        game.UnlockEverything();
        game.ChooseRoute(kSTORY_TYPE.Coincidence);
        game.Back();
        game.WaitFor<UITimeLine>();
        game.ChooseRoute(kSTORY_TYPE.Fate);
        game.Wheel(-2);
        game.ChooseRoute(kSTORY_TYPE.Fate, kSOL_IF);
        game.Tap("ButtonNo");
        game.Settle();
        // Answering no must leave the route unchosen in the player's data; only the yes below
        // begins it.
        Assert.Equal(kCHARACTER.None, Player.UserData.STORY_FATE.CHARACTER);
        game.Tap("ButtonChoose");
        game.Tap("ButtonYes");
        game.WaitFor<UITimeLineDays>();
        Assert.True(game.Shows("A voice"));

        // The list of characters is still there, and must not open a route that the server has not begun.
        game.Back();
        game.WaitFor<UITimeLine>();
        // Sol is tapped although another route has begun. The days that open must all belong to
        // the route already chosen.
        game.ChooseRoute(kSTORY_TYPE.Fate, kCHARACTER.Sol);
        game.WaitFor<UITimeLineDays>();
        Assert.All(game.All<UITimeLineDaysSlot>(), day => Assert.Equal(kSOL_IF, day.GetCharacter()));
    }
}
