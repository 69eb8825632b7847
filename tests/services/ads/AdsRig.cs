using System.Diagnostics;
using Mirrowfen.Game;

namespace Mirrowfen.Services.Tests.Ads;

/// <summary>
/// A game with the stand-in plugged in and the live adapter over it, as the desktop runs them; it records what the
/// adapter hands to the main thread and plays frames until the stand-in's own thread has answered.
/// </summary>
public sealed class AdsRig : IDisposable
{
    readonly int mainThread = Environment.CurrentManagedThreadId;

    public AdsRig(AdsStandInSettings? settings = null)
    {
        Executors.Place();
        StandIn = AdsStandIn.Plug(World.World, settings ?? new AdsStandInSettings { Latency = TimeSpan.Zero });
        Card = World.World.Scenes.FindFirst<AdCard>()!;
        Ads = new GoogleAds();
        Ads.OnInterstitialLoadedEvent += unit => Heard("interstitial loaded");
        Ads.OnInterstitialLoadFailedEvent += (unit, error) => Heard("interstitial load failed: " + error);
        Ads.OnInterstitialDisplayedEvent += unit => Heard("interstitial displayed");
        Ads.OnInterstitialClickedEvent += unit => Heard("interstitial clicked");
        Ads.OnInterstitialDismissedEvent += unit => Heard("interstitial dismissed");
        Ads.OnRewardedAdLoadedEvent += unit => Heard("rewarded loaded");
        Ads.OnRewardedAdLoadFailedEvent += (unit, error) => Heard("rewarded load failed: " + error);
        Ads.OnRewardedAdDisplayedEvent += unit => Heard("rewarded displayed");
        Ads.OnRewardedAdClickedEvent += unit => Heard("rewarded clicked");
        Ads.OnRewardedAdDismissedEvent += unit => Heard("rewarded dismissed");
        Ads.OnRewardedAdReceivedRewardEvent += (unit, reward) => Heard($"rewarded reward {reward.label} {reward.amount}");
    }

    public TestWorld World { get; } = new();

    public AdsStandIn StandIn { get; }

    public AdCard Card { get; }

    public GoogleAds Ads { get; }

    public List<string> Lines { get; } = [];

    public bool AllOnMainThread { get; private set; } = true;

    /// <summary>Plays frames until the condition holds; the stand-in answers from its own thread meanwhile.</summary>
    public void StepUntil(Func<bool> done)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), "The stand-in did not answer in time.");
            World.Step();
            SpinWait.SpinUntil(() => false, 1);
        }
    }

    /// <summary>Plays frames until that many notifications have reached the main thread, and a few more after.</summary>
    public void Hear(int count)
    {
        StepUntil(() => Lines.Count >= count);
        for (var i = 0; i < 5; i++)
        {
            World.Step();
            SpinWait.SpinUntil(() => false, 1);
        }
    }

    /// <summary>Loads a rewarded video and puts it on the card.</summary>
    public void ShowRewarded()
    {
        Ads.LoadRewarded();
        StepUntil(() => Ads.IsRewardedAvailable);
        Ads.ShowRewarded();
        StepUntil(() => Card.Showing);
    }

    public SceneObject Find(string path) => Card.Object.Find("Ad/" + path)!;

    public void Dispose() => World.Dispose();

    void Heard(string line)
    {
        AllOnMainThread &= Environment.CurrentManagedThreadId == mainThread;
        Lines.Add(line);
    }
}
