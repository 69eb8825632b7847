/*
 * Checks seeded draws for repeatability, bounds and coverage; float ranges take their bounds in
 * either order, while integer ranges leave out the upper one.
 */
namespace Mirrowfen.Engine.Tests;

public class DiceTests
{
    [Fact]
    public void The_same_seed_replays_the_same_draws()
    {
        Dice a = new(42), b = new(42);
        Assert.Equal(Enumerable.Range(0, 20).Select(_ => a.Value), Enumerable.Range(0, 20).Select(_ => b.Value));
    }

    [Fact]
    public void Draws_stay_within_their_bounds()
    {
        var dice = new Dice(7);
        for (var i = 0; i < 1000; i++)
        {
            Assert.InRange(dice.Value, 0f, 1f);
            Assert.InRange(dice.Range(-2f, 3f), -2f, 3f);
            Assert.InRange(dice.Range(3f, -2f), -2f, 3f);
            Assert.InRange(dice.Range(-2, 3), -2, 2);
        }
    }

    [Theory]
    [InlineData(-0.1f, 0.2f)]
    [InlineData(0.3f, 0.1f)]
    [InlineData(-0.3f, 1.1f)]
    [InlineData(0.9f, 3.3f)]
    public void A_top_draw_gives_the_second_bound_exactly(float from, float to)
    {
        // The scripted draws are 1 and then 0, and the tuple evaluates left to right, so the first
        // call must return the upper end. Equality is exact because from + (to - from) can round
        // to a neighbour of the second bound.
        using var dice = ScriptedDice.Install(1f, 0f);
        Assert.Equal((to, from), (dice.Range(from, to), dice.Range(from, to)));
    }

    [Fact]
    public void An_empty_integer_range_gives_its_lower_bound() => Assert.Equal(5, new Dice(1).Range(5, 5));

    [Fact]
    public void Every_integer_of_a_range_comes_up()
    {
        var dice = new Dice(3);
        Assert.Equal([0, 1, 2, 3], Enumerable.Range(0, 200).Select(_ => dice.Range(0, 4)).Distinct().Order());
    }
}
