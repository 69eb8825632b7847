/*
 * Pins the rules of SecuredDouble, and of SecuredFloat beside it, for rounding, equality,
 * ordering, keys and allocation. Two facts carry most tests: Equals compares key and masked bits,
 * while the ordering operators and the hash code go by the plain value. Assert.Equal on two
 * secured numbers therefore also proves which key a result carries, and the tests use this to tell
 * computed results from operands handed back.
 */
namespace Mirrowfen.Game.Tests.App.Numbers;

public sealed class SecuredDoubleTests
{
    const long KeyA = 0x0123_4567_89AB_CDEF;
    /// <summary>
    /// Negated, this is 0x89AB_CDEF_0123_4568, so the keys differ in their low 32 bits as well and
    /// also give two distinct masks for floats.
    /// </summary>
    const long KeyB = -0x7654_3210_FEDC_BA98;

    /// <summary>
    /// Both neighbours of a half are covered: 1.5 goes up to 2 and 2.5 goes down to 2, where
    /// rounding away from zero would give 3.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0)]
    [InlineData(1.5, 2)]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(-1.5, -2)]
    [InlineData(-2.5, -2)]
    [InlineData(2.6, 3)]
    public void Rounding_takes_halves_to_the_even_neighbour(double value, double rounded)
    {
        Assert.Equal(rounded, SecuredDouble.Round(value).Value);
        Assert.Equal((float)rounded, SecuredFloat.Round((float)value).Value);
    }

    [Fact]
    public void The_same_value_under_two_keys_is_not_equal_yet_neither_is_larger()
    {
        var a = new SecuredDouble(KeyA, 7.25);
        var b = new SecuredDouble(KeyB, 7.25);
        Assert.False(a.Equals(b));
        Assert.False(a > b || a < b);
        Assert.True(a >= b && a <= b);
        // Hashing the value rather than the fields still honours the Equals contract, because
        // equal key and masked bits imply an equal value.
        Assert.Equal(a.GetHashCode(), b.GetHashCode());
        Assert.True(a.Equals(new SecuredDouble(KeyA, 7.25)));
    }

    [Fact]
    public void Equality_compares_the_masked_bits_so_distinct_values_never_match()
    {
        // Compared as doubles, the masked fields of 0 and -0, or of two NaN patterns, would be equal.
        Assert.False(new SecuredDouble(KeyA, 0.0).Equals(new SecuredDouble(KeyA, -0.0)));
        var nan = BitConverter.Int64BitsToDouble(0x7FF8_0000_0000_0001);
        var otherNan = BitConverter.Int64BitsToDouble(0x7FF8_0000_0000_0002);
        Assert.False(new SecuredDouble(0, nan).Equals(new SecuredDouble(0, otherNan)));
        var singleNan = BitConverter.Int32BitsToSingle(0x7FC0_0000);
        // The constant is above int.MaxValue, so the cast compiles only as unchecked; it sets the
        // sign bit of the NaN above.
        var negativeNan = BitConverter.Int32BitsToSingle(unchecked((int)0xFFC0_0000));
        Assert.False(new SecuredFloat(0, singleNan).Equals(new SecuredFloat(0, negativeNan)));
    }

    [Fact]
    public void Results_are_masked_under_the_fixed_key_whatever_the_operands_keys()
    {
        var a = new SecuredDouble(KeyA, 6);
        var b = new SecuredDouble(KeyB, 1.5);
        // The one-argument constructor uses the fixed key, so this equality fails if the sum keeps
        // KeyA or KeyB, even when its value is 7.5.
        Assert.Equal(new SecuredDouble(7.5), a + b);
        Assert.Equal(new SecuredDouble(4.5), a - b);
        Assert.Equal(new SecuredDouble(9), a * b);
        Assert.Equal(new SecuredDouble(4), a / b);
        Assert.Equal(new SecuredDouble(36), SecuredDouble.Pow(a, 2));
        Assert.Equal(new SecuredDouble(1), SecuredDouble.Floor(b));
        Assert.Equal(new SecuredDouble(2), SecuredDouble.Ceil(b));
        Assert.Equal(new SecuredFloat(7.5f), new SecuredFloat(KeyA, 6f) + new SecuredFloat(KeyB, 1.5f));
    }

    [Fact]
    public void Max_min_and_clamp_hand_back_the_chosen_operand_with_its_own_key()
    {
        var a = new SecuredDouble(KeyA, 5);
        var b = new SecuredDouble(KeyB, 5);
        // On a tie Max gives the second operand and Min the first; with equal values, only the key
        // in the comparison shows which one was returned.
        Assert.Equal(b, SecuredDouble.Max(a, b));
        Assert.Equal(a, SecuredDouble.Min(a, b));
        var low = new SecuredDouble(KeyA, 0);
        var high = new SecuredDouble(KeyB, 10);
        Assert.Equal(low, SecuredDouble.Clamp(new SecuredDouble(-1), low, high));
        Assert.Equal(high, SecuredDouble.Clamp(new SecuredDouble(11), low, high));
        var inside = new SecuredDouble(KeyB, 3);
        Assert.Equal(inside, SecuredDouble.Clamp(inside, low, high));
        // Of 0, 1 and 5 the largest is b, and it too comes back under its own key.
        Assert.Equal(b, SecuredDouble.Max(low, new SecuredDouble(KeyA, 1), b));

        var fa = new SecuredFloat(KeyA, 2f);
        var fb = new SecuredFloat(KeyB, 2f);
        Assert.Equal(fb, SecuredFloat.Max(fa, fb));
        Assert.Equal(fa, SecuredFloat.Min(fa, fb));
    }

    [Fact]
    public void With_a_NaN_max_takes_the_second_operand_min_the_first_and_clamp_keeps_it()
    {
        SecuredDouble nan = double.NaN;
        SecuredDouble one = 1;
        // Every ordering test against NaN is false, so the result depends on the operand that is
        // returned when the comparison fails.
        Assert.Equal(one, SecuredDouble.Max(nan, one));
        Assert.Equal(nan, SecuredDouble.Max(one, nan));
        Assert.Equal(nan, SecuredDouble.Min(nan, one));
        Assert.Equal(one, SecuredDouble.Min(one, nan));
        Assert.Equal(nan, SecuredDouble.Clamp(nan, 0, one));
        Assert.False(nan > one || nan < one || nan >= one || nan <= one);
    }

    [Fact]
    public void A_number_clamped_under_a_NaN_max_gives_that_max_and_a_NaN_min_is_passed_by()
    {
        var nanMax = new SecuredDouble(KeyA, double.NaN);
        var one = new SecuredDouble(KeyB, 1);
        // The lower bound wins first: 5 passes it and meets the NaN max, while 0 is below 1 and
        // gives the min without regard to the max.
        Assert.Equal(nanMax, SecuredDouble.Clamp(5, one, nanMax));
        Assert.Equal(one, SecuredDouble.Clamp(0, one, nanMax));
        Assert.Equal(one, SecuredDouble.Clamp(one, nanMax, 2));
        var singleMax = new SecuredFloat(KeyA, float.NaN);
        var singleOne = new SecuredFloat(KeyB, 1f);
        Assert.Equal(singleMax, SecuredFloat.Clamp(5f, singleOne, singleMax));
        Assert.Equal(singleOne, SecuredFloat.Clamp(singleOne, new SecuredFloat(float.NaN), 2f));
    }

    [Fact]
    public void A_new_key_changes_the_fields_but_not_the_value()
    {
        var amount = new SecuredDouble(KeyA, 12.5);
        // Assignment copies the struct, so the copy keeps KeyA while ApplyNewKey changes amount in
        // place.
        var before = amount;
        amount.ApplyNewKey(KeyB);
        Assert.Equal(12.5, amount.Value);
        Assert.NotEqual(before, amount);
        Assert.Equal(new SecuredDouble(KeyB, 12.5), amount);

        // 0.1f has no exact binary form, but rekeying moves bits without arithmetic, so nothing is
        // rounded.
        var single = new SecuredFloat(KeyA, 0.1f);
        single.ApplyNewKey(KeyB);
        Assert.Equal(new SecuredFloat(KeyB, 0.1f), single);
    }

    /// <summary>
    /// Truncation goes toward zero, so -2.7 gives -2 where a floor would give -3; values outside
    /// the int range stop at its ends.
    /// </summary>
    [Theory]
    [InlineData(-2.7, -2)]
    [InlineData(2.7, 2)]
    [InlineData(3e9, int.MaxValue)]
    [InlineData(-3e9, int.MinValue)]
    [InlineData(double.NaN, 0)]
    public void As_an_integer_the_value_is_truncated_and_saturates(double value, int expected) =>
        Assert.Equal(expected, new SecuredDouble(value).AsInt());

    [Fact]
    public void Random_keys_are_drawn_from_the_shared_dice()
    {
        using var world = new TestWorld(seed: 7);
        var first = SecuredDouble.RandomKey();
        // A second world with the same seed restarts the dice, so its first draw must repeat the
        // first draw of the world before it.
        using var again = new TestWorld(seed: 7);
        Assert.Equal(first, SecuredDouble.RandomKey());
        Assert.NotEqual(0, first);
        Assert.NotEqual(SecuredInt.RandomKey(), SecuredInt.RandomKey());
    }

    [Fact]
    public void Arithmetic_comparison_and_rounding_allocate_nothing()
    {
        SecuredDouble gold = 1_000;
        SecuredDouble price = 12.5;
        SecuredInt level = 3;
        // The counter covers this thread only, so tests running in parallel do not disturb it. It
        // is read after the setup, which leaves just the loop to be measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1_000; i++)
        {
            // The first pass gives 1000 + 25 - 3.125 = 1021.875, rounded to 1022.
            gold = SecuredDouble.Round(gold + price * 2 - price / 4);
            if (gold >= price) gold = SecuredDouble.Max(gold, price);
            level++;
            _ = gold.GetHashCode() + level.GetHashCode();
            // The left side is true only in the first pass, when level has just gone from 3 to 4,
            // so Equals runs once.
            _ = level == new SecuredInt(4) && level.Equals(level);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1003, level.Value);
    }
}
