namespace Mirrowfen.Game.Tests.App.Storage;

/// <summary>A record with the kinds of member the game's records hold: masked numbers, flags and a list of cells.</summary>
public sealed class DigRecord : AbstractPersistentData
{
    public SecuredInt level;
    public List<DigCell> cells = [];
    public bool played;
    public float progress;
}

/// <summary>A value kept inside a record's list.</summary>
public struct DigCell
{
    public int x;
    public SecuredDouble alpha;
}

/// <summary>An owner of a <see cref="DigRecord"/>, as the game's assets are.</summary>
sealed class DigSite(string key) : IDataPersistent
{
    public DigRecord Record { get; set; } = new();

    public AbstractPersistentData? Bound { get; private set; }

    public string Key => key;

    public AbstractPersistentData GetPersistentData() => Record;

    public void BindPersistentData(AbstractPersistentData? data) => Bound = data;
}

/// <summary>Another record, whose name is as long as <see cref="DigRecord"/>'s.</summary>
public sealed class TapRecord : AbstractPersistentData
{
    public SecuredInt level;
}

/// <summary>A plain class of the game's kind that is no record, so the save file may not hold it.</summary>
public sealed class PlainNote
{
    public SecuredInt level;
}
