/*
 * Checks with random keys and values that masked numbers come back unchanged from their stored
 * forms. The double and float tests build a number whose masked field is a chosen bit pattern,
 * pass it through RoundTrip and compare bits; the integer test also goes through the key@masked
 * text. A last test pins the JSON members. Cultures with unusual number signs are set first, so
 * culture-dependent writing would show up as a failure.
 */
using CsCheck;
using Newtonsoft.Json;
using JsonSerializer = Newtonsoft.Json.JsonSerializer;
using Newtonsoft.Json.Linq;

namespace Mirrowfen.Game.Tests.App.Numbers;

public sealed class MaskedFormTests
{
    // Random 64-bit patterns are NaN only once in 2048, so half the patterns are forced to an all-ones exponent.
    static readonly Gen<long> DoubleBits = Gen.OneOf(Gen.Long, Gen.Long.Select(b => b | 0x7FF0_0000_0000_0000));
    static readonly Gen<int> SingleBits = Gen.OneOf(Gen.Int, Gen.Int.Select(b => b | 0x7F80_0000));

    /// <summary>
    /// Auto writes a type name only where the runtime type differs from the declared one, as it
    /// does for a struct held in an object slot.
    /// </summary>
    static readonly JsonSerializerSettings SaveSettings = new() { TypeNameHandling = TypeNameHandling.Auto };

    static T RoundTrip<T>(T value)
    {
        // The object-valued dictionary forces the type name into the JSON; without it the entry
        // would come back as a plain JObject and the cast to T would fail.
        var json = JsonConvert.SerializeObject(new Dictionary<string, object> { ["entry"] = value! }, SaveSettings);
        return (T)JsonConvert.DeserializeObject<Dictionary<string, object>>(json, SaveSettings)!["entry"];
    }

    // A value made under key k from the pattern m ^ k holds exactly the masked pattern m.
    static SecuredDouble Masked(long key, long bits) => new(key, BitConverter.Int64BitsToDouble(bits ^ key));

    /// <summary>
    /// A float has 32 bits, so only the low half of the key takes part in the mask.
    /// </summary>
    static SecuredFloat Masked(long key, int bits) => new(key, BitConverter.Int32BitsToSingle(bits ^ (int)key));

    [Fact]
    public void Every_masked_double_pattern_survives_the_saved_form_bit_for_bit()
    {
        using var culture = new CultureScope("de-DE");
        Gen.Select(Gen.Long, DoubleBits).Sample((key, bits) =>
        {
            var original = Masked(key, bits);
            var back = RoundTrip(original);
            return back.Equals(original)
                && BitConverter.DoubleToInt64Bits(back.Value) == BitConverter.DoubleToInt64Bits(original.Value);
        }, iter: 10_000);
    }

    [Fact]
    public void Every_masked_float_pattern_survives_the_saved_form_bit_for_bit()
    {
        using var culture = new CultureScope("de-DE");
        Gen.Select(Gen.Long, SingleBits)
            .Sample((key, bits) => RoundTrip(Masked(key, bits)).Equals(Masked(key, bits)), iter: 10_000);
    }

    [Fact]
    public void Every_masked_integer_survives_its_text_and_saved_forms()
    {
        // Swedish writes its minus sign as U+2212; the stored form must not follow it.
        using var culture = new CultureScope("sv-SE");
        Gen.Select(Gen.Int, Gen.Int).Sample((key, value) =>
        {
            var number = new SecuredInt(key, value);
            var text = number.ToSerializedString();
            return new SecuredInt(text).ToSerializedString() == text && RoundTrip(number).ToSerializedString() == text;
        });
        Gen.Select(Gen.Long, Gen.Long).Sample((key, value) =>
        {
            var number = new SecuredLong(key, value);
            var back = RoundTrip(number);
            // Putting the original key back makes the two JSON texts comparable, since == on
            // integers ignores the key.
            back.ApplyNewKey(key);
            return back == number && JsonConvert.SerializeObject(back) == JsonConvert.SerializeObject(number);
        });
    }

    [Fact]
    public void A_masked_number_is_saved_as_its_key_and_masked_members_only()
    {
        var json = JObject.Parse(JsonConvert.SerializeObject(new SecuredDouble(5, 2.5)));
        Assert.Equal(["key", "masked"], json.Properties().Select(p => p.Name));
        Assert.Equal(5L, json["key"]!.Value<long>());
        // Key 5 flips only bits 0 and 2 of the pattern of 2.5, so the masked field is still a
        // finite number.
        Assert.Equal(JTokenType.Float, json["masked"]!.Type);
        var integer = JObject.Parse(JsonConvert.SerializeObject(new SecuredInt(3)));
        Assert.Equal(["key", "masked"], integer.Properties().Select(p => p.Name));
    }
}
