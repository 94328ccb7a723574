/*
 * Checks that the player can get out of nested screens: by the back button, by the lobby button,
 * and by a restart while a list is open. Each test goes some layers deep by tapping and then looks
 * at which layers or slots are left.
 */
namespace Dovecrest.Tests;

public sealed class WayBackJourneys : NavigationTest
{
    /// <summary>
    /// Each row gives the turns to take and the number of taps on ButtonBack that must undo them.
    /// </summary>
    [Theory]
    [InlineData("ButtonDLC", 1)]
    [InlineData("ButtonAfterEnding", 1)]
    [InlineData("ButtonTimeLine Coincidence ButtonEnter", 3)]
    [InlineData("ButtonRecord ButtonRecordStory ButtonEnter ButtonEnter", 4)]
    [InlineData("ButtonRecord ButtonRecordDLC ButtonEnter ButtonEnter", 3)]
    public void Each_way_out_of_the_private_room_leads_back_to_it(string way, int steps)
    {
        using var game = Rig.InLobby();
        game.Tap("ButtonPrivate");
        game.WaitFor<UIPrivate>();
        foreach (var turn in way.Split(' '))
        {
            // A word that parses as a story type, such as "Coincidence", chooses a route; other
            // words are button names.
            if (Enum.TryParse(turn, out kSTORY_TYPE route))
                game.ChooseRoute(route);
            else
                game.Tap(turn);
            game.Settle();
        }
        for (var i = 0; i < steps; i++)
        {
            // Checked before every tap, so arriving in the private room too early fails as surely
            // as arriving late.
            Assert.False(Layers.IsTop<UIPrivate>());
            game.Tap("ButtonBack");
            game.Settle();
        }
        game.WaitFor<UIPrivate>();
        Assert.Empty(game.All<MenuLayer>());
    }

    [Fact]
    public void The_game_restarts_from_under_an_open_list()
    {
        using var game = Rig.InLobby();
        OpenToday(game);
        Initialization.RestartGame();
        game.Until(game.Shows<UILogo>);
        // Looks through the whole tree and not only the visible layers, so slots left behind by
        // the restart are found.
        Assert.Empty(game.World.Root.GetInChildren<StorySlot>());
    }

    [Fact]
    public void The_lobby_button_closes_every_screen_under_the_list()
    {
        using var game = Rig.InLobby();
        game.Tap("ButtonPrivate");
        game.Tap("ButtonTimeLine");
        game.ChooseRoute(kSTORY_TYPE.Coincidence);
        game.Tap("ButtonEnter");
        game.Tap("ButtonLobby");
        game.WaitFor<UILobby>();
        Assert.True(game.CanTap("ButtonStory") && Layers.IsActive<UIAssets>());
    }
}
