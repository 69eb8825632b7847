namespace Mirrowfen.Desktop;

/// <summary>What a start asks for: where its data lives, the window's size in points, the development build.</summary>
public sealed record LaunchOptions(string DataFolder, Vector2Int? WindowSize, bool Development);
