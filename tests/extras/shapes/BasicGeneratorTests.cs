/*
 * Checks the scattering of positions at a minimum distance and the weighted random pick. Position
 * tests supply the candidates themselves and judge by the result or by the number of candidates
 * drawn, while pick tests install dice with a fixed draw.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests;

public class BasicGeneratorTests
{
    [Fact]
    public void A_candidate_is_kept_only_farther_than_the_distance_from_the_others_and_the_avoided()
    {
        Vector3[] offered = [new(0, 0, 0), new(0.5f, 0, 0), new(2, 0, 0), new(5, 0, 1), new(5, 0, 3)];
        var next = 0;
        // The five offers are used up exactly: one for the first position and two each for the
        // second and third. A sixth call would run off the array.
        var placed = BasicGenerator.GenerateSeparatedPositions(() => offered[next++], 3, 1, 5, [new Vector3(5, 0, 0)]);
        // (0.5, 0, 0) is too near the first, and (5, 0, 1) lies exactly one unit from the avoided point.
        Assert.Equal([new(0, 0, 0), new(2, 0, 0), new(5, 0, 3)], placed);
    }

    [Fact]
    public void When_every_try_is_too_close_the_last_one_is_kept_anyway()
    {
        var tries = 0;
        var placed = BasicGenerator.GenerateSeparatedPositions(() => { tries++; return Vector3.One; }, 3, 1, 4);
        Assert.Equal([Vector3.One, Vector3.One, Vector3.One], placed);
        // The first position has no neighbours and takes one try; the other two use up all four.
        Assert.Equal(1 + 4 + 4, tries);
        Assert.Empty(BasicGenerator.GenerateSeparatedPositions(() => Vector3.One, 0, 1, 4));
        Assert.Single(BasicGenerator.GenerateSeparatedPositions(() => Vector3.One, 1, 1, 0));
    }

    [Theory]
    [InlineData(0f, "a")]
    [InlineData(0.001f, "b")]
    [InlineData(1f, "b")]
    public void The_weighted_pick_is_the_first_whose_running_weight_reaches_the_draw(float draw, string expected)
    {
        // The running weights are 0 and 1, so a draw of 0 is met at a and anything above it at b.
        using var dice = ScriptedDice.Install(draw);
        Assert.Equal(expected, BasicGenerator.GetWeightedRandom([("a", 0f), ("b", 1f)]));
    }

    [Fact]
    public void Weights_that_sum_to_nothing_give_the_first_item_and_no_items_give_the_default()
    {
        using var dice = ScriptedDice.Install(0.7f);
        Assert.Equal("a", BasicGenerator.GetWeightedRandom([("a", 0f), ("b", 0f)]));
        Assert.Null(BasicGenerator.GetWeightedRandom(Array.Empty<(string, float)>()));
        // The weights sum to 4, so 0.7 becomes 2.8, which is past the running weight 2 and within
        // 4.
        Assert.Equal(3, BasicGenerator.GetWeightedRandom([(1, 1f), (2, 1f), (3, 2f)]));
    }
}
