namespace OrvanExtra;

/// <summary>
/// The library's own folder inside the game's data folder, and the paths under it. A name given by a caller stays
/// inside: it may not climb out, be rooted elsewhere, or pass through a link.
/// </summary>
static class PersistentFolder
{
    public const string Name = "library";

    /// <summary>The folder; the game must have a data folder, and the library's folder in it must not be a link.</summary>
    public static string Path
    {
        get
        {
            var path = System.IO.Path.Combine(DataFolder, Name);
            if (IsLink(path)) throw new IOException($"{path} is a link; the library keeps its files in a folder of its own.");
            return path;
        }
    }

    public static string DataFolder => World.Current.Options.DataFolder is { } folder
        ? System.IO.Path.GetFullPath(folder)
        : throw new InvalidOperationException("The game has no data folder, so nothing can be kept on disk.");

    /// <summary>The full path of name under folder; fails when it would lead outside the folder.</summary>
    public static string Inside(string folder, string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var root = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(folder));
        var full = System.IO.Path.GetFullPath(System.IO.Path.Combine(root, name));
        if (!full.StartsWith(root + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"\"{name}\" leads outside {root}.", nameof(name));
        for (var step = full; step.Length > root.Length; step = System.IO.Path.GetDirectoryName(step)!)
        {
            if (IsLink(step)) throw new ArgumentException($"\"{name}\" passes through the link {step}.", nameof(name));
        }
        return full;
    }

    /// <summary>Whether the path is a link, to a file or a folder, whether or not its target exists.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;
}
