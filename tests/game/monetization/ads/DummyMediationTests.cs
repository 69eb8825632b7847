using Vantric;

namespace Mirrowfen.Game.Tests.Monetization.Ads;

public sealed class DummyMediationTests
{
    [Fact]
    public void Without_a_live_network_the_placeholder_is_ready_after_two_seconds_of_game_time()
    {
        using var game = new AdsGame(start: false);
        Mediation.LiveAdapter = null;
        Mediation.Initialize();
        Assert.IsType<DummyMediation>(Mediation.Client);
        game.World.World.Time.Scale = 0;
        game.Play(5);
        Assert.False(Mediation.SdkInitialized);
        game.World.World.Time.Scale = 1;
        game.Play(1.9);
        Assert.False(Mediation.SdkInitialized);
        game.Play(0.2);
        Assert.True(Mediation.SdkInitialized);
        Assert.Equal([EventType.MopubInitialized], game.Dispatched);
    }

    [Fact]
    public void With_the_placeholder_every_ad_takes_its_failure_path()
    {
        using var game = new AdsGame(start: false);
        Mediation.LiveAdapter = null;
        Mediation.Initialize();
        var heard = new List<string>();
        Mediation.ShowRewardedVideoIfAvailable(Mediation.VideoHandler.Type.Spin, () => heard.Add("complete"),
            () => heard.Add("not complete"), null, () => heard.Add("no ads"));
        Assert.False(Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.Gold, null, () => heard.Add("not complete")));
        Mediation.ShowInterstitial(null, () => heard.Add("no interstitial"));
        Assert.Equal(["no ads", "not complete", "no interstitial"], heard);
        Assert.Equal("showAlertDialog", Assert.Single(game.Device.Calls).Method);
    }

    [Theory]
    [InlineData(typeof(DummyMediation))]
    [InlineData(typeof(AppLovinAds))]
    [InlineData(typeof(KX))]
    [InlineData(typeof(MAX))]
    [InlineData(typeof(MopubAds))]
    public void Each_placeholder_is_named_by_its_class_and_keeps_the_consent_it_is_given(Type type)
    {
        using var world = new TestWorld();
        var adapter = (DummyMediation)Activator.CreateInstance(type)!;
        adapter.HasUserConsent = true;
        Assert.Equal(type.Name, adapter.Name);
        Assert.True(adapter.HasUserConsent);
        Assert.False(adapter.IsRewardedAvailable || adapter.IsInterstitialAvailable);
    }
}
