namespace Mirrowfen.Benchmarks;

/// <summary>Where the repository that this program was built in lies: the folder of the solution file above it.</summary>
public static class Repository
{
    public static string Root { get; } = Find(AppContext.BaseDirectory);

    /// <summary>The game as ./play publishes it and a player runs it.</summary>
    public static string Game => Path.Combine(Root, "artifacts", "publish", "Mirrowfen.Desktop", "release", "mirrowfen");

    static string Find(string from)
    {
        for (var folder = new DirectoryInfo(from); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Mirrowfen.slnx"))) return folder.FullName;
        }
        throw new InvalidOperationException($"No folder above {from} holds Mirrowfen.slnx.");
    }
}
