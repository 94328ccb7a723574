/*
 * Starts a Monkey from five fixed seeds and calls Run(1500), so a failing case names its seed.
 */
namespace Dovecrest.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(4), InlineData(5)]
    public void The_game_stays_sound_under_abuse(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Run(1500);
    }
}
