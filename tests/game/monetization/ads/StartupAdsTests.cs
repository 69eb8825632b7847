/*
 * Checks that start-up falls back to DummyMediation when no live adapter is set, and starts the
 * facade only once.
 */
namespace Mirrowfen.Game.Tests.Monetization.Ads;

public sealed class StartupAdsTests
{
    [Fact]
    public void The_start_up_starts_the_facade_once_on_the_placeholder_when_no_live_network_is_plugged()
    {
        using var game = TestGame.Start();
        Assert.IsType<DummyMediation>(Mediation.Client);
        for (var i = 0; i < 5; i++) game.Step(0.5);
        Assert.True(Mediation.SdkInitialized);
        var client = Mediation.Client;
        // A second Bootstrap must keep the client without even calling Initialize again, which
        // would log the message checked below.
        game.World.Scenes.Active.Add(new SceneObject("Bootstrap").With(new Bootstrap()));
        game.Step();
        Assert.Same(client, Mediation.Client);
        Assert.DoesNotContain(game.Lines, l => l.Message == "Mediation is already initialized");
    }
}
