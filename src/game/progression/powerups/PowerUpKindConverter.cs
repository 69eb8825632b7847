using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirrowfen.Game;

/// <summary>
/// Reads an authored power-up whose "kind" ("plain", "gold", "speed" or "power") says which power-up it is, with the
/// fields of that kind; a missing or unknown kind is an error that names the field.
/// </summary>
public sealed class PowerUpKindConverter : JsonConverter
{
    const string KindField = "kind";

    public override bool CanConvert(Type objectType) => typeof(PowerUp).IsAssignableFrom(objectType);

    public override bool CanWrite => false;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue,
        Newtonsoft.Json.JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null) return null;
        var place = reader.Path;
        if (reader.TokenType != JsonToken.StartObject)
            throw new JsonSerializationException($"'{place}' must be a power-up object.");
        var record = JObject.Load(reader);
        var kind = record[KindField];
        record.Remove(KindField);
        PowerUp powerUp = (kind?.Type == JTokenType.String ? (string?)kind : null) switch
        {
            "plain" => new PowerUp(),
            "gold" => new PowerUpGold(),
            "speed" => new PowerUpSpeed(),
            "power" => new PowerUpPower(),
            null => throw new JsonSerializationException($"'{place}.{KindField}' is missing or not a text."),
            var other => throw new JsonSerializationException(
                $"'{place}.{KindField}': unknown kind '{other}' (plain, gold, speed or power)."),
        };
        if (!objectType.IsInstanceOfType(powerUp))
            throw new JsonSerializationException($"'{place}.{KindField}': a '{kind}' power-up is not a {objectType.Name}.");
        using var fields = record.CreateReader();
        serializer.Populate(fields, powerUp);
        return powerUp;
    }

    public override void WriteJson(JsonWriter writer, object? value, Newtonsoft.Json.JsonSerializer serializer) =>
        throw new NotSupportedException("Power-ups are authored, not written.");
}
