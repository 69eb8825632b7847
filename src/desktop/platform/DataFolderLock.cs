namespace Mirrowfen.Desktop;

/// <summary>An exclusive lock on a file in the data folder, held while a game plays there: a second game stays out.</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "mirrowfen.lock";

    readonly FileStream? stream;

    DataFolderLock(FileStream? stream, string? problem)
    {
        this.stream = stream;
        Problem = problem;
    }

    /// <summary>
    /// Why the folder could not be locked when it cannot be written at all, or none. A game then plays on without the
    /// lock, since a second one could write nothing there either, and each save tells the player it failed.
    /// </summary>
    public string? Problem { get; }

    /// <summary>Takes the folder, making it when it is missing; none when another game holds it.</summary>
    public static DataFolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            // FileShare.None is an exclusive flock on Unix, which the system drops when the process dies.
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), null);
        }
        // A lock file that is there and yet cannot be opened is held by another game; anything else is a folder that
        // cannot be written, which must not keep the player from playing.
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(null, $"The data folder {folder} cannot be written ({e.Message}); nothing will be saved.");
        }
    }

    public void Dispose() => stream?.Dispose();
}
