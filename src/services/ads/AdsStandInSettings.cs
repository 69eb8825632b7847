namespace Mirrowfen.Services;

/// <summary>How the advertisement stand-in behaves: how long a load takes, and which failure it is told to play.</summary>
public sealed record AdsStandInSettings
{
    /// <summary>Every load fails, as with no network.</summary>
    public bool FailLoads { get; init; }

    /// <summary>Every load finds no ad to serve.</summary>
    public bool NoFill { get; init; }

    /// <summary>A loaded ad closes at once when shown, without ever opening.</summary>
    public bool FailDisplays { get; init; }

    /// <summary>How long a load takes before the network answers.</summary>
    public TimeSpan Latency { get; init; } = TimeSpan.FromSeconds(0.8);
}
