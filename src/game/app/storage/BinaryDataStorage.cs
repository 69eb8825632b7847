namespace Mirrowfen.Game;

/// <summary>The player's state and records in "data.dat" in the data folder, one storage per game.</summary>
public sealed class BinaryDataStorage : AbstractDataStorage
{
    public const string FileName = "data.dat";

    static readonly PerWorld<BinaryDataStorage> instance = new(() => new(FileUtils.GetDocumentPath(FileName)));

    BinaryDataStorage(string? path) : base(path, new BinarySerializer()) { }

    /// <summary>The storage of the running game, made (and its file read) on first use.</summary>
    public static BinaryDataStorage Instance => instance.Value;
}
