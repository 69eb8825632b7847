using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>A 64-bit integer held only as a key and the value combined with that key.</summary>
[JsonObject(MemberSerialization.OptIn)]
public struct SecuredLong : IEquatable<SecuredLong>
{
    static long staticKey = 0x6A09_E667_F3BC_C908;

    [JsonProperty] long key;
    [JsonProperty] long masked;

    public SecuredLong(long value) : this(staticKey, value) { }

    public SecuredLong(long key, long value)
    {
        this.key = key;
        masked = value ^ key;
    }

    public readonly long Value => masked ^ key;

    public static implicit operator SecuredLong(long value) => new(value);

    public static implicit operator SecuredLong(int value) => new(value);

    public static implicit operator SecuredLong(SecuredInt value) => new(value.Value);

    public static implicit operator long(SecuredLong value) => value.Value;

    /// <summary>Keeps the value and masks it again under the given key.</summary>
    public void ApplyNewKey(long newKey)
    {
        masked ^= key ^ newKey;
        key = newKey;
    }

    /// <summary>Replaces the key of new values; values already made keep theirs. A zero key is ignored.</summary>
    public static void SetNewKey(long newKey)
    {
        if (newKey != 0) staticKey = newKey;
    }

    public static SecuredLong operator +(SecuredLong a, SecuredLong b) => new(unchecked(a.Value + b.Value));

    public static SecuredLong operator -(SecuredLong a, SecuredLong b) => new(unchecked(a.Value - b.Value));

    public static SecuredLong operator *(SecuredLong a, SecuredLong b) => new(unchecked(a.Value * b.Value));

    /// <summary>Truncates toward zero; a zero divisor gives 0, and the lowest value over -1 wraps to itself.</summary>
    public static SecuredLong operator /(SecuredLong a, SecuredLong b) => new(b.Value switch
    {
        0 => 0,
        -1 => unchecked(-a.Value),
        var divisor => a.Value / divisor,
    });

    public static SecuredLong operator ++(SecuredLong a) => new(unchecked(a.Value + 1));

    public static SecuredLong operator --(SecuredLong a) => new(unchecked(a.Value - 1));

    public static bool operator ==(SecuredLong a, SecuredLong b) => a.Value == b.Value;

    public static bool operator !=(SecuredLong a, SecuredLong b) => a.Value != b.Value;

    public static bool operator >(SecuredLong a, SecuredLong b) => a.Value > b.Value;

    public static bool operator <(SecuredLong a, SecuredLong b) => a.Value < b.Value;

    public static bool operator >=(SecuredLong a, SecuredLong b) => a.Value >= b.Value;

    public static bool operator <=(SecuredLong a, SecuredLong b) => a.Value <= b.Value;

    /// <summary>The larger operand as it is, key and all; the second one on a tie.</summary>
    public static SecuredLong Max(SecuredLong a, SecuredLong b) => a.Value <= b.Value ? b : a;

    /// <summary>The smaller operand as it is, key and all; the first one on a tie.</summary>
    public static SecuredLong Min(SecuredLong a, SecuredLong b) => a.Value <= b.Value ? a : b;

    public static SecuredLong Clamp(SecuredLong v, SecuredLong min, SecuredLong max) =>
        v.Value < min.Value ? min : v.Value > max.Value ? max : v;

    public readonly bool Equals(SecuredLong other) => Value == other.Value;

    public override readonly bool Equals(object? obj) => obj is SecuredLong other && Equals(other);

    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString();

    public readonly string ToString(string? format) => Value.ToString(format);

    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);
}
