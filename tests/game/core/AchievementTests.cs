/*
 * Checks how achievements are counted from the player's saved state, how a chain of them is
 * listed, and how their toasts appear. The constructor replaces the game's tables with a few rows,
 * some that count and some that must be left out. Each test then loads a state and asks Data,
 * Tables or the red dots for the outcome. The expected numbers depend on those rows, so a change
 * to a row can move several cases.
 */
using static Dovecrest.AchievementTableData;
using static Dovecrest.AchievementTableData.kINDEX;

namespace Dovecrest.Tests;

public sealed class AchievementTests : CoreTest
{
    public AchievementTests()
    {
        // Row 42 names 43 as its NEXT, which makes the two a chain, and 43 stands first although
        // its SORT is higher, so the order of the rows can't pass for sorting.
        Use(
            (
                "ACHIEVEMENT",
                """
                [{'INDEX':6,'COUNT':3}, {'INDEX':23,'COUNT':40}, {'INDEX':26,'COUNT':3},
                 {'INDEX':43,'SEASON':2,'COUNT':30,'SORT':2}, {'INDEX':42,'SEASON':2,'COUNT':10,'NEXT':43,'SORT':1}]
                """
            ),
            (
                "ALBUM",
                "[{'INDEX':1,'SEASON':2,'TYPE':1},{'INDEX':2,'SEASON':2,'TYPE':2,'CHARACTER':210},{'INDEX':3,'SEASON':3,'TYPE':1},{'INDEX':4,'SEASON':2,'TYPE':1}]"
            ),
            (
                "VOICE_CALL",
                "[{'INDEX':1,'SEASON':2,'TYPE':2},{'INDEX':2,'SEASON':2,'TYPE':2,'COPY_INDEX':1},{'INDEX':3,'SEASON':2},{'INDEX':4,'SEASON':3,'TYPE':2}]"
            ),
            (
                "DESTINY_EATER",
                "[{'DIRECTION_FILE':'e1','TYPE':1,'VOICE_CALL':4},{'DIRECTION_FILE':'e2','TYPE':2},{'DIRECTION_FILE':'e3','TYPE':1,'IS_PROLOGUE':true}]"
            ),
            (
                "VIDEO_CALL",
                "[{'INDEX':701,'SEASON':2,'TYPE':1},{'INDEX':702,'SEASON':2,'TYPE':3},{'INDEX':703,'SEASON':3,'TYPE':2},{'INDEX':704,'SEASON':2,'TYPE':2,'CHARACTER':210}]"
            ),
            (
                "CHARACTER",
                "[{'INDEX':1,'SEASON':2,'DEFAULT':true,'MAX_GRADE':5},{'INDEX':33,'SEASON':2,'MAX_GRADE':2,'LOOT':true},{'INDEX':210,'SEASON':3,'MAX_GRADE':2}]"
            ),
            (
                "COSTUME",
                "[{'ITEM_CODE':5001,'TYPE':1},{'ITEM_CODE':5002,'TYPE':1,'DEFAULT':true},{'ITEM_CODE':5003,'TYPE':2}]"
            )
        );
    }

