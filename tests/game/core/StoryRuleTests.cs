/*
 * Checks when stories open, close, show, follow one another and can be replayed. Most tests begin
 * a route with BeginRouteOf, set the clock through Now and then question Data or Tables. Times are
 * written as a route day and a local time, and results as a story file with the letters and choice
 * recorded for it. Tests wrapped in InEveryZone pass their whole setup in the lambda, so that the
 * expectations hold by the local clock and not by UTC.
 */
using static Dovecrest.DataManager.kSTORY_STATE;
using static Dovecrest.kCHARACTER;
using static Dovecrest.kSTORY_TYPE;

namespace Dovecrest.Tests;

public sealed class StoryRuleTests : CoreTest
{
    /// <summary>
    /// A story is open from its own time until the next story's time, which is already outside: c2b
    /// runs from 21:00 through 21:59 and needs buying at 22:00. The last story of day 1, c1d, runs
    /// on until c2a opens at 09:00. Once the time has passed, E alone does not keep c2b open, P
    /// reopens it even beside M, M without P gives ClearMissed, and C outranks the rest.
    /// </summary>
    [Theory]
    [InlineData("c2b", "2 20:59", "", InvalidTime)]
    [InlineData("c2b", "2 21:00", "", EntryIsPossible)]
    [InlineData("c2b", "2 21:59", "", EntryIsPossible)] // the game-over row at 21:30 is not "the next story"
    [InlineData("c2b", "2 22:00", "", NeedToBuy)]
    [InlineData("c2c", "2 23:59", "", EntryIsPossible)]
    [InlineData("c1d", "2 00:00", "", EntryIsPossible)] // a day's last story stays open overnight
    [InlineData("c1d", "2 08:59", "", EntryIsPossible)]
    [InlineData("c1d", "2 09:00", "", NeedToBuy)]
    [InlineData("c1c", "2 00:00", "", NeedToBuy)]
    [InlineData("c1c", "1 23:00", "", NeedToBuy)] // the common route's first day is like any other
    [InlineData("c2b", "2 21:10", "c2b:E", NeedToBuy)]
    [InlineData("c2b", "3 10:00", "c2b:EP", EntryIsPossible)]
    [InlineData("c2b", "3 10:00", "c2b:EM", ClearMissed)]
    [InlineData("c2b", "3 10:00", "c2b:MP", EntryIsPossible)]
    [InlineData("c2b", "3 10:00", "c2b:EMPC", Clear)]
    [InlineData("c1p", "3 10:00", "c1p:E", EntryIsPossible)]
    [InlineData("c2over", "3 10:00", "c2over:E", EntryIsPossible)]
    [InlineData("c2a", "2 09:30", "c3a:P", NeedToBuy)] // buying ahead leaves today behind
    [InlineData("h1a", "1 22:30", "", EntryIsPossible)] // a chosen route's first day is free all day
    [InlineData("h1d", "1 21:59", "", InvalidTime)]
    [InlineData("h1b", "3 12:00", "", EntryIsPossible)] // and for good, what had opened when it began
    [InlineData("h1c", "2 00:00", "", NeedToBuy)]
    [InlineData("h1d", "2 08:59", "", EntryIsPossible)] // the video call is not the day's last story
    [InlineData("h2a", "2 12:00", "", NeedToBuy)]
    [InlineData("h2b", "2 17:59", "", EntryIsPossible)] // a branch is not "the next story"
    [InlineData("h2side", "3 12:00", "h2side:E", EntryIsPossible)]
    [InlineData("y1a", "2 12:00", "", EntryIsPossible)]
    [InlineData("y1b", "2 12:00", "", NeedToBuy)]
    public void A_story_opens_and_is_missed_by_the_local_clock(
        string file,
        string now,
        string results,
        DataManager.kSTORY_STATE state
    ) =>
        InEveryZone(() =>
        {
            // The start at 14:30 matters to the h rows: h1b had opened by then and stays free on
            // day 3, while h1c had not and needs buying at midnight.
            BeginRouteOf(file, "1 14:30", results);
            Now = now;
            Assert.Equal(state, Data.GetStoryState(Row(file)));
        });

