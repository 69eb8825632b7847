using Newtonsoft.Json.Bson;

namespace Mirrowfen.Game;

/// <summary>The binary JSON form of a storage: a type name on every object, behind the same allow-list.</summary>
public sealed class BsonSerializer : ISerializer
{
    readonly Newtonsoft.Json.JsonSerializer json = SaveFormat.NewSerializer(indented: false);

    public void Serialize(Stream stream, object? value)
    {
        using var writer = new BsonDataWriter(stream);
        json.Serialize(writer, value);
    }

    public object? Deserialize(Stream stream)
    {
        using var reader = new BsonDataReader(stream);
        return json.Deserialize(reader);
    }
}
