using Mirrowfen.Content;
using Mirrowfen.Game.Tests.Interface.Spin;
using Mirrowfen.Game.Tests.Monetization.Ads;
using Mirrowfen.Services;
using Vantric;

namespace Mirrowfen.Game.Tests.Play;

// The content's first rate level is 3: interstitials come from level 4 on, and the level-ups that complete a rate level
// (3, 10, 30) bring the rate prompt in their place.
public sealed class InterstitialPlayTests
{
    const double Minute = 61;

    [Fact]
    public void A_game_shows_no_interstitial_in_its_first_minute_and_one_at_the_first_level_up_after_it()
    {
        using var stage = new SpinStage();
        stage.Adapter.InterstitialLoads();
        Settings.Level = 5;
        Assert.False(LevelUp(stage.Game));
        Assert.Equal(0, stage.Adapter.Count("ShowInterstitial"));
        stage.Game.Step(Minute);

        Assert.False(LevelUp(stage.Game));
        Assert.Equal(1, stage.Adapter.Count("ShowInterstitial"));
    }

    [Fact]
    public void Break_points_show_interstitials_above_the_first_rate_level_a_minute_apart_and_a_minute_after_a_reward()
    {
        using var stage = new SpinStage();
        var (game, adapter) = (stage.Game, stage.Adapter);
        adapter.InterstitialLoads();
        game.Step(Minute);

        Assert.Equal([false, false, true], [LevelUp(game), LevelUp(game), LevelUp(game)]);
        Assert.Equal(0, adapter.Count("ShowInterstitial"));
        LevelUp(game);
        Assert.Equal(1, adapter.Count("ShowInterstitial"));
        Watch(stage);

        // Within a minute of the last close.
        LevelUp(game);
        Assert.Equal(1, adapter.Count("ShowInterstitial"));

        // A spin's reward holds them for a minute from the reward, whatever came before.
        game.Step(Minute);
        stage.Open(Settings.Level.Value);
        stage.Adapter.RewardedLoads();
        game.Step(SpinItemManager.CheckSeconds + 0.1);
        stage.Click("Free Spin");
        stage.PlayTurn();
        Pointer.Click(game.World, stage.Container.Current!.Object.Find("Collect")!);
        game.Step(3);
        stage.Click("Video Spin");
        adapter.End(game, VideoEnd.Watched);
        stage.PlayTurn();
        Pointer.Click(game.World, stage.Container.Current!.Object.Find("Collect")!);
        game.Step(3);
        stage.Click("Close");
        game.Step(0.5);
        Assert.Null(stage.Container.Current);
        Assert.Equal(1, adapter.Count("ShowInterstitial"));

        // A minute on, the wheel's close shows one, and the wheel goes at once beneath it.
        game.Step(Minute);
        stage.Open(Settings.Level.Value);
        stage.Click("Close");
        Assert.Equal(2, adapter.Count("ShowInterstitial"));
        Assert.Null(stage.Container.Current);
        Watch(stage);

        game.Step(Minute);
        LevelUp(game);
        Assert.Equal(3, adapter.Count("ShowInterstitial"));
        Watch(stage);
        Assert.Equal((3, 1), (Mediation.WatchInterstitialCount, Mediation.WatchVideoCount));

        game.Restart();
        Assert.Equal((3, 1), (Mediation.WatchInterstitialCount, Mediation.WatchVideoCount));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Closing_the_fairys_popup_is_a_break_point_that_the_popup_leaves_at_once_when_an_interstitial_covers_it(
        int level, bool shows)
    {
        using var stage = new SpinStage();
        stage.Adapter.InterstitialLoads();
        stage.Adapter.RewardedLoads();
        Settings.Level = level;
        // She comes a minute or more into the game, when the first interstitial may show.
        var popup = FairyPlayTests.TapFairy(stage);

        Pointer.Click(stage.Game.World, popup.Object.Find("Close")!);
        Assert.Equal(shows ? 1 : 0, stage.Adapter.Count("ShowInterstitial"));
        Assert.Equal(shows, stage.Container.Current is null);
        stage.Game.Step(0.3);
        Assert.Null(stage.Container.Current);
    }

    [Fact]
    public void After_a_pack_that_ends_advertisements_no_break_point_shows_an_interstitial_even_after_a_restart()
    {
        using var stage = new SpinStage();
        var (game, adapter) = (stage.Game, stage.Adapter);
        adapter.InterstitialLoads();
        Settings.Level = 6;
        Pointer.Click(game.World, game.World.Scenes.FindFirst<ShopButton>()!.Object);
        game.Step(0.6);
        var shop = Assert.IsType<ShopPopup>(stage.Container.Current);
        Pointer.Click(game.World, shop.Object.Find("Diamonds/Packs/" + ProductIDs.GemPack2 + "/Buy")!);
        game.Step();
        var sheet = game.World.Scenes.FindFirst<PurchaseSheet>()!;
        game.Step();
        Pointer.Click(game.World, sheet.Object.Find("Sheet/Panel/Buttons/Buy")!);
        game.Step();
        Pointer.Click(game.World, shop.Object.Find("Close")!);
        game.Step(0.5);

        game.Step(Minute);
        LevelUp(game);
        stage.Open(Settings.Level.Value);
        stage.Click("Close");
        game.Step(0.5);
        Assert.Equal(0, adapter.Count("ShowInterstitial"));
        Assert.Null(stage.Container.Current);

        game.Stop();
        var again = new ScriptedMediation();
        using var restarted = TestGame.Launching(game.DataFolder, game.Clock);
        Mediation.LiveAdapter = () => again;
        restarted.StepUntilStarted();
        again.Ready();
        again.InterstitialLoaded = again.RewardedLoaded = true;
        restarted.Step(Minute);
        LevelUp(restarted);
        Assert.Equal(["Initialize", "LoadRewarded"], again.Calls);
    }

    /// <summary>
    /// Fills the experience of the player's level, as digging would, and takes the level-up through its button and the
    /// popup's Collect; true when the rate prompt came after it (it is put away with Later).
    /// </summary>
    static bool LevelUp(TestGame game)
    {
        var level = Settings.Level.Value;
        Settings.XP = GameConfig.Instance.GetTargetExp(level);
        game.Step(0.1);
        Pointer.Click(game.World, game.World.Scenes.Active.FindRoot(GameInterface.CanvasName)!.Find("Header/Level Up")!);
        game.Step(0.5);
        var popups = PopupController.Instance!.Container;
        var popup = Assert.IsType<LevelUpPopup>(popups.Current);
        Pointer.Click(game.World, popup.Object.Find("Collect")!);
        game.Step(1);
        Assert.Equal(level + 1, Settings.Level.Value);
        if (popups.Current is not DoYouLikePopup rate) return false;
        game.Step(0.5);
        Pointer.Click(game.World, rate.Object.Find("Later")!);
        game.Step(0.5);
        Assert.Null(popups.Current);
        return true;
    }

    /// <summary>The interstitial shown plays to its close and the next one loads, heard over a few frames.</summary>
    static void Watch(SpinStage stage)
    {
        stage.Adapter.InterstitialDisplays();
        stage.Adapter.InterstitialCloses();
        stage.Adapter.InterstitialLoads();
        stage.Deliver();
    }
}
