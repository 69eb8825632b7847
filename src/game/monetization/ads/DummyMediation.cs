namespace Mirrowfen.Game;

/// <summary>An adapter that never has an ad: it reports ready after a short wait and every ad path takes its failure.</summary>
public class DummyMediation : AbstractMediation
{
    const float ReadyDelaySeconds = 2f;

    public override bool HasUserConsent { get; set; }

    public override bool IsInterstitialAvailable => false;

    public override bool IsRewardedAvailable => false;

    // The wait runs in game time, so a stopped game stays unready; without an executor there is nothing to wait
    // on, and the network is ready at once.
    public override void Initialize(Action callback)
    {
        if (Executor.Instance is { } executor) executor.Delay(ReadyDelaySeconds, callback);
        else callback?.Invoke();
    }

    public override void LoadBanner(Mediation.BannerPosition position)
    {
    }

    public override void ShowBanner()
    {
    }

    public override void HideBanner()
    {
    }

    public override void DestroyBanner()
    {
    }

    public override void LoadInterstitial()
    {
    }

    public override void ShowInterstitial()
    {
    }

    public override void LoadRewarded()
    {
    }

    public override void ShowRewarded()
    {
    }
}
