using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirrowfen.Game;

/// <summary>Reads an authored wheel slot: one with an "increment" is the jackpot, any other a plain slot.</summary>
public sealed class SpinItemDataConverter : JsonConverter
{
    const string IncrementField = "increment";

    public override bool CanConvert(Type objectType) => typeof(SpinItemData).IsAssignableFrom(objectType);

    public override bool CanWrite => false;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue,
        Newtonsoft.Json.JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null) return null;
        var place = reader.Path;
        if (reader.TokenType != JsonToken.StartObject)
            throw new JsonSerializationException($"'{place}' must be a wheel slot object.");
        var record = JObject.Load(reader);
        SpinItemData slot = record.ContainsKey(IncrementField) ? new SpinItemJackpotData() : new SpinItemData();
        using var fields = record.CreateReader();
        serializer.Populate(fields, slot);
        return slot;
    }

    public override void WriteJson(JsonWriter writer, object? value, Newtonsoft.Json.JsonSerializer serializer) =>
        throw new NotSupportedException("Wheel slots are authored, not written.");
}
