using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirrowfen.Game;

/// <summary>
/// Reads an authored power-up whose "kind" ("plain", "gold", "speed" or "power") says which power-up it is, with the
/// fields of that kind; a missing or unknown kind is an error that names the field.
/// </summary>
public sealed class PowerUpKindConverter : AuthoredRecordConverter<PowerUp>
{
    const string KindField = "kind";

    protected override string Records => "Power-ups";

    protected override JsonSerializationException NotAnObject(string place) => new($"'{place}' must be a power-up object.");

    protected override PowerUp Read(JObject record, string place, Type objectType, Newtonsoft.Json.JsonSerializer serializer)
    {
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
        return Populated(powerUp, record, serializer);
    }
}
