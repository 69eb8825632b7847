using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace OrvanExtra;

/// <summary>Text routines: ordinal suffixes, Roman numerals, edit distance and SHA-256 digests.</summary>
public static class StringUtils
{
    static readonly (int Value, string Numeral)[] romans =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"),
        (50, "L"), (40, "XL"), (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    /// <summary>The one digest object; it is not safe to share between threads, so it is locked while in use.</summary>
    public static SHA256 SHA { get; } = SHA256.Create();

    /// <summary>The number with its English ordinal suffix; zero and negative numbers stand alone.</summary>
    public static string ToOrdinals(int i)
    {
        var number = i.ToString(CultureInfo.InvariantCulture);
        if (i <= 0) return number;
        if (i % 100 is 11 or 12 or 13) return number + "th";
        return number + (i % 10) switch
        {
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        };
    }

    /// <summary>The Roman numeral of 0 (the empty text) to 3999.</summary>
    public static string ToRoman(int number)
    {
        if (number is < 0 or >= 4000)
            throw new ArgumentOutOfRangeException(nameof(number), number, "insert value betwheen 1 and 3999");
        var text = new StringBuilder();
        foreach (var (value, numeral) in romans)
        {
            for (; number >= value; number -= value) text.Append(numeral);
        }
        return text.ToString();
    }

    /// <summary>The fewest single-character inserts, deletes and replacements that turn source into target.</summary>
    public static int LevenshteinDistance(string? source, string? target)
    {
        if (string.IsNullOrEmpty(source)) return target?.Length ?? 0;
        if (string.IsNullOrEmpty(target)) return source.Length;
        var previous = new int[target.Length + 1];
        var current = new int[target.Length + 1];
        for (var j = 0; j <= target.Length; j++) previous[j] = j;
        for (var i = 1; i <= source.Length; i++)
        {
            current[0] = i;
            for (var j = 1; j <= target.Length; j++)
            {
                var replace = previous[j - 1] + (source[i - 1] == target[j - 1] ? 0 : 1);
                current[j] = Math.Min(replace, Math.Min(previous[j], current[j - 1]) + 1);
            }
            (previous, current) = (current, previous);
        }
        return previous[target.Length];
    }

    /// <summary>The SHA-256 digest of the text's UTF-8 bytes as 64 lower-case hex digits.</summary>
    public static string HashSHA256(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        lock (SHA) return Convert.ToHexStringLower(SHA.ComputeHash(bytes));
    }

    public static string FastHash(string text) => HashSHA256(text);
}