    /// <summary>
    /// The play day counts midnights since the route began and has no upper limit, while the
    /// playable day stops at the last day that has stories: day 21 gives 21 and 3. A P on a story
    /// of day 3 lifts both to 3 on the first evening. An E does not, and a P on an unknown file is
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData("1 23:59", "", 1, 1)]
    [InlineData("2 00:00", "", 2, 2)]
    [InlineData("2 23:59", "", 2, 2)]
    [InlineData("3 00:00", "", 3, 3)]
    [InlineData("21 12:00", "", 21, 3)]
    [InlineData("1 23:59", "c3a:P c2a:P", 3, 3)]
    [InlineData("1 23:59", "c3a:E unknown:P", 1, 1)]
    public void Days_turn_at_local_midnight_or_by_purchase(string now, string results, int playDay, int playableDay) =>
        InEveryZone(() =>
        {
            // Beginning at 23:58 puts day 2 only two minutes away, so a count of full 24-hour
            // periods would fail here.
            BeginRouteOf("c1a", "1 23:58", results);
            Now = now;
            Assert.Equal(
                (playDay, playableDay),
                (Data.GetPlayDay(Coincidence, kCHARACTER.None), Data.GetPlayableDay(Coincidence, kCHARACTER.None))
            );
            // The playable day is the last one that can be entered, so the day after it must be
            // refused, even when the play day is far beyond, as on day 21.
            Assert.True(Data.IsEnterableDay(Coincidence, playableDay, kCHARACTER.None));
            Assert.False(Data.IsEnterableDay(Coincidence, playableDay + 1, kCHARACTER.None));
        });

    [Fact]
    public void A_free_ticket_opens_its_own_route_and_no_other()
    {
        // Both routes begin at the same moment, so the ticket is what tells them apart.
        BeginRouteOf("c1a", "1 08:00");
        BeginRouteOf("h1a", "1 08:00");
        Now = "1 08:00";
        Own((int)kITEM.FateFreeTicket);

        // The ticket leaves the play day at 1 and lifts only the playable day to 3. Code that
        // needs the calendar day must not read the playable one.
        Assert.Equal((1, 3), (Data.GetPlayDay(Fate, JungHi), Data.GetPlayableDay(Fate, JungHi)));
        Assert.Equal(EntryIsPossible, Data.GetStoryState(Row("h3a")));
        Assert.Equal("h3a", Files(Tables.GetPlayableStoryDatas(Fate, 3, JungHi)));
        // The common route still waits for the clock: c1a has not opened at 08:00.
        Assert.Equal(InvalidTime, Data.GetStoryState(Row("c1a")));
    }

    /// <summary>
    /// At h2b the choice decides what follows: C1 leads to h2c and C2 to h2side. An E on h2side
    /// overrides an earlier C1 and hides h2c, while a P only adds h2side to the list. On day 3 an
    /// ending shows once h3a is done. One C1 gives h3normal; one C2, or two C1 together, gives
    /// h3happy. Two stories left at M give h3dark in spite of a C2, but MC counts as cleared.
    /// </summary>
    [Theory]
    [InlineData("c1", "1 15:30", "", "c1p")] // what came before the player did never shows
    [InlineData("c1", "1 15:31", "", "c1p c1c")]
    [InlineData("c1", "2 00:00", "", "c1p c1c c1d")]
    [InlineData("c2", "2 10:00", "", "c2a")]
    [InlineData("c2", "2 10:00", "c2c:P", "c2a c2c")]
    [InlineData("h1", "1 15:30", "", "h1a h1b h1c")]
    [InlineData("h1", "2 00:00", "", "h1a h1b h1c h1d")]
    [InlineData("h2", "2 19:00", "h2b:C1", "h2a h2b h2c")]
    [InlineData("h2", "2 12:10", "h2b:C2", "h2a h2b h2side")] // a branch does not wait for its time
    [InlineData("h2", "2 19:00", "h2b:C2", "h2a h2b h2side")] // and closes the day
    [InlineData("h2", "3 00:00", "h2b:C2", "h2a h2b h2side")]
    [InlineData("h2", "3 00:00", "h2b:C1 h2side:E", "h2a h2b h2side")]
    [InlineData("h2", "3 00:00", "h2b:C1 h2side:P", "h2a h2b h2side h2c")]
    [InlineData("h3", "3 10:00", "h2b:C2 h2side:C", "")] // nothing follows an ending
    [InlineData("h3", "3 21:00", "h1a:C2", "h3a")]
    [InlineData("h3", "3 21:00", "h1a:C1 h3a:C", "h3a h3normal")]
    [InlineData("h3", "3 21:00", "h1a:C2 h3a:C", "h3a h3happy")]
    [InlineData("h3", "3 21:00", "h1a:C1 h2b:C1 h2a:M h3a:C", "h3a h3happy")]
    [InlineData("h3", "3 21:00", "h1a:M2 h3a:C", "h3a h3normal")] // a story cleared late earns nothing
    [InlineData("h3", "3 21:00", "h1a:C2 h2a:M h3a:M", "h3a h3dark")]
    [InlineData("h3", "3 21:00", "h1a:C2 h2a:MC h3a:M", "h3a h3happy")]
    public void A_day_shows_the_stories_that_the_clock_and_the_choices_allow(
        string day,
        string now,
        string results,
        string shown
    ) =>
        InEveryZone(() =>
        {
            // The first story of the day supplies the type, day and character for the query, so
            // "h2" asks for the day of h2a.
            var row = BeginRouteOf($"{day}a", "1 15:30", results);
            Now = now;
            Assert.Equal(shown, Files(Tables.GetPlayableStoryDatas(row.STORY_TYPE, row.DAY, row.CHARACTER)));
        });

    [Fact]
    public void The_ending_of_one_extra_chapter_hides_nothing_of_another()
    {
        // The ending is cleared in chapter 7 before chapter 8 begins, and those results must
        // outlast the second call.
        BeginRouteOf("x1a", "1 09:00", "x1a:C x1end:C");
        BeginRouteOf("y1a", "1 09:00");
        Now = "1 21:00";

        // Proves that an ending really is on record; without it the next check could pass for the
        // wrong reason.
        Assert.Equal("x1end", Data.GetClearEndingData(DLC, kCHARACTER.None, 7)?.DIRECTION_FILE);
        Assert.Equal("y1a y1b", Files(Tables.GetPlayableStoryDatas(DLC, 1, kCHARACTER.None, 8)));
    }

    /// <summary>
    /// Only the story just before counts: c2a opens after c1d alone, though c1c was never cleared,
    /// and an M there is enough. A story already entered may be entered again. The game-over row
    /// c2over is passed over until it has been entered, and then it blocks c2c. After C1 at h2b,
    /// h3a waits for h2c.
    /// </summary>
    [Theory]
    [InlineData("c1p", "", true)]
    [InlineData("c1c", "", false)]
    [InlineData("c1c", "c1p:C", true)] // the stories before the player came are passed over
    [InlineData("c2a", "c1c:C", false)]
    [InlineData("c2a", "c1d:M", true)]
    [InlineData("c2a", "c2a:E", true)]
    [InlineData("c2c", "c2b:C", true)]
    [InlineData("c2c", "c2b:C c2over:E", false)]
    [InlineData("h2a", "h1d:C", true)]
    [InlineData("h3a", "h2b:C1 h2c:C", true)]
    [InlineData("h3a", "h2b:C1", false)]
    public void Stories_are_entered_in_order(string file, string results, bool isPossible)
    {
        var row = BeginRouteOf(file, "1 15:30", results);
        // Late on day 3 the listed stories have had their time, which leaves the order as the
        // deciding rule.
        Now = "3 23:00";
        Assert.Equal(isPossible, Data.IsEntryPossible(row));
    }

    /// <summary>
    /// "Next" stays within the day: c2c has none although day 3 has c3a.
    /// </summary>
    [Theory]
    [InlineData("h2a", "", true)]
    [InlineData("h2b", "h2b:C1", true)]
    [InlineData("h2side", "h2b:C2", false)]
    [InlineData("c2c", "", false)]
    public void A_taken_branch_has_no_next_story(string file, string results, bool hasNext) =>
        Assert.Equal(hasNext, Tables.HasNextStoryData(BeginRouteOf(file, "1 08:00", results)));

    /// <summary>
    /// Clearing c3b earns the Fate routes of the characters with the highest affection; an M does
    /// not. A recorded s3normal adds 34, but only together with that clear. Tickets work without
    /// any clear: 1302, 1303, 1311 and 1312 open one character each, 1401 opens the listed Fate
    /// characters and 1402 the Destiny ones. Character 0 answers for the type as a whole, so it is
    /// open exactly when another one is.
    /// </summary>
    [Theory]
    [InlineData(Fate, "", 0, "", "")]
    [InlineData(Fate, "c3b:M", 0, "", "")]
    [InlineData(Fate, "c3b:C", 0, "", "0 1 2")] // a tie for the most affection opens both
    [InlineData(Fate, "c3b:C", 0, "s3normal:C", "0 1 2 34")]
    [InlineData(Fate, "c3b:C", 0, "s2side:C", "0 1 2")]
    [InlineData(Fate, "", 0, "s3normal:C", "")]
    [InlineData(Fate, "", 1302, "", "0 3")]
    [InlineData(Fate, "", 1303, "", "0 34")]
    [InlineData(Fate, "", 1401, "", "0 1 2 3 34")]
    [InlineData(Destiny, "c3b:C", 1401, "", "")]
    [InlineData(Destiny, "", 1311, "", "0 210")]
    [InlineData(Destiny, "", 1312, "", "0 100")]
    [InlineData(Destiny, "", 1402, "", "0 100 210")]
    public void A_route_is_earned_or_bought(kSTORY_TYPE type, string results, int ticket, string recorded, string open)
    {
        BeginRouteOf("c1a", "1 08:00", results);
        // Characters 1 and 2 tie at 5 and both open; 3 stays behind with 3.
        Data.UserStoryData.FAVOR = [new(1, 5), new(2, 5), new(3, 3)];
        // A ticket of 0 stands for owning none.
        Own(ticket);
        Record(recorded);

        int[] characters = type == Fate ? [0, 1, 2, 3, 34] : [0, 100, 210];
        Assert.Equal(
            open,
            string.Join(' ', characters.Where(character => Data.IsEnterStory(type, (kCHARACTER)character)))
        );
    }

    /// <summary>
    /// From 20:30 to 09:00 is 12.5 hours, or 45,000 seconds. The New York nights lose or gain an
    /// hour, which gives 41,400 and 48,600. Subtracting wall-clock times would give 45,000 in all
    /// three cases.
    /// </summary>
    [Theory]
    [InlineData("Asia/Seoul", "2024-01-01", 45_000)]
    [InlineData("America/New_York", "2024-03-09", 41_400)]
    [InlineData("America/New_York", "2024-11-02", 48_600)]
    public void The_wait_for_a_story_is_real_time_when_the_clocks_change(string zone, string firstDate, int overnight)
    {
        LiveIn(zone, firstDate);
        BeginRouteOf("c1a", "1 08:00");
        Now = "1 20:30";

        // c1d opens at 23:00 the same evening, before the clocks change, so its 2.5 hours are the
        // same in each case.
        Assert.Equal(9000, AlarmManager.GetRemainTime(Row("c1d"), kCHARACTER.None));
        Assert.Equal(overnight, LocalPushManager.GetRemainTime(Row("c2a"), kCHARACTER.None, 0));
    }

    /// <summary>
    /// h1b is recorded as M throughout and yet replays as Clear, whereas h1a keeps its missed
    /// state. With h3a recorded, the free ticket also brings up h3dark, which was never recorded.
    /// </summary>
    [Theory]
    [InlineData("", false, "Clear:h1b")]
    [InlineData("h1a:C1", false, "Clear:h1a Clear:h1b")]
    [InlineData("h1a:M", false, "ClearMissed:h1a Clear:h1b")]
    [InlineData("h3a:C", false, "Clear:h1b Clear:h3a")]
    [InlineData("h3a:C", true, "Clear:h1b Clear:h3a Clear:h3dark")]
    public void Recorded_stories_can_be_replayed(string recorded, bool hasFreeTicket, string replays)
    {
        // No route is begun here, so the replays must come from the record and the ticket alone.
        Record($"h1b:M {recorded}");
        Own(hasFreeTicket ? (int)kITEM.FateFreeTicket : 0);

        var rows = Tables.GetStoryDays(Fate, JungHi).SelectMany(day => Data.GetRecordStoryDatas(Fate, JungHi, day));
        Assert.Equal(
            replays,
            string.Join(' ', rows.Select(row => $"{Data.GetRecordStoryState(row)}:{row.DIRECTION_FILE}"))
        );
    }

    /// <summary>
    /// Keeps the order of the rows, so comparing the text checks their sequence as well as their
    /// presence; no rows give an empty text.
    /// </summary>
    static string Files(IEnumerable<StoryTableData> rows) => string.Join(' ', rows.Select(row => row.DIRECTION_FILE));
}
