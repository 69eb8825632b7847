/*
 * Stands in for an ad network so that tests decide what it reports and when. The facade calls the
 * overrides, which only record a line in Calls and never answer by themselves. A test answers by
 * calling methods such as RewardedLoads or RewardedCloses, which update the loaded flag where
 * needed and then pass the notification to the base class. For a rewarded video the usual order is
 * RewardedLoads, RewardedDisplays, RewardedPays, RewardedCloses, but nothing here enforces it.
 */
namespace Mirrowfen.Game.Tests.Monetization.Ads;

/// <summary>
/// An adapter whose network is the test: it records what the facade asks, holds its loaded flags as the test sets
/// them, and raises any notification on request, from the calling thread.
/// </summary>
public sealed class ScriptedMediation : AbstractMediation
{
    public const string InterstitialUnit = "unit-interstitial";
    public const string RewardedUnit = "unit-rewarded";

    /// <summary>
    /// Null until Initialize has been called; before that, Ready does nothing.
    /// </summary>
    Action? ready;

    public List<string> Calls { get; } = [];

    public bool InterstitialLoaded { get; set; }

    public bool RewardedLoaded { get; set; }

    public override bool HasUserConsent { get; set; }

    public override bool IsInterstitialAvailable => InterstitialLoaded;

    public override bool IsRewardedAvailable => RewardedLoaded;

    /// <summary>Raises the notification named by one of the methods below, with its default arguments.</summary>
    public void Raise(string notification)
    {
        // The name must match a public method exactly, and that method must not be overloaded.
        // Invoke does not fill in optional arguments, so their declared defaults are passed
        // explicitly.
        var method = typeof(ScriptedMediation).GetMethod(notification)!;
        method.Invoke(this, [.. method.GetParameters().Select(p => p.DefaultValue)]);
    }

    /// <summary>
    /// Compares whole lines, so a banner load is found only with its position, as in "LoadBanner
    /// TopCenter".
    /// </summary>
    public int Count(string call) => Calls.Count(c => c == call);

    /// <summary>Reports the network ready, as a network does when its start-up completes.</summary>
    public void Ready() => ready?.Invoke();

    public override void Initialize(Action callback)
    {
        Calls.Add(nameof(Initialize));
        // Kept instead of called, so a test can look at the time between the start and the network
        // being ready.
        ready = callback;
    }

    public override void LoadBanner(Mediation.BannerPosition position) => Calls.Add(nameof(LoadBanner) + " " + position);

    public override void ShowBanner() => Calls.Add(nameof(ShowBanner));

    public override void HideBanner() => Calls.Add(nameof(HideBanner));

    public override void DestroyBanner() => Calls.Add(nameof(DestroyBanner));

    public override void LoadInterstitial() => Calls.Add(nameof(LoadInterstitial));

    public override void ShowInterstitial() => Calls.Add(nameof(ShowInterstitial));

    public override void LoadRewarded() => Calls.Add(nameof(LoadRewarded));

    /// <summary>
    /// Leaves RewardedLoaded as it is; the flag falls only when the test raises a display, a
    /// display failure or an expiry.
    /// </summary>
    public override void ShowRewarded() => Calls.Add(nameof(ShowRewarded));

    public override void GrantGdpr() => Calls.Add(nameof(GrantGdpr));

    public override void RevokeGdpr() => Calls.Add(nameof(RevokeGdpr));

    public void InterstitialLoads()
    {
        // The flag changes before the notification goes out, so code that asks for availability
        // while handling it sees the new state. The other methods that change a flag keep this
        // order.
        InterstitialLoaded = true;
        OnInterstitialLoaded(InterstitialUnit);
    }

    public void InterstitialFailsToLoad(string error = "no fill") => OnInterstitialLoadFailed(InterstitialUnit, error);

    public void InterstitialDisplays()
    {
        InterstitialLoaded = false;
        OnInterstitialDisplayed(InterstitialUnit);
    }

    public void InterstitialFailsToDisplay(string error = "broken")
    {
        InterstitialLoaded = false;
        OnInterstitialDisplayFailed(InterstitialUnit, error);
    }

    public void InterstitialClicked() => OnInterstitialClicked(InterstitialUnit);

    public void InterstitialCloses() => OnInterstitialDismissed(InterstitialUnit);

    public void InterstitialExpires()
    {
        InterstitialLoaded = false;
        OnInterstitialExpired(InterstitialUnit);
    }

    public void RewardedLoads()
    {
        RewardedLoaded = true;
        OnRewardedAdLoaded(RewardedUnit);
    }

    public void RewardedFailsToLoad(string error = "no fill") => OnRewardedAdLoadFailed(RewardedUnit, error);

    public void RewardedDisplays()
    {
        RewardedLoaded = false;
        OnRewardedAdDisplayed(RewardedUnit);
    }

    public void RewardedFailsToDisplay(string error = "broken")
    {
        RewardedLoaded = false;
        OnRewardedAdDisplayFailed(RewardedUnit, error);
    }

    public void RewardedClicked() => OnRewardedAdClicked(RewardedUnit);

    public void RewardedPays(string label = "coins", int amount = 5) =>
        OnRewardedAdReceivedReward(RewardedUnit, new Mediation.Reward(label, amount));

    /// <summary>
    /// No flag to clear here, since RewardedDisplays has already done it in the usual order.
    /// </summary>
    public void RewardedCloses() => OnRewardedAdDismissed(RewardedUnit);

    public void RewardedExpires()
    {
        RewardedLoaded = false;
        OnRewardedAdExpired(RewardedUnit);
    }
}
