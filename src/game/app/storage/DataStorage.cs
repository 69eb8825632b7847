using System.Globalization;

namespace Mirrowfen.Game;

/// <summary>
/// A value kept in one file: read when the storage is made, written whole on every save. A file that cannot be
/// read is never overwritten: it is set aside under a name of its own and the storage starts empty.
/// </summary>
public class DataStorage<T> where T : class, new()
{
    protected T data;
    protected ISerializer serializer;
    readonly ISaveFiles files = SaveFiles.Current;
    bool unreadableInPlace;

    /// <summary>Keeps both and reads the file at once; a storage without a path lives in memory only.</summary>
    public DataStorage(string? path, ISerializer serializer)
    {
        Path = path;
        this.serializer = serializer;
        data = Load();
    }

    public string? Path { get; set; }

    public T Data => data;

    /// <summary>Writes the data to <see cref="Path"/>; does nothing for a storage without one.</summary>
    public virtual void Save()
    {
        if (Path is not null) Save(Path);
    }

    /// <summary>Replaces the file at the path with the data; a failure reaches the caller, the file as it was.</summary>
    public void Save(string path)
    {
        if (path == Path && unreadableInPlace)
        {
            SetAside(path);
            if (unreadableInPlace) throw new IOException($"{path} could not be read nor set aside, so it is not overwritten.");
        }
        byte[] bytes;
        using (var buffer = new MemoryStream())
        {
            serializer.Serialize(buffer, data);
            bytes = buffer.ToArray();
        }
        AtomicFile.Write(files, path, bytes);
    }

    /// <summary>
    /// Serializes the data and throws the result away. A serializer's first run in a process meets the save's types
    /// for the first time and takes tens of milliseconds, so a game rehearses once it is loaded: a save that must
    /// happen in play, such as the one at a location's completion, then costs no more than a frame can spare.
    /// </summary>
    public void Rehearse() => serializer.Serialize(Stream.Null, data);

    /// <summary>Makes the value the data and writes it.</summary>
    public void Save(T? value)
    {
        if (value is null) throw new ArgumentException("Cannot save NULL to " + Path);
        data = value;
        Save();
    }

    public virtual void Clear() { }

    T Load()
    {
        if (Path is not { } path) return new T();
        try
        {
            if (!files.Exists(path)) return new T();
            using var stream = new MemoryStream(files.ReadAll(path), writable: false);
            var result = serializer.Deserialize(stream);
            if (result is T loaded) return loaded;
            throw new InvalidDataException(result is null
                ? "The file holds no value."
                : $"The file holds a {SaveTypeNames.Of(result.GetType())}, not a {SaveTypeNames.Of(typeof(T))}.");
        }
        catch (Exception e)
        {
            Log.ErrorFormat("Exception deserialize {0} as {1}: {2} {3}",
                path, SaveTypeNames.Of(typeof(T)), e.Message, e.StackTrace);
            SetAside(path);
            return new T();
        }
    }

    // Renamed, never copied over, so the kept file holds exactly the bytes that could not be read.
    void SetAside(string path)
    {
        var kept = KeptName(path);
        try
        {
            files.Move(path, kept, overwrite: false);
            unreadableInPlace = false;
            SaveFileNotice.Raise(kept);
            Log.Warn($"The unreadable {path} is kept as {kept}; the game goes on from an empty state.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            unreadableInPlace = true;
            Log.Error($"The unreadable {path} could not be set aside ({e.Message}); it will not be overwritten.");
        }
    }

    string KeptName(string path)
    {
        var folder = System.IO.Path.GetDirectoryName(path) ?? "";
        var stem = System.IO.Path.GetFileNameWithoutExtension(path);
        var extension = System.IO.Path.GetExtension(path);
        var stamp = World.Current.Clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var kept = System.IO.Path.Combine(folder, $"{stem}.unreadable-{stamp}{extension}");
        for (var copy = 2; files.Exists(kept); copy++)
            kept = System.IO.Path.Combine(folder, $"{stem}.unreadable-{stamp}-{copy}{extension}");
        return kept;
    }
}
