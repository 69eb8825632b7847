/*
 * Subscribes to the interstitial and rewarded events of a mediation adapter and turns each one
 * into a line of text, so a test can compare a whole sequence with one list. The handlers all go
 * through Add, which also checks the thread they run on.
 */
namespace Mirrowfen.Game.Tests.Monetization.Ads.Live;

/// <summary>Every notification an adapter hands to the main thread, as "event unit [extra]", with the thread it came on.</summary>
public sealed class HeardAds
{
    /// <summary>
    /// Taken from the constructing thread, so the object must be created on the thread the test
    /// regards as main.
    /// </summary>
    readonly int mainThread = Environment.CurrentManagedThreadId;

    public HeardAds(IMediation adapter)
    {
        adapter.OnInterstitialLoadedEvent += unit => Add("interstitial loaded", unit);
        adapter.OnInterstitialLoadFailedEvent += (unit, error) => Add("interstitial load failed", unit, error);
        adapter.OnInterstitialDisplayedEvent += unit => Add("interstitial displayed", unit);
        adapter.OnInterstitialDisplayFailedEvent += (unit, error) => Add("interstitial display failed", unit, error);
        adapter.OnInterstitialClickedEvent += unit => Add("interstitial clicked", unit);
        adapter.OnInterstitialDismissedEvent += unit => Add("interstitial dismissed", unit);
        adapter.OnRewardedAdLoadedEvent += unit => Add("rewarded loaded", unit);
        adapter.OnRewardedAdLoadFailedEvent += (unit, error) => Add("rewarded load failed", unit, error);
        adapter.OnRewardedAdDisplayedEvent += unit => Add("rewarded displayed", unit);
        adapter.OnRewardedAdDisplayFailedEvent += (unit, error) => Add("rewarded display failed", unit, error);
        adapter.OnRewardedAdClickedEvent += unit => Add("rewarded clicked", unit);
        adapter.OnRewardedAdDismissedEvent += unit => Add("rewarded dismissed", unit);
        // The reward becomes one extra text, label then amount, for example "gems 10".
        adapter.OnRewardedAdReceivedRewardEvent += (unit, reward) => Add("rewarded reward", unit, $"{reward.label} {reward.amount}");
    }

    public List<string> Lines { get; } = [];

    /// <summary>Whether every notification so far came on the main thread.</summary>
    public bool AllOnMainThread { get; private set; } = true;

    void Add(string what, string unit, string? extra = null)
    {
        // Once a single event arrives on another thread the flag stays false, however many correct
        // ones follow.
        AllOnMainThread &= Environment.CurrentManagedThreadId == mainThread;
        // Only null leaves the extra part out; an empty error text would still leave a trailing
        // space.
        Lines.Add(extra is null ? $"{what} {unit}" : $"{what} {unit} {extra}");
    }
}
