/*
 * Pokes four kinds of figure in each of four rounds and reads the achievement keys sent. Keys 1, 2
 * and 3 go out for three rounds, then stop, and SDPet adds none.
 */
namespace Dovecrest.Tests;

public class LobbyFigureTests
{
    [Fact]
    public void Poking_the_clerks_in_the_lobby_is_reported_until_the_achievement_is_won()
    {
        using var game = Rig.InLobby();
        game.Network.Requests.Clear();

        for (var round = 0; round < 4; round++)
        {
            Poke<SDBaseJungHi>();
            Poke<SDBaseLeo>();
            Poke<SDBaseSol>();
            Poke<SDPet>();
        }

        Assert.Equal("123123123", string.Concat(game.Network.Requests.Select(sent => sent.Data["ACHIEVEMENT_KEY"])));

        void Poke<T>()
            where T : SDCharacter
        {
            game.Tap<T>();
            game.Settle();
        }
    }
}
