namespace Mirrowfen.Game;

/// <summary>A keyed map of values and of the records of persistent objects.</summary>
public class PersistentDataStorage(string? path, ISerializer serializer)
    : DictionaryDataStorage<string, object>(path, serializer), IPersistentDataStorage
{
    public void Store(IDataPersistent persistent) => this[persistent.Key] = persistent.GetPersistentData();

    public bool HasData(string key) => ContainsKey(key);

    public void RemoveData(string key) => Remove(key);

    public AbstractPersistentData? GetData(string key) => this[key] as AbstractPersistentData;
}
