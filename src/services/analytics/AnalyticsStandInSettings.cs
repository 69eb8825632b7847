using Mirrowfen.Game;

namespace Mirrowfen.Services;

/// <summary>Where the analytics stand-ins write, how large that file may grow, and the keys the services start with.</summary>
public sealed record AnalyticsStandInSettings
{
    /// <summary>The file's name in the data folder.</summary>
    public string FileName { get; init; } = "analytics.jsonl";

    public long MaxFileBytes { get; init; } = 1024 * 1024;

    public AnalyticsKeys Keys { get; init; } = new();
}
