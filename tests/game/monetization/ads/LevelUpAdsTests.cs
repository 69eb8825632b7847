/*
 * Checks what each choice in the level-up popup pays and whether an interstitial follows it.
 * AtTarget builds the common scene: a stage with the popup open at the given level and a scripted
 * adapter plugged into the facade. Each test then presses a popup button, raises the video's
 * notifications by hand, plays some time, and reads gold, level and the adapter's calls.
 */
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
        // The factory has to be set before Initialize, so that the facade starts on this adapter.
        Mediation.LiveAdapter = () => adapter;
        Mediation.Initialize();
        // An interstitial is ready in each case, so its absence after a video or a payment cannot
        // come from a lack of ads.
        adapter.InterstitialLoaded = true;
        stage.Clock.Advance(61);
        Settings.Level = level;
        Settings.XP = GameConfig.Instance.GetTargetExp(level);
        stage.Popups.ShowLevelUpPopup();
        stage.Play(0.5);
        return (stage, adapter);
    }

    // Paying diamonds or finishing the video spares the player the interstitial of that level-up.
    [Theory]
    [InlineData("collect", 1, true)]
    [InlineData("video", 3, false)]
    [InlineData("diamonds", 5, false)]
    public void Only_a_level_up_collected_plainly_is_followed_by_an_interstitial(string choice, int factor, bool interstitial)
    {
        var (stage, adapter) = AtTarget(5);
        using var _ = stage;
        var gold = Settings.Gold.Value;
        Settings.Diamond = GameConfig.Instance.LevelUpDiamondCost;
        switch (choice)
        {
            case "collect":
                stage.LevelUp.OnCloseButtonClicked();
                break;
            // The factor comes from the test data, not from the method name: with a bonus of 100
            // this choice adds 500 gold and OnX2GoldClicked adds 300.
            case "diamonds":
                stage.LevelUp.OnX3GoldClicked();
                break;
            default:
                adapter.RewardedLoaded = true;
                stage.LevelUp.OnX2GoldClicked();
                adapter.RewardedDisplays();
                adapter.RewardedPays();
                adapter.RewardedCloses();
                break;
        }
        stage.Play(3);
        Assert.Equal(gold + factor * stage.LevelUp.Bonus.Value, Settings.Gold.Value);
        Assert.Equal(6, Settings.Level.Value);
        Assert.Equal(interstitial, adapter.Calls.Contains("ShowInterstitial"));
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
        // No RewardedPays came before this close, so gold and level must stay as they were.
        adapter.RewardedCloses();
        stage.Play(1);
        Assert.Same(stage.LevelUp, stage.Popups.Container.Current);
        Assert.Equal((gold, 5), (Settings.Gold.Value, Settings.Level.Value));
    }
}
