/*
 * Forwards file work to a real DiskFiles, but makes Create throw while Full is set. Full is read
 * on each call, so a test can fill and free the disk midway.
 */
namespace Mirrowfen.Game.Tests.App.Lifecycle;

/// <summary>The disk, whose writes fail while it is full; reads still work.</summary>
sealed class FullDisk : ISaveFiles
{
    readonly DiskFiles disk = new();

    public bool Full { get; set; }

    public int Writes { get; private set; }

    public bool Exists(string path) => disk.Exists(path);

    public byte[] ReadAll(string path) => disk.ReadAll(path);

    public Stream Create(string path)
    {
        // Counted before the check, so failed attempts are included.
        Writes++;
        return Full ? throw new IOException("No space left on device") : disk.Create(path);
    }

    public void Flush(Stream stream) => disk.Flush(stream);

    public void Move(string from, string to, bool overwrite) => disk.Move(from, to, overwrite);

    public void Delete(string path) => disk.Delete(path);
}
