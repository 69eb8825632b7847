/*
 * Tests the random pickers: SequenceRandom, which deals indexes without repeats, and the two
 * weighted draws, which pick an index by running sums. xUnit makes a new instance for each test,
 * so each starts from a fresh world with seed 7. Exact edges are tested with ScriptedDice, and the
 * spread of draws with the seeded world.
 */
using vurn;

namespace Mirrowfen.Core.Tests.Chance;

public sealed class RandomChoiceTests : IDisposable
{
    readonly TestWorld world = new(seed: 7);

    /// <summary>
    /// The sequence test expects its error line among the world's lines, so device logging is
    /// switched on first.
    /// </summary>
    public RandomChoiceTests() => CLog.SetEnabledDeviceLog(true);

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_sequence_gives_each_index_once_then_fails_after_an_error_line_until_reset()
    {
        var sequence = new SequenceRandom(3);
        // The pops come in random order, hence the sort before comparing.
        Assert.Equal([0, 1, 2], new[] { sequence.RandomPop(), sequence.RandomPop(), sequence.RandomPop() }.Order());
        Assert.False(sequence.IsReady);
        Assert.Throws<ArgumentOutOfRangeException>(() => sequence.RandomPop());
        Assert.Equal(new LogEntry(LogLevel.Error, "VURN>SequenceRandom>Popped all items", sequence), Assert.Single(world.Lines));
        sequence.Reset();
        // Not sorted here: a reset refills the indexes in ascending order with the same count.
        Assert.Equal([0, 1, 2], sequence.indexes);
        sequence.Reset(5);
        Assert.Equal(5, sequence.indexes.Count);
    }

    [Fact]
    public void Integer_weights_never_draw_an_entry_of_weight_zero()
    {
        var draw = new WeightsIntRandom(1, 0, 3);
        // Running sums of 1, 0 and 3. Entry 1 adds nothing to the sum before it, so no draw can
        // fall to it.
        Assert.Equal([1, 1, 4], draw.thresholds);
        var counts = new int[3];
        for (var i = 0; i < 2000; i++) counts[draw.Random()]++;
        Assert.Equal(0, counts[1]);
        // Entry 2 holds 3 of 4 parts, so about 1500 of 2000 draws, with 200 allowed either way.
        Assert.InRange(counts[2], 1300, 1700);
    }

    /// <summary>
    /// For weights 1, 0, 3 the sums are 1, 1, 4. A draw of 0.25 scales to 1, which the first two
    /// sums do not exceed, so index 2 is taken. A draw of 1 scales to 4, which no sum exceeds, so
    /// the last positive entry is the fallback.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 0f, 3f }, 0f, 0)]
    [InlineData(new[] { 1f, 0f, 3f }, 0.25f, 2)]
    [InlineData(new[] { 1f, 0f, 3f }, 1f, 2)]
    [InlineData(new[] { 1f, 3f, 0f, 0f }, 1f, 1)]
    [InlineData(new[] { 2f }, 1f, 0)]
    public void A_float_draw_takes_the_first_entry_whose_running_sum_exceeds_it_and_the_total_the_last_positive_one(
        float[] weights, float draw, int index)
    {
        using var dice = ScriptedDice.Install(draw);
        Assert.Equal(index, new WeightsFloatRandom(weights).Random());
    }

    [Theory]
    [InlineData(new[] { 1f, 0f, 3f }, new[] { 0, 2 })]
    [InlineData(new[] { float.Epsilon }, new[] { 0 })]
    [InlineData(new[] { 0f, float.Epsilon, 0f }, new[] { 1 })]
    [InlineData(new[] { float.Epsilon, float.Epsilon, 0f }, new[] { 0, 1 })]
    public void Seeded_float_draws_never_take_an_entry_of_weight_zero(float[] weights, int[] drawn)
    {
        // With weights this small, half the draws land on the total itself.
        var draw = new WeightsFloatRandom(weights);
        var seen = new SortedSet<int>();
        for (var i = 0; i < 200; i++) seen.Add(draw.Random());
        // The set is sorted, so it can be compared with the ascending list of expected indexes.
        Assert.Equal(drawn, seen);
    }

    [Fact]
    public void Weights_that_are_all_zero_fail_and_no_weights_are_refused()
    {
        var error = Assert.Throws<InvalidOperationException>(() => new WeightsFloatRandom(0, 0).Random());
        Assert.Equal("WeightsRandom could not found res 0", error.Message);
        Assert.Throws<InvalidOperationException>(() => new WeightsIntRandom(0).Random());
        Assert.Throws<ArgumentException>(() => new WeightsIntRandom());
        Assert.Throws<ArgumentException>(() => new WeightsFloatRandom());
    }
}
