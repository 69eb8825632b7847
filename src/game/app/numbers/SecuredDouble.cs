using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>The economy's number: a double held only as a key and its bit pattern combined with that key.</summary>
[JsonObject(MemberSerialization.OptIn)]
public partial struct SecuredDouble : IFormattable
{
    /// <summary>The fixed key that <see cref="SecuredDouble"/> and <see cref="SecuredFloat"/> start with.</summary>
    internal const long InitialKey = 0x5D3A_96C1_E27B_408F;

    static long staticKey = InitialKey;
    static Func<double, Unit> unitFinder = Unit2.Find;

    [JsonProperty] long key;
    [JsonProperty, JsonConverter(typeof(MaskedBitsConverter))] double masked;

    public SecuredDouble(double value) : this(staticKey, value) { }

    public SecuredDouble(long key, double value)
    {
        this.key = key;
        masked = Flip(value, key);
    }

    public readonly double Value => Flip(masked, key);

    public static implicit operator SecuredDouble(double value) => new(value);

    public static implicit operator double(SecuredDouble value) => value.Value;

    /// <summary>Keeps the value and masks it again under the given key.</summary>
    public void ApplyNewKey(long newKey)
    {
        masked = Flip(masked, key ^ newKey);
        key = newKey;
    }

    /// <summary>Replaces the key of new values; values already made keep theirs. A zero key is ignored.</summary>
    public static void SetNewKey(long newKey)
    {
        if (newKey != 0) staticKey = newKey;
    }

    public static long RandomKey() => MaskKey.Draw(8);

    public static SecuredDouble operator +(SecuredDouble a, SecuredDouble b) => new(a.Value + b.Value);

    public static SecuredDouble operator -(SecuredDouble a, SecuredDouble b) => new(a.Value - b.Value);

    public static SecuredDouble operator *(SecuredDouble a, SecuredDouble b) => new(a.Value * b.Value);

    public static SecuredDouble operator /(SecuredDouble a, SecuredDouble b) => new(a.Value / b.Value);

    public static bool operator >(SecuredDouble a, SecuredDouble b) => a.Value > b.Value;

    public static bool operator <(SecuredDouble a, SecuredDouble b) => a.Value < b.Value;

    public static bool operator >=(SecuredDouble a, SecuredDouble b) => a.Value >= b.Value;

    public static bool operator <=(SecuredDouble a, SecuredDouble b) => a.Value <= b.Value;

    public static SecuredDouble Floor(SecuredDouble v) => new(Math.Floor(v.Value));

    public static SecuredDouble Ceiling(SecuredDouble v) => new(Math.Ceiling(v.Value));

    public static SecuredDouble Ceil(SecuredDouble v) => Ceiling(v);

    /// <summary>The nearest whole number; halves go to the even neighbour.</summary>
    public static SecuredDouble Round(SecuredDouble v) => new(Math.Round(v.Value, MidpointRounding.ToEven));

    public static SecuredDouble Pow(SecuredDouble v, double exponent) => new(Math.Pow(v.Value, exponent));

    /// <summary>The larger operand as it is, key and all; the second one on a tie or a NaN.</summary>
    public static SecuredDouble Max(SecuredDouble a, SecuredDouble b) => a.Value > b.Value ? a : b;

    /// <summary>The smaller operand as it is, key and all; the first one on a tie or a NaN.</summary>
    public static SecuredDouble Min(SecuredDouble a, SecuredDouble b) => b.Value < a.Value ? b : a;

    public static SecuredDouble Max(SecuredDouble a, SecuredDouble b, SecuredDouble c) => Max(Max(a, b), c);

    public static SecuredDouble Min(SecuredDouble a, SecuredDouble b, SecuredDouble c) => Min(Min(a, b), c);

    /// <summary>
    /// The bound that v passes, or v itself (also when it is NaN), each with its own key. A NaN max is passed by
    /// every number, so it is the one returned then.
    /// </summary>
    public static SecuredDouble Clamp(SecuredDouble v, SecuredDouble min, SecuredDouble max) =>
        v.Value < min.Value ? min : v.Value <= max.Value || double.IsNaN(v.Value) ? v : max;

    public readonly float AsFloat() => (float)Value;

    /// <summary>The value truncated toward zero; saturates at the 32-bit limits, and NaN gives 0.</summary>
    public readonly int AsInt() => (int)Value;

    public readonly bool AsBool(float eps) => Value > eps;

    /// <summary>The unit that the current unit table picks for this value.</summary>
    public readonly Unit FindUnit() => unitFinder(Value);

    /// <summary>Picks the unit table of every text: 0 the letter pairs, 1 the powers of ten, any other the named units.</summary>
    public static void SetUnit(int selector) => unitFinder = selector switch
    {
        0 => Unit0.Find,
        1 => Unit1.Find,
        _ => Unit2.Find,
    };

    public override readonly string ToString() => FindUnit().Format(Value, null, null);

    public readonly string ToString(string? format) => FindUnit().Format(Value, format, null);

    public readonly string ToString(string? format, IFormatProvider? provider) =>
        FindUnit().Format(Value, format, provider);

    /// <summary>The plain number in the provider's format, without a unit.</summary>
    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public readonly string ToString(Unit unit, string? format) => unit.Format(Value, format, null);

    public readonly string ToString(Unit unit, string? format, IFormatProvider? provider) =>
        unit.Format(Value, format, provider);

    /// <summary>True only for the same key and the same masked bits.</summary>
    public override readonly bool Equals(object? obj) =>
        obj is SecuredDouble other && key == other.key && Bits(masked) == Bits(other.masked);

    public override readonly int GetHashCode() => Value.GetHashCode();

    static long Bits(double value) => BitConverter.DoubleToInt64Bits(value);

    static double Flip(double value, long key) => BitConverter.Int64BitsToDouble(Bits(value) ^ key);
}
