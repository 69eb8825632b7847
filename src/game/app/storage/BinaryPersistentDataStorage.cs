namespace Mirrowfen.Game;

/// <summary>A keyed storage of values and records in the tagged binary form.</summary>
public class BinaryPersistentDataStorage(string? path) : PersistentDataStorage(path, new BinarySerializer());
