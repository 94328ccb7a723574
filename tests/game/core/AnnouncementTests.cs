/*
 * Checks what calls the player back: red dots, in-game banners, system notifications and analytics
 * events. The constructor starts route c at 08:00 on day 1, and the tests move Now, merge replies
 * or swap tables before they ask a manager to look again. Banners come from AlarmManager.LoadAlarm
 * and count down as the game plays. Notifications are scheduled when the world loses focus and
 * removed when it regains it. Times are written as a day number and a clock time.
 */
using static Dovecrest.RedDotManager.kTYPE;

namespace Dovecrest.Tests;

/// <summary>Dots, banners, notifications and analytics.</summary>
public sealed class AnnouncementTests : CoreTest
{
    public AnnouncementTests()
    {
        // The nickname holds a markup tag, so that the notification test can show that it is
        // passed on as plain text.
        Load("{'NICKNAME':'[b]Wren'}");
        BeginRouteOf("c1a", "1 08:00", "c1p:C");
        Now = "1 08:00";
        (Data.UserData.AD.EDDT, Data.UserRurodeviData.FREE_ADDT) = (At("9 00:00"), At("1 00:00"));
    }

    List<SentNotification> Pending => Game.Host.Notifications.Pending;

    /// <summary>
    /// A minute before noon nothing is lit; at noon the story lights its own dot and those above
    /// it. Midnight is a full day after the FREE_ADDT set in the constructor. Mail shows that not
    /// every dot lights MainMenu.
    /// </summary>
    [Theory]
    [InlineData("1 11:59", "{}", "")]
    [InlineData("1 12:00", "{}", "MainMenu Private Story")]
    [InlineData("2 00:00", "{}", "Rurodevi MainMenu")]
    [InlineData("1 11:59", "{'MAIL':{'1':{}}}", "Mail")]
    [InlineData("1 11:59", "{'ITEM':{'1107':1}}", "MainInfo SpecialCharacterBox MainMenu")]
    public void Dots_follow_the_state_and_roll_up_into_the_menu(string now, string reply, string dots)
    {
        // Check works out the dots from the time and state it finds, so both are set before it.
        Now = now;
        Merge(reply);
        RedDotManager.Instance.Check();
        Assert.Equal(dots, LitDots);
    }

    /// <summary>
    /// Each # becomes the row's number, so two rows give pack1 and pack2, and the second is one
    /// that the visit didn't see.
    /// </summary>
    [Theory]
    [InlineData(Package, "SHOP", "{'TAB':6,'SALE':true,'AOS_PID':'pack#'}")]
    [InlineData(DLC, "DLC", "{'TYPE':#}")]
    [InlineData(
        AfterEnding,
        "AFTER_ENDING",
        "{'OPEN':true,'DIRECTION_FILE':'a#','CONDITION':{'TYPE':1,'VALUES':[{'VALUE':'c1p'}]}}"
    )]
    public void A_visit_turns_a_dot_off_until_there_is_a_new_row(RedDotManager.kTYPE dot, string table, string row)
    {
        var dots = RedDotManager.Instance;
        Record("c1p:C");

        Assert.True(IsLitWith(rows: 1));
        dots.SetNew(dot, false);
        // The same single row is checked again after the visit, so Check must remember what was
        // seen and not light the dot merely because a row exists.
        Assert.False(IsLitWith(rows: 1));
        Assert.True(IsLitWith(rows: 2));

        // Replaces the whole table with the given number of rows and checks again before it reads
        // the dot.
        bool IsLitWith(int rows)
        {
            Use(
                (
                    table,
                    $"[{string.Join(',', Enumerable.Range(1, rows).Select(number => row.Replace("#", $"{number}")))}]"
                )
            );
            dots.Check();
            return dots.IsNew(dot);
        }
    }

    [Fact]
    public void A_visit_to_the_packages_sees_those_that_are_not_on_sale_yet_too()
    {
        const string kLATER = "[{'TAB':6,'SALE':true,'AOS_PID':'now'},{'TAB':6,'SALE':false,'AOS_PID':'later'}]";
        var dots = RedDotManager.Instance;
        Use(("SHOP", kLATER));
        // The visit marks the row with SALE false as seen too, so the dot stays off when that
        // package goes on sale later.
        dots.SetNew(Package, false);

        Use(("SHOP", kLATER.Replace("false", "true")));
        dots.Check();
        Assert.False(dots.IsNew(Package));
    }

