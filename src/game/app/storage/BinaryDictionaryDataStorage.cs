namespace Mirrowfen.Game;

/// <summary>A map of any allowed key and value kinds in the tagged binary form.</summary>
public class BinaryDictionaryDataStorage<K, V>(string? path) : DictionaryDataStorage<K, V>(path, new BinarySerializer())
    where K : notnull;
