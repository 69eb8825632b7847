namespace Mirrowfen.Game;

/// <summary>The authored build variants of each platform; the build pipeline reads them before it builds.</summary>
public sealed partial class BuildConfiguration
{
    public List<BuildVariant> variantsIOS = [];

    public List<BuildVariant> variantsAndroid = [];

    /// <summary>The loaded configuration; the pipeline that loads it assigns it.</summary>
    public static BuildConfiguration? Instance { get; set; }

    /// <summary>The platform this game is built for.</summary>
    public static BuildPlatform Platform => BuildPlatform.Android;

    /// <summary>The variants of the platform being built; none without a loaded configuration.</summary>
    public static List<BuildVariant> CurrentPlatformVariants =>
        Instance is null ? [] : Platform == BuildPlatform.IOS ? Instance.variantsIOS : Instance.variantsAndroid;
}
