namespace Mirrowfen.Desktop;

/// <summary>An exclusive lock on a file in the data folder, held while a game plays there: a second game stays out.</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "mirrowfen.lock";

    readonly FileStream stream;

    DataFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>Takes the folder, making it when it is missing; none when another game holds it.</summary>
    public static DataFolderLock? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            // FileShare.None is an exclusive flock on Unix, which the system drops when the process dies.
            var path = Path.Combine(folder, FileName);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => stream.Dispose();
}
