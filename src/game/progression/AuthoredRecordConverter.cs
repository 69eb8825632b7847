using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirrowfen.Game;

/// <summary>
/// Reads an authored record of a family of types as the record itself says which member of the family it is; the
/// records are data of the game, never written back.
/// </summary>
public abstract class AuthoredRecordConverter<T> : JsonConverter where T : class
{
    public override bool CanConvert(Type objectType) => typeof(T).IsAssignableFrom(objectType);

    public override bool CanWrite => false;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue,
        Newtonsoft.Json.JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null) return null;
        var place = reader.Path;
        if (reader.TokenType != JsonToken.StartObject) throw NotAnObject(place);
        return Read(JObject.Load(reader), place, objectType, serializer);
    }

    public override void WriteJson(JsonWriter writer, object? value, Newtonsoft.Json.JsonSerializer serializer) =>
        throw new NotSupportedException($"{Records} are authored, not written.");

    /// <summary>What the records are, in the plural, for the refusal to write one.</summary>
    protected abstract string Records { get; }

    /// <summary>The error for a value at the place that is not a record at all.</summary>
    protected abstract JsonSerializationException NotAnObject(string place);

    /// <summary>The record's value, of the type asked for or of one made from it.</summary>
    protected abstract T Read(JObject record, string place, Type objectType, Newtonsoft.Json.JsonSerializer serializer);

    /// <summary>Fills the chosen value with the record's fields, by the serializer's own rules.</summary>
    protected static TValue Populated<TValue>(TValue value, JObject record, Newtonsoft.Json.JsonSerializer serializer)
        where TValue : T
    {
        using var fields = record.CreateReader();
        serializer.Populate(fields, value);
        return value;
    }
}
