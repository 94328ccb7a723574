/*
 * Plays the first week from sign-in to its last story, starting at three times of day. The welcome
 * mail is collected first, since it has to pay for the purchases in the loop. A pass then clears
 * the next open story or, when there is none, buys more, until the last story is clear.
 */
namespace Dovecrest.Tests;

/// <summary>The real tables against the real rules.</summary>
public sealed class ScheduleTests
{
    const kSTORY_TYPE Week = kSTORY_TYPE.Coincidence;

    static DataManager Data => DataManager.Instance;
    static NetworkManager Network => NetworkManager.Instance;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 30)]
    [InlineData(23, 58)]
    public void The_welcome_mail_buys_the_whole_first_week_at_any_hour(int hour, int minute)
    {
        using var game = Rig.SignedIn(new() { Start = new(2026, 12, 28, hour, minute, 0) });
        Network.ReqCollectMail();
        game.Settle();

        while (!Data.IsClearLastStory(Week, kCHARACTER.None, Constants.kNONE_DLC))
        {
            if (NextStory() is { } story)
            {
                Assert.Equal(DataManager.kSTORY_STATE.EntryIsPossible, Data.GetStoryState(story));
                Assert.True(Data.IsEntryPossible(story), story.DIRECTION_FILE);
                // Awaited, because NextStory would otherwise find the same row still uncleared.
                game.Await(done => Network.ReqClearStory(story, missed: false, null, done));
            }
            else
                game.Await(done => Network.ReqPurchaseStory24Hour(Week, kCHARACTER.None, Constants.kNONE_DLC, done));
        }

        // Searches again from day 1 on each call, so it sees what a clear or purchase has just
        // opened; null makes the loop buy.
        static StoryTableData? NextStory() =>
            Enumerable
                .Range(1, Data.GetPlayableDay(Week, kCHARACTER.None))
                .SelectMany(day => TableManager.Instance.GetPlayableStoryDatas(Week, day, kCHARACTER.None))
                .FirstOrDefault(row => row.GAMEOVER == "" && !Data.IsClearStory(row));
    }
}
