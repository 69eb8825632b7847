namespace Mirrowfen.Game;

/// <summary>A binary keyed storage in "settings.dat" in the data folder, one per game.</summary>
public sealed class SettingsDataStorage : BinaryPersistentDataStorage
{
    public const string FileName = "settings.dat";

    static readonly PerWorld<SettingsDataStorage> instance = new(() => new(FileUtils.GetDocumentPath(FileName)));

    internal SettingsDataStorage(string? path) : base(path) { }

    public static SettingsDataStorage Instance => instance.Value;
}
