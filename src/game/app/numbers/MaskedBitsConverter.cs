using System.Globalization;
using System.Numerics;
using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>
/// Writes the masked field of a floating masked number so that it reads back with the same bits. The field is an
/// arbitrary pattern: NaN payloads and infinities have no JSON number, so they are written as their bits in hex.
/// </summary>
sealed class MaskedBitsConverter : JsonConverter
{
    const string HexPrefix = "0x";

    public override bool CanConvert(Type objectType) => objectType == typeof(double) || objectType == typeof(float);

    public override void WriteJson(JsonWriter writer, object? value, Newtonsoft.Json.JsonSerializer serializer)
    {
        switch (value)
        {
            case double d when double.IsFinite(d):
                writer.WriteValue(d);
                break;
            case double d:
                writer.WriteValue(HexPrefix + BitConverter.DoubleToInt64Bits(d).ToString("X16", CultureInfo.InvariantCulture));
                break;
            case float f when float.IsFinite(f):
                // Widening is exact and the double's shortest text reads back as the same double, so narrowing
                // returns the float; parsing the float's own shortest text through a double could round twice.
                writer.WriteValue((double)f);
                break;
            case float f:
                writer.WriteValue(HexPrefix + BitConverter.SingleToInt32Bits(f).ToString("X8", CultureInfo.InvariantCulture));
                break;
            default:
                writer.WriteNull();
                break;
        }
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue,
        Newtonsoft.Json.JsonSerializer serializer)
    {
        var single = objectType == typeof(float);
        return reader.Value switch
        {
            string text when text.StartsWith(HexPrefix, StringComparison.Ordinal) => FromBits(text.AsSpan(2), single),
            string text => Narrow(double.Parse(text, CultureInfo.InvariantCulture), single),
            double d => Narrow(d, single),
            long l => Narrow(l, single),
            BigInteger big => Narrow((double)big, single),
            decimal m => Narrow((double)m, single),
            _ => Narrow(0, single),
        };
    }

    static object FromBits(ReadOnlySpan<char> hex, bool single) => single
        ? (object)BitConverter.Int32BitsToSingle(int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture))
        : BitConverter.Int64BitsToDouble(long.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    static object Narrow(double value, bool single) => single ? (object)(float)value : value;
}
