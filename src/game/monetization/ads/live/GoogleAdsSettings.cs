namespace Mirrowfen.Game;

/// <summary>
/// The publisher's configuration of the live adapter: its three ad units and the developers' test devices. They are
/// the publisher's own and are not built into the game; a host registers them as the asset "GoogleAdsSettings".
/// Without it the adapter asks for units of the right form that belong to no one, which no network fills.
/// </summary>
public sealed record GoogleAdsSettings
{
    public const string Path = "GoogleAdsSettings";

    static readonly PerWorld<GoogleAdsSettings> instance =
        new(() => World.Current.Assets.Load<GoogleAdsSettings>(Path) ?? new GoogleAdsSettings());

    /// <summary>The settings of this game, read on first use.</summary>
    public static GoogleAdsSettings Instance => instance.Value;

    public string BannerAdUnit { get; init; } = "ca-app-pub-0000000000000000/0000000001";

    public string InterstitialAdUnit { get; init; } = "ca-app-pub-0000000000000000/0000000002";

    public string RewardedVideoAdUnit { get; init; } = "ca-app-pub-0000000000000000/0000000003";

    /// <summary>Devices that are only ever served test ads, by the SDK's 32-hexadecimal-digit ids.</summary>
    public IReadOnlyList<string> TestDevices { get; init; } = [];
}
