using Newtonsoft.Json.Linq;

namespace Mirrowfen.Game;

/// <summary>
/// The compact binary form of a storage: the same tree of values as the JSON form, type names and allow-list
/// included, written as tagged binary (<see cref="TaggedBinary"/>). It builds no object that the JSON form would
/// refuse, unlike a general object-graph formatter.
/// </summary>
public sealed class BinarySerializer : ISerializer
{
    readonly Newtonsoft.Json.JsonSerializer json = SaveFormat.NewSerializer(indented: false);

    public void Serialize(Stream stream, object? value)
    {
        using (stream)
        {
            var tree = value is null ? JValue.CreateNull() : JToken.FromObject(value, json);
            TaggedBinary.Write(stream, tree);
        }
    }

    public object? Deserialize(Stream stream)
    {
        JToken tree;
        using (stream) tree = TaggedBinary.Read(stream);
        using var reader = tree.CreateReader();
        return json.Deserialize(reader);
    }
}
