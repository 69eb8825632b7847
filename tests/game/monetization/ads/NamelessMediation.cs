namespace Mirrowfen.Game.Tests.Monetization.Ads;

/// <summary>An adapter that keeps every default of the base: its name, its test suite and its consent calls.</summary>
public sealed class NamelessMediation : AbstractMediation
{
    public override bool HasUserConsent { get; set; }

    public override bool IsInterstitialAvailable => false;

    public override bool IsRewardedAvailable => false;

    public override void Initialize(Action callback) => callback();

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
