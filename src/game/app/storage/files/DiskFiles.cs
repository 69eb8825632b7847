/*
 * Carries out each file step straight through System.IO, whose exceptions reach the caller;
 * AtomicFile.Write relies on that to discard its half-made file and rethrow.
 */
namespace Mirrowfen.Game;

/// <summary>The storages' file operations on the real disk.</summary>
public sealed class DiskFiles : ISaveFiles
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] ReadAll(string path) => File.ReadAllBytes(path);

    public Stream Create(string path)
    {
        // A bare file name has an empty folder part, which CreateDirectory would reject.
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder) Directory.CreateDirectory(folder);
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
    }

    public void Flush(Stream stream)
    {
        // Plain Flush only hands the bytes to the operating system; flushToDisk also has it write
        // out its own buffers.
        if (stream is FileStream file) file.Flush(flushToDisk: true);
        else stream.Flush();
    }

    public void Move(string from, string to, bool overwrite) => File.Move(from, to, overwrite);

    public void Delete(string path) => File.Delete(path);
}
