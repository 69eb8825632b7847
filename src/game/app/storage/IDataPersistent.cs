namespace Mirrowfen.Game;

/// <summary>An object that saves a small record under its key and takes it back when the save file is loaded.</summary>
public interface IDataPersistent
{
    /// <summary>The key of the record in the save file: the owning asset's id.</summary>
    string Key { get; }

    AbstractPersistentData GetPersistentData();

    /// <summary>Takes back a loaded record; null when nothing, or something that is not a record, is stored.</summary>
    void BindPersistentData(AbstractPersistentData? data);
}
