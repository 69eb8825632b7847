/*
 * Checks what a converter makes of a value for each kind of target, and how the culture shapes
 * numbers read from or written as text. The table test fixes en-US and the other de-DE, because
 * the expected texts depend on the decimal sign.
 */
using Mirrowfen.Game.Tests.App;
using Kind = Mirrowfen.Game.DataConverter.Type;

namespace Mirrowfen.Game.Tests.Interface.Binding;

public sealed class DataConverterTests
{
    /// <summary>
    /// Columns are kind, input, fallback and expected result. The fallback counts when text does
    /// not read as a number: "1.5K" is no Int, so 3.9 is cut to 3. For Bool, "no number" follows
    /// the fallback, false for 0 and true for 2. Null is false, any other object that is no number
    /// is true, and an undefined kind returns its input.
    /// </summary>
    public static TheoryData<Kind, object?, double, object?> Conversions => new()
    {
        { Kind.None, 5, 0, 5 },
        { Kind.Int, "12", 0, 12 },
        { Kind.Int, "1.5K", 3.9, 3 },
        { Kind.Int, 7, 0, 7 },
        { Kind.Long, "9000000000", 0, 9000000000L },
        { Kind.Float, "2.5", 0, 2.5f },
        { Kind.Double, "x", 1.25, 1.25 },
        { Kind.Double, new SecuredDouble(1500), 0, 1500.0 },
        { Kind.Int, new SecuredInt(21), 0, 21 },
        { Kind.Bool, "0", 0, false },
        { Kind.Bool, "7", 0, true },
        { Kind.Bool, "no number", 0, false },
        { Kind.Bool, "no number", 2, true },
        { Kind.Bool, new object(), 0, true },
        { Kind.Bool, null, 0, false },
        { Kind.Bool, 0.0, 0, false },
        { Kind.Bool, new SecuredDouble(0), 0, false },
        { Kind.NotBool, new SecuredDouble(0.5), 0, false },
        { Kind.Bool, true, 0, true },
        { Kind.NotBool, null, 0, true },
        { Kind.NotBool, 1, 0, false },
        { Kind.LowerCaseString, "Gold", 0, "gold" },
        { Kind.UpperCaseString, "Gold", 0, "GOLD" },
        { Kind.CapitalizedString, "gOld", 0, "gOld" },
        { Kind.String, null, 0, "" },
        { (Kind)99, "as is", 0, "as is" },
    };

    [Theory]
    [MemberData(nameof(Conversions))]
    public void A_value_converts_to_what_its_target_takes(Kind kind, object? data, double fallback, object? expected)
    {
        using var culture = new CultureScope("en-US");
        Assert.Equal(expected, new DataConverter { type = kind, defaultValue = fallback }.Convert(data));
    }

    [Fact]
    public void Texts_are_formatted_and_read_as_the_player_reads_them()
    {
        using var culture = new CultureScope("de-DE");
        var text = new DataConverter { type = Kind.String, format = "{0:0.0} Gold" };
        var number = new DataConverter { type = Kind.Double };

        // The format rounds 1.25 to one decimal and writes it with the German comma.
        Assert.Equal("1,3 Gold", text.Convert(1.25));
        // A masked number formats itself in shortened form, so 1500 becomes 1,5k, where a plain
        // double follows the format's own pattern.
        Assert.Equal("1,5k Gold", new DataConverter { type = Kind.String, format = "{0} Gold" }.Convert(new SecuredDouble(1500)));
        Assert.Equal(2.5, number.Convert("2,5"));
        // A masked number is unwrapped directly and does not depend on the culture's decimal sign.
        Assert.Equal(2.5, number.Convert(new SecuredDouble(2.5)));
        Assert.Equal(text.format, text.Clone().format);
    }
}
