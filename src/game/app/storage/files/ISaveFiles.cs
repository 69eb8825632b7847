namespace Mirrowfen.Game;

/// <summary>The file operations of the storages, one call each, so that a test can make any one of them fail.</summary>
public interface ISaveFiles
{
    bool Exists(string path);

    byte[] ReadAll(string path);

    /// <summary>A new, empty file open for writing, its folder made when missing.</summary>
    Stream Create(string path);

    /// <summary>Pushes what was written through to the disk.</summary>
    void Flush(Stream stream);

    void Move(string from, string to, bool overwrite);

    void Delete(string path);
}
