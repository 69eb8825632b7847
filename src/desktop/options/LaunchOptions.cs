namespace Mirrowfen.Desktop;

/// <summary>
/// What a start asks for: where its data lives, the window's size in points, the development build, and the file that
/// receives frame times when they are to be measured.
/// </summary>
public sealed record LaunchOptions(string DataFolder, Vector2Int? WindowSize, bool Development, string? FrameStatsFile = null);
