namespace Mirrowfen.Game;

/// <summary>The player's state and records in "data.bson" in the data folder, one storage per game.</summary>
public sealed class BsonDataStorage : AbstractDataStorage
{
    public const string FileName = "data.bson";

    static readonly PerWorld<BsonDataStorage> instance = new(() => new(FileUtils.GetDocumentPath(FileName)));

    BsonDataStorage(string? path) : base(path, new BsonSerializer()) { }

    /// <summary>The storage of the running game, made (and its file read) on first use.</summary>
    public static BsonDataStorage Instance => instance.Value;
}
