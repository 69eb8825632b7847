using System.Collections.Immutable;
using System.Globalization;

namespace Mirrowfen.Game;

public partial struct SecuredDouble
{
    /// <summary>A display unit: the power of ten a value is divided by, and the suffix written after it.</summary>
    public readonly struct Unit(int exponent, string name)
    {
        const string DefaultFormat = "0.#";

        // Parsed rather than raised, since the runtime's power is a last bit off for some exponents (10^23).
        static readonly double[] powersOfTen =
            [.. Enumerable.Range(0, 309).Select(e => double.Parse("1e" + e, CultureInfo.InvariantCulture))];

        public readonly int exponent = exponent;
        public readonly string name = name;

        /// <summary>The value in this unit: divided, formatted ("0.#" when no format is given) and suffixed.</summary>
        public string Format(double value, string? format, IFormatProvider? provider)
        {
            if (!double.IsFinite(value)) return "Infinity or NaN";
            if (string.IsNullOrEmpty(format)) format = DefaultFormat;
            var scaled = value / PowerOfTen(exponent);
            var suffix = (name ?? "").AsSpan();
            // Amounts are written many times a second: only the returned text may be allocated. The widest
            // default text is a finite double of 309 digits under the (VeryBIG) unit.
            Span<char> text = stackalloc char[512];
            if (scaled.TryFormat(text, out var written, format, provider) && suffix.TryCopyTo(text[written..]))
                return new string(text[..(written + suffix.Length)]);
            return string.Concat(scaled.ToString(format, provider), suffix);
        }

        /// <summary>floor(log10 |v|): the most negative integer for 0.</summary>
        internal static long Magnitude(double value) => (long)Math.Floor(Math.Log10(Math.Abs(value)));

        /// <summary>The unit of a value of that magnitude: the next lower multiple of three, truncated toward zero.</summary>
        internal static Unit Pick(ImmutableArray<Unit> units, Unit zero, Unit infinity, long magnitude)
        {
            var index = magnitude / 3;
            if (index < 0) return zero;
            return index < units.Length ? units[(int)index] : infinity;
        }

        static double PowerOfTen(int e) => e >= 0 && e < powersOfTen.Length ? powersOfTen[e] : Math.Pow(10, e);
    }
}
