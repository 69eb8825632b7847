/*
 * Drives the mediation popup of the developer tools inside a whole running game. Open starts the
 * game, goes through the overlay to the Ads Console and returns the popup it finds; the tests then
 * click its buttons and make the scripted adapter report loads, failures and closings. After each
 * report the game is stepped before the popup is read.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.Devtools.Adconsole;

public sealed class MediationPopupTests
{
    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    static (DevGame Game, MediationPopup Popup) Open()
    {
        var game = DevGame.Start();
        game.OpenTool("Ads");
        game.Click(game.Overlay, "Ads Console/Debugger");
        game.Game.Step(0.5);
        var popup = game.World.Scenes.FindFirst<PopupController>()!.Container.Current as MediationPopup;
        Assert.NotNull(popup);
        return (game, popup);
    }

    /// <summary>
    /// Reads the element's own switch, not whether a hidden parent conceals it. A wrong path fails
    /// with a null reference.
    /// </summary>
    static bool Shown(MediationPopup popup, string path) => popup.Object.Find(path)!.ActiveSelf;

    [Fact]
    public void The_console_opens_the_popup_with_the_network_name_and_what_each_format_offers()
    {
        var (game, popup) = Open();
        // A deconstructed tuple cannot be a using declaration itself, so this second variable
        // disposes of the game when the test ends.
        using var _ = game;
        Assert.Equal("Network: " + nameof(Monetization.Ads.ScriptedMediation), popup.Object.Find("Network")!.Get<Text>()!.Content);
        Assert.True(Shown(popup, "Rewarded/Load"));
        Assert.False(Shown(popup, "Rewarded/Show"));

        // Drops the calls made during start-up, so that the exact list below holds only what the
        // click caused.
        game.Adapter.Calls.Clear();
        game.Click(popup.Object, "Rewarded/Load");
        Assert.Equal(["LoadRewarded"], game.Adapter.Calls);
        Assert.True(Shown(popup, "Rewarded/Loading"));
        Assert.False(Shown(popup, "Rewarded/Load"));

        game.Adapter.RewardedLoads();
        game.Game.Step(0.1);
        Assert.True(Shown(popup, "Rewarded/Show"));
        Assert.False(Shown(popup, "Rewarded/Loading"));
    }

    [Fact]
    public void A_failed_rewarded_load_shows_the_error_and_offers_the_load_again()
    {
        var (game, popup) = Open();
        using var _ = game;
        game.Click(popup.Object, "Rewarded/Load");
        game.Adapter.RewardedFailsToLoad("no fill");
        game.Game.Step(0.1);

        Assert.Equal("Error load Rewarded no fill", popup.Object.Find("Error")!.Get<Text>()!.Content);
        Assert.True(Shown(popup, "Rewarded/Load"));
        Assert.False(popup.RewardedLoading);

        game.Click(popup.Object, "Interstitial/Load");
        // Starting any load here clears the message left by the previous failure, even one of
        // another format.
        Assert.Equal("", popup.Error);
        game.Adapter.InterstitialFailsToLoad("timeout");
        game.Game.Step(0.1);
        Assert.Equal("Error load Interstitial timeout", popup.Error);
    }

    [Fact]
    public void A_video_shown_from_here_pays_nothing_and_leaves_the_offers_running()
    {
        var (game, popup) = Open();
        using var _ = game;
        game.Adapter.RewardedLoads();
        game.Game.Step(0.1);
        // Balances are taken before the video, so the comparison holds whatever the game starts
        // with.
        var (gold, diamonds) = (Settings.Gold.Value, Settings.Diamond.Value);
        var left = LeftUIPanel.Current!;

        game.Click(popup.Object, "Rewarded/Show");
        Assert.Contains("ShowRewarded", game.Adapter.Calls);
        game.Adapter.RewardedDisplays();
        game.Game.Step(0.1);
        // Checked while the video is on screen and again after it closes, since either moment
        // could stop the panel's routine.
        Assert.True(left.routine.IsRunning);
        game.Adapter.RewardedPays();
        game.Adapter.RewardedCloses();
        game.Game.Step(2);

        Assert.Equal(gold, Settings.Gold.Value, 6);
        Assert.Equal(diamonds, Settings.Diamond.Value, 6);
        Assert.True(left.routine.IsRunning);
    }

    [Fact]
    public void The_banner_and_test_suite_buttons_reach_the_adapter()
    {
        var (game, popup) = Open();
        using var _ = game;
        game.Adapter.Calls.Clear();
        game.Click(popup.Object, "Banner Row/Show");
        game.Click(popup.Object, "Banner Row/Hide");
        game.Click(popup.Object, "Interstitial/Load");
        // Show makes two calls, a load with a position and then the show, while Hide destroys the
        // banner.
        Assert.Equal(["LoadBanner BottomCenter", "ShowBanner", "DestroyBanner", "LoadInterstitial"], game.Adapter.Calls);
    }

    [Fact]
    public void A_closed_popup_no_longer_hears_the_adapter_until_it_opens_again()
    {
        var (game, popup) = Open();
        using var _ = game;
        // Leaves a load pending when the popup closes. The failure reported meanwhile goes
        // unheard, so the popup still counts itself as loading and has no error.
        game.Click(popup.Object, "Rewarded/Load");
        game.Click(popup.Object, "OK");
        game.Game.Step(0.5);
        game.Adapter.RewardedFailsToLoad();
        game.Game.Step(0.1);
        Assert.True(popup.RewardedLoading);
        Assert.Equal("", popup.Error);

        // The same popup instance is shown again, which is why the old reference sees the next
        // failure arrive.
        Mediation.ShowDebugger();
        game.Game.Step(0.5);
        game.Adapter.RewardedFailsToLoad("late");
        game.Game.Step(0.1);
        Assert.False(popup.RewardedLoading);
        Assert.Equal("Error load Rewarded late", popup.Error);
    }
}
