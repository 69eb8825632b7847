/*
 * Tests two weighted pickers that take the first key whose running sum reaches a number.
 * EnumChanceDistribution compares the number with the chances as they stand, so a part may be left
 * over for a default, while WeightedList scales a draw by the total weight. ScriptedDice fixes the
 * draw, which makes the edges between keys testable.
 */
using OrvanExtra;

namespace Mirrowfen.Core.Tests;

public class WeightedChoiceTests
{
    /// <summary>
    /// None is zero and thus the default of the enum, which is what a number beyond the chances
    /// yields.
    /// </summary>
    public enum Loot
    {
        None,
        A,
        B,
        C,
    }

    /// <summary>
    /// The running sums are 0.2, 0.5 and 0.6, which leaves 0.4 without a key. The tests share this
    /// object and just read it.
    /// </summary>
    static readonly EnumChanceDistribution<Loot> Chances = new() { keys = [Loot.A, Loot.B, Loot.C], values = [0.2f, 0.3f, 0.1f] };

    [Theory]
    [InlineData(0.2f, Loot.A)]
    [InlineData(0.5f, Loot.B)]
    [InlineData(0.55f, Loot.C)]
    [InlineData(0.9f, Loot.None)]
    public void A_number_falls_on_the_first_key_whose_running_sum_reaches_it(float t, Loot expected) =>
        Assert.Equal(expected, Chances.Evaluate(t));

    [Fact]
    public void A_number_beyond_every_chance_falls_on_the_last_key_only_when_fulfilled()
    {
        // C has no value of its own, yet being the last key it takes what lies beyond 0.3.
        var fulfilled = new EnumChanceDistribution<Loot> { fulfill = true, keys = [Loot.A, Loot.B, Loot.C], values = [0, 0.3f] };
        // A sum of 0 already reaches 0, so here a key with chance 0 can be chosen.
        Assert.Equal(Loot.A, fulfilled.Evaluate(0));
        Assert.Equal(Loot.C, fulfilled.Evaluate(0.9f));
        Assert.Equal(Loot.B, Chances.Evaluate(0.9f, Loot.B));
        Assert.Equal(Loot.None, new EnumChanceDistribution<Loot> { fulfill = true }.Evaluate(0.5f));
        using (ScriptedDice.Install(0.45f)) Assert.Equal(Loot.B, Chances.GetRandom());
    }

    /// <summary>
    /// The weights total 4: 0.25 scales to 1, which A's sum just reaches, and 0.26 to 1.04, which
    /// needs B.
    /// </summary>
    [Theory]
    [InlineData(0.25f, "A")]
    [InlineData(0.26f, "B")]
    [InlineData(0f, "A")]
    [InlineData(1f, "B")]
    public void A_weighted_draw_takes_the_first_key_whose_running_sum_reaches_it(float draw, string expected)
    {
        using var dice = ScriptedDice.Install(draw);
        Assert.Equal(expected, new WeightedList<string>(new Dictionary<string, float> { ["A"] = 1, ["B"] = 3 }).GetRandom());
    }

    /// <summary>
    /// A draw of 0 would be reached by A's sum of 0, so weightless keys must be passed over. A draw
    /// of 1 scales to 3, reached at C before D.
    /// </summary>
    [Theory]
    [InlineData(0f, "B")]
    [InlineData(1f, "C")]
    public void Keys_without_weight_are_never_drawn(float draw, string expected)
    {
        using var dice = ScriptedDice.Install(draw);
        var weights = new Dictionary<string, float> { ["A"] = 0, ["B"] = 1, ["C"] = 2, ["D"] = 0 };
        Assert.Equal(expected, new WeightedList<string>(weights).GetRandom());
    }

    [Fact]
    public void A_list_without_positive_weight_draws_nothing()
    {
        Assert.Null(new WeightedList<string>(new Dictionary<string, float> { ["A"] = 0, ["B"] = 0 }).GetRandom());
        // NaN is not greater than zero, so it counts as no weight.
        Assert.Null(new WeightedList<string>(new Dictionary<string, float> { ["A"] = float.NaN }).GetRandom());
        Assert.Null(new WeightedList<string>(new Dictionary<string, float>()).GetRandom());
    }

    [Fact]
    public void The_weights_are_shared_with_their_owner()
    {
        var weights = new Dictionary<string, float> { ["A"] = 1 };
        var list = new WeightedList<string>(weights);
        // Added after the list was made, yet counted in the sum: the list holds the owner's
        // dictionary, not a copy.
        weights["B"] = 2.5f;
        Assert.Equal(3.5f, list.SumWeight());
    }
}
