namespace Mirrowfen.Game;

/// <summary>
/// Paths in the player's data folder, where the save files live, and in a temporary folder of this process; and
/// pictures read from files.
/// </summary>
public static class FileUtils
{
    static readonly PerWorld<string?> documentDirectory = new(() => World.Current.Options.DataFolder);
    static readonly PerWorld<string> temporaryDirectory =
        new(() => Path.Combine(Path.GetTempPath(), $"mirrowfen-{Environment.ProcessId}"));

    /// <summary>The data folder, asked once per game; none when the game may write nothing.</summary>
    public static string? DocumentDirectory => documentDirectory.Value;

    public static string TemporaryDirectory => temporaryDirectory.Value;

    /// <summary>The file's path in the data folder, or none without one (the storages then live in memory only).</summary>
    public static string? GetDocumentPath(string fileName) =>
        DocumentDirectory is { } folder ? Path.Combine(folder, fileName) : null;

    public static string GetTemporaryPath(string fileName) => Path.Combine(TemporaryDirectory, fileName);

    /// <summary>The texture of the picture in the file; none when the file is missing or holds no picture.</summary>
    public static Texture? FileToTexture(string? path)
    {
        if (string.IsNullOrEmpty(path) || !File.Exists(path)) return null;
        try
        {
            return PngCodec.Decode(File.ReadAllBytes(path)) is { } picture
                ? PictureFile.ToTexture(picture, Path.GetFileName(path))
                : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
