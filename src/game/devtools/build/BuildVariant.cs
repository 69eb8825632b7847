namespace Mirrowfen.Game;

/// <summary>One build of the game: the folders, files and flags that take part and the analytics keys it carries.</summary>
public sealed class BuildVariant
{
    public string name = "";

    public GameAnalyticBuildCondition gameAnalytics = new();

    public List<FolderBuildCondition> directories = [];

    public List<FileBuildCondition> files = [];

    public List<BuildFlagBuildCondition> flags = [];
}