    /// <summary>
    /// At 21:00 on day 2 the c route still has c2c and day 3 ahead. An hour earlier c2b is listed
    /// as well, while c2c drops out because it already has a result. On day 4 nothing is left, and
    /// item 1400 empties the list even on day 2.
    /// </summary>
    [Theory]
    [InlineData("c1a", "2 21:00", "", 0, "c2c c3a c3b")]
    [InlineData("c1a", "2 20:00", "c2c:P", 0, "c2b c3a c3b")]
    [InlineData("c1a", "4 08:00", "", 0, "")]
    [InlineData("c1a", "2 20:00", "", 1400, "")]
    [InlineData("h1a", "1 22:30", "", 0, "h2a h2b h2c h3a")]
    [InlineData("h1a", "3 11:00", "h3a:C", 0, "h3normal")]
    public void Banners_wait_for_the_stories_still_to_open(
        string route,
        string now,
        string results,
        int item,
        string files
    )
    {
        BeginRouteOf(route, "1 08:00", results);
        Own(item);
        Now = now;

        AlarmManager.Instance.LoadAlarm();

        Assert.Equal(files, string.Join(' ', AlarmManager.Instance.Alarms.Select(alarm => alarm.DIRECTION_FILE)));
    }

    [Fact]
    public void A_day_that_was_bought_brings_no_later_banner_or_notification_nearer()
    {
        BeginRouteOf("c1a", "1 08:00", "c2a:P");
        // From 08:00 on day 1 to midnight before day 3 is 16 + 24 = 40 hours, to which the story's
        // own time of day is added. The result for c2a must not shorten this.
        var wait = new TimeSpan(40 + Row("c3a").TIME.HOUR, Row("c3a").TIME.MIN, 0);

        AlarmManager.Instance.LoadAlarm();
        // Losing focus is what schedules the notifications. They give the wait as a TimeSpan,
        // where a banner's TIME counts seconds.
        Game.World.SetFocus(false);

        Assert.Equal(
            wait.TotalSeconds,
            AlarmManager.Instance.Alarms.Single(alarm => alarm.DIRECTION_FILE == "c3a").TIME
        );
        Assert.Equal(wait, Pending.Single(sent => sent.Text.StartsWith("c3a")).Delay);
    }

    [Fact]
    public void A_banner_pops_after_its_story_has_opened_and_waits_for_its_pool()
    {
        // With no pool a banner that is due can't be shown and has to stay in the list.
        PoolManager.Instance.Clear<UIAlarm>();
        AlarmManager.Instance.Register(new() { TIME = 0 });
        AlarmManager.Instance.Register(new() { TIME = 3 });
        Game.Play(2.5);

        CreatePool<UIAlarm>(Constants.kPREFAB_UI_ALARM);
        Game.Play(1);
        Assert.Single(Game.All<UIAlarm>());
        // At 3.5 seconds the second banner is half a second past its time and still listed, so a
        // banner pops a little after its story opens, not before it.
        Assert.Single(AlarmManager.Instance.Alarms);
        Game.Play(1);
        Assert.Empty(AlarmManager.Instance.Alarms);
    }

    [Fact]
    public void A_banner_that_waits_to_show_outlasts_a_minimised_window()
    {
        PoolManager.Instance.Clear<UIAlarm>();
        // The route's own banners are loaded and counted first, so that the added one can be told
        // from them.
        AlarmManager.Instance.LoadAlarm();
        var upcoming = AlarmManager.Instance.Alarms.Count;
        AlarmManager.Instance.Register(new() { TEXT = "waiting", TIME = 0 });
        Game.Play(1.5);

        Game.Minimise(TimeSpan.FromSeconds(30));
        // The waiting banner belongs to no story of the route, so it would be lost if coming back
        // only rebuilt the list from the tables.
        Assert.Equal(upcoming + 1, AlarmManager.Instance.Alarms.Count);

        CreatePool<UIAlarm>(Constants.kPREFAB_UI_ALARM);
        Game.Play(1);
        Assert.Single(Game.All<UIAlarm>());
        Assert.Equal(upcoming, AlarmManager.Instance.Alarms.Count);
        Assert.DoesNotContain(AlarmManager.Instance.Alarms, alarm => alarm.TEXT == "waiting");
    }