    /// <summary>
    /// Most cases hold an entry that must not count. Of the three eater stories only e1 does, as e2
    /// has another TYPE and e3 is a prologue. A call with a COPY_INDEX adds nothing to its source,
    /// and a costume owned twice counts once. With item 1401 the missed stories jump to 40, the
    /// COUNT of row 23. Touches are capped at 3 for each character, so 5, 1 and 2 give 6, while
    /// wishes add up to 8.
    /// </summary>
    [Theory]
    [InlineData(QuirkyEnding, "{'GAME_OVER':{'33':1,'4':1,'0':1,'7':1}}", "", 2)]
    [InlineData(QuirkyEnding, "{'GAME_OVER':{'1':1,'2':1,'3':1,'4':1}}", "", 3)]
    [InlineData(ClearAllSeason2MissedStory, "{}", "h1a:M l1a:M s1a:C c1a:M", 2)]
    [InlineData(ClearAllSeason2MissedStory, "{'ITEM':{'1401':1}}", "", 40)]
    [InlineData(ClearAllSeason2Story, "{}", "h1a:C l1a:M s3happy:M h1video:C", 2)]
    [InlineData(ClearAllSeason2Story, "{'ITEM':{'1401':1}}", "h3dark:C", 3)]
    [InlineData(ClearSeason2HappyEnding, "{}", "h3happy:C s3happy:C l3normal:C", 2)]
    [InlineData(ClearSeason2NormalEnding, "{}", "h3happy:C s3happy:C l3normal:C", 1)]
    [InlineData(ClearSeason2DarkEnding, "{}", "l3dark:C", 1)]
    [InlineData(ClearSeason2DarkEnding, "{'ITEM':{'1401':1}}", "", 3)]
    [InlineData(ClearAllEaterMissedStory, "{}", "e1:M e2:M e3:M", 1)]
    [InlineData(CollectSeason2Photo, "{'ALBUM':{'1':1,'2':1,'3':1}}", "", 2)]
    [InlineData(CollectSeason2HiPhoto, "{'ALBUM':{'1':1,'2':1,'3':1}}", "", 1)]
    [InlineData(CollectEaterPhoto2, "{'ALBUM':{'1':1,'2':1,'3':1}}", "", 1)]
    [InlineData(ReceptAllVoiceCall, "{'RECORD_CALL':{'1':1,'2':1,'3':1,'4':1,'5':1}}", "", 1)]
    [InlineData(ReceptAllEaterVoiceCall, "{'RECORD_CALL':{'1':1,'4':1}}", "", 1)]
    [InlineData(CollectAllVideoCall, "{'ITEM':{'702':1,'703':1}}", "", 1)]
    [InlineData(CollectAllVideoCall, "{'ITEM':{'1410':1}}", "", 2)]
    [InlineData(CollectAllEaterVideoCall, "{'ITEM':{'701':1,'704':1}}", "", 1)]
    [InlineData(CollectAllSeason2Character, "{}", "", 1)]
    [InlineData(CollectAllSeason2Character, "{'ITEM':{'1':2,'33':9,'210':1}}", "", 6)]
    [InlineData(CollectCharacterCostume, "{'ITEM':{'5001':2,'5003':1}}", "", 1)]
    [InlineData(AdView30, "{'AD':{'SUM':12,'COUNT':1}}", "", 12)]
    [InlineData(TouchLobbyCharacter, "{'ACHIEVEMENT':{'34':{'COUNT':{'a':5,'b':1,'c':2}}}}", "", 6)]
    [InlineData(Wish, "{'ACHIEVEMENT':{'31':{'COUNT':{'a':5,'b':1,'c':2}}}}", "", 8)]
    public void Progress_is_counted_from_the_players_state(kINDEX index, string state, string recorded, int count)
    {
        // The state is loaded first and the story results are recorded on top of it; an empty
        // string records none.
        Load(state);
        Record(recorded);
        Assert.Equal(count, Data.GetAchievementProgressCount(index));
    }

    [Theory]
    [InlineData(kLOGIN_TYPE.None, 0)]
    [InlineData(kLOGIN_TYPE.Guest, 0)]
    [InlineData(kLOGIN_TYPE.Email, 1)]
    public void Only_a_real_account_is_registered(kLOGIN_TYPE login, int count)
    {
        Load("{}", login);
        Assert.Equal(count, Data.GetAchievementProgressCount(RegistAccount));
    }

