using Mirrowfen.Game;

namespace Mirrowfen.Extras.Tests.Ads;

/// <summary>An advertisement network whose one rewarded video the test loads and plays, watched through or skipped.</summary>
sealed class VideoNetwork : DummyMediation
{
    const string Unit = "rewarded";
    bool loaded;

    public int Shown { get; private set; }

    public override bool IsRewardedAvailable => loaded;

    public override void ShowRewarded() => Shown++;

    public void Loads()
    {
        loaded = true;
        OnRewardedAdLoaded(Unit);
    }

    public void Plays(bool toTheEnd)
    {
        loaded = false;
        OnRewardedAdDisplayed(Unit);
        if (toTheEnd) OnRewardedAdReceivedReward(Unit, new Mediation.Reward("coins", 1));
        OnRewardedAdDismissed(Unit);
    }
}
