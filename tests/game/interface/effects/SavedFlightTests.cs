/*
 * Checks that gold and diamonds still in the air are paid when the game pauses, quits, restarts or
 * loses the effect, not only when the icons land. Two tests drive a FlightStage and compare its
 * Paid list; the restart test runs a whole TestGame, so the balances must come back through the
 * save. Each breaks in after 0.5 s, before a payment is due, since a normal landing would
 * otherwise satisfy the asserts.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.Interface.Effects;

public sealed class SavedFlightTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_or_a_quit_while_icons_fly_pays_them_first_and_not_again_when_they_land(bool pause)
    {
        using var stage = new FlightStage();
        var calls = 0;
        stage.Effect.AddGoldEffect(FlightStage.Start, false, 250);
        stage.Effect.AddDiamondEffect(FlightStage.Start, 4);
        stage.Effect.ShowGoldCollectEffect(FlightStage.Start, true, () => calls++);
        stage.Play(0.5);

        if (pause) stage.World.World.SetPaused(true);
        else stage.World.World.Quit();

        Assert.Equal([("gold", 250.0), ("diamond", 4.0)], stage.Paid);
        Assert.Equal(1, calls);
        stage.World.World.SetPaused(false);
        // Three more seconds outlast the slowest landing, so a second payment or callback from the
        // interrupted flight would show in the repeated asserts.
        stage.Play(3);
        Assert.Equal([("gold", 250.0), ("diamond", 4.0)], stage.Paid);
        Assert.Equal(1, calls);
        Assert.Equal((0, 0), (stage.GoldAnchor.ChildCount, stage.DiamondAnchor.ChildCount));
    }

    [Fact]
    public void Gold_in_the_air_when_the_window_closes_is_in_the_save_the_next_game_reads()
    {
        using var game = TestGame.Start();
        var effect = game.World.Scenes.Active.Add(ScreenEffects.Flight()).Get<TopUIEffect>()!;
        game.Step();
        effect.AddGoldEffect(FlightStage.Start, false, 250);
        effect.AddDiamondEffect(FlightStage.Start, 3);
        game.Step(0.5);

        game.Restart();

        Assert.Equal((250, 3), (Settings.Gold.Value, Settings.Diamond.Value));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_effect_taken_away_mid_flight_pays_what_it_carried()
    {
        using var stage = new FlightStage();
        stage.Effect.AddGoldEffect(FlightStage.Start, false, 90);
        stage.Play(0.5);

        stage.Effect.Object.Destroy();
        stage.Play(2);

        Assert.Equal([("gold", 90.0)], stage.Paid);
    }
}
