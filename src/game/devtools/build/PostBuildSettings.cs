using Mirrowfen.Game;

namespace Vantric;

/// <summary>
/// How the generated iOS project is finished after a build: the authored settings of each iOS variant. The steps
/// themselves belong to the build pipeline and do nothing in the game.
/// </summary>
public sealed class PostBuildSettings
{
    public List<SettingsIOS> IOSSettings = [];

    /// <summary>The loaded settings; the pipeline that loads them assigns them.</summary>
    public static PostBuildSettings? Instance { get; set; }

    /// <summary>The first active iOS settings, or none.</summary>
    public SettingsIOS? Selected => IOSSettings.FirstOrDefault(s => s.active);

    public static string ProjectPath => BuildToolUtils.ProjectPath;

    public static void OverridePlist(string originPath, string overridesPath)
    {
    }

    public static void OverridePlist(string pathToBuiltProject)
    {
    }

    public static void OverridePlist(SettingsIOS settingsIOS, string pathToBuiltProject)
    {
    }

    public static void ProcessXcodeProject(string pathToBuiltProject)
    {
    }

    public static void ProcessXcodeProject(SettingsIOS settingsIOS, string buildPath)
    {
    }
}
