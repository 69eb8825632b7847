namespace Mirrowfen.Game;

/// <summary>
/// The keys of the analytics services, supplied with the build; the authored values are the defaults. They are
/// secrets of the deployment: nothing logs them, and the record's text form leaves them out.
/// </summary>
public sealed record AnalyticsKeys
{
    public string FacebookAppId { get; init; } = "738637170740028";

    public string AppsflyerDeveloperKey { get; init; } = "ujZw0ra6B1m41FqquBYx34";

    public string FlurryApiKey { get; init; } = "ZTX9APY7D4ZRKD53FF1Y";

    public string GameAnalyticsGameKey { get; init; } = "cbe6ce705a452b5e21472c920ba4e122";

    public string GameAnalyticsSecretKey { get; init; } = "a61e43d9c3eb500d2b15041e520c7de5d4794cfe";

    public string AdjustToken { get; init; } = "g8kn3jhgupwk";

    public string DevToDevAppId { get; init; } = "9ab2d263-2f0a-4810-b587-3df561b77479";

    public string DevToDevAppSecret { get; init; } = "9Y1QxVCW2Jwlpy2oNFU57lJ861qeo8uT";

    public string TenjinApiKey { get; init; } = "5E1ZINRSHW7ZVBZHWW4NBOMU27DD3G9O";

    public override string ToString() => nameof(AnalyticsKeys) + " { (not shown) }";
}
