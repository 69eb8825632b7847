/*
 * Checks how Analytics starts its four clients and when it counts as initialised: each client
 * reports once, whether it succeeded or failed, and the callback runs when the last has reported.
 * Some tests use an AnalyticsWorld alone; others launch the whole game to show that it waits for
 * that moment. Services are held, failed or replaced before the start, since Initialize is
 * accepted only once.
 */
using OrvanExtra;
using Vantric;

namespace Mirrowfen.Game.Tests.Monetization;

public sealed class AnalyticsStartTests
{
    [Fact]
    public void The_start_is_called_back_once_when_the_slowest_client_reports_and_a_second_start_is_refused()
    {
        using var world = new AnalyticsWorld(start: false);
        // With Facebook held, the other three finish during Initialize, which gives the (3/4) line
        // and leaves the callback waiting.
        world.StandIns.Facebook.HoldInit = true;
        var calls = new List<string>();

        Analytics.Initialize(false, () =>
        {
            calls.Add("first");
            Log.Info("called back");
        });
        // Refused while the first start is still under way: it logs an error and its callback is
        // dropped, not queued. The third attempt shows the same after completion, making two
        // errors.
        Analytics.Initialize(false, () => calls.Add("second"));

        Assert.Empty(calls);
        Assert.False(Analytics.IsInitialized);
        Assert.Contains("Analytics already initialized", world.Errors);
        Assert.Contains("<color=green>Analytics.OnInitialized</color>: GAAnalytics initialized (3/4)", world.Lines);
        Assert.DoesNotContain("<color=green>Analytics</color>: Complete Initialize!", world.Lines);

        world.StandIns.Facebook.FinishInit();
        // Finishing again must neither run the callback twice nor count a fifth report.
        world.StandIns.Facebook.FinishInit();
        Analytics.Initialize(false, () => calls.Add("third"));

        Assert.Equal(["first"], calls);
        Assert.True(Analytics.IsInitialized);
        var lines = world.Lines.ToList();
        Assert.StartsWith("<color=green>Analytics.Initialize</color>: Initializing with 4 clients: " +
            "FacebookAnalytics, AppsflyerAnalytics, FlurryAnalytics, GAAnalytics", lines[0]);
        // Fixes the order at the end: the last client's line, then the callback, and only then the
        // completion line.
        Assert.Equal(
            ["Facebook Initialized", "<color=green>Analytics.OnInitialized</color>: FacebookAnalytics initialized (4/4)",
                "called back", "<color=green>Analytics</color>: Complete Initialize!"],
            lines.Skip(lines.IndexOf("Facebook Initialized")).Take(4));
        Assert.Equal(2, world.Errors.Count(e => e == "Analytics already initialized"));
    }

    [Fact]
    public void A_service_that_reports_ready_twice_counts_once()
    {
        using var world = new AnalyticsWorld(start: false);
        AnalyticsServices.Facebook = new TwiceReady();
        world.StandIns.Appsflyer.Failing = true;
        var calls = new List<bool>();

        // Records whether GameAnalytics, the last in the table, had been called by then. If
        // Facebook's two reports both counted, they would make four with AppsFlyer and Flurry, and
        // the callback would come too early and record false.
        Analytics.Initialize(false, () => calls.Add(world.Calls.Any(c => (string?)c["service"] == "GameAnalytics")));

        Assert.Equal([true], calls);
        Assert.Single(world.Lines, l => l.Contains("FacebookAnalytics initialized", StringComparison.Ordinal));
        Assert.Single(world.Lines, l => l.EndsWith("Complete Initialize!", StringComparison.Ordinal));
    }

    [Fact]
    public void The_services_are_started_in_table_order_with_what_each_needs()
    {
        using var world = new AnalyticsWorld();
        var calls = world.Calls.Select(c => (string)c["service"]! + "." + (string)c["call"]!);
        Assert.Equal(
            ["Facebook.init", "Facebook.activateApp", "AppsFlyer.setDeveloperKey", "AppsFlyer.setDebug", "AppsFlyer.setAppId",
                "AppsFlyer.start", "Flurry.start", "GameAnalytics.initialize"],
            calls);
        // ToDictionary throws on a repeated key, so this also relies on each call having been made
        // once.
        var byCall = world.Calls.ToDictionary(c => (string)c["service"]! + "." + (string)c["call"]!);
        Assert.False((bool)byCall["AppsFlyer.setDebug"]["on"]!);
        Assert.Equal(Global.AppID, (string?)byCall["AppsFlyer.setAppId"]["appId"]);
        Assert.Equal(AppsflyerAnalytics.CallbackObject, (string?)byCall["AppsFlyer.start"]["callbackObject"]);
        var flurry = byCall["Flurry.start"];
        Assert.Equal((true, "Error", true, false), ((bool)flurry["logging"]!, (string?)flurry["logLevel"],
            (bool)flurry["crashReporting"]!, (bool)flurry["messaging"]!));
    }

    [Fact]
    public void The_game_announces_its_start_only_once_every_analytics_service_is_ready()
    {
        using var game = TestGame.Launching();
        // Set before the first step, so the launch meets a service that does not report.
        game.Analytics.Facebook.HoldInit = true;
        var announced = 0;
        EventDispatcher.Instance.AddListener(EventType.Bootstraped, (_, _) => announced++, 0);

        game.Step(1);
        Assert.Equal(0, announced);
        // While analytics is pending, the game controller does not exist yet either, so the launch
        // itself is held back and not just the announcement.
        Assert.Null(SingletonMono<GameController>.Current);

        game.Analytics.Facebook.FinishInit();
        game.StepUntilStarted();
        Assert.Equal(1, announced);
        Assert.True(Analytics.IsInitialized);
    }

    [Fact]
    public void Services_that_fail_to_start_are_logged_and_the_game_starts_without_them()
    {
        using var game = TestGame.Launching();
        // A failed client still counts as having reported, so the start completes: one error per
        // service, four in all.
        foreach (var service in game.Analytics.All) service.Failing = true;

        game.StepUntilStarted();

        Assert.True(Analytics.IsInitialized);
        Assert.Contains("[Analytics] FacebookAnalytics failed to start: Facebook.init failed: the service was told to fail.",
            game.Errors);
        Assert.Equal(4, game.Errors.Count(e => e.Contains(" failed to start: ", StringComparison.Ordinal)));
        Assert.False(File.Exists(game.Analytics.Lines.Path));
    }

    // A service that calls its start back twice.
    sealed class TwiceReady : IFacebookService
    {
        public bool IsInitialized => true;

        /// <summary>
        /// Both reports come synchronously, before Init returns, so the second arrives while the
        /// later clients have still to be started.
        /// </summary>
        public void Init(Action onInitialized)
        {
            onInitialized();
            onInitialized();
        }

        public void ActivateApp() { }

        public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters) { }

        public void LogPurchase(decimal amount, string currency, IReadOnlyDictionary<string, object> parameters) { }
    }
}
