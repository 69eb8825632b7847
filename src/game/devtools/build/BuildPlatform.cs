namespace Mirrowfen.Game;

/// <summary>The platforms a build can target.</summary>
public enum BuildPlatform
{
    Android,
    IOS,
}
