using System.Globalization;
using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>A 32-bit integer held only as a key and the value combined with that key.</summary>
[JsonObject(MemberSerialization.OptIn)]
public struct SecuredInt : IEquatable<SecuredInt>
{
    static int staticKey = 0x2B7E_1516;

    [JsonProperty] int key;
    [JsonProperty] int masked;

    public SecuredInt(int value) : this(staticKey, value) { }

    public SecuredInt(int key, int value)
    {
        this.key = key;
        masked = value ^ key;
    }

    /// <summary>Reads the text form "key@masked"; a text that does not parse gives 0.</summary>
    public SecuredInt(string? text)
    {
        if (!TryParse(text, out key, out masked)) key = masked = staticKey;
    }

    public readonly int Value => masked ^ key;

    public static implicit operator SecuredInt(int value) => new(value);

    public static implicit operator int(SecuredInt value) => value.Value;

    /// <summary>Keeps the value and masks it again under the given key.</summary>
    public void ApplyNewKey(int newKey)
    {
        masked ^= key ^ newKey;
        key = newKey;
    }

    /// <summary>Replaces the key of new values; values already made keep theirs. A zero key is ignored.</summary>
    public static void SetNewKey(int newKey)
    {
        if (newKey != 0) staticKey = newKey;
    }

    public static int RandomKey() => (int)MaskKey.Draw(4);

    /// <summary>The text form: the key and the masked value in decimal, joined by "@".</summary>
    public readonly string ToSerializedString()
    {
        Span<char> text = stackalloc char[2 * 11 + 1];
        key.TryFormat(text, out var length, default, CultureInfo.InvariantCulture);
        text[length++] = '@';
        masked.TryFormat(text[length..], out var tail, default, CultureInfo.InvariantCulture);
        return new string(text[..(length + tail)]);
    }

    public static SecuredInt operator +(SecuredInt a, SecuredInt b) => new(unchecked(a.Value + b.Value));

    public static SecuredInt operator -(SecuredInt a, SecuredInt b) => new(unchecked(a.Value - b.Value));

    public static SecuredInt operator *(SecuredInt a, SecuredInt b) => new(unchecked(a.Value * b.Value));

    /// <summary>Truncates toward zero; a zero divisor gives 0, and the lowest value over -1 wraps to itself.</summary>
    public static SecuredInt operator /(SecuredInt a, SecuredInt b) => new(b.Value switch
    {
        0 => 0,
        -1 => unchecked(-a.Value),
        var divisor => a.Value / divisor,
    });

    public static SecuredInt operator ++(SecuredInt a) => new(unchecked(a.Value + 1));

    public static SecuredInt operator --(SecuredInt a) => new(unchecked(a.Value - 1));

    public static bool operator ==(SecuredInt a, SecuredInt b) => a.Value == b.Value;

    public static bool operator !=(SecuredInt a, SecuredInt b) => a.Value != b.Value;

    public static bool operator >(SecuredInt a, SecuredInt b) => a.Value > b.Value;

    public static bool operator <(SecuredInt a, SecuredInt b) => a.Value < b.Value;

    public static bool operator >=(SecuredInt a, SecuredInt b) => a.Value >= b.Value;

    public static bool operator <=(SecuredInt a, SecuredInt b) => a.Value <= b.Value;

    /// <summary>The larger operand as it is, key and all; the second one on a tie.</summary>
    public static SecuredInt Max(SecuredInt a, SecuredInt b) => a.Value <= b.Value ? b : a;

    /// <summary>The smaller operand as it is, key and all; the first one on a tie.</summary>
    public static SecuredInt Min(SecuredInt a, SecuredInt b) => a.Value <= b.Value ? a : b;

    public static SecuredInt Clamp(SecuredInt v, SecuredInt min, SecuredInt max) =>
        v.Value < min.Value ? min : v.Value > max.Value ? max : v;

    public readonly bool Equals(SecuredInt other) => Value == other.Value;

    public override readonly bool Equals(object? obj) => obj is SecuredInt other && Equals(other);

    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString();

    public readonly string ToString(string? format) => Value.ToString(format);

    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);

    static bool TryParse(string? text, out int key, out int masked)
    {
        key = masked = 0;
        var whole = text.AsSpan();
        var at = whole.IndexOf('@');
        if (at < 0) return false;
        var second = whole[(at + 1)..];
        var end = second.IndexOf('@');
        if (end >= 0) second = second[..end];
        return Parse(whole[..at], out key) && Parse(second, out masked);
    }

    static bool Parse(ReadOnlySpan<char> digits, out int number) =>
        int.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);
}
