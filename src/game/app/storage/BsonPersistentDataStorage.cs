namespace Mirrowfen.Game;

/// <summary>A keyed storage of values and records in binary JSON.</summary>
public class BsonPersistentDataStorage(string? path) : PersistentDataStorage(path, new BsonSerializer())
{
    /// <summary>The map as indented JSON text with type names, for reading what the binary file holds.</summary>
    public string Json => new JsonSerializer().ToText(data);
}
