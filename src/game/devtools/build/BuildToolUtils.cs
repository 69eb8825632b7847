using OrvanExtra;

namespace Mirrowfen.Game;

/// <summary>
/// The build's file system: a folder or file whose name ends in "~" is left out of the build, so a variant switches
/// one in or out by renaming it to or from that hidden twin.
/// </summary>
public static class BuildToolUtils
{
    const string Hidden = "~";

    /// <summary>The project's root: the folder that holds the data folder.</summary>
    public static string ProjectPath => Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(AssetUtils.DataPath))
        ?? AssetUtils.DataPath;

    public static string FullPath(string path) => Path.Combine(ProjectPath, path);

    public static bool FolderExists(string path) => Directory.Exists(path);

    public static bool FileExists(string path) => File.Exists(path);

    /// <summary>Makes the folder take part in the build (exists) or not, keeping only one of it and its hidden twin.</summary>
    public static void EnsureFolder(string path, bool exists) =>
        Ensure(path, exists, Directory.Exists, p => Directory.Delete(p, recursive: true), Directory.Move);

    /// <summary>Makes the file take part in the build (exists) or not, keeping only one of it and its hidden twin.</summary>
    public static void EnsureFile(string path, bool exists) =>
        Ensure(path, exists, File.Exists, File.Delete, (from, to) => File.Move(from, to));

    /// <summary>Moves a folder to its new name; a folder already moved is left alone.</summary>
    public static void RenameDir(string src, string dst)
    {
        bool fromThere = Directory.Exists(src), toThere = Directory.Exists(dst);
        if (fromThere && toThere) Log.Error("Both " + src + ", " + dst + " exist");
        else if (fromThere) Directory.Move(src, dst);
        else if (!toThere) Log.Error(src + " not found");
    }

    static void Ensure(string path, bool exists, Func<string, bool> present, Action<string> delete,
        Action<string, string> move)
    {
        var hidden = path + Hidden;
        var (wanted, unwanted) = exists ? (path, hidden) : (hidden, path);
        bool pathThere = present(path), hiddenThere = present(hidden);
        if (pathThere && hiddenThere)
        {
            Logger.Log<BuildConfiguration>("{0} and {1} both exist. Removing {2}", path, hidden, unwanted);
            delete(unwanted);
        }
        else if (!pathThere && !hiddenThere) Logger.Error<BuildConfiguration>("Cannot find {0} nor {1}", path, hidden);
        else if (present(wanted)) Logger.Log<BuildConfiguration>("{0}", wanted + " already in place!");
        else
        {
            Logger.Log<BuildConfiguration>("{0}", unwanted + " => " + wanted);
            move(unwanted, wanted);
        }
    }
}
