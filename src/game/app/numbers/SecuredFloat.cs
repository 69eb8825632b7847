using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>A single float held only as a key and its bit pattern combined with the key's low half.</summary>
[JsonObject(MemberSerialization.OptIn)]
public struct SecuredFloat : IFormattable
{
    static long staticKey = SecuredDouble.InitialKey;

    [JsonProperty] long key;
    [JsonProperty, JsonConverter(typeof(MaskedBitsConverter))] float masked;

    public SecuredFloat(float value) : this(staticKey, value) { }

    public SecuredFloat(long key, float value)
    {
        this.key = key;
        masked = Flip(value, key);
    }

    public readonly float Value => Flip(masked, key);

    public static implicit operator SecuredFloat(float value) => new(value);

    public static implicit operator float(SecuredFloat value) => value.Value;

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

    public static SecuredFloat operator +(SecuredFloat a, SecuredFloat b) => new(a.Value + b.Value);

    public static SecuredFloat operator -(SecuredFloat a, SecuredFloat b) => new(a.Value - b.Value);

    public static SecuredFloat operator *(SecuredFloat a, SecuredFloat b) => new(a.Value * b.Value);

    public static SecuredFloat operator /(SecuredFloat a, SecuredFloat b) => new(a.Value / b.Value);

    public static bool operator >(SecuredFloat a, SecuredFloat b) => a.Value > b.Value;

    public static bool operator <(SecuredFloat a, SecuredFloat b) => a.Value < b.Value;

    public static bool operator >=(SecuredFloat a, SecuredFloat b) => a.Value >= b.Value;

    public static bool operator <=(SecuredFloat a, SecuredFloat b) => a.Value <= b.Value;

    public static SecuredFloat Floor(SecuredFloat v) => new(MathF.Floor(v.Value));

    public static SecuredFloat Ceiling(SecuredFloat v) => new(MathF.Ceiling(v.Value));

    /// <summary>The nearest whole number, halves to the even neighbour, found in double precision.</summary>
    public static SecuredFloat Round(SecuredFloat v) => new((float)Math.Round((double)v.Value, MidpointRounding.ToEven));

    public static SecuredFloat Pow(SecuredFloat v, float exponent) => new(MathF.Pow(v.Value, exponent));

    /// <summary>The larger operand as it is, key and all; the second one on a tie or a NaN.</summary>
    public static SecuredFloat Max(SecuredFloat a, SecuredFloat b) => a.Value > b.Value ? a : b;

    /// <summary>The smaller operand as it is, key and all; the first one on a tie or a NaN.</summary>
    public static SecuredFloat Min(SecuredFloat a, SecuredFloat b) => b.Value < a.Value ? b : a;

    /// <summary>
    /// The bound that v passes, or v itself (also when it is NaN), each with its own key. A NaN max is passed by
    /// every number, so it is the one returned then.
    /// </summary>
    public static SecuredFloat Clamp(SecuredFloat v, SecuredFloat min, SecuredFloat max) =>
        v.Value < min.Value ? min : v.Value <= max.Value || float.IsNaN(v.Value) ? v : max;

    public override readonly string ToString() => Value.ToString();

    public readonly string ToString(string? format) => Value.ToString(format);

    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);

    /// <summary>True only for the same key and the same masked bits.</summary>
    public override readonly bool Equals(object? obj) =>
        obj is SecuredFloat other && key == other.key && Bits(masked) == Bits(other.masked);

    public override readonly int GetHashCode() => Value.GetHashCode();

    static int Bits(float value) => BitConverter.SingleToInt32Bits(value);

    static float Flip(float value, long key) => BitConverter.Int32BitsToSingle(Bits(value) ^ (int)key);
}
