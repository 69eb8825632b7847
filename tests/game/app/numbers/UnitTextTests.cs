/*
 * Checks how SecuredDouble writes amounts with unit suffixes. Plain ToString uses the table picked
 * by SetUnit, static state that is table 2 except inside the switching test. That table and the
 * two others are also tested directly through Find. Each test that formats an amount sets a
 * culture first, because the decimal sign follows it.
 */
using System.Globalization;

namespace Mirrowfen.Game.Tests.App.Numbers;

public sealed class UnitTextTests
{
    /// <summary>
    /// The unit is chosen before rounding, so 999999 becomes 999.999 thousands and prints as 1000k,
    /// not 1m. Halves go away from zero: 0.25 prints as 0.3.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1_000, "1k")]
    [InlineData(1_550, "1.6k")]
    [InlineData(999_999, "1000k")]
    [InlineData(-2_500, "-2.5k")]
    [InlineData(0.25, "0.3")]
    [InlineData(0.05, "0.1")]
    [InlineData(5e67, "50Ce")]
    [InlineData(double.PositiveInfinity, "Infinity or NaN")]
    [InlineData(double.NegativeInfinity, "Infinity or NaN")]
    [InlineData(double.NaN, "Infinity or NaN")]
    public void Amounts_are_written_in_the_named_units(double value, string text)
    {
        using var culture = new CultureScope("en-US");
        Assert.Equal(text, new SecuredDouble(value).ToString());
    }

    [Fact]
    public void Each_named_unit_starts_at_its_power_of_ten_and_the_one_below_ends_just_under_it()
    {
        using var culture = new CultureScope("en-US");
        var signs = SecuredDouble.Unit2.Signs;
        for (var i = 1; i < signs.Length; i++)
        {
            // Entry i stands for ten to the power 3i. Parsing the text gives the double nearest to
            // that power, with no error built up by repeated multiplication.
            var start = double.Parse("1e" + 3 * i, CultureInfo.InvariantCulture);
            Assert.Equal("1" + signs[i], new SecuredDouble(start).ToString());
            Assert.Equal("999.9" + signs[i - 1], new SecuredDouble(start * 0.9999).ToString());
        }
    }

    [Fact]
    public void A_value_beyond_the_last_unit_prints_all_its_digits_as_very_big()
    {
        using var culture = new CultureScope("en-US");
        var text = new SecuredDouble(2e69).ToString();
        // The last unit starts at 1e66, so 2e69 would need 2000 of it; the number is written out
        // as 70 digits instead.
        Assert.Matches("^2[0-9]{69}\\(VeryBIG\\)$", text);
    }

    [Fact]
    public void The_text_follows_the_current_culture_unless_a_provider_is_given()
    {
        using var culture = new CultureScope("de-DE");
        SecuredDouble value = 1_550;
        Assert.Equal("1,6k", value.ToString());
        Assert.Equal("1,55k", value.ToString("0.##"));
        Assert.Equal("1.6k", value.ToString(null, CultureInfo.InvariantCulture));
        // A provider without a format gives the plain number with no unit, whereas a null format
        // with a provider still uses units.
        Assert.Equal("1550", value.ToString(CultureInfo.InvariantCulture));
        Assert.Equal("gold 1.6k", string.Format(CultureInfo.InvariantCulture, "gold {0}", value));
    }

    /// <summary>
    /// The first table counts every power of ten from 1e15 on; the second goes in thousands, with
    /// aa at 1e15, so 1.5e17 is 150aa.
    /// </summary>
    [Theory]
    [InlineData(1.5e17, "1.5e17", "150aa")]
    [InlineData(2e12, "2T", "2T")]
    [InlineData(1e15, "1e15", "1aa")]
    [InlineData(1.2e308, "1.2e308", "120dz")]
    [InlineData(999, "999", "999")]
    public void The_other_tables_write_powers_of_ten_and_letter_pairs(double value, string powers, string pairs)
    {
        using var culture = new CultureScope("en-US");
        SecuredDouble amount = value;
        Assert.Equal(powers, amount.ToString(SecuredDouble.Unit1.Find(value), "0.#"));
        Assert.Equal(pairs, amount.ToString(SecuredDouble.Unit0.Find(value), "0.#"));
    }

    [Fact]
    public void The_tables_end_where_they_should()
    {
        Assert.Equal((120, 357, "eu"), Last(SecuredDouble.Unit0.units));
        Assert.Equal((304, 313, "e313"), Last(SecuredDouble.Unit1.units));
        Assert.Equal((23, 66, "Ce"), Last(SecuredDouble.Unit2.units));
        // Each row of pairs starts at its doubled letter: 26 names from aa to az, then bb rather
        // than ba. Index 31 is thus bb, and dz falls at index 102, or 1e306.
        Assert.Equal("bb", SecuredDouble.Unit0.units[5 + 26].name);

        static (int, int, string) Last(System.Collections.Immutable.ImmutableArray<SecuredDouble.Unit> units) =>
            (units.Length, units[^1].exponent, units[^1].name);
    }

    [Fact]
    public void The_unit_table_can_be_switched_for_every_text()
    {
        using var culture = new CultureScope("en-US");
        try
        {
            SecuredDouble.SetUnit(1);
            Assert.Equal("1.5e17", new SecuredDouble(1.5e17).ToString());
            SecuredDouble.SetUnit(0);
            Assert.Equal("150aa", new SecuredDouble(1.5e17).ToString());
        }
        finally
        {
            // The table choice is shared by all texts, so a failed assertion must not leave it
            // switched for later tests.
            SecuredDouble.SetUnit(2);
        }
        Assert.Equal("150q", new SecuredDouble(1.5e17).ToString());
    }

    [Fact]
    public void Writing_an_amount_allocates_only_the_returned_text()
    {
        using var culture = new CultureScope("en-US");
        SecuredDouble amount = 123_456_789;
        // A string's size depends only on its length, so a filler of equal length gives the
        // allowed byte count. Calling ToString here also gets one-time setup done before
        // measuring.
        var expected = new string('x', amount.ToString().Length);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _ = new string('x', expected.Length);
        var oneString = GC.GetAllocatedBytesForCurrentThread() - before;

        before = GC.GetAllocatedBytesForCurrentThread();
        var text = amount.ToString();
        Assert.Equal(oneString, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("123.5m", text);
    }
}
