using Mirrowfen.Game;

namespace OrvanExtra;

/// <summary>
/// Wipes what the game keeps on disk. The data folder may be any folder the player named, holding files of their
/// own, so only the library's folder and the game's own files in the data folder by name are taken; a link is
/// removed as a link, and nothing it points at is touched.
/// </summary>
public static class StorageManager
{
    const string LogPrefix = "Clear persistent: ";

    // The game's save forms and preferences, with what their writers leave beside them: the half-written ".tmp",
    // and the copies set aside when a file could not be read.
    static readonly string[] GameFiles =
    [
        BinaryDataStorage.FileName, JsonDataStorage.FileName, BsonDataStorage.FileName, SettingsDataStorage.FileName,
        Preferences.FileName,
    ];

    static readonly string[] SetAsideMarks = [".unreadable-", ".damaged-"];

    public static void ClearPersistentDataPath()
    {
        var library = System.IO.Path.Combine(PersistentFolder.DataFolder, PersistentFolder.Name);
        if (PersistentFolder.IsLink(library)) Remove(library);
        else if (Directory.Exists(library)) ClearFolder(library);
        foreach (var file in GameFilesIn(PersistentFolder.DataFolder)) Remove(file);
    }

    static void ClearFolder(string folder)
    {
        foreach (var directory in Directory.GetDirectories(folder))
        {
            if (PersistentFolder.IsLink(directory)) File.Delete(directory);
            else DeleteTree(directory);
            Log.Info(LogPrefix + directory);
        }
        foreach (var file in Directory.GetFiles(folder)) Remove(file);
    }

    static void DeleteTree(string directory)
    {
        foreach (var entry in Directory.GetFileSystemEntries(directory))
        {
            if (Directory.Exists(entry) && !PersistentFolder.IsLink(entry)) DeleteTree(entry);
            else File.Delete(entry);
        }
        Directory.Delete(directory);
    }

    static void Remove(string path)
    {
        File.Delete(path);
        Log.Info(LogPrefix + path);
    }

    static IEnumerable<string> GameFilesIn(string folder)
    {
        if (!Directory.Exists(folder)) yield break;
        foreach (var path in Directory.GetFiles(folder))
        {
            if (IsGameFile(System.IO.Path.GetFileName(path))) yield return path;
        }
    }

    static bool IsGameFile(string name)
    {
        foreach (var own in GameFiles)
        {
            if (name == own || name == own + ".tmp") return true;
            var stem = System.IO.Path.GetFileNameWithoutExtension(own);
            var extension = System.IO.Path.GetExtension(own);
            foreach (var mark in SetAsideMarks)
            {
                if (name.StartsWith(stem + mark, StringComparison.Ordinal) && name.EndsWith(extension, StringComparison.Ordinal))
                    return true;
            }
        }
        return false;
    }
}
