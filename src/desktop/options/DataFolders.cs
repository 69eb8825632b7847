namespace Mirrowfen.Desktop;

/// <summary>Where the player's data lives when the command line names no folder: the user's data folder.</summary>
public static class DataFolders
{
    /// <summary>$XDG_DATA_HOME/mirrowfen, or ~/.local/share/mirrowfen when the variable is unset or not absolute.</summary>
    public static string Default(Func<string, string?> environment)
    {
        var dataHome = environment("XDG_DATA_HOME");
        // A relative value is to be ignored, so that the folder never depends on where the game was started.
        if (string.IsNullOrEmpty(dataHome) || !Path.IsPathRooted(dataHome))
        {
            var home = environment("HOME");
            if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            dataHome = Path.Combine(home, ".local", "share");
        }
        return Path.Combine(dataHome, "mirrowfen");
    }
}
