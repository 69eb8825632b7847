using Vantric;

namespace Mirrowfen.Game.Tests.Monetization;

public sealed class FailingClientTests
{
    [Theory]
    [InlineData("Facebook", "FacebookAnalytics")]
    [InlineData("AppsFlyer", "AppsflyerAnalytics")]
    [InlineData("Flurry", "FlurryAnalytics")]
    [InlineData("GameAnalytics", "GAAnalytics")]
    public void A_failing_client_is_logged_and_the_others_still_hear_every_event(string service, string client)
    {
        using var world = new AnalyticsWorld();
        world.StandIns.All.Single(s => s.Service == service).Failing = true;

        Analytics.OnLevelUp(4);
        Analytics.LogEarnCurrency("gold", 1, "tap", "t");

        Assert.Contains($"[Analytics] {client} failed at level_up: {service}.", string.Join("\n", world.Errors));
        // Two events went out and one client failed on both, which makes two errors; a third would
        // mean that another client was hit as well.
        Assert.Equal(2, world.Errors.Count());
        foreach (var other in AnalyticsWorld.Services.Where(s => s != service))
            Assert.Equal("level_up", world.Sent(other)[0]);
        Assert.Empty(world.Sent(service));
    }

    [Fact]
    public void Failing_services_stop_neither_the_game_nor_its_pauses_and_are_heard_again_once_mended()
    {
        using var game = TestGame.Start();
        foreach (var service in game.Analytics.All) service.Failing = true;

        LocationManager.Instance.locationDatas[1].Unlock();
        game.World.SetPaused(true);
        game.World.SetPaused(false);
        game.Step(1);

        // Four clients fail on the same event, one error each. The event counts locations from
        // one, so locationDatas[1] is reported as unlock_location_2.
        Assert.Equal(4, game.Errors.Count(e => e.Contains("failed at unlock_location_2", StringComparison.Ordinal)));
        Assert.Contains(Bootstrap.Resumed, game.Lines.Select(l => l.Message));

        foreach (var service in game.Analytics.All) service.Failing = false;
        Analytics.OnLevelUp(2);
        // The file holds the lines of several services, so only Flurry's are searched for the
        // event sent after mending.
        var flurry = File.ReadAllLines(game.Analytics.Lines.Path!)
            .Where(l => l.Contains("\"service\":\"Flurry\"", StringComparison.Ordinal));
        Assert.Contains(flurry, l => l.Contains("\"level_up\"", StringComparison.Ordinal));
    }
}
