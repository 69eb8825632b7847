/*
 * Pins the arithmetic, equality and text form of SecuredInt and SecuredLong. Unlike the floating
 * types, these compare by plain value and ignore the key, so a test that must know which operand
 * came back compares ToSerializedString, which shows key and masked value. Arithmetic never throws
 * here: overflow wraps and division by zero gives zero.
 */
namespace Mirrowfen.Game.Tests.App.Numbers;

public sealed class SecuredIntegerTests
{
    [Theory]
    [InlineData(7, 2, 9, 5, 14, 3)]
    [InlineData(-7, 2, -5, -9, -14, -3)]
    [InlineData(7, 0, 7, 7, 0, 0)]
    [InlineData(int.MaxValue, 1, int.MinValue, int.MaxValue - 1, int.MaxValue, int.MaxValue)]
    [InlineData(int.MinValue, -1, int.MaxValue, int.MinValue + 1, int.MinValue, int.MinValue)]
    public void Integer_arithmetic_wraps_and_a_zero_divisor_gives_zero(
        int a, int b, int sum, int difference, int product, int quotient)
    {
        SecuredInt x = a, y = b;
        Assert.Equal((sum, difference, product, quotient), ((x + y).Value, (x - y).Value, (x * y).Value, (x / y).Value));
    }

    [Fact]
    public void The_lowest_long_over_minus_one_wraps_instead_of_failing()
    {
        SecuredLong lowest = long.MinValue;
        Assert.Equal(long.MinValue, (lowest / -1).Value);
        Assert.Equal(long.MinValue, (new SecuredLong(long.MaxValue) + 1).Value);
        var counter = new SecuredInt(int.MaxValue);
        counter++;
        Assert.Equal(int.MinValue, counter.Value);
    }

    [Fact]
    public void The_same_value_under_two_keys_is_equal()
    {
        var a = new SecuredInt(11, 42);
        var b = new SecuredInt(-900, 42);
        Assert.True(a == b && a.Equals(b) && a.Equals((object)b));
        Assert.False(a != b);
        Assert.Equal(a.GetHashCode(), b.GetHashCode());
        Assert.NotEqual(a.ToSerializedString(), b.ToSerializedString());
        // A boxed plain int is refused although its value is the same, since Equals(object)
        // accepts only the secured type.
        Assert.False(a.Equals((object)42));
        Assert.True(new SecuredLong(3, -42) == new SecuredLong(-42));
    }

    [Fact]
    public void Max_and_min_of_a_tie_return_the_second_and_the_first_with_their_keys()
    {
        var a = new SecuredInt(11, 42);
        var b = new SecuredInt(-900, 42);
        Assert.Equal(b.ToSerializedString(), SecuredInt.Max(a, b).ToSerializedString());
        Assert.Equal(a.ToSerializedString(), SecuredInt.Min(a, b).ToSerializedString());
        var low = new SecuredInt(5, 0);
        Assert.Equal(low.ToSerializedString(), SecuredInt.Clamp(-3, low, 10).ToSerializedString());
    }

    /// <summary>
    /// The value is key ^ masked: 5 ^ 7 = 2 and -3 ^ -6 = 7. A third part is ignored, and spaces
    /// before a number are allowed.
    /// </summary>
    [Theory]
    [InlineData("5@7", 5, 2)]
    [InlineData("-3@-6", -3, 7)]
    [InlineData("1@2@junk", 1, 3)]
    [InlineData(" 4@ 4", 4, 0)]
    public void The_text_form_gives_the_key_and_the_masked_value(string text, int key, int value)
    {
        var number = new SecuredInt(text);
        Assert.Equal(value, number.Value);
        Assert.StartsWith(key + "@", number.ToSerializedString());
    }

    /// <summary>
    /// The cases cover missing text, a missing separator or part, a part that is no integer and one
    /// too large for an int.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("12")]
    [InlineData("@12")]
    [InlineData("12@")]
    [InlineData("a@1")]
    [InlineData("1@9999999999")]
    [InlineData("1.5@2")]
    public void A_text_that_does_not_parse_gives_zero(string? text)
    {
        var number = new SecuredInt(text);
        Assert.Equal(0, number.Value);
        var parts = number.ToSerializedString().Split('@');
        // Zero masked under a key equals that key, so both parts match; the next check shows that
        // the key itself is not zero.
        Assert.Equal(parts[0], parts[1]);
        Assert.NotEqual("0", parts[0]);
    }

    [Fact]
    public void A_long_takes_a_secured_int_with_its_sign()
    {
        SecuredLong widened = new SecuredInt(77, -5);
        Assert.Equal(-5L, widened.Value);
        Assert.Equal("-5", widened.ToString());
    }
}
