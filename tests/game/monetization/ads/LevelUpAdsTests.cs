using Mirrowfen.Game.Tests.Digsite.Controller;
using Vantric;

namespace Mirrowfen.Game.Tests.Monetization.Ads;

public sealed class LevelUpAdsTests
{
    // The content's first rate level is 3: a level-up from 5 to 6 asks for no rating and may end in an interstitial.
    static (FlowStage Stage, ScriptedMediation Adapter) AtTarget(int level)
    {
        var stage = new FlowStage(3).StartWithFlight();
        Game.Executors.Place();
        var adapter = new ScriptedMediation();
        Mediation.LiveAdapter = () => adapter;
        Mediation.Initialize();
        adapter.InterstitialLoaded = true;
        stage.Clock.Advance(61);
        Settings.Level = level;
        Settings.XP = GameConfig.Instance.GetTargetExp(level);
        stage.Popups.ShowLevelUpPopup();
        stage.Play(0.5);
        return (stage, adapter);
    }

    [Fact]
    public void A_level_up_collected_plainly_is_followed_by_an_interstitial()
    {
        var (stage, adapter) = AtTarget(5);
        using var _ = stage;
        stage.LevelUp.OnCloseButtonClicked();
        stage.Play(3);
        Assert.Equal(6, Settings.Level.Value);
        Assert.Equal(["Initialize", "ShowInterstitial"], adapter.Calls);
    }

    [Fact]
    public void A_finished_video_pays_three_times_the_bonus_and_no_interstitial_follows()
    {
        var (stage, adapter) = AtTarget(5);
        using var _ = stage;
        var gold = Settings.Gold.Value;
        adapter.RewardedLoaded = true;
        stage.LevelUp.OnX2GoldClicked();
        adapter.RewardedDisplays();
        adapter.RewardedPays();
        adapter.RewardedCloses();
        stage.Play(3);
        Assert.Equal(gold + 3 * stage.LevelUp.Bonus.Value, Settings.Gold.Value);
        Assert.Equal(6, Settings.Level.Value);
        Assert.DoesNotContain("ShowInterstitial", adapter.Calls);
    }

    [Fact]
    public void A_video_closed_before_its_reward_leaves_the_popup_open_with_its_choices()
    {
        var (stage, adapter) = AtTarget(5);
        using var _ = stage;
        var gold = Settings.Gold.Value;
        adapter.RewardedLoaded = true;
        stage.LevelUp.OnX2GoldClicked();
        adapter.RewardedDisplays();
        adapter.RewardedCloses();
        stage.Play(1);
        Assert.Same(stage.LevelUp, stage.Popups.Container.Current);
        Assert.Equal((gold, 5), (Settings.Gold.Value, Settings.Level.Value));
    }
}
