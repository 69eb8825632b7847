/*
 * Plays 8 hours of game time for each of three seeds through Monkey.Play and fails with the list
 * of recorded faults.
 */
using Xunit.Abstractions;

namespace Mirrowfen.Game.Tests.Soak;

public sealed class MonkeyTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_careless_player_for_a_third_of_a_game_day_breaks_nothing(int seed)
    {
        var monkey = Monkey.Play(seed, gameSeconds: 8 * 3600);

        // Written before the assertion, so a failing run reports its progress too.
        output.WriteLine($"played {monkey.Played:0} s, level {monkey.HighestLevel}, rounds {string.Join(" ", monkey.Rounds)}");
        Assert.True(monkey.Faults.Count == 0, string.Join("\n", monkey.Faults));
    }
}
