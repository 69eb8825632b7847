namespace Mirrowfen.Game;

/// <summary>
/// A network with no SDK behind it, for development runs: loads hit by chance after a random latency, and shown ads
/// are the full-screen doubles of the doubles' canvas.
/// </summary>
public sealed class EditorMediation : AbstractMediation
{
    static readonly Mediation.Reward Reward = new("Gold", 1);

    Action? initCallback;
    bool interstitialAvailable;
    bool rewardedAvailable;

    public override bool HasUserConsent { get; set; }

    public override bool IsInterstitialAvailable => interstitialAvailable;

    public override bool IsRewardedAvailable => rewardedAvailable;

    /// <summary>The load settings; the defaults when none are authored.</summary>
    public static EditorMediationSettings Settings => EditorMediationSettings.Instance ?? new EditorMediationSettings();

    public override void Initialize(Action callback)
    {
        initCallback = callback;
        if (Executor.Instance is { } executor) executor.Delay(1, Ready, isRealtime: true);
        else Ready();
    }

    void Ready()
    {
        IsGdprApplicable = true;
        var once = initCallback;
        initCallback = null;
        once?.Invoke();
    }

    public override void LoadBanner(Mediation.BannerPosition position)
    {
    }

    public override void ShowBanner() => MockCanvas.ShowBanner();

    public override void HideBanner() => MockCanvas.HideBanner();

    public override void DestroyBanner() => MockCanvas.HideBanner();

    public override void LoadInterstitial()
    {
        var s = Settings;
        Load(nameof(LoadInterstitial), s.interstitialHit, s.interstitialLatencyMin, s.interstitialLatencyMax, hit =>
        {
            interstitialAvailable = hit;
            if (hit) OnInterstitialLoaded("");
            else OnInterstitialLoadFailed("", "");
        });
    }

    public override void LoadRewarded()
    {
        var s = Settings;
        Load(nameof(LoadRewarded), s.rewardedHit, s.rewardedLatencyMin, s.rewardedLatencyMax, hit =>
        {
            rewardedAvailable = hit;
            if (hit) OnRewardedAdLoaded("");
            else OnRewardedAdLoadFailed("", "");
        });
    }

    public override void ShowInterstitial() => MockCanvas.ShowInterstitial(() =>
    {
        interstitialAvailable = false;
        OnInterstitialDismissed("");
    });

    public override void ShowRewarded() => MockCanvas.ShowIncentivized(
        () =>
        {
            rewardedAvailable = false;
            OnRewardedAdReceivedReward("", Reward);
            OnRewardedAdDismissed("");
        },
        () =>
        {
            rewardedAvailable = false;
            OnRewardedAdDismissed("");
        });

    /// <summary>Lets the loaded rewarded video expire, as a network does after a while.</summary>
    public void ExpireRewarded()
    {
        rewardedAvailable = false;
        OnRewardedAdExpired("");
    }

    /// <summary>Has a rewarded video ready a second of game time from now, whatever the chances say.</summary>
    public void ForceNewRewarded() => Executor.Instance?.Delay(1, () =>
    {
        rewardedAvailable = true;
        OnRewardedAdLoaded("");
    });

    void Load(string method, float hitChance, float latencyMin, float latencyMax, Action<bool> done)
    {
        var dice = World.Current.Dice;
        var hit = dice.NextDouble() < hitChance;
        var latency = latencyMin + (float)dice.NextDouble() * (latencyMax - latencyMin);
        Log(method, "{0} in {1} seconds", hit ? "Hit" : "Failed", latency);
        if (Executor.Instance is { } executor) executor.Delay(latency, () => done(hit));
        else Error(method, "No Executor Instance");
    }
}