    /// <summary>
    /// Nine views of ten light nothing, and the tenth lights the dot. Once 42 has its REWARD_DT, 43
    /// takes its place and needs 30. With both rewards taken the last link stays listed and the
    /// season's own reward lights up, until ACHIEVEMENT_REWARD holds season 2.
    /// </summary>
    [Theory]
    [InlineData("{'AD':{'SUM':9}}", AdView10, "")]
    [InlineData("{'AD':{'SUM':10}}", AdView10, "HelpButler Achievement")]
    [InlineData("{'AD':{'SUM':29},'ACHIEVEMENT':{'42':{'REWARD_DT':1}}}", AdView30, "")]
    [InlineData("{'ACHIEVEMENT':{'42':{'REWARD_DT':1},'43':{'REWARD_DT':1}}}", AdView30, "HelpButler SeasonReward")]
    [InlineData(
        "{'ACHIEVEMENT':{'42':{'REWARD_DT':1},'43':{'REWARD_DT':1}},'ACHIEVEMENT_REWARD':{'2':1}}",
        AdView30,
        ""
    )]
    public void A_chain_is_listed_link_by_link_and_lights_the_butler_when_a_reward_waits(
        string state,
        kINDEX listed,
        string dots
    )
    {
        Load(state);
        Data.UserData.AD.EDDT = At("9 00:00");
        RedDotManager.Instance.CheckButler();

        // Season 2 has two rows, so Single proves that only the current link of the chain is
        // listed.
        Assert.Equal(listed, Assert.Single(Tables.GetAchievementDatas(2)).INDEX);
        Assert.Equal(dots, LitDots);
    }

    /// <summary>
    /// No row has SEASON 1. A plain check that every achievement is done would be true for an empty
    /// list, so this case has to be ruled out.
    /// </summary>
    [Fact]
    public void A_season_without_achievements_is_not_complete() => Assert.False(Data.HasCompleteSeasonAchievement(1));

    [Fact]
    public void The_toast_is_shown_once()
    {
        // The toast comes from a pool, which must exist before the check that shows it.
        CreatePool<UIAchievementClearToast>(Constants.kPREFAB_UI_ACHIEVEMENT_CLEAR_TOAST);
        Load("{'AD':{'SUM':10}}");

        // Ten views complete the first achievement but not the one for 30. The third call still
        // answers true, though it shows no second toast: the result tells whether the goal is
        // reached, not whether a toast appeared.
        Assert.Equal([true, false, true], new[] { AdView10, AdView30, AdView10 }.Select(Data.CheckClearAchievement));
        Assert.Single(Game.All<UIAchievementClearToast>());
    }

    /// <summary>
    /// Follows the place of each toast through its panel's depth and its Y, while others come and
    /// go.
    /// </summary>
    [Fact]
    public void Toasts_that_meet_stand_one_above_another_until_all_have_gone()
    {
        CreatePool<UIAchievementClearToast>(Constants.kPREFAB_UI_ACHIEVEMENT_CLEAR_TOAST);
        static UIAchievementClearToast Show()
        {
            var toast = PoolManager.Instance.Pop<UIAchievementClearToast>()!;
            toast.Show((int)AdView10);
            return toast;
        }
        static (int Depth, float Y) Place(UIAchievementClearToast toast) =>
            (toast.Node.Get<UIPanel>()!.Depth!.Value, toast.Node.Y);

        var (first, second) = (Show(), Show());
        var bottom = Place(first);
        Assert.Equal(bottom.Depth + 1, Place(second).Depth);
        Assert.NotEqual(bottom.Y, Place(second).Y);

        // Ends the toast by hand in place of waiting for it to run out.
        first.EndCallback();
        var third = Show();
        // The lowest place is free again, but the second toast still stands, so the third goes
        // above it. Counting only the visible toasts would give it the second one's depth.
        Assert.Equal(bottom.Depth + 2, Place(third).Depth);

        second.EndCallback();
        third.EndCallback();
        // With none left the next toast starts from the bottom again, so depths don't climb for
        // ever.
        Assert.Equal(bottom, Place(Show()));
    }
}
