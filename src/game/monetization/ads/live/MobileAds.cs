namespace Mirrowfen.Game;

/// <summary>Where the game finds the mobile-ads SDK of the device it runs on; a platform plugs its own.</summary>
public static class MobileAds
{
    static readonly PerWorld<IMobileAdsSdk?> sdk = new(() => null);

    /// <summary>The SDK of this game, or none on a device without one.</summary>
    public static IMobileAdsSdk? Sdk
    {
        get => sdk.Value;
        set => sdk.Value = value;
    }
}
