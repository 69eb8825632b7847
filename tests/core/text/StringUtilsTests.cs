/*
 * Pins the text helpers of StringUtils: English ordinals, Roman numerals, edit distance and
 * SHA-256 digests, each with edge cases as table rows.
 */
using OrvanExtra;

namespace Mirrowfen.Core.Tests.Strings;

public sealed class StringUtilsTests
{
    /// <summary>
    /// The endings 11, 12 and 13 take "th" despite their last digit, also in 112. Zero and negative
    /// numbers get no suffix.
    /// </summary>
    [Theory]
    [InlineData(1, "1st")]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(4, "4th")]
    [InlineData(11, "11th")]
    [InlineData(12, "12th")]
    [InlineData(13, "13th")]
    [InlineData(21, "21st")]
    [InlineData(112, "112th")]
    [InlineData(0, "0")]
    [InlineData(-5, "-5")]
    public void Ordinals_take_the_english_suffix(int i, string text) => Assert.Equal(text, StringUtils.ToOrdinals(i));

    /// <summary>
    /// The largest symbol that fits is taken first, with pairs such as CM counted as symbols: 1994
    /// is M, CM, XC, IV.
    /// </summary>
    [Theory]
    [InlineData(1994, "MCMXCIV")]
    [InlineData(3999, "MMMCMXCIX")]
    [InlineData(444, "CDXLIV")]
    [InlineData(0, "")]
    public void Roman_numerals_are_written_greedily(int number, string text) => Assert.Equal(text, StringUtils.ToRoman(number));

    /// <summary>
    /// Zero is accepted above, so the valid range is 0 to 3999. The message is matched literally,
    /// so rewording it breaks this test.
    /// </summary>
    [Theory]
    [InlineData(4000)]
    [InlineData(-1)]
    public void Roman_numerals_stop_at_3999(int number)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => StringUtils.ToRoman(number));
        Assert.Contains("insert value betwheen 1 and 3999", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Null counts as empty text, and a change of case costs one edit.
    /// </summary>
    [Theory]
    [InlineData("book", "back", 2)]
    [InlineData("", "abc", 3)]
    [InlineData(null, "abc", 3)]
    [InlineData("abc", null, 3)]
    [InlineData(null, null, 0)]
    [InlineData("kitten", "sitting", 3)]
    [InlineData("a", "A", 1)]
    public void The_edit_distance_counts_single_character_changes(string? source, string? target, int distance) =>
        Assert.Equal(distance, StringUtils.LevenshteinDistance(source, target));

    [Fact]
    public void The_digest_is_sha_256_of_the_utf8_bytes_in_lower_case_hex()
    {
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", StringUtils.HashSHA256("abc"));
        // Both methods must agree on a character outside ASCII, where the choice of encoding
        // matters.
        Assert.Equal(StringUtils.HashSHA256("é"), StringUtils.FastHash("é"));
    }
}
