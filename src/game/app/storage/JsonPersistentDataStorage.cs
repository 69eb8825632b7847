namespace Mirrowfen.Game;

/// <summary>A keyed storage of values and records in the save file's JSON form.</summary>
public class JsonPersistentDataStorage(string? path) : PersistentDataStorage(path, new JsonSerializer())
{
    /// <summary>The map as the indented JSON text, with type names, that the file holds.</summary>
    public string Json => new JsonSerializer().ToText(data);
}
