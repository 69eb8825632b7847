/*
 * Clicks through the pointer on two interface cards and then on the dig site, and compares what
 * each kind of click does. The card clicks must leave the tap multiplier at 1 and the device
 * still; the site click must raise both multipliers and vibrate once, while gold stays put.
 */
using Mirrowfen.Content;
using OrvanExtra;
using Vantric;

namespace Mirrowfen.Game.Tests.Play;

public sealed class GroundTapPlayTests
{
    [Fact]
    public void A_click_on_the_interface_is_no_tap_and_a_tap_on_the_site_boosts_and_vibrates_but_pays_nothing_by_itself()
    {
        using var game = TestGame.Start();
        // Without workers nothing is dug, so any gold would be the tap's own.
        ((Village)SingletonMono<GameController>.Current!.constructionController!.CurrentConstruction!.village!).DespawnAll();
        game.Step(1);
        var canvas = game.World.Scenes.Active.FindRoot(GameInterface.CanvasName)!;
        // Read after the first step, so gold that came in during the start is not blamed on the
        // tap.
        var gold = Settings.Gold.Value;

        Pointer.Click(game.World, canvas.Find("Dig Controls/Upgrades/Money/Level")!);
        Pointer.Click(game.World, canvas.Find("Dig Controls/Upgrades/Speed/Level")!);
        Assert.Equal(1, TapProcessor.TapSpeedMultiplier.Value);
        Assert.Equal(0, game.Device.Vibrations);

        var screen = game.World.Screen.Size;
        Pointer.Click(game.World, new Vector2(screen.X * 0.5f, screen.Y * 0.55f));
        Assert.True(TapProcessor.TapSpeedMultiplier.Value > 1);
        Assert.True(TapProcessor.TapDigSpeedMultiplier.Value > 1);
        Assert.Equal(1, game.Device.Vibrations);
        game.Step(2);
        Assert.Equal(gold, Settings.Gold.Value);
    }
}
