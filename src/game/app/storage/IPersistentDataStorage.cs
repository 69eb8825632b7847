namespace Mirrowfen.Game;

/// <summary>The save file as a keyed store of persistent objects' records.</summary>
public interface IPersistentDataStorage
{
    /// <summary>Puts the object's record under its key, replacing the earlier one.</summary>
    void Store(IDataPersistent persistent);

    bool HasData(string key);

    void RemoveData(string key);

    /// <summary>The record under the key, or null when absent or not a record.</summary>
    AbstractPersistentData? GetData(string key);

    void Clear();

    /// <summary>Rewrites the file whole.</summary>
    void Save();

    /// <summary>Serializes everything as a save does and writes nothing, so that the first real save is quick.</summary>
    void Rehearse();
}
