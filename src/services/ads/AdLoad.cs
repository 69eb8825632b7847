namespace Mirrowfen.Services;

/// <summary>What the stand-in network answers to a load: an ad, or the error text of a failure or of no fill.</summary>
static class AdLoad
{
    public const string NetworkError = "Network error: the stand-in was told to fail loads";

    public const string NoFill = "No fill: the stand-in has no ad to serve";

    /// <summary>The error of a load under these settings, or none when the load succeeds.</summary>
    public static string? Failure(AdsStandInSettings settings) =>
        settings.FailLoads ? NetworkError : settings.NoFill ? NoFill : null;
}
