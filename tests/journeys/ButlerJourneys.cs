/*
 * Takes the player to the butler and through what is offered there: achievement rewards, the
 * season's reward and the advert. Some tests break into the zoom that leads from the lobby to the
 * butler, by opening another screen or restarting the game, and check that no screen is left in
 * the wrong place. Results are read from the shared DataManager, while the rig moves time forward
 * by set amounts.
 */
using System.Text.Json.Nodes;

namespace Dovecrest.Tests;

public sealed class ButlerJourneys
{
    static DataManager Player => DataManager.Instance;

    /// <summary>
    /// Waiting for the layer is not enough on its own; the extra time lets the screen finish coming
    /// in before a test taps on it.
    /// </summary>
    static void VisitButler(Rig game)
    {
        game.Tap("ButtonButler");
        game.WaitFor<UIHelpButler>();
        game.Play(1);
    }

    [Theory, MemberData(nameof(Rig.Languages), MemberType = typeof(Rig))]
    public void An_achievement_goes_from_its_toast_to_its_reward(SystemLanguage language)
    {
        using var game = Rig.InLobby(language);
        game.Tap("ButtonMail");
        game.Tap<UIMailBoxSlot>();
        game.Tap("ButtonClose");
        game.Until(game.Shows<UIAchievementClearToast>);
        game.Photograph(nameof(UIAchievementClearToast));
        game.Play(6);
        game.Tap("ButtonMenu");
        game.Photograph(nameof(UIMenuPopup));
        game.Tap("MenuButler");
        game.WaitFor<UIHelpButler>();
        game.Photograph(nameof(UIHelpButler), after: 1);

        // Read only after the mail was collected, since that gives tickets too; the 5 below then
        // come from the achievement alone.
        var tickets = Player.GetItemQty(kITEM.Ticket);
        game.Tap("ButtonAchievement");
        game.Photograph(nameof(UIAchievement));
        game.Tap<UIAchievementSlot>(slot => slot.IsRewardable());
        game.Photograph(nameof(UIAchievementReward));
        game.Tap("ButtonConfirm");
        Assert.Equal(tickets + 5, Player.GetItemQty(kITEM.Ticket));
        Assert.DoesNotContain(game.All<UIAchievementSlot>(), slot => slot.IsRewardable());
        game.Back();
        game.Play(2);

        game.Tap("ButtonReward");
        game.Photograph(nameof(UIHelpButlerMileage));
        // A locked reward can be tapped, but it answers with a message that the season is not
        // complete.
        game.Tap("ButtonLocked");
        game.Until(() => game.Shows(Texts.SeasonNotComplete));
        game.Back();
        game.Play(3);
        game.Tap("ButtonAd");
        game.Photograph(nameof(UIHelpButlerAd));
        game.Back();
        game.Tap("ButtonBack");
        game.Until(() => game.CanTap("ButtonStory"));
    }

    [Fact]
    public void A_screen_opened_during_the_zoom_does_not_leave_the_butler_over_a_black_lobby()
    {
        using var game = Rig.InLobby();
        game.Tap("ButtonMenu");
        game.Play(1);
        game.Tap("MenuButler");
        // Tapped with no time played since the butler was chosen, so the story opens while the
        // zoom is still under way.
        game.Tap("MenuStory");
        game.WaitFor<UITimeLineChatting>();
        game.Back();
        game.WaitFor<UIHelpButler>();
        game.Play(2);
        // The butler lies over the lobby, so the lobby has to be active again beneath it once the
        // chat is left.
        Assert.True(GameManager.Instance.IsActive<UILobby>());
        game.Back();
        game.Play(2);
        // Opening the mail proves that the lobby takes taps again, not just that it is drawn.
        game.Tap("ButtonMail");
        game.WaitFor<UIMailBox>();
    }

    [Fact]
    public void A_restart_during_the_zoom_opens_nothing_of_the_lobby_over_the_logo()
    {
        // The texts the butler needs are gone once the game restarts, as a language change does.
        using var game = Rig.InLobby();
        game.Tap("ButtonButler");
        // 0.42 stops short of the point where the help opens, and the jump of 0.2 would carry the
        // zoom to 0.62 in one step, right after the restart. Both numbers depend on the zoom's
        // timing and must change with it.
        game.Play(0.42);
        Initialization.RestartGame();
        // One long frame takes the zoom past the point where the butler's help opens.
        game.Jump(TimeSpan.FromSeconds(0.2));
        game.WaitFor<UILogo>();
        game.Play(1);
        Assert.False(GameManager.Instance.IsLayer<UIHelpButler>());
    }

    [Fact]
    public void An_advert_pays_only_when_watched_and_then_there_is_a_wait()
    {
        using var game = Rig.InLobby();
        VisitButler(game);
        game.Tap("ButtonAd");
        game.Tap("ButtonWatch");
        // Closing the advert early must pay nothing. Settling first gives a wrongly sent reward
        // the time to arrive before the count is checked.
        game.Tap<UIStandInAd>(name: "ButtonClose");
        game.Settle();
        Assert.Equal(0, Player.GetItemQty(kITEM.Ticket));

        game.Tap("ButtonWatch");
        game.Tap("ButtonCollect");
        // Matches a countdown in its fifties, such as 00:59. The wait is thus about a minute, and
        // the limit of 65 below leaves a little room.
        game.Until(() => game.Shows("00:5"));
        Assert.Equal(TableManager.Instance.GetValue(Constants.kVALUE_AD_REWARD), Player.GetItemQty(kITEM.Ticket));
        game.Until(() => game.CanTap("ButtonWatch"), seconds: 65);
    }

    [Theory, MemberData(nameof(Rig.Languages), MemberType = typeof(Rig))]
    public void The_third_seasons_reward_plays_the_teaser(SystemLanguage language)
    {
        using var game = Rig.InLobby(
            new RigOptions { Language = language, Start = new(2027, 7, 15, 9, 0, 0) },
            rig =>
                rig.EditPlayer(player =>
                {
                    // Every achievement of the third season gets a REWARD_DT in the player's data,
                    // under its index written in digits, so the season's reward can be collected
                    // straight away.
                    foreach (
                        var row in TableManager.Instance.GetSeasonAchievementDatas(Constants.kACHIEVEMENT_SEASON_3)
                    )
                        player["ACHIEVEMENT"]![$"{(int)row.INDEX}"] = new JsonObject { ["REWARD_DT"] = 1 };
                })
        );
        VisitButler(game);
        game.Tap("ButtonReward");
        game.Tap("ButtonCollect");
        game.WaitFor<UITeaserScene>();
        game.Photograph(nameof(UITeaserScene), after: 6);
        // No tap ends the teaser: it has to return to the butler by itself.
        game.WaitFor<UIHelpButler>();
        Assert.True(Player.HasItemQty(kITEM.UnlimitedCallCoupon) && game.CanTap("ButtonReward"));
    }
}
