/*
 * Passes banner calls to the current client and remembers in the facade state that a banner was
 * requested; without a client the calls do nothing.
 */
namespace Mirrowfen.Game;

public static partial class Mediation
{
    /// <summary>Asks the network for a banner the first time only.</summary>
    public static void LoadBanner(BannerPosition position)
    {
        var s = state.Value;
        if (s.BannerCreated || s.Client is not { } client) return;
        // Set only once a client exists, so a call made too early leaves a later one free to load.
        s.BannerCreated = true;
        client.LoadBanner(position);
    }

    public static void ShowBanner(BannerPosition position)
    {
        if (!ShouldShowBanner) return;
        LoadBanner(position);
        state.Value.Client?.ShowBanner();
    }

    public static void HideBanner() => state.Value.Client?.HideBanner();

    public static void DestroyBanner() => state.Value.Client?.DestroyBanner();
}
