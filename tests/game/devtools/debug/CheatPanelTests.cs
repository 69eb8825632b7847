/*
 * Presses the cheat panel's buttons by their path and checks what they change in the wallet, the
 * magic power and speed, the site camera and the paid offers. Each test starts its own game and
 * opens the panel from the tool bar before clicking in it. The results are read through shared
 * entry points such as Settings, Parameters.Instance and Camera.Main, so they are looked up only
 * once the game is running.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.Devtools.Debug;

public sealed class CheatPanelTests
{
    [Fact]
    public void The_gold_step_shrinks_tenfold_to_ten_and_grows_again_and_adds_what_it_shows()
    {
        using var game = DevGame.Start();
        game.OpenTool("Cheats");
        var step = game.Cheats.Find("Gold/Gold Step")!.Get<Text>()!;
        var panel = game.Cheats.Get<DebugPanel>()!;
        Assert.Equal(10000, panel.Gold.Value);

        // Each press divides the step by ten, from 10000 down to 10; the repeated 10 is a fourth
        // press that meets the lower bound.
        double[] expected = [1000, 100, 10, 10];
        foreach (var value in expected)
        {
            game.Click(game.Cheats, "Gold/Less");
            Assert.Equal(value, panel.Gold.Value);
        }
        Assert.Equal("+10", step.Content);
        game.Click(game.Cheats, "Gold/More");
        game.Click(game.Cheats, "Gold/More");
        Assert.Equal(1000, panel.Gold.Value);

        // Emptying the wallet first makes the balance after the press equal the step alone: 0 +
        // 1000.
        Settings.SpendGold(Settings.Gold);
        game.Click(game.Cheats, "Gold/Add");
        Assert.Equal(1000, Settings.Gold.Value, 6);
    }

    [Fact]
    public void The_wallet_row_gives_a_hundred_diamonds_and_spends_every_coin()
    {
        using var game = DevGame.Start();
        game.OpenTool("Cheats");
        Settings.AddGold(12345);
        // The starting diamonds are noted because the check is on the gain of 100, not on a fixed
        // balance.
        var diamonds = Settings.Diamond.Value;

        game.Click(game.Cheats, "Coins/Diamonds");
        game.Click(game.Cheats, "Coins/Spend");

        Assert.Equal(diamonds + 100, Settings.Diamond.Value, 6);
        Assert.Equal(0, Settings.Gold.Value, 6);
    }

    [Theory]
    [InlineData("Power/Up", 2, 1)]
    [InlineData("Power/Down", 0.5, 1)]
    [InlineData("Speed/Up", 1, 2)]
    [InlineData("Speed/Down", 1, 0.5)]
    public void Power_and_speed_double_or_halve(string button, double power, double speed)
    {
        using var game = DevGame.Start();
        game.OpenTool("Cheats");
        var parameters = Parameters.Instance!;
        var (power0, speed0) = (parameters.MagicPower.Value.Value, parameters.MagicSpeed.Value.Value);

        game.Click(game.Cheats, button);

        Assert.Equal(power0 * power, parameters.MagicPower.Value.Value, 6);
        Assert.Equal(speed0 * speed, parameters.MagicSpeed.Value.Value, 6);
    }

    [Fact]
    public void The_zoom_steps_the_site_camera_by_one_between_one_and_thirty()
    {
        using var game = DevGame.Start();
        game.OpenTool("Cheats");
        var camera = Camera.Main!;
        var size = camera.OrthographicSize;

        game.Click(game.Cheats, "Zoom/In");
        Assert.Equal(size - 1, camera.OrthographicSize);
        game.Click(game.Cheats, "Zoom/Out");
        // Two steps out after one step in end one above the start: size - 1 + 2 = size + 1.
        game.Click(game.Cheats, "Zoom/Out");
        Assert.Equal(size + 1, camera.OrthographicSize);

        camera.OrthographicSize = 30;
        game.Click(game.Cheats, "Zoom/Out");
        Assert.Equal(30, camera.OrthographicSize);
        camera.OrthographicSize = 1;
        game.Click(game.Cheats, "Zoom/In");
        Assert.Equal(1, camera.OrthographicSize);

        // Each bound holds only its own way: a view wider than thirty still narrows one step at a time.
        camera.OrthographicSize = 40;
        game.Click(game.Cheats, "Zoom/In");
        // Clamping to both bounds on each press would jump from 40 to 30 instead of giving 39.
        Assert.Equal(39, camera.OrthographicSize);
    }

    [Fact]
    public void Switching_the_offers_off_takes_every_paid_offer_away_and_switching_them_on_brings_them_back_afresh()
    {
        using var game = DevGame.Start();
        game.OpenTool("Cheats");
        var fairy = game.World.Scenes.FindFirst<FlyContainer>()!;
        var left = LeftUIPanel.Current!;
        var goldPanel = game.World.Scenes.Active.FindFirst<VideoGoldPanel>(includeInactive: true)!;
        // The routine must be running beforehand, or its stop after the switch would prove
        // nothing.
        Assert.True(left.routine.IsRunning);

        game.Click(game.Cheats, "Offers/Switch");
        // An infinite show time is never reached, so the fairy stays away until the offers return.
        Assert.Equal(float.PositiveInfinity, fairy.nextTimeShow);
        Assert.False(left.routine.IsRunning);
        Assert.False(goldPanel.Object.ActiveSelf);
        Assert.False(game.Cheats.Get<DebugPanel>()!.showAds);

        game.Click(game.Cheats, "Offers/Switch");
        Assert.True(float.IsFinite(fairy.nextTimeShow));
        // A count below half a second shows that the wait began again from the start instead of
        // resuming where it stood.
        Assert.True(fairy.countTime < 0.5f);
        Assert.True(left.routine.IsRunning);
        Assert.True(goldPanel.Object.ActiveSelf);
    }

    [Fact]
    public void The_close_button_hides_the_panel_and_the_tool_bar_opens_it_again()
    {
        using var game = DevGame.Start();
        game.OpenTool("Cheats");
        Assert.True(game.Cheats.ActiveSelf);
        game.Click(game.Cheats, "Close");
        Assert.False(game.Cheats.ActiveSelf);
        game.OpenTool("Cheats");
        Assert.True(game.Cheats.ActiveSelf);
    }
}