    [Fact]
    public void Time_spent_minimised_brings_the_banners_nearer()
    {
        AlarmManager.Instance.LoadAlarm();
        var wait = AlarmManager.Instance.Alarms[0].TIME;

        Game.Minimise(TimeSpan.FromHours(1));

        // The hour away is taken off in full; the tolerance allows for the frames played around
        // it.
        Assert.Equal(wait - 3600, AlarmManager.Instance.Alarms[0].TIME, tolerance: 2);
    }

    [Fact]
    public void Leaving_schedules_ten_notifications_for_the_route_and_ten_for_all_extra_chapters()
    {
        // Route c has fifteen hourly stories, and the two extra chapters have eight each, so both
        // groups pass the limit of ten.
        Use(
            (
                "COINCIDENCE",
                Week.Route(
                    kSTORY_TYPE.Coincidence,
                    0,
                    [Week.Branch("c1end", "08:30", (IfData.kTYPE)99, "", 0), .. Hourly('c', 15)]
                )
            ),
            (
                "DLC_STORY",
                Week.Extras([.. Hourly('x', 8).Select(row => (7, row)), .. Hourly('y', 8).Select(row => (8, row))])
            )
        );
        BeginRouteOf("c1_9", "1 08:00", "c1_9:C");
        BeginRouteOf("x1_9", "1 08:00");
        BeginRouteOf("y1_9", "1 08:00");

        Game.World.SetFocus(false);

        // The extra chapters share one ten, filled chapter by chapter: all eight of x, then two of
        // y, although y's stories open at the same hours.
        Assert.Equal("ccccccccccxxxxxxxxyy", string.Concat(Pending.Select(sent => sent.Text[0])));
        // c1_9 is already cleared and the c1end branch at 08:30 isn't announced, so the first is
        // c1_10, two hours after 08:00.
        Assert.Equal(("c1_10 for [b]Wren", TimeSpan.FromHours(2)), (Pending[0].Text, Pending[0].Delay));

        Game.World.SetFocus(true);
        Assert.Empty(Pending);

        // Only the RealTime alarm is switched off, and that alone stops the notifications of the
        // route and of the extra chapters.
        Data.SettingData.ALARM.Single(alarm => alarm.TYPE == SettingAlarmData.kTYPE.RealTime).IS_ACTIVE = false;
        Game.World.SetFocus(false);
        Assert.Empty(Pending);

        static IEnumerable<StoryTableData> Hourly(char route, int count) =>
            Enumerable.Range(9, count).Select(hour => Week.Story($"{route}1_{hour}", $"{hour}:00"));
    }

    [Fact]
    public void An_event_describes_the_player_except_in_the_review_build()
    {
        // Each item has a different amount, so two swapped fields would show: 1004 has to appear
        // as VoiceCoupon and 1005 as VideoCoupon.
        Merge("{'ITEM':{'1001':1,'1002':2,'1003':3,'1004':4,'1005':5,'1007':7},'RECORD_CALL':{'1':1}}");
        AppEventManager.Instance.Tutorial(TutorialTableData.kTYPE.Costume);
        // Set after the first event and before the second. Once the server names the client's own
        // version, Story sends nothing, so Single finds just the tutorial.
        Data.ServerData.VERSION.REVIEW_CLIENT_VERSION = Constants.kVERSION;
        AppEventManager.Instance.Story("c1a");

        Assert.Equal(
            "ButtonClick UUID= ClearStory=0 ClearVoiceCall=1 Tears=1 Radu=2 Ticket=3 VideoCoupon=5 VoiceCoupon=4 CharacterBox=7 "
                + "AccountType=Guest Language=English PLATFORM=Android Type=Tutorial TutorialType=Costume",
            Assert.Single(Events)
        );
    }
}
