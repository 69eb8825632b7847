/*
 * Converts colours to and from hex text in JSON; a JSON null or any other non-string token is
 * refused.
 */
using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>Reads an authored colour written as "#rrggbb" or "#rrggbbaa", and writes it back so.</summary>
public sealed class ColorTextConverter : JsonConverter<Color>
{
    public override Color ReadJson(JsonReader reader, Type objectType, Color existingValue, bool hasExistingValue,
        Newtonsoft.Json.JsonSerializer serializer)
    {
        if (reader.TokenType != JsonToken.String || reader.Value is not string text)
            throw new JsonSerializationException($"'{reader.Path}' must be a colour text such as \"#ffc933\".");
        try
        {
            return Color.Hex(text);
        }
        catch (FormatException e)
        {
            // Rethrown with the JSON path, so that the error tells which authored value is
            // malformed.
            throw new JsonSerializationException($"'{reader.Path}': {e.Message}", e);
        }
    }

    public override void WriteJson(JsonWriter writer, Color value, Newtonsoft.Json.JsonSerializer serializer)
    {
        Color32 c = value;
        // Alpha is written even when opaque: channels 255, 201, 51 and 255 give "#ffc933ff".
        writer.WriteValue(FormattableString.Invariant($"#{c.R:x2}{c.G:x2}{c.B:x2}{c.A:x2}"));
    }
}
