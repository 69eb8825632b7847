namespace Mirrowfen.Game;

/// <summary>The player's state and records in "data.json" in the data folder, one storage per game.</summary>
public sealed class JsonDataStorage : AbstractDataStorage
{
    public const string FileName = "data.json";

    static readonly PerWorld<JsonDataStorage> instance = new(() => new(FileUtils.GetDocumentPath(FileName)));

    JsonDataStorage(string? path) : base(path, new JsonSerializer()) { }

    /// <summary>The storage of the running game, made (and its file read) on first use.</summary>
    public static JsonDataStorage Instance => instance.Value;
}
