/*
 * Converts between plain JSON numbers and four Secured number types for Json.NET. CanConvert
 * claims the types, ReadJson picks the wrapper from the requested type, and WriteJson unwraps the
 * value again. The three must cover the same types: one added only to CanConvert would be read as
 * a SecuredFloat and written as null.
 */
using Mirrowfen.Game;
using Newtonsoft.Json;
using JsonSerializer = Newtonsoft.Json.JsonSerializer;

namespace Mirrowfen.Content;

/// <summary>
/// Reads the masked numbers of authored data from plain JSON numbers, so that the data files hold numbers a person
/// can tune; the save file keeps their masked form.
/// </summary>
sealed class AuthoredNumberConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) =>
        objectType == typeof(SecuredDouble) || objectType == typeof(SecuredFloat)
        || objectType == typeof(SecuredInt) || objectType == typeof(SecuredLong);

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var whole = objectType == typeof(SecuredInt) || objectType == typeof(SecuredLong);
        // The order of the arms matters: the SecuredInt arm checks only the range, relying on the
        // arms above to have taken the other types. Fractional targets accept 5 as well as 5.0,
        // while whole ones refuse 5.0. For a SecuredInt, 3000000000 fits a long but not an int, so
        // it throws instead of wrapping, as do null and strings.
        return (reader.TokenType, reader.Value) switch
        {
            (JsonToken.Integer or JsonToken.Float, var number) when !whole => objectType == typeof(SecuredDouble)
                ? new SecuredDouble(Convert.ToDouble(number, System.Globalization.CultureInfo.InvariantCulture))
                : new SecuredFloat(Convert.ToSingle(number, System.Globalization.CultureInfo.InvariantCulture)),
            (JsonToken.Integer, long number) when objectType == typeof(SecuredLong) => new SecuredLong(number),
            (JsonToken.Integer, long number) when number is >= int.MinValue and <= int.MaxValue => new SecuredInt((int)number),
            _ => throw new JsonSerializationException(
                $"'{reader.Path}' must be a {(whole ? "whole number" : "number")}, not {reader.TokenType} {reader.Value}"),
        };
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        switch (value)
        {
            case SecuredDouble d: writer.WriteValue(d.Value); break;
            case SecuredFloat f: writer.WriteValue(f.Value); break;
            case SecuredInt i: writer.WriteValue(i.Value); break;
            case SecuredLong l: writer.WriteValue(l.Value); break;
            // A null or unlisted value becomes JSON null, which ReadJson refuses.
            default: writer.WriteNull(); break;
        }
    }
}
