using Newtonsoft.Json;
using JsonSerializer = Newtonsoft.Json.JsonSerializer;

namespace Mirrowfen.Game.Tests.Progression;

/// <summary>A save file kept in memory as the JSON text of each record, so that a record must survive being written.</summary>
sealed class MemoryStorage : IPersistentDataStorage
{
    static readonly JsonSerializerSettings settings = new() { TypeNameHandling = TypeNameHandling.Objects };

    public Dictionary<string, string> Records { get; } = [];

    public int Saves { get; private set; }

    public void Store(IDataPersistent persistent) =>
        Records[persistent.Key] = JsonConvert.SerializeObject(persistent.GetPersistentData(), settings);

    /// <summary>Puts any record under a key, as another object's record found there would be.</summary>
    public void Put(string key, AbstractPersistentData record) => Records[key] = JsonConvert.SerializeObject(record, settings);

    public bool HasData(string key) => Records.ContainsKey(key);

    public void RemoveData(string key) => Records.Remove(key);

    public AbstractPersistentData? GetData(string key) =>
        Records.TryGetValue(key, out var text) ? JsonConvert.DeserializeObject(text, settings) as AbstractPersistentData : null;

    public void Clear() => Records.Clear();

    public void Save() => Saves++;

    // The records are kept as text already, so there is nothing to rehearse.
    public void Rehearse()
    {
    }
}
